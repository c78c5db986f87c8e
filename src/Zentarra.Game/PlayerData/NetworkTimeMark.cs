using System.Globalization;

namespace Zentarra.Game.PlayerData;

/// <summary>
/// The network timer's marks: the "date" header of a web response as received (an HTTP date such as
/// "Sun, 06 Nov 1994 08:49:37 GMT"). Marks are compared by the minute of the hour only.
/// </summary>
public static class NetworkTimeMark
{
    // The preferred form first, then the two older forms servers may still send.
    private static readonly string[] Formats =
    [
        "r",
        "dddd, dd'-'MMM'-'yy HH':'mm':'ss 'GMT'",
        "ddd MMM d HH':'mm':'ss yyyy",
    ];

    public static bool TryParse(string? mark, out DateTimeOffset moment)
    {
        moment = default;
        if (string.IsNullOrWhiteSpace(mark)) return false;
        return DateTimeOffset.TryParseExact(mark.Trim(), Formats, CultureInfo.InvariantCulture,
            DateTimeStyles.AllowInnerWhite | DateTimeStyles.AssumeUniversal, out moment);
    }

    /// <summary>
    /// Whether a check with <paramref name="current"/> grants after the last grant at <paramref name="previous"/>:
    /// true when the minutes of the hour differ. A previous mark that is empty or does not parse (a weekday
    /// name left by the daily bonus, say) counts as absent, so this is a first check. A current mark that
    /// does not parse tells nothing about now, so it grants nothing, like a failed request.
    /// </summary>
    public static bool IsNewMinute(string? current, string? previous)
    {
        if (!TryParse(current, out var now)) return false;
        if (!TryParse(previous, out var before)) return true;
        return now.Minute != before.Minute;
    }
}
