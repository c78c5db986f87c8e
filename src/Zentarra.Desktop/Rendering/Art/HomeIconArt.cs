/*
 * Draws the home hub's button glyphs and hands them to the add callback by name. The callback
 * receives functions, so nothing is drawn until one is called with a size. Each glyph is built
 * around the origin from fractions of s, so in an oblong box it stays square and centred. The
 * bodies are white; Quests and Shop lay dark blue marks on theirs, and the wheel brings its own
 * palette.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// The home hub's button glyphs: white so they take a tint, except the wheel and the trophy, which
/// keep their colours. Each is laid out in a square of side s = min(w, h).
/// </summary>
internal static class HomeIconArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("UI/Levels", Levels);
        add("UI/Quests", Quests);
        add("UI/Settings", Settings);
        add("UI/Wheel", Wheel);
        add("UI/Shop", Shop);
        add("UI/Trophy", TrophyIcon);
        add("UI/Back", Back);
        add("UI/Info", Info);
        add("UI/Drag", Drag);
    }

    private static float S(float w, float h) => MathF.Min(w, h);

    private static void Levels(float w, float h)
    {
        // A cell of 0.22 s on a step of 0.28 s leaves gaps of 0.06 s, and the whole grid spans
        // 0.78 s.
        float s = S(w, h), cell = s * 0.22f, step = s * 0.28f;
        for (var row = -1; row <= 1; row++)
            for (var col = -1; col <= 1; col++)
                RoundRectC(col * step, row * step, cell, cell, cell * 0.25f, Color.White);
    }

    private static void Quests(float w, float h)
    {
        float s = S(w, h);
        RoundRectC(0, 0, s * 0.62f, s * 0.78f, s * 0.08f, Color.White);
        // The clip straddles the page's top edge at -0.39 s and sticks out 0.05 s above it.
        RoundRectC(0, -s * 0.38f, s * 0.3f, s * 0.12f, s * 0.05f, Color.White);
        Color ink = Rgba(40, 70, 160);
        for (var i = 0; i < 3; i++)
        {
            // Rows sit at -0.18, 0.01 and 0.20 of s. In each, two strokes meet at the low point to
            // form a tick, with a bar of text to the right.
            float y = -s * 0.18f + i * s * 0.19f;
            Line(-s * 0.2f, y, -s * 0.15f, y + s * 0.05f, s * 0.045f, ink);
            Line(-s * 0.15f, y + s * 0.05f, -s * 0.07f, y - s * 0.05f, s * 0.045f, ink);
            RoundRect(-s * 0.02f, y - s * 0.025f, s * 0.22f, s * 0.05f, s * 0.025f, ink);
        }
    }

    private static void Settings(float w, float h)
    {
        float s = S(w, h);
        for (var i = 0; i < 8; i++)
        {
            // Turns about the glyph's centre, so the one tooth drawn at the top lands at eight
            // places 45 degrees apart. Teeth reach in to 0.25 s and the ring out to 0.3 s, an
            // overlap that joins them without a seam.
            Rotated(0, 0, i * 45f);
            RoundRectC(0, -s * 0.34f, s * 0.16f, s * 0.18f, s * 0.04f, Color.White);
            EndRotated();
        }
        // A ring rather than a filled disc with a coloured hole: the hole shows whatever button the gear sits on.
        Ring(0, 0, s * 0.12f, s * 0.3f, Color.White);
    }

    /// <summary>
    /// Six colours over twelve slices put each colour on two opposite slices. The length matters
    /// when changing this: with eleven colours, the last slice would match the first one beside it.
    /// </summary>
    private static readonly Color[] WheelColours =
    [
        Rgba(239, 71, 111), Rgba(255, 202, 40), Rgba(46, 196, 182), Rgba(61, 139, 255), Rgba(247, 164, 59), Rgba(123, 44, 191),
    ];

    private static void Wheel(float w, float h)
    {
        // The radius stops at 0.44 s to leave room for the pointer, whose top at 1.08 r comes to
        // 0.475 s, still inside the half side of 0.5 s.
        float s = S(w, h), r = s * 0.44f;
        CircleShadow(0, 0, r, r * 0.08f, r * 0.06f, 0.3f);
        Circle(0, 0, r, Rgba(255, 255, 255));
        for (var i = 0; i < 12; i++)
            Sector(0, 0, r * 0.88f, i * 30f, i * 30f + 30f, WheelColours[i % WheelColours.Length]);
        Circle(0, 0, r * 0.2f, Rgba(255, 255, 255));
        Circle(0, 0, r * 0.1f, Rgba(222, 128, 18));
        // Drawn last so its tip, at 0.72 r, lies over the coloured slices.
        SoftTriangle(new Vector2(-r * 0.16f, -r * 1.08f), new Vector2(r * 0.16f, -r * 1.08f), new Vector2(0, -r * 0.72f), r * 0.03f, Rgba(255, 255, 255));
    }

    private static void Shop(float w, float h)
    {
        float s = S(w, h);
        // 180 to 360 degrees is the upper half of the ring: the bag's handle. Its ends reach 0.01
        // s into the bag, whose top is at -0.13 s.
        Ring(0, -s * 0.12f, s * 0.14f, s * 0.2f, Color.White, 180, 360);
        RoundRectC(0, s * 0.12f, s * 0.66f, s * 0.5f, s * 0.08f, Color.White);
        Star(0, s * 0.13f, s * 0.14f, s * 0.065f, Rgba(40, 70, 160));
    }

    private static void TrophyIcon(float w, float h)
    {
        // Unlike the hub's large trophy, each part here is white, so the glyph reads by its
        // outline alone.
        float s = S(w, h);
        Ring(-s * 0.25f, -s * 0.12f, s * 0.07f, s * 0.13f, Color.White, 90, 270);
        Ring(s * 0.25f, -s * 0.12f, s * 0.07f, s * 0.13f, Color.White, -90, 90);
        RoundRect(-s * 0.28f, -s * 0.38f, s * 0.56f, s * 0.14f, s * 0.05f, Color.White);
        Sector(0, -s * 0.26f, s * 0.28f, 0, 180, Color.White);
        RoundRectC(0, s * 0.14f, s * 0.1f, s * 0.18f, s * 0.03f, Color.White);
        RoundRectC(0, s * 0.3f, s * 0.44f, s * 0.12f, s * 0.05f, Color.White);
    }

    private static void Back(float w, float h)
    {
        float s = S(w, h);
        RoundRectC(s * 0.06f, 0, s * 0.5f, s * 0.17f, s * 0.085f, Color.White);
        // The head's base lies 0.17 s inside the shaft, so the two white shapes merge into one
        // arrow.
        SoftTriangle(new Vector2(-s * 0.38f, 0), new Vector2(-s * 0.02f, -s * 0.32f), new Vector2(-s * 0.02f, s * 0.32f), s * 0.05f, Color.White);
    }

    private static void Info(float w, float h)
    {
        float s = S(w, h);
        Ring(0, 0, s * 0.36f, s * 0.45f, Color.White);
        // The dot ends at -0.13 s and the stem starts at -0.08 s, which keeps them apart inside
        // the ring's 0.36 s hole.
        Circle(0, -s * 0.2f, s * 0.07f, Color.White);
        RoundRectC(0, s * 0.08f, s * 0.12f, s * 0.32f, s * 0.05f, Color.White);
    }

    /// <summary>A finger dragging back from a ball: the other way to aim.</summary>
    private static void Drag(float w, float h)
    {
        float s = S(w, h);
        Circle(-s * 0.22f, -s * 0.22f, s * 0.16f, Color.White);
        for (var i = 1; i <= 3; i++)
        {
            // Counting starts at 1 because 0 would fall on the ball's own centre. The dots land at
            // -0.09, 0.04 and 0.17 of s on both axes, leading to the hollow fingertip ring.
            var p = new Vector2(-s * 0.22f, -s * 0.22f) + new Vector2(s * 0.13f, s * 0.13f) * i;
            FlatCircle(p.X, p.Y, s * 0.045f, Color.White);
        }
        Ring(s * 0.28f, s * 0.28f, s * 0.1f, s * 0.16f, Color.White);
    }
}
