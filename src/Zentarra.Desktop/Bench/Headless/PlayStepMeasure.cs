using System.Diagnostics;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// Time per headless frame (update and physics) of the play field, and the bytes it allocates,
/// after a warm-up.
/// </summary>
public static class PlayStepMeasure
{
    public sealed record Outcome(int Balls, int Bricks, int Bodies, double MedianMs, double P99Ms, double AllocBytesPerFrame);

    public static Outcome Run(PlayField field, int balls, BenchSettings settings)
    {
        for (var i = 0; i < settings.WarmupFrames; i++) field.Frame();

        var times = new FrameTimes(settings.MeasuredFrames);
        Settle();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < settings.MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            field.Frame();
            times.Add(Stopwatch.GetTimestamp() - start);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Outcome(balls, field.BrickCount, field.Host.Physics.BodyCount, times.MedianMs, times.P99Ms,
            (double)allocated / settings.MeasuredFrames);
    }

    /// <summary>Collects what set-up left behind, so a collection of it does not land in the measured frames.</summary>
    internal static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
