/*
 * Runs the bench's measures one after another and writes each result as soon as it is ready, so a
 * failure late in the run leaves the earlier lines printed. The headless measures come first; the
 * window ones follow only where there is a display. Both ways in end in the overload that takes
 * settings. The exit code is 0 even when the window measures are skipped; a measure's exception is
 * not caught here.
 */
using Zentarra.Desktop.Bench.Headless;
using Zentarra.Desktop.Bench.Startup;
using Zentarra.Desktop.Bench.Window;
using Zentarra.Desktop.Windowing;
using Zentarra.Game.Play.Launcher;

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
        // Must come before the first field: otherwise the smallest ball count would be timed
        // partly on code the JIT has yet to optimise.
        PlayStepMeasure.SettleCompiledCode(settings);

        foreach (var balls in settings.ComparedBallCounts)
        {
            using var field = PlayField.Open(balls);
            // Copied before any measured frame, so both worlds start from the same bodies, with
            // the balls already launched.
            var bare = BarePhysicsWorld.MirrorOf(field.Host.Physics);
            var step = PlayStepMeasure.Run(field, balls, settings, bare);
            output.Write(PlayStepResults.Step(step));
            output.Write(PlayStepResults.OverPhysics(step));
        }
        using (var field = PlayField.Open(settings.MostBalls))
            output.Write(PlayStepResults.Step(PlayStepMeasure.Run(field, settings.MostBalls, settings)));
        using (var field = PlayField.Open(settings.SpeedUpBalls))
            output.Write(PlayStepResults.Step(PlayStepMeasure.Run(field, settings.SpeedUpBalls, settings, timeScale: BallSpawner.SpeedUpScale)));
        output.Write(SolveProcessMeasure.Result(SolveProcessMeasure.Run(settings)));

        if (!GameWindow.DisplayAvailable)
        {
            // One skipped line for each result written below; the drawing measure is named twice
            // because it runs with both thread settings.
            foreach (var measure in new[] { "draw-over-raylib", "draw-over-raylib", "startup", "startup-phases", "peak-memory" })
                output.Write(new BenchResult(measure).With("skipped", "no display: run under xvfb-run -a"));
            return 0;
        }
        output.Write(WindowResults.Draw(settings.DrawBalls, DrawComparison.Measure(settings, oneRasteriserThread: false), oneRasteriserThread: false));
        output.Write(WindowResults.Draw(settings.DrawBalls, DrawComparison.Measure(settings, oneRasteriserThread: true), oneRasteriserThread: true));
        // One set of start-up runs supplies the three results that follow.
        var startup = StartupMeasure.Run(settings);
        output.Write(WindowResults.Startup(startup));
        output.Write(WindowResults.StartupPhases(startup));
        output.Write(WindowResults.PeakMemory(startup));
        return 0;
    }
}
