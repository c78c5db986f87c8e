using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Scenes;
using Zentarra.Game.Scenes.Challenge;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.Templates;
using Zentarra.Platform.Hosting;

namespace Zentarra.Game;

/// <summary>The game as the host runs it: its scenes by build index and name, and its templates.</summary>
public static class ZentarraGame
{
    public const string StartupSceneName = "Main";
    public const string HomeSceneName = "HomeScene";
    public const string MenuSceneName = "MenuScene";
    public const string PlaySceneName = "PlayScene";
    public const string ChallengeSceneName = ChallengeScene.Name;

    /// <summary>A fresh description of the game for one host.</summary>
    public static GameApp CreateApp()
    {
        // The sound manager and the music live for the whole run, from its first scene on.
        var app = new GameApp { Started = static _ => SoundObjects.Ensure() };
        app.AddScene(0, StartupSceneName, static () => { });
        app.AddScene(1, HomeSceneName, HomeSceneBuilder.Build);
        app.AddScene(2, MenuSceneName, static () => { });
        PlayScene.Register(app);
        ChallengeScene.Register(app);
        PlayTemplates.Register(app);
        return app;
    }
}
