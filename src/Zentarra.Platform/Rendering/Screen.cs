using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Rendering;

/// <summary>The running host's game view in pixels (origin at the bottom left); the default size when no host runs.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public static int Width => GameHost.Current?.ScreenSize.Width ?? DefaultWidth;
    public static int Height => GameHost.Current?.ScreenSize.Height ?? DefaultHeight;

    /// <summary>The part of the view not covered by cut-outs: x, y, width, height in pixels.</summary>
    public static ScreenRect SafeArea => GameHost.Current?.ScreenSize.SafeArea ?? new ScreenRect(0, 0, Width, Height);
}
