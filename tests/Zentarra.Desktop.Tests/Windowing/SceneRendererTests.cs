/*
 * Checks that SceneRenderer.Draw allocates no managed memory once warm, using a demo scene that a
 * scripted runner has first played for a few frames.
 */
using Raylib_cs;
using Zentarra.Desktop.Demo;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.Tests.Windowing;

[Collection(NativeCollection.Name)]
public class SceneRendererTests
{
    [WindowFact]
    public void Drawing_a_busy_scene_allocates_nothing_once_warm()
    {
        using var window = GameWindow.Open();
        var app = new GameApp();
        DemoScene.AddTo(app);
        using var host = new GameHost(app, new MemoryPreferenceStore());
        using var runner = new WindowedRunner(host, window, RunMode.Scripted);
        host.LoadNow(DemoScene.Name);
        for (var i = 0; i < 5; i++) runner.RunFrame();

        // Sprites, labels, particles, aim dots, a clipped bar fill and button looks, drawn again and again.
        var renderer = new SceneRenderer();
        var view = window.View;
        Raylib.BeginDrawing();
        // This renderer is new, so its first draw is left out of the count: one-time allocations
        // belong there.
        renderer.Draw(host, view);
        // The counter covers this thread alone, so work on other threads cannot disturb it; the
        // assertion waits until after the second reading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) renderer.Draw(host, view);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Raylib.EndDrawing();

        Assert.Equal(0, allocated);
    }
}
