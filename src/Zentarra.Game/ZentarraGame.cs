using Zentarra.Game.Play.Flow;
using Zentarra.Game.Scenes;
using Zentarra.Game.Scenes.PlayFlow;
using Zentarra.Platform.Hosting;

namespace Zentarra.Game;

/// <summary>The game as the host runs it: its scenes by build index and name, and its templates.</summary>
public static class ZentarraGame
{
    public const string StartupSceneName = "Main";
    public const string HomeSceneName = "HomeScene";
    public const string MenuSceneName = "MenuScene";
    public const string PlaySceneName = "PlayScene";
    public const string ChallengeSceneName = "ChallengeScene";

    /// <summary>A fresh description of the game for one host.</summary>
    public static GameApp CreateApp()
    {
        var app = new GameApp();
        app.AddScene(0, StartupSceneName, static () => { });
        app.AddScene(1, HomeSceneName, HomeSceneBuilder.Build);
        app.AddScene(2, MenuSceneName, static () => { });
        app.AddScene(3, PlaySceneName, static () => PlayFlowScreens.Build());
        app.AddScene(4, ChallengeSceneName, static () => { });
        app.ResetStatics += FlowStatics.Reset;
        return app;
    }
}
