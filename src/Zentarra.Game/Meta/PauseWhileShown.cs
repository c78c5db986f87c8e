namespace Zentarra.Game.Meta;

/// <summary>Holds the game still while its object is shown (a dialog over play) and lets it run on after.</summary>
public sealed class PauseWhileShown : Behaviour
{
    private float heldScale = 1f;
    private bool holding;

    protected override void OnEnable()
    {
        if (holding) return;
        holding = true;
        heldScale = Time.TimeScale;
        Time.TimeScale = 0;
    }

    protected override void OnDisable()
    {
        if (!holding) return;
        holding = false;
        Time.TimeScale = heldScale;
    }
}
