using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Timing;

/// <summary>
/// The clock of the running host (<see cref="GameHost.Clock"/>), as behaviours read it. With no
/// host running it reads as a clock that has not started.
/// </summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = GameClock.DefaultFixedDeltaTime;

    private static readonly GameClock idle = new();

    private static GameClock Clock => GameHost.Current?.Clock ?? idle;

    private static GameClock RunningClock =>
        GameHost.Current?.Clock ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>Game seconds of the current frame (or of the current physics step).</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Game seconds of one physics step at time scale 1.</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => RunningClock.FixedDeltaTime = value;
    }

    /// <summary>Game seconds since the host started.</summary>
    public static float GameTime => Clock.GameTime;

    /// <summary>Real seconds since the host started.</summary>
    public static float UnscaledTime => Clock.UnscaledTime;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>True while the host is inside a physics step.</summary>
    public static bool InPhysicsStep => Clock.InPhysicsStep;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => RunningClock.TimeScale = value;
    }
}
