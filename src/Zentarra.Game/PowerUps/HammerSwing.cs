namespace Zentarra.Game.PowerUps;

/// <summary>The hammer effect's swing: raised when shown, it comes down on the board in half a second, as the blow lands.</summary>
public sealed class HammerSwing : Behaviour
{
    public const float SwingSeconds = 0.5f;
    public const float RaisedAngle = 50f;
    public const float StrikeAngle = -10f;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Transform.LocalRotation = RaisedAngle;
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        var t = Math.Clamp(elapsed / SwingSeconds, 0f, 1f);
        Transform.LocalRotation = RaisedAngle + (StrikeAngle - RaisedAngle) * t * t;
    }
}
