using System.Globalization;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>Checks and reads a command's words; anything malformed is a script error.</summary>
internal static class ScriptArgs
{
    /// <summary>Longest time a script may run for or wait: an hour of game time, so a typo cannot run for ever.</summary>
    public const float MaxSeconds = 3600;

    /// <summary>Most frames one `frames` runs: an hour at 60 frames a second.</summary>
    public const int MaxFrames = 216_000;

    public static void Count(IReadOnlyList<string> args, int min, int max, string usage)
    {
        if (args.Count < min || args.Count > max) throw new DriverException($"usage: {usage}");
    }

    public static int Int(string word, string what)
    {
        if (int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        throw new DriverException($"{what} must be a whole number, not '{word}'");
    }

    public static int NonNegativeInt(string word, string what)
    {
        var value = Int(word, what);
        return value >= 0 ? value : throw new DriverException($"{what} must not be negative, not '{word}'");
    }

    public static float Float(string word, string what)
    {
        if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) return value;
        throw new DriverException($"{what} must be a number, not '{word}'");
    }

    public static float Seconds(string word, string what)
    {
        var value = Float(word, what);
        if (value < 0) throw new DriverException($"{what} must not be negative, not '{word}'");
        return value <= MaxSeconds ? value : throw new DriverException($"{what} may be at most {MaxSeconds} seconds, not '{word}'");
    }

    public static int Frames(string word, string what)
    {
        var value = NonNegativeInt(word, what);
        return value <= MaxFrames ? value : throw new DriverException($"{what} may be at most {MaxFrames}, not '{word}'");
    }

    public static bool Bool(string word, string what) => word switch
    {
        "true" => true,
        "false" => false,
        _ => throw new DriverException($"{what} must be true or false, not '{word}'"),
    };
}
