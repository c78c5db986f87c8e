using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>Time per step of a bare library world, stepped as the engine steps (one 1/60 s step a frame).</summary>
public static class BarePhysicsMeasure
{
    public static (double MedianMs, double AllocBytesPerStep) Run(World world, BenchSettings settings)
    {
        const float step = 1f / 60f;
        // The library's continuous pass is a process-wide switch; set it as the engine does for these bodies.
        Settings.ContinuousPhysics = world.BodyList.Any(b => b.IsBullet);
        for (var i = 0; i < settings.WarmupFrames; i++) world.Step(step);
        var times = new FrameTimes(settings.MeasuredFrames);
        PlayStepMeasure.Settle();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < settings.MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(step);
            times.Add(Stopwatch.GetTimestamp() - start);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (times.MedianMs, (double)allocated / settings.MeasuredFrames);
    }
}
