using Zentarra.Game.Presentation.Sound;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Scenes;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Support;

/// <summary>
/// One headless run of the game on a given store. Its scenes hold only the sound objects, made the
/// way every scene builder makes them; pass the same store to a second run to see what persisted.
/// </summary>
public sealed class TestRun : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public TestRun(MemoryPreferenceStore? store = null, string firstScene = ZentarraGame.LoadingSceneName)
    {
        Store = store ?? new MemoryPreferenceStore();
        var app = new GameApp();
        app.AddScene(0, ZentarraGame.LoadingSceneName, SoundObjects.Ensure);
        app.AddScene(1, ZentarraGame.HomeSceneName, SoundObjects.Ensure);
        app.AddScene(2, ZentarraGame.LauncherSceneName, SoundObjects.Ensure);
        app.AddScene(3, ZentarraGame.PlaySceneName, SoundObjects.Ensure);
        Log.ClearLines();
        Host = new GameHost(app, Store, new HostOptions { Seed = 1 });
        Host.LoadNow(firstScene);
        Frame();
    }

    public MemoryPreferenceStore Store { get; }
    public GameHost Host { get; }

    public void Frame() => Host.Frame(FrameSeconds);

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds) Frame();
    }

    /// <summary>Loads a scene the way the game does (at the end of a frame) and runs its first frame.</summary>
    public void Enter(string scene)
    {
        SceneManager.LoadScene(scene);
        Frame();
        Frame();
    }

    public void Dispose() => Host.Dispose();
}
