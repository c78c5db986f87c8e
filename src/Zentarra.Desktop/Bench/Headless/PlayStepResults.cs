/*
 * Turns the outcomes of PlayStepMeasure into named result lines and judges each against Targets.
 * Step reports the engine's own frame, while OverPhysics reports that frame against the bare world
 * timed beside it and so needs an outcome measured with one. Neither method measures anything or
 * keeps state.
 */
namespace Zentarra.Desktop.Bench.Headless;

/// <summary>The result lines of the headless measures, checked against their targets.</summary>
public static class PlayStepResults
{
    public static BenchResult Step(PlayStepMeasure.Outcome o)
    {
        // An exact comparison is enough, since Run's default of 1f is stored untouched. Speed-up
        // runs are judged on the p99 and normal runs on the median. Normal runs at counts other
        // than 50 and 1000 print their times with no time target.
        var speedUp = o.TimeScale != 1f;
        var result = new BenchResult(speedUp ? "play-step-speed-up" : "play-step")
            .With("balls", o.Balls)
            .With("median_ms", o.Engine.MedianMs)
            .With("p99_ms", o.Engine.P99Ms)
            .With("alloc_bytes_per_frame", o.Engine.AllocBytesPerFrame)
            .With("bricks", o.Bricks)
            .With("bodies", o.Bodies);
        if (speedUp) result.With("time_scale", (double)o.TimeScale).With("target_p99_ms", Targets.FrameMs).With("met", o.Engine.P99Ms <= Targets.FrameMs);
        else if (o.Balls == 1000) result.With("target_ms", Targets.FrameMs).With("met", o.Engine.MedianMs <= Targets.FrameMs);
        else if (o.Balls == 50) result.With("target_ms", Targets.FrameMsAt50Balls).With("met", o.Engine.MedianMs <= Targets.FrameMsAt50Balls);
        // The allocation target is 0 bytes, so one steady allocation per frame fails it, at every
        // ball count and time scale.
        result.With("target_alloc", Targets.SteadyAllocBytes).With("met_alloc", o.Engine.AllocBytesPerFrame <= Targets.SteadyAllocBytes);
        return result;
    }

    public static BenchResult OverPhysics(PlayStepMeasure.Outcome o)
    {
        var bare = o.Bare ?? throw new ArgumentException("The outcome has no bare world.", nameof(o));
        // For example, 0.11 ms over 0.10 ms gives 1.1, which meets the target of 1.2. A bare
        // median of 0 gives a ratio of 0 instead of a division by zero.
        var ratio = bare.MedianMs > 0 ? o.Engine.MedianMs / bare.MedianMs : 0;
        return new BenchResult("engine-over-physics")
            .With("balls", o.Balls)
            .With("ratio", ratio)
            .With("engine_ms", o.Engine.MedianMs)
            .With("physics_ms", bare.MedianMs)
            .With("engine_contacts", o.Engine.Contacts)
            .With("physics_contacts", bare.Contacts)
            .With("physics_alloc_bytes_per_step", bare.AllocBytesPerFrame)
            .With("target", Targets.EngineOverPhysics)
            .With("met", ratio <= Targets.EngineOverPhysics);
    }
}
