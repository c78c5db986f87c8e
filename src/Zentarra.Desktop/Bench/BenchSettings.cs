namespace Zentarra.Desktop.Bench;

/// <summary>How long each measure runs: the full run, or the short one for CI smoke.</summary>
public sealed record BenchSettings(bool Json, bool Quick)
{
    /// <summary>Ball counts of the play-step and engine-over-physics measures.</summary>
    public IReadOnlyList<int> BallCounts { get; } = [50, 200, 500];

    /// <summary>Ball count of the drawing measure.</summary>
    public int DrawBalls => 200;

    /// <summary>Frames run before measuring, so the JIT has settled and the pools are full.</summary>
    public int WarmupFrames => Quick ? 120 : 900;

    /// <summary>Frames measured per ball count.</summary>
    public int MeasuredFrames => Quick ? 300 : 4000;

    /// <summary>Frames drawn per drawing loop (window frames are slower: software GL under Xvfb).</summary>
    public int DrawWarmupFrames => Quick ? 30 : 120;
    public int DrawMeasuredFrames => Quick ? 60 : 600;

    /// <summary>Frames of the play session whose peak memory is taken.</summary>
    public int SessionFrames => Quick ? 120 : 1800;
}
