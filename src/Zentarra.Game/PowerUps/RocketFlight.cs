using Zentarra.Game.Play.BottomRow;

namespace Zentarra.Game.PowerUps;

/// <summary>The rocket effect's flight: from the launcher's row up to the bottom row of the board, arriving as the blast goes off.</summary>
public sealed class RocketFlight : Behaviour
{
    public const float FlightSeconds = 0.5f;

    /// <summary>Height of the start just above the launcher, in the level's field.</summary>
    public const float LevelLaunchY = -8.2f;

    /// <summary>Where the rocket starts, just above the launcher (scene data).</summary>
    public Vector3 LaunchPoint = new(0, LevelLaunchY, 0);

    private Vector3 target;
    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        var row = last_row_collider.instance;
        target = row is { IsAlive: true } ? row.Transform.Position with { X = LaunchPoint.X, Z = 0 } : LaunchPoint + new Vector3(0, 2, 0);
        Transform.Position = LaunchPoint;
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        var t = Math.Clamp(elapsed / FlightSeconds, 0f, 1f);
        Transform.Position = Vector3.Lerp(LaunchPoint, target, t * t);
    }
}
