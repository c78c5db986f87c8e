using System.Numerics;
using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>Round dots at even spacing along segments, the spacing carried on from segment to segment.</summary>
internal static class DotPainter
{
    /// <summary>
    /// Dots from <paramref name="from"/> to <paramref name="to"/> (window pixels), the first one
    /// <paramref name="offset"/> in; returns the offset of the first dot on the next segment.
    /// </summary>
    public static float Dots(Vector2 from, Vector2 to, float spacing, float radius, float offset, Color color)
    {
        var length = Vector2.Distance(from, to);
        if (spacing <= 0.5f || length <= 0) return offset;
        var direction = (to - from) / length;
        var d = offset;
        for (; d <= length; d += spacing) Raylib.DrawCircleV(from + direction * d, radius, color);
        return d - length;
    }
}
