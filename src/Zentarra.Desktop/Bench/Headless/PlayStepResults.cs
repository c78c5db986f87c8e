namespace Zentarra.Desktop.Bench.Headless;

/// <summary>The result lines of the headless measures, checked against their targets.</summary>
public static class PlayStepResults
{
    public static BenchResult Step(PlayStepMeasure.Outcome o)
    {
        var result = new BenchResult("play-step")
            .With("balls", o.Balls)
            .With("median_ms", o.MedianMs)
            .With("p99_ms", o.P99Ms)
            .With("alloc_bytes_per_frame", o.AllocBytesPerFrame)
            .With("bricks", o.Bricks)
            .With("bodies", o.Bodies);
        if (o.Balls == 500) result.With("target_ms", Targets.PlayStepMs).With("met", o.MedianMs <= Targets.PlayStepMs);
        if (o.Balls == 200) result.With("target_alloc", Targets.SteadyAllocBytes).With("met_alloc", o.AllocBytesPerFrame <= Targets.SteadyAllocBytes);
        return result;
    }

    public static BenchResult OverPhysics(PlayStepMeasure.Outcome o, double physicsMedianMs, double physicsAllocBytes)
    {
        var ratio = physicsMedianMs > 0 ? o.MedianMs / physicsMedianMs : 0;
        return new BenchResult("engine-over-physics")
            .With("balls", o.Balls)
            .With("ratio", ratio)
            .With("engine_ms", o.MedianMs)
            .With("physics_ms", physicsMedianMs)
            .With("physics_alloc_bytes_per_step", physicsAllocBytes)
            .With("target", Targets.EngineOverPhysics)
            .With("met", ratio <= Targets.EngineOverPhysics);
    }
}
