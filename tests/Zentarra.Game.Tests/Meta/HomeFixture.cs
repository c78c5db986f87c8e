using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Meta.LevelSelect;
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Tests.Meta;

/// <summary>
/// The real game opened on the home hub (or another scene) over a store of the test's own; a second
/// fixture on the same store is the player's next visit.
/// </summary>
internal sealed class HomeFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public HomeFixture(MemoryPreferenceStore? store = null, Action<MemoryPreferenceStore>? prepare = null, string scene = ZentarraGame.HomeSceneName)
    {
        Store = store ?? new MemoryPreferenceStore();
        Store.SetInt("Demo", 2);
        prepare?.Invoke(Store);
        Log.ClearLines();
        Host = new GameHost(ZentarraGame.CreateApp(), Store, new HostOptions { Seed = 3 });
        Host.LoadNow(scene);
        Run(1);
    }

    public MemoryPreferenceStore Store { get; }
    public GameHost Host { get; }

    /// <summary>A returning player: the welcome panels were seen and lives were granted.</summary>
    public static void Returning(MemoryPreferenceStore store)
    {
        store.SetInt("StarGame", 1);
        store.SetInt("InitInstall", 1);
        store.SetInt("Life", 5);
    }

    public static GameObject Object(string path) => GameObject.Find(path) ?? throw new InvalidOperationException("no " + path);

    /// <summary>A root object by name, shown or hidden.</summary>
    public GameObject Root(string name) => Host.Roots.Single(r => r.Name == name);

    /// <summary>A child of "Canvas" by name, shown or hidden.</summary>
    public static GameObject Popup(string name) => Object(HomeScript.CanvasName).Transform.Find(name)!.GameObject;

    public static HomeScript Home => Object("HomeScript").GetComponent<HomeScript>()!;
    public static Navigation Navigation => Object("Navigation").GetComponent<Navigation>()!;
    public static UIManager Tabs => Object("UIManager").GetComponent<UIManager>()!;
    public static LevelManager Levels => Object("LevelManager").GetComponent<LevelManager>()!;

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) Host.Frame(Frame);
    }

    public void Seconds(float seconds) => Run((int)MathF.Ceiling(seconds / Frame));

    /// <summary>A finger press and release on the element, a frame apart, as a player taps it.</summary>
    public void Tap(GameObject element)
    {
        var at = Canvas.ToScreen(element.GetComponent<RectTransform>()!.ScaledRect.Center);
        Host.Input = new PointerInput { Position = at, Pressed = true, Held = true, Present = true };
        Run(1);
        Host.Input = new PointerInput { Position = at, Released = true, Present = true };
        Run(1);
        Host.Input = new PointerInput { Position = at, Present = true };
    }

    public void Back()
    {
        Host.Input = Host.Input with { BackPressed = true };
        Run(1);
    }

    public void Dispose() => Host.Dispose();
}
