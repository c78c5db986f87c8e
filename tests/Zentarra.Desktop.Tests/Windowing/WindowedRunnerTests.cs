/*
 * Drives a real window through WindowedRunner and checks what reaches the screen, how the view is
 * fitted into the window, and what a frame allocates. Each test opens the window, builds a host on
 * ProbeScene, wraps both in a scripted runner, loads the scene and only then steps frames by hand.
 * Screenshots go to a temporary folder owned by the test instance and are read back as pixels. The
 * using declarations release runner, host and window in that order, the reverse of their creation.
 */
using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.Tests.Windowing;

[Collection(NativeCollection.Name)]
public class WindowedRunnerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentarra-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Goes through the same colour conversion as the renderer's type and drops alpha, since the
    /// pixel checks compare three channels.
    /// </summary>
    private static (byte, byte, byte) Rgb(Zentarra.Platform.Core.Color c)
    {
        var b = c.ToRaylib();
        return (b.R, b.G, b.B);
    }

    [WindowFact]
    public void The_screenshot_shows_the_world_by_order_and_the_canvas_with_fill_and_button_looks()
    {
        using var window = GameWindow.Open();
        using var host = new GameHost(ProbeScene.App(), new MemoryPreferenceStore());
        using var runner = new WindowedRunner(host, window, RunMode.Scripted);
        host.LoadNow("probe");
        for (var i = 0; i < 3; i++) runner.RunFrame();
        var path = Path.Combine(folder, "probe.png");
        runner.Screenshot(path);

        using var png = new PngPixels(path);
        Assert.Equal((540, 960), (png.Width, png.Height));
        png.AssertNear(270, 500, Rgb(ProbeScene.Background), "the camera's background");
        png.AssertNear(405, 240, (255, 0, 0), "the red square, drawn over the white one by its order");
        png.AssertNear(375, 240, (255, 255, 255), "the white square around it");
        png.AssertNear(80, 880, (0, 0, 255), "the filled half of the bar");
        png.AssertNear(160, 880, Rgb(ProbeScene.Background), "the empty half of the bar");

        // Checked by range, not by exact colour: blue from 61 to 199 and red below 60 tell a faded
        // button from one at full strength or one not drawn.
        var button = png.At(420, 880);
        Assert.True(button.B is > 60 and < 200 && button.R < 60,
            $"the not interactable button is drawn greyed and faded, found {button}");
    }

    /// <summary>What the runner does round the game's step and the drawing, every frame, allocates nothing either.</summary>
    [WindowFact]
    public void A_windowed_frame_allocates_nothing_once_the_scene_has_started()
    {
        using var window = GameWindow.Open();
        using var host = new GameHost(ProbeScene.App(), new MemoryPreferenceStore());
        using var runner = new WindowedRunner(host, window, RunMode.Scripted);
        host.LoadNow("probe");
        // Forty frames let one-time work, such as first calls and growing buffers, finish before
        // the count starts; otherwise it would be charged to the measured frames.
        for (var i = 0; i < 40; i++) runner.RunFrame();

        // The counter covers the calling thread alone, so the zero below speaks for work done on
        // this thread during 120 frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) runner.RunFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [WindowFact]
    public void A_wider_window_letterboxes_the_view_and_the_game_sees_the_view_size()
    {
        using var window = GameWindow.Open();
        using var host = new GameHost(ProbeScene.App(), new MemoryPreferenceStore());
        using var runner = new WindowedRunner(host, window, RunMode.Scripted);
        host.LoadNow("probe");
        Raylib.SetWindowSize(800, 960);
        // The new size may take some frames to arrive, so up to five are run until it shows. The
        // extra frame after the loop lays out the view at the new width.
        for (var i = 0; i < 5 && Raylib.GetRenderWidth() != 800; i++) runner.RunFrame();
        runner.RunFrame();

        // The scale is limited by the height, 960 / 960 = 1, so the view stays 540 wide and the
        // spare 260 pixels split into 130 on each side.
        Assert.Equal(new ViewRect(130, 0, 540, 960), runner.LastView);
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        var path = Path.Combine(folder, "wide.png");
        runner.Screenshot(path);
        using var png = new PngPixels(path);
        Assert.Equal((540, 960), (png.Width, png.Height));
        png.AssertNear(405, 240, (255, 0, 0), "the red square at the same view pixel");
    }

    [WindowFact]
    public void A_scripts_phone_screen_is_shown_at_its_shape_with_its_size_and_notch_kept()
    {
        using var window = GameWindow.Open();
        using var host = new GameHost(ProbeScene.App(), new MemoryPreferenceStore());
        using var runner = new WindowedRunner(host, window, RunMode.Scripted);
        // Set before the scene loads, so the scene starts on the phone's size; the call must
        // report success or the later checks mean nothing.
        Assert.True(host.ScreenSize.SetForScript(1080, 2340, new ScreenRect(0, 0, 1080, 2240)));
        host.LoadNow("probe");
        for (var i = 0; i < 3; i++) runner.RunFrame();

        // The 2340 high screen is scaled to 960, which makes 1080 into 443. The 97 pixels left of
        // 540 are halved to 48 on the left.
        Assert.Equal(new ViewRect(48, 0, 443, 960), runner.LastView);
        Assert.Equal((1080, 2340), (Screen.Width, Screen.Height));
        Assert.Equal(new ScreenRect(0, 0, 1080, 2240), Screen.SafeArea);
        var path = Path.Combine(folder, "phone.png");
        runner.Screenshot(path);
        using var png = new PngPixels(path);
        Assert.Equal((443, 960), (png.Width, png.Height));
        // The camera keeps its height: the world keeps its pixels about the centre; the canvas narrows.
        png.AssertNear(356, 240, (255, 0, 0), "the red square, as far right of the centre as in the 9:16 view");
        // The bar sat at x 80 in the 540 wide view; 80 * 443 / 540 is about 66.
        png.AssertNear(66, 880, (0, 0, 255), "the filled half of the bar, the canvas scaled to the width");
    }
}
