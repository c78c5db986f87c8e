using Zentarra.Platform.Hosting;
using Zentarra.Platform.Scenes;

namespace Zentarra.Game.Tests.Support;

/// <summary>The frame stepping every scene fixture of these tests shares: fixed 1/60 s frames.</summary>
public static class HostSteps
{
    public const float FrameSeconds = 1f / 60f;

    public static void Frame(this GameHost host) => host.Frame(FrameSeconds);

    public static void Run(this GameHost host, float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds) host.Frame(FrameSeconds);
    }

    /// <summary>Loads a scene the way the game does (at the end of a frame) and runs its first frame.</summary>
    public static void Enter(this GameHost host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.Frame(FrameSeconds);
        host.Frame(FrameSeconds);
    }
}
