using Raylib_cs;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Clipping to the game view, narrowed for a while (a partly filled bar, a scrolling panel). Narrowings
/// nest: each one clips to its area inside the one around it, and popping it brings that one back.
/// </summary>
internal static class ViewClip
{
    private static readonly Stack<(int X, int Y, int W, int H)> areas = new();

    /// <summary>Whether clipping is on (baking a sprite into the atlas turns it off for a moment).</summary>
    public static bool Active { get; private set; }

    public static void Begin(ViewRect view)
    {
        areas.Clear();
        Apply((view.X, view.Y, view.Width, view.Height));
    }

    public static void End()
    {
        areas.Clear();
        Raylib.EndScissorMode();
        Active = false;
    }

    /// <summary>Clips to the part of <paramref name="area"/> inside the current clip.</summary>
    public static void Push(Rectangle area, ViewRect view)
    {
        var (cx, cy, cw, ch) = areas.Count > 0 ? areas.Peek() : (view.X, view.Y, view.Width, view.Height);
        var x0 = Math.Max(cx, (int)MathF.Floor(area.X));
        var y0 = Math.Max(cy, (int)MathF.Floor(area.Y));
        var x1 = Math.Min(cx + cw, (int)MathF.Ceiling(area.X + area.Width));
        var y1 = Math.Min(cy + ch, (int)MathF.Ceiling(area.Y + area.Height));
        Apply((x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)));
    }

    /// <summary>Back to the clip before the last <see cref="Push"/>.</summary>
    public static void Pop(ViewRect view)
    {
        if (areas.Count > 1) areas.Pop();
        if (areas.Count == 0) areas.Push((view.X, view.Y, view.Width, view.Height));
        Scissor(areas.Peek());
    }

    private static void Apply((int X, int Y, int W, int H) area)
    {
        areas.Push(area);
        Scissor(area);
    }

    private static void Scissor((int X, int Y, int W, int H) area)
    {
        Raylib.BeginScissorMode(area.X, area.Y, area.W, area.H);
        Active = true;
    }
}
