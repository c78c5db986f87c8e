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
    public const float FrameSeconds = HostSteps.FrameSeconds;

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

    public void Frame() => Host.Frame();

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Loads a scene the way the game does and runs its first frames.</summary>
    public void Enter(string scene) => Host.Enter(scene);

    public void Dispose() => Host.Dispose();
}
