namespace Zentarra.Game.Play.Levels;

/// <summary>One non-empty cell of a level: where it sits, its hit digit (1-9) and its kind.</summary>
/// <remarks>The brick's label is <see cref="HitDigit"/> × the level's multiplier; an extra-ball item has none.</remarks>
public readonly record struct LevelCell(int Column, int Row, int HitDigit, BrickKind Kind);
