namespace Zentarra.Platform.Rendering;

/// <summary>The game view of one host in pixels; the window host keeps it at the window's view.</summary>
public sealed class ScreenSize
{
    public int Width { get; private set; } = Screen.DefaultWidth;
    public int Height { get; private set; } = Screen.DefaultHeight;

    /// <summary>The part of the view not covered by cut-outs; null for the whole view (every desktop window).</summary>
    public ScreenRect? SafeArea { get; private set; }

    /// <summary>
    /// A script gave this size (a phone's): a window shows the game at its shape, scaled into the
    /// window, instead of making the view the window's.
    /// </summary>
    public bool SetByScript { get; private set; }

    /// <summary>A script's screen and its safe area; false, and nothing changes, when the safe area does not lie inside it.</summary>
    public bool SetForScript(int width, int height, ScreenRect? safeArea)
    {
        var (oldWidth, oldHeight, oldSafe) = (Width, Height, SafeArea);
        Set(width, height);
        if (!SetSafeArea(safeArea))
        {
            (Width, Height, SafeArea) = (oldWidth, oldHeight, oldSafe);
            return false;
        }
        SetByScript = true;
        return true;
    }

    internal void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        // A safe area that no longer fits the view (the window was made smaller) is no safe area.
        if (SafeArea is { } a && (a.X + a.Width > Width || a.Y + a.Height > Height)) SafeArea = null;
    }

    /// <summary>Sets the safe area (a test's notch); false, and nothing changes, unless it lies inside the view with a positive size.</summary>
    internal bool SetSafeArea(ScreenRect? area)
    {
        if (area is { } a && (a.Width <= 0 || a.Height <= 0 || a.X < 0 || a.Y < 0 || a.X + a.Width > Width || a.Y + a.Height > Height))
            return false;
        SafeArea = area;
        return true;
    }
}
