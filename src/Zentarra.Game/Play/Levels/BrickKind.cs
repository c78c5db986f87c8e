namespace Zentarra.Game.Play.Levels;

/// <summary>
/// The kind digit of a level cell: the game ships a cell template ("Prefab/Brick" + digit) for
/// exactly these. Any other digit has no template, so a level that uses one is malformed.
/// </summary>
public enum BrickKind
{
    Brick = 0,
    Ice = 1,
    Bomb = 2,
    Coin = 6,
    AddBall = 8,
}
