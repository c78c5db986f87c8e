using System.Diagnostics;
using System.Globalization;

namespace Zentarra.Desktop.Bench;

/// <summary>
/// Runs this executable again with a hidden bench command and reads back the one line it prints
/// ("PREFIX key=value …"). Measures that need a fresh process (start-up) or a process-wide setting
/// (the rasteriser's threads) run this way.
/// </summary>
public static class ChildProcess
{
    public sealed record Result(long StartedAtMs, IReadOnlyDictionary<string, double> Values);

    public static Result Run(string linePrefix, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = StartInfo(arguments, environment);
        var startedAt = Startup.UnixClock.NowMs();
        using var child = Process.Start(start) ?? throw new InvalidOperationException("Could not start the bench's child process.");
        // The child's own messages (the sound library's search for a device, …) are kept for a failure only.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(linePrefix + " ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The bench's child process ({string.Join(' ', start.ArgumentList)}) printed no result (exit code {child.ExitCode}): {errors.Result.Trim()}");
        var values = line.Trim().Split(' ').Skip(1).Select(p => p.Split('='))
            .ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
        return new Result(startedAt, values);
    }

    /// <summary>
    /// Milliseconds from just before the process is started to its exit, its output read as it
    /// comes; a run that fails (exit code other than 0) is an error, not a figure.
    /// </summary>
    public static double TimeToExit(IEnumerable<string> arguments)
    {
        var start = StartInfo(arguments, null);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start) ?? throw new InvalidOperationException("Could not start the bench's child process.");
        var errors = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The bench's child process ({string.Join(' ', start.ArgumentList)}) failed (exit code {child.ExitCode}): {errors.Result.Trim()}");
        return elapsed;
    }

    /// <summary>This executable with the arguments, started the way a player starts it.</summary>
    private static ProcessStartInfo StartInfo(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var self = Environment.ProcessPath ?? "zentarra";
        start.FileName = self;
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") // run as `dotnet zentarra.dll`
        {
            // The executable beside the assembly, as a player starts it; else `dotnet zentarra.dll` again.
            var assembly = typeof(ChildProcess).Assembly.Location;
            var apphost = Path.Combine(Path.GetDirectoryName(assembly)!, OperatingSystem.IsWindows() ? "zentarra.exe" : "zentarra");
            if (File.Exists(apphost)) start.FileName = apphost;
            else start.ArgumentList.Add(assembly);
        }
        foreach (var a in arguments) start.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (key, value) in environment) start.Environment[key] = value;
        return start;
    }
}
