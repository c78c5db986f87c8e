using Zentarra.Game;
using System.Runtime.InteropServices;
using Zentarra.Desktop.Device;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Device;
using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra` with no command: the game in the window until the window closes or the game quits.</summary>
internal static class PlayCommand
{
    /// <param name="clockSetting">The --clock setting, already checked; none plays on the computer's clock.</param>
    public static int Run(string? dataDirectory, ClockSetting? clockSetting, Zentarra.Game.GameSettings settings, TextWriter error)
    {
        var outcome = PlayRun.TryOpen(dataDirectory, clockSetting, settings, error, out var opened);
        if (outcome == PlayRun.Outcome.AlreadyRunning)
        {
            ShowAlreadyRunning(Platform.Storage.DataDirectory.Resolve(dataDirectory));
            return ExitCodes.AlreadyRunning;
        }
        if (opened == null) return ExitCodes.Failure;
        using var run = opened;
        var host = run.Host;
        var runner = run.Runner;
        // Ctrl+C or a polite kill ends the run like closing the window: the last frame is written.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopGracefully);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopGracefully);
        host.LoadNow(GameApps.FirstScene);
        while (!runner.ShouldStop) runner.RunFrame();
        return ExitCodes.Success;

        void StopGracefully(PosixSignalContext context)
        {
            context.Cancel = true;
            host.QuitRequested = true;
        }
    }

    /// <summary>Started from an icon there is no terminal: the refusal is said in the window too.</summary>
    private static void ShowAlreadyRunning(string dataDirectory)
    {
        using var devices = WindowDevices.TryOpen(withAudio: false, TextWriter.Null);
        if (devices == null) return;
        NoticeWindow.Show(devices.Window, AlreadyRunningTitle, AlreadyRunningLines(dataDirectory));
    }

    public const string AlreadyRunningTitle = "Zentarra is already running";

    public static string[] AlreadyRunningLines(string dataDirectory) =>
        ["with this player's progress", $"({dataDirectory})", "", "Go on playing in that window,", "or close it and start again.", "", "(Click or press a key to close)"];
}
