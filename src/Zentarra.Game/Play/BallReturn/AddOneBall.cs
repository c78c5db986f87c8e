namespace Zentarra.Game.Play.BallReturn;

/// <summary>Placeholder for the extra-ball item until the board work lands.</summary>
public sealed class AddOneBall : Behaviour
{
    public void Add_One_Ball() => Launcher.BallSpawner.BallCount += 1;
}
