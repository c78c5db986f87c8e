using System.Globalization;

namespace Zentarra.Platform.Device;

/// <summary>
/// A setting of the local clock as a person writes it: a local moment "YYYY-MM-DDTHH:MM:SS", or a
/// step forward "+N" with an optional unit s, m, h or d (seconds when none is given), such as "+1d".
/// </summary>
public readonly record struct ClockSetting
{
    public const string Syntax = "YYYY-MM-DDTHH:MM:SS | +N[s|m|h|d]";

    // A step of more than about a thousand years is a typing slip, and would run off the calendar.
    private const long MaxStepSeconds = 366_000L * 86400;

    /// <summary>
    /// The clock is set no later than this: the game adds days and minutes to the time it reads, and
    /// a clock left running near the calendar's last day would make every such sum throw.
    /// </summary>
    public static readonly DateTime Latest = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private ClockSetting(DateTime? moment, TimeSpan step)
    {
        Moment = moment;
        Step = step;
    }

    /// <summary>The local moment to set, or none for a step.</summary>
    public DateTime? Moment { get; }

    /// <summary>How far to move the clock on when <see cref="Moment"/> is none.</summary>
    public TimeSpan Step { get; }

    /// <summary>Reads a setting; false with a reason a person can act on when it is malformed.</summary>
    public static bool TryParse(string? text, out ClockSetting setting, out string error)
    {
        setting = default;
        error = "";
        text = text?.Trim() ?? "";
        if (text.StartsWith('+')) return TryParseStep(text, out setting, out error);
        if (DateTime.TryParseExact(text, "yyyy'-'MM'-'dd'T'HH':'mm':'ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment))
        {
            if (moment >= Latest)
            {
                error = $"the clock setting must be {Syntax} before the year {Latest.Year}, not '{text}'";
                return false;
            }
            setting = new ClockSetting(DateTime.SpecifyKind(moment, DateTimeKind.Local), TimeSpan.Zero);
            return true;
        }
        error = $"the clock setting must be {Syntax}, not '{text}'";
        return false;
    }

    private static bool TryParseStep(string text, out ClockSetting setting, out string error)
    {
        setting = default;
        error = "";
        var body = text[1..];
        var hasUnit = body.Length > 0 && char.IsAsciiLetter(body[^1]);
        var digits = hasUnit ? body[..^1] : body;
        long secondsPerUnit = (hasUnit ? body[^1] : 's') switch { 's' => 1, 'm' => 60, 'h' => 3600, 'd' => 86400, _ => 0 };
        // Twelve digits of days is already past the calendar; the bound keeps the product from overflowing.
        var count = digits.Length is > 0 and <= 12 && digits.All(char.IsAsciiDigit) ? long.Parse(digits, CultureInfo.InvariantCulture) : -1;
        if (secondsPerUnit == 0 || count < 0 || count * secondsPerUnit > MaxStepSeconds)
        {
            error = $"a clock step must be + and a whole number with s, m, h or d (such as +1d), not '{text}'";
            return false;
        }
        setting = new ClockSetting(null, TimeSpan.FromSeconds(count * secondsPerUnit));
        return true;
    }

    /// <summary>Sets or moves the clock; false (clock unchanged) when the step runs past <see cref="Latest"/>.</summary>
    public bool ApplyTo(SettableLocalClock clock)
    {
        if (Moment is { } moment)
        {
            clock.Set(moment);
            return true;
        }
        var now = clock.Now;
        if (Latest - now <= Step) return false;
        clock.Advance(Step);
        return true;
    }
}
