namespace Zentarra.Game.Play.Launcher;

/// <summary>Placeholder for the launcher until the board work lands: the members the level flow calls.</summary>
public sealed class BallSpawner : Behaviour
{
    public static BallSpawner? Instance;

    public bool stop;

    public int ResetCount { get; private set; }

    protected override void Awake() => Instance = this;

    public void ResetBalls() => ResetCount++;
}
