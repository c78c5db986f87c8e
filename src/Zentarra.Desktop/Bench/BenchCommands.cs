/*
 * Builds the System.CommandLine commands and ties each to the code that does the work. An action
 * runs only after parsing has succeeded, and passes the parsed values on as typed arguments or a
 * BenchSettings. The two probes are for the bench itself, which starts this executable again to
 * get a fresh process, so their names and argument order must match what the bench passes.
 */
using System.CommandLine;
using Zentarra.Desktop.Bench.Startup;
using Zentarra.Desktop.Bench.Window;

namespace Zentarra.Desktop.Bench;

/// <summary>The bench's entries on the command line: `bench` and the hidden start-up probe it runs.</summary>
public static class BenchCommands
{
    public static Command Bench()
    {
        var json = new Option<bool>("--json") { Description = "One JSON object per line" };
        var quick = new Option<bool>("--quick") { Description = "A shorter run, for CI smoke" };
        var command = new Command("bench", "Measure frame cost, allocation, drawing, start-up and memory (window measures need a display: xvfb-run -a). Touches no data folder of yours: its preferences live in memory, its start-up probes use fresh temporary folders") { json, quick };
        command.SetAction(r => BenchCommand.Run(new BenchSettings(r.GetValue(json), r.GetValue(quick))));
        return command;
    }

    public static Command Probe()
    {
        var frames = new Argument<int>("FRAMES") { Description = "Frames of the play session after the play scene's first frame" };
        // Positional, so it must stay after FRAMES in the command's list.
        var folder = new Argument<string>("DIR") { Description = "The run's data folder" };
        var command = new Command(StartupProbe.Command, "Start-up and memory probe run by the bench") { frames, folder };
        // Hidden only leaves the command out of the help; it still parses and runs.
        command.Hidden = true;
        command.SetAction(r => StartupProbe.Run(r.GetValue(frames), r.GetValue(folder)!));
        return command;
    }

    public static Command DrawProbe()
    {
        var quick = new Option<bool>("--quick") { Description = "A shorter run" };
        var command = new Command(DrawComparison.Command, "Drawing comparison run by the bench in a process of its own") { quick };
        command.Hidden = true;
        // Json is fixed to false: the probe has no such option, and the output format is chosen by
        // the bench that starts it.
        command.SetAction(r => DrawComparison.RunChild(new BenchSettings(Json: false, Quick: r.GetValue(quick))));
        return command;
    }
}
