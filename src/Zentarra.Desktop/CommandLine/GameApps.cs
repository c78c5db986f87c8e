using Zentarra.Desktop.Demo;
using Zentarra.Game;
using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.CommandLine;

/// <summary>The game as the command line runs it: the game's scenes plus the window check scene.</summary>
internal static class GameApps
{
    /// <summary>A run starts on the loading screen, which leads to the home hub.</summary>
    public const string FirstScene = ZentarraGame.LoadingSceneName;

    /// <param name="settings">The run's settings from the command line; none for the tools (nothing is asked of any server).</param>
    public static GameApp Create(GameSettings? settings = null)
    {
        var app = ZentarraGame.CreateApp(settings);
        DemoScene.AddTo(app);
        return app;
    }

    /// <summary>
    /// The run's settings from the command line and the environment. The option was checked when the
    /// command line was read; an unusable environment value is said on <paramref name="error"/> and left out.
    /// </summary>
    public static GameSettings Settings(string? timeUrlOption, string? fallback, TextWriter error)
    {
        var environment = Environment.GetEnvironmentVariable(GameSettings.TimeUrlVariable);
        if (!GameSettings.TryResolveTimeUrl(timeUrlOption, environment, fallback, out var url, out var problem))
            error.WriteLine($"{GameSettings.TimeUrlVariable}: {problem}; using {url ?? "no network time check"}");
        return new GameSettings(url);
    }
}
