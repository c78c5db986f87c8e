using Raylib_cs;
using Zentarra.Desktop.Rendering;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// The native window: 540 × 960, resizable, titled "Zentarra", paced at 60 frames per second until the game asks for another rate.
/// One per process at a time; disposing closes it and frees what was loaded for it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Zentarra";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int FramesPerSecond = 60;

    private bool open;
    private int targetFrameRate = FramesPerSecond;

    private GameWindow() => open = true;

    /// <summary>Work for the frames that leave time to spare (the runner does a piece after each).</summary>
    public IdleWork Idle { get; } = new();

    /// <summary>Whether a window can open here (on Linux: an X11 or Wayland display is set).</summary>
    public static bool DisplayAvailable =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public const string NoDisplayMessage = "No display to open the window on (DISPLAY is not set); run under `xvfb-run -a`.";

    /// <summary>Opens the window; throws <see cref="InvalidOperationException"/> when no display is there.</summary>
    public static GameWindow Open(int width = DefaultWidth, int height = DefaultHeight)
    {
        if (!DisplayAvailable) throw new InvalidOperationException(NoDisplayMessage);
        NativeHeap.ReturnLargeBlocks();
        using var reached = X11Display.Reach();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened on this display.");
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        Raylib.SetTargetFPS(FramesPerSecond);
        Fonts.Load();
        var window = new GameWindow();
        // The icon is baked like any sprite; the first frame need not wait for it.
        window.Idle.Add(Icon.AppIcon.ApplyToWindow);
        return window;
    }

    /// <summary>The game view inside the window's drawable area, in real pixels.</summary>
    public ViewRect View => ViewRect.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Drawable pixels per window coordinate (above 1 on scaled displays).</summary>
    public System.Numerics.Vector2 PixelScale
    {
        get
        {
            var sw = Math.Max(1, Raylib.GetScreenWidth());
            var sh = Math.Max(1, Raylib.GetScreenHeight());
            return new System.Numerics.Vector2((float)Raylib.GetRenderWidth() / sw, (float)Raylib.GetRenderHeight() / sh);
        }
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The frames per second the window paces itself at.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            if (value == targetFrameRate) return;
            Raylib.SetTargetFPS(value);
            targetFrameRate = value;
        }
    }

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Where the window is now and its size; null while it fills the screen or is minimised.</summary>
    public WindowPlacement? Placement
    {
        get
        {
            if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowState(ConfigFlags.FullscreenMode)
                || Raylib.IsWindowMinimized()) return null;
            var at = Raylib.GetWindowPosition();
            return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>Moves and sizes the window as it was, when that place still shows on a monitor.</summary>
    public bool Restore(WindowPlacement placement)
    {
        if (!placement.ShowsOn(Monitors())) return false;
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        return true;
    }

    private static List<(int X, int Y, int Width, int Height)> Monitors()
    {
        var list = new List<(int, int, int, int)>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            list.Add(((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    /// <summary>A new size, as a person dragging the window's edge gives it; the view follows from the next frame.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Full screen without changing the monitor's mode, so the view stays crisp.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Fonts.Unload();
        SpriteImages.UnloadAll();
        Raylib.CloseWindow();
    }
}
