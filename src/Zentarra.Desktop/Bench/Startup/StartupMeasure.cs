using System.Diagnostics;
using System.Globalization;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>Starts a fresh game process with the probe command and reads back its one line.</summary>
public static class StartupMeasure
{
    public sealed record Outcome(double FirstFrameMs, double PlaySceneMs, double PeakMb);

    public static Outcome Run(BenchSettings settings)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        var self = Environment.ProcessPath ?? "zentarra";
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") // run as `dotnet zentarra.dll`
        {
            start.FileName = self;
            start.ArgumentList.Add(typeof(StartupMeasure).Assembly.Location);
        }
        else start.FileName = self;
        start.ArgumentList.Add(StartupProbe.Command);
        start.ArgumentList.Add(settings.SessionFrames.ToString(CultureInfo.InvariantCulture));

        using var probe = Process.Start(start) ?? throw new InvalidOperationException("Could not start the probe.");
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(StartupProbe.LinePrefix + " ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The probe printed no result (exit code {probe.ExitCode}).");
        var values = line.Split(' ').Skip(1).Select(p => p.Split('=')).ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
        return new Outcome(values["first_frame_ms"], values["play_scene_ms"], values["peak_mb"]);
    }
}
