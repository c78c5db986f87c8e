using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Engine;

/// <summary>A host over an app whose scenes are built by the test itself.</summary>
internal sealed class TestGame : IDisposable
{
    public const float Step = 1f / 60f;
    private int sceneCount;

    public TestGame() : this(new HostOptions { Seed = 1 }) { }

    public TestGame(HostOptions options)
    {
        Host = new GameHost(App, Store, options);
    }

    public GameApp App { get; } = new();
    public MemoryPreferenceStore Store { get; } = new();
    public GameHost Host { get; }

    /// <summary>Registers a scene under a fresh name and loads it at once.</summary>
    public string Load(Action build)
    {
        var name = Register(build);
        Host.LoadNow(name);
        return name;
    }

    /// <summary>Registers a scene for a later load by name.</summary>
    public string Register(Action build)
    {
        var name = "Scene" + sceneCount;
        App.AddScene(sceneCount++, name, build);
        return name;
    }

    public void Frames(int count, float seconds = Step)
    {
        for (var i = 0; i < count; i++) Host.Frame(seconds);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false when it never did.</summary>
    public bool RunUntil(Func<bool> done, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            Host.Frame(Step);
        }
        return done();
    }

    public void Dispose() => Host.Dispose();
}
