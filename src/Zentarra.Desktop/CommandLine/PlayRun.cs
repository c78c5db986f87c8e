using Zentarra.Desktop.Device;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Device;
using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.CommandLine;

/// <summary>
/// What a play run opens before its first frame, in the order it opens them: the data folder (lock,
/// log, store), the window and audio, the host and its windowed runner. The store and the audio
/// device open on workers while the main thread opens the window. The play command and the
/// bench's start-up probe both start this way, so the probe times the path a player runs.
/// </summary>
internal sealed class PlayRun : IDisposable
{
    private readonly GameSession session;
    private readonly WindowDevices devices;

    private PlayRun(GameSession session, WindowDevices devices, GameHost host, WindowedRunner runner)
    {
        this.session = session;
        this.devices = devices;
        Host = host;
        Runner = runner;
    }

    public GameHost Host { get; }
    public WindowedRunner Runner { get; }
    public GameWindow Window => devices.Window;

    public enum Outcome { Opened, AlreadyRunning, NoWindow }

    /// <param name="reached">Told "session", "devices" and "host" as each is open (the bench's start-up phases).</param>
    public static Outcome TryOpen(string? dataDirectory, ClockSetting? clockSetting, Zentarra.Game.GameSettings settings, TextWriter error,
        out PlayRun? run, Action<string>? reached = null)
    {
        run = null;
        // The synthesised sounds take a quarter of a second or more; they are made while the window opens.
        Zentarra.Game.Presentation.Sounds.GameSoundBank.BuildInBackground();
        // So are the first screens' font atlases, but for their upload.
        Rendering.Fonts.RasteriseAhead();
        var session = GameSession.Open(dataDirectory, GameSession.DefaultFolder.Player, error, storeInBackground: true);
        if (session == null) return Outcome.AlreadyRunning;
        reached?.Invoke("session");
        var devices = WindowDevices.TryOpen(withAudio: true, error);
        if (devices == null)
        {
            session.Dispose();
            return Outcome.NoWindow;
        }
        reached?.Invoke("devices");
        if (WindowPlacement.Parse(session.Store.GetString(WindowPlacement.Key)) is { } placement) devices.Window.Restore(placement);
        var view = devices.Window.View;
        var host = new GameHost(GameApps.Create(settings), session.Store, new HostOptions
        {
            ScreenWidth = view.Width,
            ScreenHeight = view.Height,
            PhysicsContactsAhead = HostOptions.PlayContactsAhead,
            PhysicsContactsAheadIn = BallScenes,
            Devices = PlayDevices.Create(clockSetting),
        });
        reached?.Invoke("host");
        run = new PlayRun(session, devices, host, new WindowedRunner(host, devices.Window, RunMode.Play, devices.Audio));
        return Outcome.Opened;
    }

    /// <summary>The scenes where balls fly (a level, the challenge, the drag mode): only their worlds fill the contact pool.</summary>
    private static readonly IReadOnlySet<string> BallScenes = new HashSet<string>(StringComparer.Ordinal)
    {
        Zentarra.Game.ZentarraGame.PlaySceneName, Zentarra.Game.ZentarraGame.ChallengeSceneName, Zentarra.Game.ZentarraGame.LauncherSceneName,
    };

    public void Dispose()
    {
        // The next run opens the window where this one leaves it.
        if (Window.Placement is { } placement) session.Store.SetString(WindowPlacement.Key, placement.Format());
        Runner.Dispose();
        Host.Dispose();
        devices.Dispose();
        session.Dispose();
    }
}
