namespace Zentarra.Game.Play.Launcher;

/// <summary>Placeholder for the launcher until the board work lands: the volley size.</summary>
public sealed class BallSpawner : Behaviour
{
    public static BallSpawner? Instance;
    public static int BallCount;

    protected override void Awake() => Instance = this;

    public void IncreaseBallsAmountFromOutSide(int amout) => BallCount += amout;
}
