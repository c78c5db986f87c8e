namespace Zentarra.Platform.Timing;

/// <summary>
/// The clock of the running game. Game time is scaled by <see cref="TimeScale"/> (1 normally,
/// 0 while paused); unscaled time follows the host's frames. Inside a physics step
/// <see cref="DeltaTime"/> is the step's duration.
/// </summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 1f / 60f;

    private static float timeScale = 1f;

    /// <summary>Game seconds of the current frame (or of the current physics step).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Game seconds of one physics step at time scale 1.</summary>
    public static float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Game seconds since the host started.</summary>
    public static float GameTime { get; internal set; }

    /// <summary>Real seconds since the host started.</summary>
    public static float UnscaledTime { get; internal set; }

    public static int FrameCount { get; internal set; }

    /// <summary>True while the host is inside a physics step.</summary>
    public static bool InPhysicsStep { get; internal set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    internal static void Reset()
    {
        timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = GameTime = UnscaledTime = 0;
        FixedDeltaTime = DefaultFixedDeltaTime;
        FrameCount = 0;
        InPhysicsStep = false;
    }
}
