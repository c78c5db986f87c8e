namespace Zentarra.Platform.Device;

/// <summary>The player's wall clock: the date and time of day where the player is, not game time.</summary>
public interface ILocalClock
{
    /// <summary>The moment now, as a local date-time (its kind is <see cref="DateTimeKind.Local"/>).</summary>
    DateTime Now { get; }
}
