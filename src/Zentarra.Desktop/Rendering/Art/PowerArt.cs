/*
 * Draws the white power-up glyphs from the primitives in Shapes. Register hands the drawing
 * methods to a callback under sprite names, and nothing is drawn until such a delegate is invoked
 * with a size. The drawers scale by the shorter side, so a glyph keeps its proportions and stays
 * centred in an oblong sprite. Later shapes cover earlier ones, so call order is part of the
 * picture, and colours pass through the static tint that Shapes.Begin sets beforehand.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Power-up icons: white glyphs for the coloured round buttons of the power-up bar.</summary>
internal static class PowerArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Power/Ball", Balls);
        add("Power/Hammer", Hammer);
        add("Power/Rocket", Rocket);
        add("Power/Line", TimeLine);
        add("Power/Block", Shield);
    }

    /// <summary>
    /// Translucent, so it darkens the white beneath it: alpha 0.22 becomes byte 56, which turns
    /// white into roughly (199, 199, 205). It must be drawn after the shape it marks.
    /// </summary>
    private static readonly Color Shade = Rgba(0, 0, 30, 0.22f);

    private static void Balls(float w, float h)
    {
        // Centres lie about 0.42s apart in all three pairs, against a diameter of 0.34s, which
        // leaves near-equal gaps of 0.08s.
        float s = MathF.Min(w, h), r = s * 0.17f;
        Circle(0, -s * 0.19f, r, Color.White);
        Circle(-s * 0.21f, s * 0.17f, r, Color.White);
        Circle(s * 0.21f, s * 0.17f, r, Color.White);
    }

    private static void Hammer(float w, float h)
    {
        float s = MathF.Min(w, h);
        // From here to EndRotated, coordinates are relative to the shifted, turned origin. Leaving
        // out the matching pop would tilt whatever is drawn next.
        Rotated(s * 0.02f, s * 0.02f, 40);
        RoundRectC(0, s * 0.14f, s * 0.13f, s * 0.58f, s * 0.065f, Color.White);
        // Head: a striking face on the right, tapering to a peen on the left.
        RoundRectC(-s * 0.02f, -s * 0.22f, s * 0.42f, s * 0.2f, s * 0.04f, Color.White);
        RoundRectC(s * 0.22f, -s * 0.22f, s * 0.14f, s * 0.3f, s * 0.04f, Color.White);
        SoftTriangle(new Vector2(-s * 0.2f, -s * 0.31f), new Vector2(-s * 0.2f, -s * 0.13f), new Vector2(-s * 0.38f, -s * 0.25f), s * 0.02f, Color.White);
        // Rect takes a top-left corner, unlike RoundRectC. The band runs from y -0.32s to -0.12s,
        // exactly the height of the head.
        Rect(-s * 0.02f - s * 0.06f, -s * 0.32f, s * 0.05f, s * 0.2f, Shade);
        EndRotated();
    }

    private static void Rocket(float w, float h)
    {
        float s = MathF.Min(w, h);
        // The rocket is modelled upright, and the 45-degree turn aims its nose at the top right.
        Rotated(0, 0, 45);
        // Flame, fins, body, nose, window.
        SoftTriangle(new Vector2(-s * 0.08f, s * 0.26f), new Vector2(s * 0.08f, s * 0.26f), new Vector2(0, s * 0.46f), s * 0.02f, Rgba(255, 255, 255, 0.7f));
        SoftTriangle(new Vector2(-s * 0.13f, 0), new Vector2(-s * 0.13f, s * 0.26f), new Vector2(-s * 0.27f, s * 0.26f), s * 0.02f, Color.White);
        SoftTriangle(new Vector2(s * 0.13f, 0), new Vector2(s * 0.13f, s * 0.26f), new Vector2(s * 0.27f, s * 0.26f), s * 0.02f, Color.White);
        RoundRectC(0, s * 0.02f, s * 0.26f, s * 0.48f, s * 0.1f, Color.White);
        SoftTriangle(new Vector2(-s * 0.13f, -s * 0.16f), new Vector2(s * 0.13f, -s * 0.16f), new Vector2(0, -s * 0.44f), s * 0.03f, Color.White);
        Circle(0, -s * 0.06f, s * 0.065f, Shade);
        EndRotated();
    }

    private static void TimeLine(float w, float h)
    {
        float s = MathF.Min(w, h);
        float outer = s * 0.38f, thick = s * 0.09f;
        var c = new Vector2(0, s * 0.02f);
        // The sweep covers 280 degrees and leaves an 80-degree gap at the upper left. The end is
        // written as 560 because 200, the same direction, would span only the gap.
        Ring(c.X, c.Y, outer - thick, outer, Color.White, 280, 560);
        // Arrow head at the top-right end of the dial, pointing back (counter-clockwise).
        float a = 280f * MathF.PI / 180f;
        float mid = outer - thick / 2;
        var radial = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // A quarter turn of the radial: at 280 degrees it is about (-0.98, -0.17), leftward into
        // the gap.
        var back = new Vector2(radial.Y, -radial.X);
        Vector2 p = c + radial * mid;
        SoftTriangle(p + radial * s * 0.14f, p - radial * s * 0.14f, p + back * s * 0.17f, s * 0.02f, Color.White);
        // Hands.
        float t = s * 0.075f;
        Line(c.X, c.Y, c.X, c.Y - s * 0.17f, t, Color.White);
        Line(c.X, c.Y, c.X + s * 0.13f, c.Y + s * 0.06f, t, Color.White);
    }

    private static void Shield(float w, float h)
    {
        float s = MathF.Min(w, h);
        Span<Vector2> pts = stackalloc Vector2[7];
        pts[0] = new Vector2(0, -s * 0.44f);
        pts[1] = new Vector2(s * 0.36f, -s * 0.32f);
        pts[2] = new Vector2(s * 0.34f, s * 0.02f);
        pts[3] = new Vector2(s * 0.2f, s * 0.28f);
        pts[4] = new Vector2(0, s * 0.44f);
        pts[5] = new Vector2(-s * 0.2f, s * 0.28f);
        pts[6] = new Vector2(-s * 0.34f, s * 0.02f);
        // The last edge closes back to the top through the upper-left corner.
        Span<Vector2> all = stackalloc Vector2[8];
        pts.CopyTo(all);
        all[7] = new Vector2(-s * 0.36f, -s * 0.32f);
        // Fan joins neighbouring points and wraps from the last to the first, so the corners must
        // stay in outline order.
        Fan(0, 0, all, Color.White);
        // Shade the right half for a bevel.
        Span<Vector2> half = stackalloc Vector2[5];
        half[0] = new Vector2(0, -s * 0.36f);
        half[1] = new Vector2(s * 0.27f, -s * 0.26f);
        half[2] = new Vector2(s * 0.26f, s * 0.0f);
        half[3] = new Vector2(s * 0.15f, s * 0.2f);
        half[4] = new Vector2(0, s * 0.34f);
        // The fan centre moves right to lie inside this half; its closing edge is the vertical
        // midline.
        Fan(s * 0.12f, -s * 0.02f, half, Shade);
    }
}
