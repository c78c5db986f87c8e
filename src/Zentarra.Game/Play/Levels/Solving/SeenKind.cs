namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>The kinds a player tells apart by their look.</summary>
public enum SeenKind
{
    Brick,
    Ice,
    Bomb,
    Coin,
    AddBall,
}
