using Raylib_cs;
using Zentarra.Desktop.Audio;
using Zentarra.Desktop.Rendering;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Input;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Scenes;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// Runs a host in the window: each frame reads the devices (when a person plays), runs the host's
/// frame at the view's pixel size and draws the scene letterboxed at 9:16. Escape is the back key,
/// F11 toggles full screen, focus changes reach the game, and the game's target frame rate and its
/// keep-running-in-background setting are honoured.
/// </summary>
public sealed class WindowedRunner : IGameRunner, IDisposable
{
    private readonly GameWindow window;
    private readonly RaylibAudioOutput? audio;
    private readonly SceneRenderer renderer = new();
    private readonly MousePointer mouse = new();

    public WindowedRunner(GameHost host, GameWindow window, RunMode mode, RaylibAudioOutput? audio = null)
    {
        Host = host;
        this.window = window;
        this.audio = audio;
        Mode = mode;
        if (audio != null) host.Audio = audio;
        var view = window.View;
        host.ScreenSize.Set(view.Width, view.Height);
    }

    public GameHost Host { get; }
    public RunMode Mode { get; }
    public bool CanScreenshot => true;

    public bool ResizeWindow(int width, int height)
    {
        window.Resize(width, height);
        return true;
    }

    /// <summary>The view of the last drawn frame, in window pixels.</summary>
    public ViewRect LastView { get; private set; }

    /// <summary>Whether the person closed the window or the game asked to quit.</summary>
    public bool ShouldStop => Host.QuitRequested || window.CloseRequested;

    public void RunFrame()
    {
        // A person's keys come from the keyboard; a script's from the input it set for this frame.
        var keys = Mode == RunMode.Play ? KeyboardKeys.Pressed() : Host.Input.KeysPressed;
        if ((keys & InputKeys.FullScreen) != 0) window.ToggleFullScreen();
        var view = ViewOfFrame();

        if (Mode == RunMode.Play)
        {
            Host.SetFocus(window.IsFocused);
            var input = mouse.Read(window, view);
            input.BackPressed = Raylib.IsKeyPressed(KeyboardKey.Escape);
            input.KeysPressed = keys;
            input.KeysHeld = KeyboardKeys.Held();
            Host.Input = input;
        }
        if (window.CloseRequested) Host.QuitRequested = true;
        window.TargetFrameRate = Host.TargetFrameRate;

        // A game that does not run in the background stands still behind other windows; it still draws.
        var paused = Mode == RunMode.Play && !Host.IsFocused && !Host.RunInBackground;
        if (!paused) Host.Frame(FrameClock.Next(Mode));
        if (Mode == RunMode.Play) ShowHandOverButtons();
        audio?.Update();

        Raylib.BeginDrawing();
        Draw(view);
        Raylib.EndDrawing();
        TrimAfterSceneStart();
        window.Idle.AfterFrame(window.TargetFrameRate);
    }

    /// <summary>
    /// The window's 9:16 view, which the game then plays at; or, when a script gave a screen of
    /// its own (a phone with a notch), that screen's shape scaled into the window, its size and
    /// safe area kept as the script gave them.
    /// </summary>
    private ViewRect ViewOfFrame()
    {
        var size = Host.ScreenSize;
        if (size.SetByScript)
            return ViewRect.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), size.Width, size.Height);
        var view = window.View;
        size.Set(view.Width, view.Height);
        return view;
    }

    private bool handShown;

    /// <summary>A hand cursor over a button the mouse can click, the arrow elsewhere.</summary>
    private void ShowHandOverButtons()
    {
        var hand = Host.Events.Hovered != null;
        if (hand == handShown) return;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
        handShown = hand;
    }

    /// <summary>Saves what the last frame showed (the game view, without the bars) as a PNG file.</summary>
    public void Screenshot(string pngPath)
    {
        var path = Path.GetFullPath(pngPath);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        // The game has not moved since that frame: draw it again and read it before it is shown.
        var view = LastView;
        Raylib.BeginDrawing();
        Draw(view);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        try
        {
            if (image.Width != view.Width || image.Height != view.Height)
                Raylib.ImageCrop(ref image, new Rectangle(view.X, view.Y, view.Width, view.Height));
            if (!Raylib.ExportImage(image, path)) throw new IOException("the PNG file could not be written");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private SceneDefinition? sceneDrawn;

    // Half a second into a new scene its bakes and the driver's first compiles of its drawing are
    // done; the C heap's free pages between their leftovers then go back to the system.
    private const int FramesBeforeTrim = 30;
    private int framesToTrim;

    private void TrimAfterSceneStart()
    {
        if (framesToTrim == 0 || --framesToTrim > 0) return;
        NativeHeap.ReturnFreePages();
    }

    private void Draw(ViewRect view)
    {
        LastView = view;
        if (!ReferenceEquals(Host.ActiveScene, sceneDrawn)) StartScene(view);
        renderer.Draw(Host, view);
    }

    /// <summary>
    /// A new scene's first frame has most of its sprites to bake: they are baked before it draws.
    /// Apart from <see cref="Draw"/> because the walk's lambda captures the view: in the method
    /// that draws every frame, its closure would be made on every frame.
    /// </summary>
    private void StartScene(ViewRect view)
    {
        // What the old scene and the new one's building left behind goes first, and its memory
        // back to the system, before the bakes: a scene in play allocates next to nothing, so
        // the collector would not come for a long time and the garbage would stay resident.
        if (sceneDrawn != null) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        sceneDrawn = Host.ActiveScene;
        BakeAhead.Run(() => renderer.Draw(Host, view));
        framesToTrim = FramesBeforeTrim;
    }

    public void Dispose()
    {
        if (audio != null && ReferenceEquals(Host.Audio, audio)) Host.Audio = null;
    }
}
