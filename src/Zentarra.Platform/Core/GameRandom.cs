namespace Zentarra.Platform.Core;

/// <summary>The game's one seedable source of uniform random numbers.</summary>
public static class GameRandom
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer with min ≤ r &lt; max (min when the range is empty).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A real number with min ≤ r ≤ max.</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => (float)random.NextDouble();

    internal static void Reset(int? seed) => random = seed is { } s ? new Random(s) : new Random();
}
