using System.Globalization;

namespace Zentarra.Game.Play.Bricks;

/// <summary>
/// The decimal text of brick numbers, made once per number: a volley of hundreds of balls rewrites
/// labels every frame, and a fresh string for each hit would feed the garbage collector in play.
/// </summary>
public static class NumberText
{
    private const int Lowest = -64;
    private const int Highest = 16384;
    private static readonly string?[] cache = new string?[Highest - Lowest + 1];

    public static string Of(int value)
    {
        if (value < Lowest || value > Highest) return value.ToString(CultureInfo.InvariantCulture);
        return cache[value - Lowest] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
