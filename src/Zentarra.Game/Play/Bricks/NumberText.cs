using System.Globalization;

namespace Zentarra.Game.Play.Bricks;

/// <summary>
/// The decimal text of brick numbers, made once for the whole range at start-up (about half a
/// megabyte, a millisecond): a volley of hundreds of balls rewrites labels every frame, and a fresh
/// string for each hit, or for each number met for the first time, would feed the garbage collector in play.
/// </summary>
public static class NumberText
{
    private const int Lowest = -64;
    private const int Highest = 16384;
    private static readonly string[] cache = Build();

    private static string[] Build()
    {
        var table = new string[Highest - Lowest + 1];
        for (var i = 0; i < table.Length; i++) table[i] = (i + Lowest).ToString(CultureInfo.InvariantCulture);
        return table;
    }

    public static string Of(int value)
    {
        if (value < Lowest || value > Highest) return value.ToString(CultureInfo.InvariantCulture);
        return cache[value - Lowest];
    }
}
