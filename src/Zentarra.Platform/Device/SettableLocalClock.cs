namespace Zentarra.Platform.Device;

/// <summary>
/// A local clock that starts at a chosen moment and runs on from there with an elapsed-time source
/// (the host's real seconds in scripts, a stopwatch in a play run), so countdowns still count. Tests
/// and scripts set it to a moment or move it forward to try tomorrow today.
/// </summary>
public sealed class SettableLocalClock : ILocalClock
{
    private readonly Func<TimeSpan> elapsed;
    private DateTime start;
    private TimeSpan elapsedAtStart;

    /// <param name="start">The moment the clock shows now.</param>
    /// <param name="elapsed">Time gone by since some fixed point; the clock advances with it. None: the clock stands still.</param>
    public SettableLocalClock(DateTime start, Func<TimeSpan>? elapsed = null)
    {
        this.elapsed = elapsed ?? (static () => TimeSpan.Zero);
        Set(start);
    }

    public DateTime Now => start + (elapsed() - elapsedAtStart);

    /// <summary>Makes the clock show <paramref name="moment"/> now (a time without a kind is taken as local).</summary>
    public void Set(DateTime moment)
    {
        start = LocalMoment.Of(moment);
        elapsedAtStart = elapsed();
    }

    /// <summary>Moves the clock on (or back, for a negative span).</summary>
    public void Advance(TimeSpan span) => Set(Now + span);
}
