namespace Zentarra.Desktop.Bench;

/// <summary>What the bench holds the game to.</summary>
public static class Targets
{
    /// <summary>Our engine's frame over a bare physics step asked for the same contacts.</summary>
    public const double EngineOverPhysics = 1.2;

    /// <summary>Our drawing over a bare Raylib loop drawing the same shapes, in the game's window (MSAA).</summary>
    public const double DrawOverRaylib = 1.3;

    /// <summary>The same with the software rasteriser on one thread.</summary>
    public const double DrawOverRaylibOneThread = 1.5;

    /// <summary>A headless frame at 50 balls: ten thousand frames a second in one process.</summary>
    public const double FrameMsAt50Balls = 0.1;

    /// <summary>A whole `zentarra solve 1` process, start to exit.</summary>
    public const double SolveProcessMs = 300;

    /// <summary>Garbage per frame in steady play, at every ball count.</summary>
    public const long SteadyAllocBytes = 0;

    /// <summary>A quarter of a 60 Hz frame: the p99 of a 500-ball frame in speed-up, the median at 1000 balls.</summary>
    public const double FrameMs = 1000.0 / 60 / 4;

    /// <summary>Process start to the first frame, and to the play scene's first frame, over the bare window's start.</summary>
    public const double FirstFrameOverFloor = 1.3;
    public const double PlaySceneOverFloor = 1.6;

    /// <summary>Peak resident memory of a 30 s windowed play session with 200 balls.</summary>
    public const double PeakMemoryMb = 120;
}
