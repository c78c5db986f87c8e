namespace Zentarra.Desktop.Bench.Headless.StandIn;

/// <summary>The texts of the numbers a brick shows, made once each, so a hit allocates nothing.</summary>
public static class NumberTexts
{
    private static readonly Dictionary<int, string> made = new();

    /// <summary>Makes the texts of 1 to <paramref name="max"/> ahead, outside the measured frames.</summary>
    public static void Prepare(int max)
    {
        for (var i = 1; i <= max; i++) Of(i);
    }

    public static string Of(int value)
    {
        if (!made.TryGetValue(value, out var text)) made[value] = text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text;
    }
}
