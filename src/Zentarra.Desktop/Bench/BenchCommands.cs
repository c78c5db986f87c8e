using System.CommandLine;
using Zentarra.Desktop.Bench.Startup;

namespace Zentarra.Desktop.Bench;

/// <summary>The bench's entries on the command line: `bench` and the hidden start-up probe it runs.</summary>
public static class BenchCommands
{
    public static Command Bench()
    {
        var json = new Option<bool>("--json") { Description = "One JSON object per line" };
        var quick = new Option<bool>("--quick") { Description = "A shorter run, for CI smoke" };
        var command = new Command("bench", "Measure frame cost, allocation, drawing, start-up and memory (window measures need a display: xvfb-run -a). Touches no data folder: its preferences live in memory") { json, quick };
        command.SetAction(r => BenchCommand.Run(new BenchSettings(r.GetValue(json), r.GetValue(quick))));
        return command;
    }

    public static Command Probe()
    {
        var frames = new Argument<int>("FRAMES") { Description = "Frames of the play session" };
        var command = new Command(StartupProbe.Command, "Start-up and memory probe run by the bench") { frames };
        command.Hidden = true;
        command.SetAction(r => StartupProbe.Run(r.GetValue(frames)));
        return command;
    }
}
