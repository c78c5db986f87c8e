namespace Zentarra.Platform.Timing;

/// <summary>
/// Yielded by a timed routine: resume after this many game seconds (stretched by the time scale).
/// The wait is read when yielded, so a routine that waits again and again may keep one and change it.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Yielded by a timed routine: resume after this many real seconds, whatever the time scale.</summary>
public sealed class WaitForRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded by a timed routine: resume on the first frame in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
