using Zentarra.Desktop.Bench.Startup;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>The result lines of the window and process measures, checked against their targets.</summary>
public static class WindowResults
{
    public static BenchResult Draw(int balls, double? gameMs, double bareMs)
    {
        var result = new BenchResult("draw-over-raylib").With("balls", balls);
        if (gameMs is not { } game) return result.With("raylib_ms", bareMs).With("skipped", "no game renderer in this build");
        var ratio = bareMs > 0 ? game / bareMs : 0;
        return result.With("ratio", ratio).With("game_ms", game).With("raylib_ms", bareMs)
            .With("target", Targets.DrawOverRaylib).With("met", ratio <= Targets.DrawOverRaylib);
    }

    public static BenchResult Startup(StartupMeasure.Outcome o) => new BenchResult("startup")
        .With("first_frame_ms", o.FirstFrameMs)
        .With("play_scene_ms", o.PlaySceneMs)
        .With("target_ms", Targets.FirstFrameMs)
        .With("met", o.FirstFrameMs < Targets.FirstFrameMs);

    public static BenchResult PeakMemory(StartupMeasure.Outcome o) => new BenchResult("peak-memory")
        .With("mb", o.PeakMb)
        .With("target_mb", Targets.PeakMemoryMb)
        .With("met", o.PeakMb < Targets.PeakMemoryMb);
}
