using System.Numerics;
using Raylib_cs;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// Drawing primitives for the vector art. Coordinates are local to the sprite (origin at its
/// centre, y down, one unit = one screen pixel); every colour is multiplied by the tint of the
/// sprite being drawn. Raylib fills shapes without anti-aliasing, so the solid primitives lay a
/// faint one-pixel fringe under their edge to soften the stair-steps.
/// </summary>
internal static class Shapes
{
    private const float Fringe = 0.9f;
    private const float FringeAlpha = 0.35f;

    private static Color tint = Color.White;

    /// <summary>Sets the tint for the sprite about to be drawn.</summary>
    public static void Begin(Color spriteTint) => tint = spriteTint;

    /// <summary>A colour multiplied by the current tint.</summary>
    public static Color T(Color c) => new(
        (byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255),
        (byte)(c.B * tint.B / 255), (byte)(c.A * tint.A / 255));

    /// <summary>
    /// Until <see cref="EndUntinted"/>, shapes keep their own colours and take only the tint's
    /// alpha: a white wash that must stay white on a brick of any colour. Returns the tint to restore.
    /// </summary>
    public static Color BeginUntinted()
    {
        var was = tint;
        tint = new Color((byte)255, (byte)255, (byte)255, tint.A);
        return was;
    }

    public static void EndUntinted(Color was) => tint = was;

    /// <summary>A colour that keeps its own hue and only takes the tint's alpha (highlights on tinted art).</summary>
    public static Color Own(Color c) => new(c.R, c.G, c.B, (byte)(c.A * tint.A / 255));

    public static Color Rgba(int r, int g, int b, float alpha = 1f) => new((byte)r, (byte)g, (byte)b, (byte)(alpha * 255f));

    public static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * alpha));

    private static int CircleSegments(float r) => Math.Clamp((int)(r * 1.1f) + 16, 20, 120);

    private static int CornerSegments(float r) => Math.Clamp((int)(r * 0.5f) + 4, 4, 32);

    // ---- filled shapes, colours already final (tint applied by the callers below) ----

    private static void RawRoundRect(float x, float y, float w, float h, float radius, Color c)
    {
        if (w <= 0 || h <= 0 || c.A == 0) return;
        float m = MathF.Min(w, h);
        radius = MathF.Min(radius, m / 2f);
        if (radius < 0.5f) { Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), c); return; }
        Raylib.DrawRectangleRounded(new Rectangle(x, y, w, h), 2f * radius / m, CornerSegments(radius), c);
    }

    private static void RawCircle(float cx, float cy, float r, Color c)
    {
        if (r <= 0 || c.A == 0) return;
        Raylib.DrawCircleSector(new Vector2(cx, cy), r, 0, 360, CircleSegments(r), c);
    }

    // ---- public primitives ----

    /// <summary>A rounded rectangle given by its top-left corner, with a soft edge.</summary>
    public static void RoundRect(float x, float y, float w, float h, float radius, Color color)
    {
        Color c = T(color);
        RawRoundRect(x - Fringe / 2, y - Fringe / 2, w + Fringe, h + Fringe, radius + Fringe / 2, WithAlpha(c, FringeAlpha));
        RawRoundRect(x, y, w, h, radius, c);
    }

    /// <summary>A rounded rectangle centred on (cx, cy).</summary>
    public static void RoundRectC(float cx, float cy, float w, float h, float radius, Color color) =>
        RoundRect(cx - w / 2, cy - h / 2, w, h, radius, color);

    /// <summary>The outline of a rounded rectangle, the stroke lying inside the given bounds.</summary>
    public static void RoundRectOutline(float x, float y, float w, float h, float radius, float thick, Color color)
    {
        Color c = T(color);
        if (c.A == 0) return;
        float m = MathF.Min(w, h);
        radius = Math.Clamp(radius, 1f, m / 2f);
        float inset = thick / 2f;
        var rec = new Rectangle(x + inset, y + inset, w - thick, h - thick);
        Raylib.DrawRectangleRoundedLinesEx(rec, 2f * MathF.Max(radius - inset, 0.5f) / MathF.Min(rec.Width, rec.Height), CornerSegments(radius), thick, c);
    }

    /// <summary>A plus sign made of two rounded bars.</summary>
    public static void Plus(float cx, float cy, float size, float thick, Color color)
    {
        RoundRectC(cx, cy, size, thick, thick / 2, color);
        RoundRectC(cx, cy, thick, size, thick / 2, color);
    }

    public static void Rect(float x, float y, float w, float h, Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), T(color));

    public static void Circle(float cx, float cy, float r, Color color)
    {
        Color c = T(color);
        RawCircle(cx, cy, r + Fringe / 2, WithAlpha(c, FringeAlpha));
        RawCircle(cx, cy, r, c);
    }

    /// <summary>A circle with no fringe, for stacking translucent layers.</summary>
    public static void FlatCircle(float cx, float cy, float r, Color color) => RawCircle(cx, cy, r, T(color));

    /// <summary>A radial glow: colour at the centre fading to nothing at radius r.</summary>
    public static void Glow(float cx, float cy, float r, Color color)
    {
        Color inner = T(color);
        Raylib.DrawCircleGradient((int)MathF.Round(cx), (int)MathF.Round(cy), r, inner, WithAlpha(inner, 0));
    }

    /// <summary>Part of a disc between two angles (degrees, 0 = right, clockwise on screen).</summary>
    public static void Sector(float cx, float cy, float r, float fromDeg, float toDeg, Color color)
    {
        Color c = T(color);
        int segs = Math.Max(4, (int)(CircleSegments(r) * MathF.Abs(toDeg - fromDeg) / 360f));
        Raylib.DrawCircleSector(new Vector2(cx, cy), r + Fringe / 2, fromDeg, toDeg, segs, WithAlpha(c, FringeAlpha));
        Raylib.DrawCircleSector(new Vector2(cx, cy), r, fromDeg, toDeg, segs, c);
    }

    /// <summary>A ring (or arc of a ring when the angles do not span 360°).</summary>
    public static void Ring(float cx, float cy, float inner, float outer, Color color, float fromDeg = 0, float toDeg = 360)
    {
        Color c = T(color);
        if (c.A == 0 || outer <= inner) return;
        int segs = Math.Max(4, (int)(CircleSegments(outer) * MathF.Abs(toDeg - fromDeg) / 360f));
        var centre = new Vector2(cx, cy);
        Raylib.DrawRing(centre, inner - Fringe / 2, outer + Fringe / 2, fromDeg, toDeg, segs, WithAlpha(c, FringeAlpha));
        Raylib.DrawRing(centre, inner, outer, fromDeg, toDeg, segs, c);
    }

    /// <summary>A thick line with round caps.</summary>
    public static void Line(float x0, float y0, float x1, float y1, float thick, Color color)
    {
        Color c = T(color);
        var a = new Vector2(x0, y0);
        var b = new Vector2(x1, y1);
        Raylib.DrawLineEx(a, b, thick + Fringe, WithAlpha(c, FringeAlpha));
        Raylib.DrawLineEx(a, b, thick, c);
        RawCircle(x0, y0, thick / 2, c);
        RawCircle(x1, y1, thick / 2, c);
    }

    /// <summary>A filled triangle in any winding.</summary>
    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => RawTriangle(a, b, c, T(color));

    private static void RawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib culls triangles not wound counter-clockwise on screen.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, color);
        else Raylib.DrawTriangle(a, b, c, color);
    }

    /// <summary>A triangle with its corners rounded by radius r (for play arrows and chevrons).</summary>
    public static void SoftTriangle(Vector2 a, Vector2 b, Vector2 c, float r, Color color)
    {
        Color col = T(color);
        Vector2 centre = (a + b + c) / 3f;
        // Shrink toward the centre, then grow back with round joins.
        Vector2 ia = a + Vector2.Normalize(centre - a) * r * 2f;
        Vector2 ib = b + Vector2.Normalize(centre - b) * r * 2f;
        Vector2 ic = c + Vector2.Normalize(centre - c) * r * 2f;
        RawTriangle(ia, ib, ic, col);
        float thick = r * 2f;
        Raylib.DrawLineEx(ia, ib, thick, col);
        Raylib.DrawLineEx(ib, ic, thick, col);
        Raylib.DrawLineEx(ic, ia, thick, col);
        RawCircle(ia.X, ia.Y, r, col);
        RawCircle(ib.X, ib.Y, r, col);
        RawCircle(ic.X, ic.Y, r, col);
    }

    /// <summary>
    /// A polygon that every point sees from (cx, cy), such as a star; drawn as a fan from the
    /// centre. The points live in a caller's stack buffer.
    /// </summary>
    public static void Fan(float cx, float cy, ReadOnlySpan<Vector2> points, Color color)
    {
        Color c = T(color);
        var centre = new Vector2(cx, cy);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 p = points[i];
            Vector2 q = points[(i + 1) % points.Length];
            RawTriangle(centre, p, q, c);
            Raylib.DrawLineEx(p, q, Fringe, WithAlpha(c, FringeAlpha));
        }
    }

    /// <summary>Fills points with an n-pointed star centred on (cx, cy), first point straight up.</summary>
    public static void StarPoints(Span<Vector2> points, float cx, float cy, float outer, float inner, float rotationDeg = 0)
    {
        int n = points.Length;
        for (int i = 0; i < n; i++)
        {
            float ang = (-90f + rotationDeg + i * 360f / n) * MathF.PI / 180f;
            float r = (i & 1) == 0 ? outer : inner;
            points[i] = new Vector2(cx + MathF.Cos(ang) * r, cy + MathF.Sin(ang) * r);
        }
    }

    /// <summary>A five-pointed star.</summary>
    public static void Star(float cx, float cy, float outer, float inner, Color color, float rotationDeg = 0)
    {
        Span<Vector2> pts = stackalloc Vector2[10];
        StarPoints(pts, cx, cy, outer, inner, rotationDeg);
        Fan(cx, cy, pts, color);
    }

    /// <summary>
    /// A soft drop shadow under a rounded rectangle: stacked translucent layers growing outward,
    /// offset downward by dy.
    /// </summary>
    public static void Shadow(float x, float y, float w, float h, float radius, float spread, float dy, float strength = 0.22f)
    {
        const int layers = 6;
        Color baseColor = T(Rgba(0, 0, 12, strength / layers * 1.6f));
        for (int i = layers; i >= 1; i--)
        {
            float g = spread * i / layers;
            RawRoundRect(x - g, y - g + dy, w + 2 * g, h + 2 * g, radius + g, baseColor);
        }
    }

    /// <summary>A soft drop shadow under a circle.</summary>
    public static void CircleShadow(float cx, float cy, float r, float spread, float dy, float strength = 0.22f)
    {
        const int layers = 6;
        Color baseColor = T(Rgba(0, 0, 12, strength / layers * 1.6f));
        for (int i = layers; i >= 1; i--) RawCircle(cx, cy + dy, r + spread * i / layers, baseColor);
    }

    /// <summary>
    /// The part of a disc between two horizontal lines (a stripe across a ball). Rotate the frame
    /// with <see cref="Rotated"/> for slanted stripes.
    /// </summary>
    public static void CircleBand(float cx, float cy, float r, float y0, float y1, Color color)
    {
        y0 = Math.Clamp(y0, -r, r);
        y1 = Math.Clamp(y1, -r, r);
        if (y1 <= y0) return;
        const int steps = 10;
        Span<Vector2> pts = stackalloc Vector2[2 * (steps + 1)];
        float a0 = MathF.Asin(y0 / r), a1 = MathF.Asin(y1 / r);
        for (int i = 0; i <= steps; i++)
        {
            float a = a0 + (a1 - a0) * i / steps;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            pts[2 * steps + 1 - i] = new Vector2(cx - MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        Fan(cx, cy + (y0 + y1) / 2, pts, color);
    }

    /// <summary>Starts a nested frame rotated about (cx, cy); pair with <see cref="EndRotated"/>.</summary>
    public static void Rotated(float cx, float cy, float degrees)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(cx, cy, 0);
        Rlgl.Rotatef(degrees, 0, 0, 1);
    }

    public static void EndRotated() => Rlgl.PopMatrix();

    /// <summary>A rectangle shading from one colour at the top to another at the bottom.</summary>
    public static void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom)
    {
        Color t = T(top), b = T(bottom);
        Rlgl.Begin(DrawMode.Triangles);
        Vertex(x, y, t); Vertex(x, y + h, b); Vertex(x + w, y + h, b);
        Vertex(x, y, t); Vertex(x + w, y + h, b); Vertex(x + w, y, t);
        Rlgl.End();
    }

    private static void Vertex(float x, float y, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(x, y);
    }
}
