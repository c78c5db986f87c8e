/*
 * Turns measured medians into named result lines for the bench. Draw and Startup divide a game
 * time by a baseline time, so their targets are ratios, while PeakMemory compares megabytes
 * directly. StartupPhases only reports and carries no verdict. Nothing is measured or kept here.
 */
using Zentarra.Desktop.Bench.Startup;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>The result lines of the window and process measures, checked against their targets.</summary>
public static class WindowResults
{
    public static BenchResult Draw(int balls, DrawComparison.Outcome o, bool oneRasteriserThread)
    {
        var target = oneRasteriserThread ? Targets.DrawOverRaylibOneThread : Targets.DrawOverRaylib;
        // Game time over bare raylib time: 6 ms against 4 ms gives 1.5. A bare time of zero gives
        // 0 instead of dividing by zero.
        var ratio = o.BareMs > 0 ? o.GameMs / o.BareMs : 0;
        return new BenchResult("draw-over-raylib")
            .With("balls", balls)
            .With("rasteriser", oneRasteriserThread ? "one-thread" : "default")
            .With("ratio", ratio)
            .With("game_ms", o.GameMs)
            .With("raylib_ms", o.BareMs)
            .With("target", target)
            .With("met", ratio <= target);
    }

    public static BenchResult Startup(StartupMeasure.Outcome o)
    {
        // Both ratios share the floor as divisor: with a floor of 100 ms, a first frame at 250 ms
        // gives 2.5.
        var first = o.FloorMs > 0 ? o.FirstFrameMs / o.FloorMs : 0;
        var play = o.FloorMs > 0 ? o.PlaySceneMs / o.FloorMs : 0;
        return new BenchResult("startup")
            .With("runs", o.Runs)
            .With("floor_ms", o.FloorMs)
            .With("first_frame_ms", o.FirstFrameMs)
            .With("play_scene_ms", o.PlaySceneMs)
            .With("first_frame_ratio", first)
            .With("target_first", Targets.FirstFrameOverFloor)
            .With("play_scene_ratio", play)
            .With("target_play", Targets.PlaySceneOverFloor)
            .With("met", first <= Targets.FirstFrameOverFloor && play <= Targets.PlaySceneOverFloor);
    }

    /// <summary>Where the start-up's time goes: milliseconds from the process start to each phase (medians).</summary>
    public static BenchResult StartupPhases(StartupMeasure.Outcome o)
    {
        var result = new BenchResult("startup-phases");
        // The value With returns is dropped, so this relies on With changing result in place.
        foreach (var phase in StartupProbe.Phases) result.With(phase + "_ms", o.PhaseMs[phase]);
        return result;
    }

    /// <summary>
    /// The floor is reported for comparison only; the verdict rests on the peak itself.
    /// </summary>
    public static BenchResult PeakMemory(StartupMeasure.Outcome o) => new BenchResult("peak-memory")
        .With("mb", o.PeakMb)
        .With("floor_mb", o.FloorPeakMb)
        .With("target_mb", Targets.PeakMemoryMb)
        .With("met", o.PeakMb <= Targets.PeakMemoryMb);
}
