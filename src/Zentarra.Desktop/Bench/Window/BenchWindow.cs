using Raylib_cs;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>The bench's window: the game's portrait size, no vertical sync, so a frame costs what it draws.</summary>
public static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Whether a window can be opened here (a display, or Xvfb under xvfb-run).</summary>
    public static bool Available =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static void Open(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, title);
        Raylib.SetTargetFPS(0);
        Zentarra.Desktop.Rendering.Fonts.Load();
    }

    public static void Close()
    {
        Zentarra.Desktop.Rendering.Fonts.Unload();
        Zentarra.Desktop.Rendering.SpriteImages.UnloadAll();
        Raylib.CloseWindow();
    }
}
