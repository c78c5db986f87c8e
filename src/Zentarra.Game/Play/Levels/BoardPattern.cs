namespace Zentarra.Game.Play.Levels;

/// <summary>
/// A named board shape, offered from <see cref="FromLevel"/> on. <see cref="Shape"/> takes the row
/// count and a random stream and answers, for (row, distance from centre column), whether a brick
/// goes there; asking by distance makes every shape symmetric.
/// </summary>
internal sealed record BoardPattern(string Name, int FromLevel, Func<int, LevelRandom, Func<int, int, bool>> Shape);
