namespace Zentarra.Game.Play.Score;

/// <summary>Placeholder for the score bar until the level flow lands: the level's points.</summary>
public sealed class UIManager : Behaviour
{
    public static int Points;
}
