using Zentarra.Game.Presentation.Fitting;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Scenes;
using Zentarra.Game.Scenes.Home;
using Zentarra.Game.Scenes.Launcher;
using Zentarra.Game.Scenes.Loading;
using Zentarra.Game.Scenes.Challenge;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.Templates;
using Zentarra.Game.Services.HouseAdvert;
using Zentarra.Platform.Hosting;

namespace Zentarra.Game;

/// <summary>The game as the host runs it: its scenes by name (their build indices are in <see cref="GameModes"/>), and its templates.</summary>
public static class ZentarraGame
{
    /// <summary>Build index 0: the start-up screen every run begins with.</summary>
    public const string LoadingSceneName = "Loading";
    public const string HomeSceneName = "HomeScene";
    /// <summary>Build index 2: the drag-launcher mode; leaving it brings the menu music back.</summary>
    public const string LauncherSceneName = "Main";
    public const string PlaySceneName = "PlayScene";
    public const string ChallengeSceneName = "ChallengeScene";

    /// <summary>A fresh description of the game for one host; <paramref name="settings"/> are the run's (none: no network time check).</summary>
    public static GameApp CreateApp(GameSettings? settings = null)
    {
        var app = new GameApp
        {
            Started = host =>
            {
                host.Session<RunSession>().Settings = settings ?? GameSettings.None;
                StartRun();
                HouseAdvertPlayer.Connect(host);
            },
        };
        app.AddScene(GameModes.Loading.BuildIndex, LoadingSceneName, LoadingSceneBuilder.Build);
        app.AddScene(GameModes.Home.BuildIndex, HomeSceneName, HomeSceneBuilder.Build);
        LauncherSceneBuilder.Register(app);
        PlayScene.Register(app);
        ChallengeScene.Register(app);
        PlayTemplates.Register(app);
        LevelSelectTemplates.Register(app);
        return app;
    }

    /// <summary>The objects that live for the whole run, made in its first scene.</summary>
    private static void StartRun()
    {
        SoundObjects.Ensure();
        new GameObject(nameof(FPS_Setter)).AddComponent<FPS_Setter>();
    }
}
