using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Device;

/// <summary>The running host's local clock, as the game reads it.</summary>
public static class LocalClock
{
    private static ILocalClock Clock => GameHost.Current?.Devices.Clock ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>The local date and time now.</summary>
    public static DateTime Now => LocalMoment.Of(Clock.Now);

    /// <summary>Today's weekday on the local clock.</summary>
    public static DayOfWeek Weekday => Now.DayOfWeek;

    /// <summary>
    /// The 64-bit date-time code of now: ticks since 0001-01-01 UTC in the low 62 bits with the
    /// local flag in bit 63, so it is negative; <see cref="DateTime.FromBinary"/> reads it back.
    /// </summary>
    public static long DateTimeCode => Now.ToBinary();
}
