namespace Zentarra.Platform.Rendering;

/// <summary>The game view of one host in pixels; the window host keeps it at the window's view.</summary>
public sealed class ScreenSize
{
    public int Width { get; private set; } = Screen.DefaultWidth;
    public int Height { get; private set; } = Screen.DefaultHeight;

    internal void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
