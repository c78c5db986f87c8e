using System.Globalization;
using Zentarra.Platform.Device;

namespace Zentarra.Game.PlayerData;

/// <summary>
/// The calendar's start moments: the decimal text of the 64-bit date-time code of the local clock
/// (ticks since 0001-01-01 UTC with the local flag in the top bits, so it starts with "-"). Small
/// plain numbers such as the defaults "1" … "7" and the reset text "0" decode to moments long past.
/// </summary>
public static class LocalDateCode
{
    public static string Encode(DateTime moment) => LocalMoment.Of(moment).ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The code of now on the running game's local clock.</summary>
    public static string Now() => LocalClock.DateTimeCode.ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment a stored text stands for, on the local clock; false when it is not a date-time code.</summary>
    public static bool TryDecode(string? text, out DateTime moment)
    {
        moment = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code)) return false;
        try
        {
            moment = DateTime.FromBinary(code);
            return true;
        }
        catch (ArgumentException)
        {
            return false; // ticks beyond the calendar
        }
    }

    /// <summary>
    /// Seconds from the stored moment to <paramref name="localNow"/>. A text that is no date-time code
    /// counts as absent, like the defaults: a moment long past, so any countdown from it has run out.
    /// </summary>
    public static double SecondsSince(string? text, DateTime localNow)
    {
        var since = TryDecode(text, out var moment) ? moment : DateTime.MinValue;
        return (LocalMoment.Of(localNow) - since).TotalSeconds;
    }

    /// <summary>Seconds from the stored moment to now on the running game's local clock.</summary>
    public static double SecondsSince(string? text) => SecondsSince(text, LocalClock.Now);
}
