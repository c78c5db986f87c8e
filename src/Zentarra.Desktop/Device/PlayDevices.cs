using System.Diagnostics;
using Zentarra.Platform.Device;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Desktop.Device;

/// <summary>The device services of a person's play run: the system's opener and clipboard, and the local clock.</summary>
internal static class PlayDevices
{
    /// <param name="clockSetting">The --clock setting, already checked; none plays on the computer's own clock.</param>
    public static DeviceServices Create(ClockSetting? clockSetting) => new()
    {
        Clock = clockSetting is { } setting ? StartedClock(setting) : new SystemLocalClock(),
        Opener = new SystemAddressOpener(),
        Clipboard = new RaylibClipboard(),
        // The loading screen asks on its first frame: the answer is sought from the moment the host is made.
        Network = new Zentarra.Platform.Web.SystemNetworkReachability(askNow: true),
    };

    /// <summary>A clock set as asked that runs on in real time, so countdowns in the game still count.</summary>
    private static SettableLocalClock StartedClock(ClockSetting setting)
    {
        var running = Stopwatch.StartNew();
        var clock = new SettableLocalClock(DateTime.Now, () => running.Elapsed);
        if (!setting.ApplyTo(clock)) Log.Warn("The --clock step runs past the end of the calendar; the computer's time is used");
        else Log.Write($"The local clock starts at {clock.Now:yyyy'-'MM'-'dd'T'HH':'mm':'ss} (--clock)");
        return clock;
    }
}
