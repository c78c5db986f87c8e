namespace Zentarra.Desktop.Bench;

/// <summary>How long each measure runs: the full run, or the short one for CI smoke.</summary>
public sealed record BenchSettings(bool Json, bool Quick)
{
    /// <summary>Ball counts of the engine-over-physics comparison (and of play-step).</summary>
    public IReadOnlyList<int> ComparedBallCounts { get; } = [50, 200, 500];

    /// <summary>Ball count of the play step alone, for its median target.</summary>
    public int MostBalls => 1000;

    /// <summary>Ball count of the speed-up frame (the game's time scale, so some frames run two physics steps).</summary>
    public int SpeedUpBalls => 500;

    /// <summary>Ball count of the drawing measure.</summary>
    public int DrawBalls => 200;

    /// <summary>Frames run before measuring, so the JIT has settled and the pools are full.</summary>
    public int WarmupFrames => Quick ? 120 : 900;

    /// <summary>How long a throwaway field runs first, so the JIT has swapped in its optimised code before any field is measured.</summary>
    public TimeSpan SettleTime => TimeSpan.FromSeconds(Quick ? 0.2 : 2);

    /// <summary>Frames measured per ball count.</summary>
    public int MeasuredFrames => Quick ? 300 : 4000;

    /// <summary>Frames drawn per drawer (window frames are slower: software GL under Xvfb).</summary>
    public int DrawWarmupFrames => Quick ? 30 : 120;
    public int DrawMeasuredFrames => Quick ? 60 : 600;

    /// <summary>Runs of each side of the solve-process measure (the solve and the bare start and exit), taken in turn.</summary>
    public int ProcessRuns => Quick ? 1 : 5;

    /// <summary>Start-up runs of each side (floor and game), taken in turn.</summary>
    public int StartupRuns => Quick ? 1 : 5;

    /// <summary>Frames of the play session whose peak memory is taken: 30 s at the window's 60 frames a second.</summary>
    public int SessionFrames => Quick ? 120 : 1800;
}
