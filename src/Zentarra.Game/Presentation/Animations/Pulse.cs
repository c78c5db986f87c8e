namespace Zentarra.Game.Presentation.Animations;

/// <summary>
/// Swells its object a little and back, over and over, to draw the eye (a gift on offer, the level
/// to play next). Real time, so a paused game does not freeze it.
/// </summary>
public sealed class Pulse : Behaviour
{
    /// <summary>Radians of the swell per second.</summary>
    public float Speed { get; set; } = 4f;

    /// <summary>How much larger at the top of a swell (0.06 = 6 %).</summary>
    public float Amount { get; set; } = 0.06f;

    protected override void Update()
    {
        var scale = 1 + Amount * (0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * Speed));
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
