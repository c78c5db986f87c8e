using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Core;

/// <summary>The game's one seedable source of uniform random numbers: the running host's (<see cref="GameHost.Random"/>).</summary>
public static class GameRandom
{
    private static Random Source => GameHost.Current?.Random ?? Random.Shared;

    /// <summary>Restarts the running host's source from a seed.</summary>
    public static void Seed(int seed) =>
        (GameHost.Current ?? throw new InvalidOperationException("No game host is running.")).Random = new Random(seed);

    /// <summary>An integer with min ≤ r &lt; max (min when the range is empty).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A real number with min ≤ r ≤ max.</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => (float)Source.NextDouble();

    /// <summary>
    /// A real number with min ≤ r ≤ max from the host's presentation stream (the one particles use),
    /// for looks only: drawing it never shifts the numbers play draws.
    /// </summary>
    public static float VisualRange(float min, float max) =>
        min + (float)(GameHost.Current?.VisualRandom ?? Random.Shared).NextDouble() * (max - min);
}
