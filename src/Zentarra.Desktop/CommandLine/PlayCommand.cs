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
        using var session = GameSession.Open(dataDirectory, GameSession.DefaultFolder.Player, error);
        if (session == null)
        {
            ShowAlreadyRunning(Platform.Storage.DataDirectory.Resolve(dataDirectory));
            return ExitCodes.AlreadyRunning;
        }
        using var devices = WindowDevices.TryOpen(withAudio: true, error);
        if (devices == null) return ExitCodes.Failure;
        var view = devices.Window.View;
        using var host = new GameHost(GameApps.Create(settings), session.Store, new HostOptions
        {
            ScreenWidth = view.Width,
            ScreenHeight = view.Height,
            PhysicsContactsAhead = HostOptions.PlayContactsAhead,
            Devices = PlayDevices.Create(clockSetting),
        });
        using var runner = new WindowedRunner(host, devices.Window, RunMode.Play, devices.Audio);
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
