using Zentarra.Desktop.Bench.Headless;
using Zentarra.Desktop.Bench.Startup;
using Zentarra.Desktop.Bench.Window;

namespace Zentarra.Desktop.Bench;

/// <summary>
/// `zentarra bench [--json] [--quick]`: measures the real game code and prints one result per line.
/// The window measures need a display (under CI: xvfb-run -a zentarra bench); without one they
/// print a line saying they were skipped.
/// </summary>
public static class BenchCommand
{
    public static int Run(string[] args) =>
        Run(new BenchSettings(Json: args.Contains("--json"), Quick: args.Contains("--quick")));

    public static int Run(BenchSettings settings)
    {
        var output = new ResultWriter(Console.Out, settings.Json);

        foreach (var balls in settings.BallCounts)
        {
            using var field = PlayField.Open(balls);
            var bare = BarePhysicsWorld.MirrorOf(field.Host.Physics);
            var step = PlayStepMeasure.Run(field, balls, settings);
            var physics = BarePhysicsMeasure.Run(bare, settings);
            output.Write(PlayStepResults.Step(step));
            output.Write(PlayStepResults.OverPhysics(step, physics.MedianMs, physics.AllocBytesPerStep));
        }

        if (!BenchWindow.Available)
        {
            foreach (var measure in new[] { "draw-over-raylib", "startup", "peak-memory" })
                output.Write(new BenchResult(measure).With("skipped", "no display: run under xvfb-run -a"));
            return 0;
        }
        output.Write(DrawComparison(settings));
        var startup = StartupMeasure.Run(settings);
        output.Write(WindowResults.Startup(startup));
        output.Write(WindowResults.PeakMemory(startup));
        return 0;
    }

    private static BenchResult DrawComparison(BenchSettings settings)
    {
        BenchWindow.Open("Zentarra bench");
        try
        {
            var bare = DrawMeasure.MedianMs(new BareRaylibDrawer(), settings.DrawBalls, settings);
            var game = GameDrawer.Create() is { } drawer ? DrawMeasure.MedianMs(drawer, settings.DrawBalls, settings) : (double?)null;
            return WindowResults.Draw(settings.DrawBalls, game, bare);
        }
        finally { BenchWindow.Close(); }
    }
}
