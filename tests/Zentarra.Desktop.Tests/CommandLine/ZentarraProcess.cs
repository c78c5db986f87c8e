using System.Diagnostics;

namespace Zentarra.Desktop.Tests.CommandLine;

/// <summary>The built `zentarra` run as a separate process, as a person would run it.</summary>
internal static class ZentarraProcess
{
    /// <summary>Longer than any of these runs takes; a run still going then has hung and is killed.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    public static ProcessStartInfo StartInfo(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "zentarra.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    public static (int ExitCode, string Output, string Error) Run(params string[] args) => Run(StartInfo(args));

    public static (int ExitCode, string Output, string Error) Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"zentarra {string.Join(' ', start.ArgumentList.Skip(1))} did not finish: it hangs");
        }
        return (process.ExitCode, output.Result, error.Result);
    }
}
