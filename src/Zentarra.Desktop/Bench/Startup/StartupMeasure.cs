using System.Globalization;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>
/// Start-up against its floor, and the peak memory of a play session: fresh processes started in
/// turn (floor, game, floor, game …), each timed from just before it was started, and the medians
/// taken; then one game process that also plays the session.
/// </summary>
public static class StartupMeasure
{
    /// <param name="PhaseMs">Median milliseconds from the start to each of <see cref="StartupProbe.Phases"/>.</param>
    public sealed record Outcome(double FloorMs, double FloorPeakMb, IReadOnlyDictionary<string, double> PhaseMs, double PeakMb, int Runs)
    {
        public double FirstFrameMs => PhaseMs["first_frame"];
        public double PlaySceneMs => PhaseMs["play_scene"];
    }

    public static Outcome Run(BenchSettings settings)
    {
        var floor = new List<double>();
        var floorPeak = new List<double>();
        var phases = StartupProbe.Phases.ToDictionary(p => p, _ => new List<double>());
        for (var i = 0; i < settings.StartupRuns; i++)
        {
            var f = ChildProcess.Run(StartupFloor.LinePrefix, [StartupFloor.Command]);
            floor.Add(f.Values["first_frame_at"] - f.StartedAtMs);
            floorPeak.Add(f.Values["peak_mb"]);
            var g = Probe(0);
            foreach (var (phase, times) in phases) times.Add(g.Values[phase + "_at"] - g.StartedAtMs);
        }
        var session = Probe(settings.SessionFrames);
        return new Outcome(Medians.Of(floor), Medians.Of(floorPeak), phases.ToDictionary(p => p.Key, p => Medians.Of(p.Value)),
            session.Values["peak_mb"], settings.StartupRuns);
    }

    private static ChildProcess.Result Probe(int frames)
    {
        var folder = Directory.CreateTempSubdirectory("zentarra-bench-").FullName;
        try
        {
            return ChildProcess.Run(StartupProbe.LinePrefix, [StartupProbe.Command, frames.ToString(CultureInfo.InvariantCulture), folder]);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
