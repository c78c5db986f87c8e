namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>What a player sees of one board object: where it is, its number and what kind it looks like.</summary>
public readonly record struct SeenBrick(Vector2 Centre, int Health, SeenKind Kind);
