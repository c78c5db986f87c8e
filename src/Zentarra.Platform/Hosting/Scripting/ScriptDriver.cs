using Zentarra.Platform.Device;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// Plays the game from a script: one command per line, blank lines and lines starting with '#'
/// ignored. Failed expectations print "FAIL line N: expected …, found …" and the run goes on; an
/// unknown command, bad arguments or an object path that fits none or several objects stops it.
/// <see cref="Run"/> ends with "N passed, M failed" and returns 0 (all passed), 1 (failures) or 2 (error).
/// The game adds its own commands and probes with <see cref="AddCommand"/> and <see cref="AddProbe"/>;
/// <see cref="DriverReference"/> lists them all.
/// </summary>
public sealed class ScriptDriver : IDriverRegistry, IDisposable
{
    public const int ExitPassed = 0;
    public const int ExitFailed = 1;
    public const int ExitError = 2;

    private readonly Dictionary<string, (string Usage, Action<DriverContext, IReadOnlyList<string>> Run)> commands = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<DriverContext, bool>> probes = new(StringComparer.Ordinal);
    private readonly DriverContext context;
    private readonly DriverOptions options;

    public ScriptDriver(GameApp app, IPreferenceStore store, DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        // The context records the log from here, so lines the game writes while starting count for expect-log.
        context = new DriverContext(this, app, this.options.Output ?? Console.Out);
        if (this.options.ScriptDirectory != null) context.ScriptDirectory = Path.GetFullPath(this.options.ScriptDirectory);
        // The run's local clock starts at the real time and runs on with the host's real seconds, so a
        // script's waits move it; the clock command sets it or moves it on.
        GameHost? running = null;
        var clock = new SettableLocalClock(DateTime.Now, () => running == null ? TimeSpan.Zero : TimeSpan.FromSeconds(running.Clock.UnscaledTime));
        Host = new GameHost(app, store, this.options.HostOptionsForRun(clock));
        running = Host;
        Runner = this.options.WindowRunnerFactory?.Invoke(Host) ?? new HeadlessRunner(Host, this.options.FrameSeconds);
        DriverCommands.RegisterBuiltIns(this);
    }

    public GameHost Host { get; }
    public IGameRunner Runner { get; }
    public DriverContext Context => context;
    public DriverOptions Options => options;

    public int Passed => context.Passed;
    public int Failed => context.Failed;

    /// <summary>The FAIL lines printed so far.</summary>
    public IReadOnlyList<string> Failures => context.Failures;

    public void AddCommand(string usage, string summary, Action<DriverContext, IReadOnlyList<string>> run) =>
        commands[DriverEntry.NameOf(usage)] = (usage, run);

    public void AddProbe(string name, string summary, Func<DriverContext, bool> holds) => probes[name] = holds;

    internal Func<DriverContext, bool>? FindProbe(string name) => probes.GetValueOrDefault(name);

    internal float DefaultUntilSeconds => options.DefaultUntilSeconds;

    /// <summary>
    /// Runs a whole script and prints the summary. <paramref name="scriptName"/> names the script in
    /// errors; when it is a path, relative files of the script are taken from its folder.
    /// </summary>
    public int Run(string scriptText, string scriptName = "script")
    {
        if (options.ScriptDirectory == null && Path.GetDirectoryName(scriptName) is { Length: > 0 } folder)
            context.ScriptDirectory = Path.GetFullPath(folder);

        var exit = ExitPassed;
        var lines = scriptText.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                ExecuteLine(lines[i].TrimEnd('\r'), i + 1);
            }
            catch (DriverException e)
            {
                context.Output.WriteLine($"ERROR {scriptName} {e.Message}");
                exit = ExitError;
                break;
            }
        }
        try { Host.Store.Commit(); }
        catch (Exception e)
        {
            context.Output.WriteLine($"ERROR {scriptName}: the preferences could not be written: {e.Message}");
            exit = ExitError;
        }
        context.Output.WriteLine($"{Passed} passed, {Failed} failed");
        return exit != ExitPassed ? exit : Failed > 0 ? ExitFailed : ExitPassed;
    }

    /// <summary>Runs one line as the next line of the script; errors throw a <see cref="DriverException"/> naming the line.</summary>
    public void Execute(string line) => ExecuteLine(line, context.LineNumber + 1);

    private void ExecuteLine(string text, int number)
    {
        try
        {
            context.BeginLine(number);
            var line = ScriptLine.Parse(text);
            context.UseLine(line);
            if (line.IsEmpty) return;
            var name = line.Words[0];
            if (!commands.TryGetValue(name, out var command))
                throw new DriverException($"unknown command '{name}' (`zentarra drive --help` lists them all)");
            context.Usage = command.Usage;
            command.Run(context, line.Words.Skip(1).ToArray());
        }
        catch (DriverException e)
        {
            throw new DriverException($"line {number}: {e.Message}", e);
        }
        catch (Exception e)
        {
            // A command that breaks (a file that cannot be read, a screenshot that fails) ends the script like any other error.
            throw new DriverException($"line {number}: {e.GetType().Name}: {e.Message}", e);
        }
    }

    /// <summary>Stops recording the log and ends the run (the runner belongs to whoever made it).</summary>
    public void Dispose()
    {
        context.Log.Dispose();
        Host.Dispose();
    }
}
