/*
 * Checks three kinds of time text: LocalDateCode turns a local moment into a number and back,
 * WeekdayMark names its day, and NetworkTimeMark compares two network dates. Text that cannot be
 * read never throws here but falls to a fixed answer: long past for a local code, absent for an
 * earlier network mark, and no grant for a current one.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Platform.Device;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.PlayerData;

public class StoredDateTests
{
    /// <summary>
    /// In seconds, about 1,900 years: beyond any real stamp, yet below the roughly 63.8 billion
    /// seconds from year 1 to 2024.
    /// </summary>
    private const double LongPast = 6e10;

    [Fact]
    public void Local_moment_round_trips_through_its_code_text()
    {
        var now = DateTime.Now;
        var text = LocalDateCode.Encode(now);

        // The minus sign sets a written moment apart from plain day defaults such as "3" or "7".
        Assert.StartsWith("-", text);
        Assert.True(LocalDateCode.TryDecode(text, out var back));
        Assert.Equal(now, back);
        Assert.Equal(DateTimeKind.Local, back.Kind);
        Assert.InRange(LocalDateCode.SecondsSince(text, now.AddHours(12)), 43199.9, 43200.1);
    }

    [Fact]
    public void Marks_of_now_come_from_the_runs_local_clock()
    {
        var clock = new SettableLocalClock(new DateTime(2024, 1, 6, 22, 0, 0)); // a Saturday evening
        // Now and Today take no clock, so the settable one reaches them through the running host's
        // device services.
        using var host = new GameHost(new GameApp(), new MemoryPreferenceStore(), new HostOptions { Devices = new DeviceServices { Clock = clock } });
        var started = LocalDateCode.Now();
        Assert.Equal("Saturday", WeekdayMark.Today());

        clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal("Sunday", WeekdayMark.Today());
        // One day is 24 * 3600 = 86400 seconds, compared to three decimals.
        Assert.Equal(86400, LocalDateCode.SecondsSince(started), 3);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("7")]
    [InlineData("0")]
    [InlineData("Sunday")]              // not a code: counts as absent
    [InlineData("")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")] // beyond 64 bits
    [InlineData("9223372036854775807")]  // ticks beyond the calendar
    public void Defaults_and_texts_that_are_no_moment_lie_long_past(string text)
    {
        Assert.True(LocalDateCode.SecondsSince(text, DateTime.Now) > LongPast);
    }

    [Theory]
    [InlineData(2024, 1, 7, "Sunday")]
    [InlineData(2024, 1, 13, "Saturday")]
    public void Day_mark_is_the_english_weekday(int y, int m, int d, string expected)
    {
        // A minute before midnight, a conversion to UTC would name the next day in zones west of
        // it.
        Assert.Equal(expected, WeekdayMark.Of(new DateTime(y, m, d, 23, 59, 0, DateTimeKind.Local)));
        Assert.True(WeekdayMark.SameDay(expected, expected));
        Assert.False(WeekdayMark.SameDay(expected, "Monday"));
    }

    /// <summary>
    /// Only the minute of the hour counts, not the time elapsed: 10:15:59 to 10:16:00 grants after
    /// one second, while 09:15 to 10:15 does not. The rows also mix the three date forms HTTP
    /// allows, so 08:49:37 in the older forms must yield minute 49.
    /// </summary>
    [Theory]
    [InlineData("Sun, 06 Nov 1994 10:16:00 GMT", "Sun, 06 Nov 1994 10:15:59 GMT", true)]
    [InlineData("Sun, 06 Nov 1994 10:15:37 GMT", "Sun, 06 Nov 1994 09:15:02 GMT", false)] // same minute of another hour
    [InlineData("Mon, 07 Nov 1994 10:15:00 GMT", "Sunday, 06-Nov-94 08:49:37 GMT", true)]
    [InlineData("Sun Nov  6 08:49:37 1994", "Sun, 06 Nov 1994 11:49:00 GMT", false)]
    [InlineData("Sun, 06 Nov 1994 10:15:37 GMT", "", true)]        // first check
    [InlineData("Sun, 06 Nov 1994 10:15:37 GMT", "Sunday", true)]  // a weekday mark counts as absent
    [InlineData("Sunday", "Sun, 06 Nov 1994 10:16:00 GMT", false)] // no readable time now: nothing granted
    [InlineData("", "", false)]
    public void Network_marks_grant_on_a_new_minute_of_the_hour(string current, string previous, bool granted)
    {
        Assert.Equal(granted, NetworkTimeMark.IsNewMinute(current, previous));
    }
}
