namespace Zentarra.Platform.Timing;

/// <summary>
/// The clock of one run, owned by its host and handed to its scheduler. Game time is scaled by
/// <see cref="TimeScale"/> (1 normally, 0 while paused); unscaled time follows the host's frames.
/// Inside a physics step <see cref="DeltaTime"/> is the step's duration.
/// </summary>
public sealed class GameClock
{
    public const float DefaultFixedDeltaTime = 1f / 60f;

    private float timeScale = 1f;

    /// <summary>Game seconds of the current frame (or of the current physics step).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Game seconds of one physics step at time scale 1.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Game seconds since the host started.</summary>
    public float GameTime { get; internal set; }

    /// <summary>Real seconds since the host started.</summary>
    public float UnscaledTime { get; internal set; }

    public int FrameCount { get; internal set; }

    /// <summary>True while the host is inside a physics step.</summary>
    public bool InPhysicsStep { get; internal set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Starts a frame of <paramref name="frameSeconds"/> real seconds; returns its game seconds.</summary>
    internal float BeginFrame(float frameSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = frameSeconds;
        UnscaledTime += frameSeconds;
        var dt = frameSeconds * timeScale;
        DeltaTime = dt;
        GameTime += dt;
        return dt;
    }
}
