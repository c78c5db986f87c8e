using System.Globalization;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// A whole `zentarra solve 1` process (the bot plays level 1 headless and prints its line), against
/// the floor: the same executable doing nothing but start and exit (`--version`), which is what the
/// runtime and the command line cost here. The two are started in turn, each timed from just before
/// it is started to its exit; medians.
/// </summary>
public static class SolveProcessMeasure
{
    public const int Level = 1;

    public sealed record Outcome(double SolveMs, double FloorMs, int Runs);

    public static Outcome Run(BenchSettings settings)
    {
        var solve = new List<double>();
        var floor = new List<double>();
        for (var i = 0; i < settings.ProcessRuns; i++)
        {
            floor.Add(ChildProcess.TimeToExit(["--version"]));
            solve.Add(ChildProcess.TimeToExit(["solve", Level.ToString(CultureInfo.InvariantCulture)]));
        }
        return new Outcome(Medians.Of(solve), Medians.Of(floor), settings.ProcessRuns);
    }

    public static BenchResult Result(Outcome o) => new BenchResult("solve-process")
        .With("level", Level)
        .With("runs", o.Runs)
        .With("median_ms", o.SolveMs)
        .With("floor_ms", o.FloorMs)
        .With("target_ms", Targets.SolveProcessMs)
        .With("met", o.SolveMs <= Targets.SolveProcessMs);
}
