namespace Zentarra.Platform.Device;

/// <summary>The computer's own clock and time zone.</summary>
public sealed class SystemLocalClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}
