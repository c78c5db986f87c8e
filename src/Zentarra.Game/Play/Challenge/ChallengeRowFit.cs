using Zentarra.Game.Play.Bricks;

namespace Zentarra.Game.Play.Challenge;

/// <summary>
/// The challenge's rows are flatter than the level's cells (a new row comes every 0.5 units of
/// descent), because "TempBrickContainer" is scaled flat. What is placed there takes its shape from
/// it; these keep a brick's number readable and a ball item round.
/// </summary>
public static class ChallengeRowFit
{
    /// <summary>Share of the cell's height a number takes on a flattened brick.</summary>
    public const float NumberHeightShare = 0.7f;

    /// <summary>How much larger than the flattened row a ball item is drawn, so it stays easy to hit.</summary>
    public const float BallItemGrowth = 1.25f;

    /// <summary>Height over width of the container's scale: 1 for a container that is not flattened.</summary>
    public static float Flatness(Transform? temp)
    {
        if (temp == null) return 1;
        var s = temp.LossyScale;
        return s.X == 0 ? 1 : s.Y / s.X;
    }

    public static void KeepNumberReadable(GameObject brick, Transform? temp)
    {
        var flat = Flatness(temp);
        if (flat >= 1 || brick.Transform.ChildCount <= Brick.LabelChild) return;
        var label = brick.Transform.GetChild(Brick.LabelChild);
        label.LocalScale = label.LocalScale with { Y = NumberHeightShare / flat };
    }

    public static void KeepRound(GameObject item, Transform? temp)
    {
        var flat = Flatness(temp);
        if (flat >= 1) return;
        item.Transform.LocalScale = new Vector3(flat * BallItemGrowth, BallItemGrowth, 1);
    }
}
