/*
 * Registers one script command that parses its single argument into a setting and applies it to
 * the host's clock, throwing a DriverException when either step fails.
 */
using Zentarra.Platform.Device;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>`clock YYYY-MM-DDTHH:MM:SS` sets the run's local clock, `clock +N[s|m|h|d]` moves it on; it runs on with the frames.</summary>
internal static class ClockCommands
{
    public const string Usage = "clock " + ClockSetting.Syntax;

    public static void Register(IDriverRegistry driver) => driver.AddCommand(Usage,
        "Sets the run's local clock to a date and time, or moves it on by N seconds, minutes, hours or days; it runs on with the frames from there.",
        Clock);

    private static void Clock(DriverContext ctx, IReadOnlyList<string> args)
    {
        ScriptArgs.Count(args, 1, 1, Usage);
        if (!ClockSetting.TryParse(args[0], out var setting, out var error)) throw new DriverException(error);
        // Devices given in the host options replace the script's own, so the clock here may be of
        // another type.
        if (ctx.Host.Devices.Clock is not SettableLocalClock clock)
            throw new DriverException("this run's local clock cannot be set (the host was given a fixed one)");
        // A false result ends the script as an error; it is not counted as a FAIL line.
        if (!setting.ApplyTo(clock)) throw new DriverException($"the clock cannot move {args[0]} past the end of the calendar");
    }
}
