using Zentarra.Game.Tests.Support;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Scenes;
using Zentarra.Game.Scenes.Home;

namespace Zentarra.Game.Tests.Meta;

/// <summary>
/// A headless run whose home scene holds the shop, the exchange and the popups as the hub lays them
/// out: the shop tab in view, the exchange tab one screen to its right. Presses go through the pointer,
/// so the interface's selected element is what a player's tap makes it.
/// </summary>
public sealed class HubScreensFixture : IDisposable
{
    public const float FrameSeconds = HostSteps.FrameSeconds;

    public HubScreensFixture(MemoryPreferenceStore? store = null, Action? prepare = null)
    {
        Store = store ?? new MemoryPreferenceStore();
        var app = new GameApp();
        app.AddScene(1, ZentarraGame.HomeSceneName, BuildHome);
        app.AddScene(3, ZentarraGame.PlaySceneName, SoundObjects.Ensure);
        Log.ClearLines();
        Host = new GameHost(app, Store, new HostOptions { Seed = 1 });
        Host.LoadNow(ZentarraGame.HomeSceneName);
        prepare?.Invoke();
        Frame();
    }

    public MemoryPreferenceStore Store { get; }
    public GameHost Host { get; }

    private static void BuildHome()
    {
        SoundObjects.Ensure();
        var canvas = UiBuild.Canvas("Canvas");
        BallScreenBuilder.Build(Tab(canvas, "Ball_Screen", 0));
        ShopScreenBuilder.Build(Tab(canvas, "Shop_Screen", Canvas.ReferenceWidth));
        QuestsPopupBuilder.Build(canvas);
        TryBallPanelBuilder.Build(canvas);
    }

    private static GameObject Tab(GameObject canvas, string name, float x)
    {
        var panel = new GameObject(name, canvas.Transform);
        panel.AddComponent<RectTransform>().Stretch().AnchoredPosition = new Vector2(x, 0);
        return panel;
    }

    public void Frame() => Host.Frame();

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Loads a scene the way the game does and runs its first frames.</summary>
    public void Enter(string scene) => Host.Enter(scene);

    /// <summary>An object by a path whose first segment names any object of the scene, shown or hidden.</summary>
    public static GameObject Find(string path)
    {
        var segments = path.Split('/', 2);
        foreach (var root in GameHost.Current!.Roots)
        {
            var first = Named(root.Transform, segments[0]);
            var found = first == null ? null : segments.Length == 1 ? first : first.Find(segments[1]);
            if (found != null) return found.GameObject;
        }
        throw new InvalidOperationException("no " + path);
    }

    private static Transform? Named(Transform t, string name)
    {
        if (t.GameObject.Name == name) return t;
        for (var i = 0; i < t.ChildCount; i++)
            if (Named(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    public static string LabelOf(string path) => Find(path).GetComponent<UIText>()!.Text;

    /// <summary>A tap: pressed on one frame and released on the next at the element's centre.</summary>
    public void Tap(string path)
    {
        var at = Canvas.ToScreen(Find(path).GetComponent<RectTransform>()!.ScaledRect.Center);
        Host.Input = new PointerInput { Position = at, Pressed = true, Held = true, Present = true };
        Frame();
        Host.Input = new PointerInput { Position = at, Released = true, Present = true };
        Frame();
        Host.Input = new PointerInput { Position = at, Present = true };
    }

    /// <summary>How often each effect source has started, by name.</summary>
    public static int Plays(string source) =>
        Find(SoundObjects.SoundManagerName + "/" + source).GetComponent<AudioSource>()!.PlayCount;

    public void Dispose() => Host.Dispose();
}
