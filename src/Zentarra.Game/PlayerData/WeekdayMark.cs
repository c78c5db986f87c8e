using Zentarra.Platform.Device;

namespace Zentarra.Game.PlayerData;

/// <summary>The daily bonus's day marks: the English weekday name of the local date, "Sunday" to "Saturday".</summary>
public static class WeekdayMark
{
    // DayOfWeek's names are the English weekday names whatever the player's language.
    public static string Of(DateTime localDate) => localDate.DayOfWeek.ToString();

    /// <summary>Today's mark on the running game's local clock.</summary>
    public static string Today() => LocalClock.Weekday.ToString();

    /// <summary>Whether a mark is one of the seven weekday names (the network check leaves HTTP dates under the same keys).</summary>
    public static bool IsWeekday(string? mark) => Enum.GetNames<DayOfWeek>().Contains(mark, StringComparer.Ordinal);

    /// <summary>Two marks are the same day exactly when the names are equal.</summary>
    public static bool SameDay(string? current, string? previous) => string.Equals(current, previous, StringComparison.Ordinal);
}
