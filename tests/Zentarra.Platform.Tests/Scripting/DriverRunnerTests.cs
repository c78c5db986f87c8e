/*
 * Checks how a ScriptDriver works with a window, using a fake runner made by the factory in
 * DriverOptions. The driver hands its GameHost to the factory, then advances the game through
 * RunFrame and gives Screenshot the path of the picture. The frame length is the runner's choice,
 * so a wait of one second takes 30 frames here.
 */
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Hosting.Scripting;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Scripting;

public sealed class DriverRunnerTests
{
    /// <summary>Stands in for the window: frames of 1/30 s, screenshots recorded instead of saved.</summary>
    private sealed class FakeWindowRunner(GameHost host) : IGameRunner
    {
        public GameHost Host { get; } = host;
        public bool CanScreenshot => true;
        public List<string> Shots { get; } = new();
        public void RunFrame() => Host.Frame(1f / 30f);
        public void Screenshot(string pngPath) => Shots.Add(pngPath);
    }

    [Fact]
    public void A_window_runner_from_the_factory_runs_the_frames_and_takes_the_shots_beside_the_script()
    {
        using var folder = new TempFolder();
        FakeWindowRunner? runner = null;
        var app = new GameApp();
        app.AddScene(0, "Empty", () => { });
        var output = new StringWriter();
        using var driver = new ScriptDriver(app, new MemoryPreferenceStore(), new DriverOptions
        {
            Output = output,
            WindowRunnerFactory = host => runner = new FakeWindowRunner(host),
        });

        var exit = driver.Run("load #0\nwait 1\nshot shots/empty.png", Path.Combine(folder.Path, "shoot.txt"));

        Assert.Equal(0, exit);
        // The factory stored the runner it made, so this shows that the driver kept that very
        // object.
        Assert.Same(runner, driver.Runner);
        Assert.Equal(31, Timing.Time.FrameCount); // the load's frame and 30 of 1/30 s
        // The relative path in the script is joined to the script's own folder, not to the working
        // directory.
        Assert.Equal([Path.Combine(folder.Path, "shots", "empty.png")], runner!.Shots);
        // The fake only records paths, so this folder must have been made by the driver before the
        // shot.
        Assert.True(Directory.Exists(Path.Combine(folder.Path, "shots")));
    }

    [Fact]
    public void A_closed_window_ends_the_run_as_an_error()
    {
        var app = new GameApp();
        app.AddScene(0, "Empty", () => { });
        var output = new StringWriter();
        using var driver = new ScriptDriver(app, new MemoryPreferenceStore(), new DriverOptions
        {
            Output = output,
            WindowRunnerFactory = host => new FakeWindowRunner(host),
        });
        driver.Execute("load Empty");
        // Setting the flag on the host is enough to play a closed window: the next command that
        // needs a frame throws.
        driver.Host.QuitRequested = true;
        Assert.Contains("the game has quit", Assert.Throws<DriverException>(() => driver.Execute("frames 1")).Message);
    }
}
