using Raylib_cs;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Rendering;

/// <summary>Clipping to the game view, narrowed for a moment (a partly filled bar).</summary>
internal static class ViewClip
{
    /// <summary>Whether clipping is on (baking a sprite into the atlas turns it off for a moment).</summary>
    public static bool Active { get; private set; }

    public static void Begin(ViewRect view)
    {
        Raylib.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
        Active = true;
    }

    public static void End()
    {
        Raylib.EndScissorMode();
        Active = false;
    }

    /// <summary>Clips to the part of <paramref name="area"/> inside the view.</summary>
    public static void Push(Rectangle area, ViewRect view)
    {
        var x0 = Math.Max(view.X, (int)MathF.Floor(area.X));
        var y0 = Math.Max(view.Y, (int)MathF.Floor(area.Y));
        var x1 = Math.Min(view.X + view.Width, (int)MathF.Ceiling(area.X + area.Width));
        var y1 = Math.Min(view.Y + view.Height, (int)MathF.Ceiling(area.Y + area.Height));
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        Active = true;
    }

    /// <summary>Back to the whole view.</summary>
    public static void Pop(ViewRect view) => Begin(view);
}
