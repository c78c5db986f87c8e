namespace Zentarra.Game.Play.BallReturn;

/// <summary>Placeholder for the bottom wall until the board work lands: the turn flag.</summary>
public sealed class Wall : Behaviour
{
    public static bool Shooting;
}
