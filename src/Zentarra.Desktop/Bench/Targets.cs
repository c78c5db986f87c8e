namespace Zentarra.Desktop.Bench;

/// <summary>What the bench holds the game to.</summary>
public static class Targets
{
    /// <summary>Our engine's frame over a bare physics step of the same bodies.</summary>
    public const double EngineOverPhysics = 1.5;

    /// <summary>Our drawing over a bare Raylib loop drawing the same shapes.</summary>
    public const double DrawOverRaylib = 1.3;

    /// <summary>Garbage per frame in steady play at 200 balls.</summary>
    public const long SteadyAllocBytes = 0;

    /// <summary>A quarter of a 60 Hz frame, for the play step at 500 balls.</summary>
    public const double PlayStepMs = 1000.0 / 60 / 4;

    public const double FirstFrameMs = 1000;
    public const double PeakMemoryMb = 200;
}
