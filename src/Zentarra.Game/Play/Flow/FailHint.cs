using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Play.Flow;

/// <summary>
/// The fail panel's line under its title: "So close!" only when the board was nearly cleared, so
/// the cheer means something; otherwise a plain encouragement.
/// </summary>
public sealed class FailHint : Behaviour
{
    public const string NearlyText = "So close! Give it another try.";
    public const string PlainText = "The bricks won this time. Try again!";

    public UIText? Label;

    protected override void OnEnable()
    {
        if (Label != null) Label.Text = NearlyCleared() ? NearlyText : PlainText;
    }

    /// <summary>At most a fifth of the board's first bricks (and never more than five) are left.</summary>
    public static bool NearlyCleared(int left, int atStart) => atStart > 0 && left <= Math.Min(5, Math.Max(1, atStart / 5));

    private static bool NearlyCleared()
    {
        var board = GameObject.Find("BrickContainer");
        var manager = Level_manager_Script.instance;
        if (board == null || manager == null) return false;
        return NearlyCleared(board.Transform.ChildCount, manager.max_count - 5);
    }
}
