using Zentarra.Desktop.Bench.Headless.StandIn;
using Zentarra.Game;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>A host running the bench's play field: a full board and a given number of balls in flight.</summary>
public sealed class PlayField : IDisposable
{
    private PlayField(GameHost host, string sceneName)
    {
        Host = host;
        SceneName = sceneName;
    }

    public GameHost Host { get; }

    /// <summary>Which scene runs: the game's play scene, or the engine-only stand-in.</summary>
    public string SceneName { get; }

    public static PlayField Open(int balls)
    {
        var app = ZentarraGame.CreateApp();
        app.AddScene(100, StandInPlayScene.SceneName, () => StandInPlayScene.Build(balls));
        var host = new GameHost(app, new MemoryPreferenceStore(), new HostOptions { Seed = 1 });
        host.ResourceOverrides["Levels/Level1"] = FullBoardLevel.Text();
        host.LoadNow(StandInPlayScene.SceneName);
        return new PlayField(host, StandInPlayScene.SceneName);
    }

    public void Frame() => Host.Frame(1f / 60f);

    public void Dispose() => Host.Dispose();
}
