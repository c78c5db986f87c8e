using Zentarra.Game.Tests.Support;
using Zentarra.Game.PlayerData;
using Zentarra.Platform.Device;
using Zentarra.Platform.Web;

namespace Zentarra.Game.Tests.Meta;

/// <summary>
/// The game's own home scene, headless, on a local clock that stands still unless a test moves it.
/// The first-visit panels and the try-ball offer are already seen, so taps reach the hub. Pass the same store to a second
/// fixture for the next run of the game.
/// </summary>
public sealed class HomeSceneFixture : IDisposable
{
    public const float FrameSeconds = HostSteps.FrameSeconds;

    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTime Wednesday = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    public HomeSceneFixture(MemoryPreferenceStore? store = null, Action? prepare = null, DateTime? now = null,
        GameSettings? settings = null, WebOptions? web = null, int seed = 1)
    {
        Store = store ?? new MemoryPreferenceStore();
        Clock = new SettableLocalClock(now ?? Wednesday, static () => TimeSpan.Zero);
        Log.ClearLines();
        Host = new GameHost(ZentarraGame.CreateApp(settings), Store, new HostOptions
        {
            Seed = seed,
            Devices = new DeviceServices { Clock = Clock },
            Web = web,
        });
        Host.LoadNow(ZentarraGame.HomeSceneName);
        PlayerKeys.StarGame.Set(1);
        PlayerKeys.InitInstall.Set(1);
        PlayerKeys.Life.Set(5);
        PlayerKeys.first_time_coin.Set(1);
        // The try-ball offer of a later home visit would cover the hub: this run has had it.
        Zentarra.Game.Meta.Shop.TryBallOffer.offered = true;
        prepare?.Invoke();
        Frame();
    }

    public MemoryPreferenceStore Store { get; }
    public GameHost Host { get; }
    public SettableLocalClock Clock { get; }

    public void Frame() => Host.Frame();

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Loads a scene the way the game does and runs its first frames.</summary>
    public void Enter(string scene) => Host.Enter(scene);

    public static GameObject Find(string path) => HubScreensFixture.Find(path);

    public static T Get<T>(string path) where T : Component => Find(path).GetComponent<T>()!;

    public static string LabelOf(string path) => HubScreensFixture.LabelOf(path);

    public static int Plays(string source) => HubScreensFixture.Plays(source);

    /// <summary>A tap at the element's centre: pressed on one frame, released on the next.</summary>
    public void Tap(string path)
    {
        var at = Canvas.ToScreen(Find(path).GetComponent<RectTransform>()!.ScaledRect.Center);
        Host.Input = new PointerInput { Position = at, Pressed = true, Held = true, Present = true };
        Frame();
        Host.Input = new PointerInput { Position = at, Released = true, Present = true };
        Frame();
        Host.Input = new PointerInput { Position = at, Present = true };
    }

    public void Dispose() => Host.Dispose();
}
