/*
 * Checks the run's adjustable clock, from parsing a setting to using it in a driver script.
 * ClockSetting.TryParse yields either a local moment or a step forward; the "clock" command
 * applies it to LocalClock, which then moves on with the game's frames. Bad settings must produce
 * an error that shows the syntax, and a bad command must stop the script.
 */
using Zentarra.Platform.Device;
using Zentarra.Platform.Tests.Scripting;

namespace Zentarra.Platform.Tests.Device;

public sealed class LocalClockTests
{
    [Theory]
    [InlineData("2026-12-24T09:30:00", "2026-12-24T09:30:00", 0)]
    [InlineData("+1d", null, 86400)]
    [InlineData("+90", null, 90)]
    [InlineData("+15m", null, 900)]
    [InlineData("+2h", null, 7200)]
    [InlineData(" +0s ", null, 0)]
    public void Settings_read_as_a_moment_or_a_step(string text, string? moment, int stepSeconds)
    {
        Assert.True(ClockSetting.TryParse(text, out var setting, out var error), error);
        // A step leaves Moment null, and a moment leaves Step at zero.
        Assert.Equal(moment, setting.Moment?.ToString("s"));
        Assert.Equal(TimeSpan.FromSeconds(stepSeconds), setting.Step);
        if (setting.Moment is { } m) Assert.Equal(DateTimeKind.Local, m.Kind);
    }

    [Theory]
    [InlineData("tomorrow")]
    [InlineData("2026-13-01T00:00:00")]
    [InlineData("2026-12-24 09:30:00")]
    [InlineData("2026-12-24")]
    [InlineData("+")]
    [InlineData("+1w")]
    [InlineData("+-1d")]
    [InlineData("+1.5h")]
    [InlineData("-1d")]
    [InlineData("+999999999999d")]
    [InlineData("9000-01-01T00:00:00")]
    [InlineData("9999-12-31T23:59:59")]
    [InlineData("")]
    public void Malformed_settings_are_refused_with_the_syntax(string text)
    {
        Assert.False(ClockSetting.TryParse(text, out _, out var error));
        // The error quotes the refused text, so the user can see which setting was meant.
        Assert.Contains(text.Trim(), error);
        Assert.Matches("YYYY-MM-DD|\\+1d", error);
    }

    [Fact]
    public void The_clock_command_sets_the_run_clock_moves_it_a_day_on_and_lets_it_run_with_the_frames()
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("clock 2026-12-24T23:59:30");
        Assert.Equal(new DateTime(2026, 12, 24, 23, 59, 30), LocalClock.Now);
        Assert.Equal(DayOfWeek.Thursday, LocalClock.Weekday);
        var before = LocalClock.DateTimeCode;

        game.Driver.Execute("clock +1d");
        Assert.Equal(DayOfWeek.Friday, LocalClock.Weekday);
        // No frames run between the two codes, so they differ by exactly the one day.
        Assert.Equal(TimeSpan.FromDays(1), DateTime.FromBinary(LocalClock.DateTimeCode) - DateTime.FromBinary(before));
        Assert.True(LocalClock.DateTimeCode < 0, "a local moment's code has its top bit set");

        game.Driver.Execute("wait 60");
        // The clock stood at 23:59:30 on the 25th, so 60 seconds of frames carry it past midnight
        // to the 26th. The tolerance allows for the wait being made of whole frames.
        Assert.Equal(new DateTime(2026, 12, 26, 0, 0, 30), LocalClock.Now, TimeSpan.FromSeconds(0.1));
    }

    [Theory]
    [InlineData("clock", "usage: clock")]
    [InlineData("clock next-week", "must be YYYY-MM-DDTHH:MM:SS")]
    [InlineData("clock 8999-12-31T23:00:00\nclock +2h", "past the end of the calendar")]
    public void A_bad_clock_line_stops_the_script(string script, string message)
    {
        using var game = new DriverTestGame();
        // In the last case the first line is accepted, since 8999 is still in range; adding two
        // hours would reach the year 9000, which is refused.
        Assert.Equal(2, game.Run(script.Split('\n')));
        Assert.Contains(message, game.Output.ToString());
    }
}
