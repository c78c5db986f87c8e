namespace Zentarra.Game.Play.BallReturn;

/// <summary>Placeholder for the bottom wall until the board work lands: the turn's points.</summary>
public sealed class Wall : Behaviour
{
    public static int currentPoints;
}
