using Zentarra.Desktop.Demo;
using Zentarra.Game;
using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.CommandLine;

/// <summary>The game as the command line runs it: the game's scenes plus the window check scene.</summary>
internal static class GameApps
{
    /// <summary>Until the start-up and home scenes are built, a run starts in the play scene of the current level.</summary>
    public const string FirstScene = ZentarraGame.PlaySceneName;

    public static GameApp Create()
    {
        var app = ZentarraGame.CreateApp();
        DemoScene.AddTo(app);
        return app;
    }
}
