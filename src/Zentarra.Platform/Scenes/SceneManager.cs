/*
 * Looks scenes up in the current host's App and hands them to that host to load; without a host,
 * loading throws while the properties return fallbacks.
 */
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Scenes;

/// <summary>Loads scenes (at the end of the current frame) and tells which one is active.</summary>
public static class SceneManager
{
    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No game host is running.");

    public static string ActiveSceneName => GameHost.Current?.ActiveScene?.Name ?? "";

    /// <summary>
    /// Yields -1 when no host runs or no scene is active.
    /// </summary>
    public static int ActiveSceneBuildIndex => GameHost.Current?.ActiveScene?.BuildIndex ?? -1;

    /// <summary>
    /// The lookup runs before RequestLoad, so an unknown name throws without requesting anything.
    /// </summary>
    public static void LoadScene(string name) => Host.RequestLoad(Host.App.FindScene(name) ?? throw new ArgumentException($"No scene named '{name}'."));

    public static void LoadScene(int buildIndex) => Host.RequestLoad(Host.App.FindScene(buildIndex) ?? throw new ArgumentException($"No scene with build index {buildIndex}."));
}
