/*
 * Draws the general interface icons and passes them to the add callback by name, to be run later
 * with a width and height. Each drawer reduces that size to the square side s and places its parts
 * around the origin, y downwards, painting back to front. White glyphs are made of overlapping
 * pieces that merge into one silhouette, while coloured icons get rims and shading from stacked,
 * slightly smaller copies. The gold fields are shared by the lit star and the star icon. Hand and
 * Heart each run a helper twice, first for the outline or shadow and then for the shape on top.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// Interface icons. The button glyphs are white so they take a tint; stars, coins, the heart and
/// the gift keep their own colours. Each icon is laid out in a square of side s = min(w, h).
/// </summary>
internal static class IconArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("s1", StarLit);
        add("s0", StarUnlit);
        add("UI/StarIcon", StarIcon);
        add("UI/Coin", CoinIcon);
        add("UI/Hand", Hand);
        add("UI/Pause", Pause);
        add("UI/Play", Play);
        add("UI/Home", Home);
        add("UI/Replay", Replay);
        add("UI/Next", Next);
        add("UI/Video", Video);
        add("UI/Return", Return);
        add("UI/SpeedUp", SpeedUp);
        add("UI/Close", Close);
        add("UI/Heart", Heart);
        add("UI/Gift", Gift);
    }

    private static float S(float w, float h) => MathF.Min(w, h);

    /// <summary>
    /// Rim, face and light go from darkest to brightest, and the stars stack them in that order.
    /// </summary>
    private static readonly Color GoldRim = Rgba(222, 128, 18);
    private static readonly Color GoldFace = Rgba(255, 202, 40);
    private static readonly Color GoldLight = Rgba(255, 232, 120);

    private static void StarLit(float w, float h)
    {
        float s = S(w, h), cy = s * 0.05f;
        Star(0, cy + s * 0.04f, s * 0.5f, s * 0.25f, Rgba(0, 0, 12, 0.3f));
        // The rim reaches 0.5 s and the face 0.41 s, with the inner radius kept at half the outer
        // in both, so the two outlines have the same proportions. The face is also raised 0.01 s,
        // which makes the rim slightly heavier below.
        Star(0, cy, s * 0.5f, s * 0.25f, GoldRim);
        Star(0, cy - s * 0.01f, s * 0.41f, s * 0.205f, GoldFace);
        Star(-s * 0.02f, cy - s * 0.06f, s * 0.22f, s * 0.1f, GoldLight);
    }

    private static void StarUnlit(float w, float h)
    {
        float s = S(w, h), cy = s * 0.05f;
        Star(0, cy, s * 0.5f, s * 0.25f, Rgba(38, 48, 86));
        Star(0, cy - s * 0.01f, s * 0.41f, s * 0.205f, Rgba(62, 74, 116));
    }

    private static void StarIcon(float w, float h)
    {
        float s = S(w, h), cy = s * 0.05f;
        Star(0, cy, s * 0.5f, s * 0.25f, GoldRim);
        Star(0, cy - s * 0.01f, s * 0.4f, s * 0.2f, GoldFace);
    }

    private static void CoinIcon(float w, float h) => BrickArt.CoinEmblem(0, -S(w, h) * 0.02f, S(w, h) * 0.46f);

    private static void Hand(float w, float h)
    {
        float s = S(w, h);
        // The grown dark pass has to finish before the white one starts. Outlining finger by
        // finger would leave dark lines across the palm; this way only the outer contour survives.
        HandParts(s, s * 0.045f, Rgba(24, 30, 58), Rgba(24, 30, 58));
        HandParts(s, 0, Color.White, Rgba(110, 185, 255));
    }

    /// <summary>The pointing hand, every part grown by g (g &gt; 0 draws the outline pass).</summary>
    private static void HandParts(float s, float g, Color skin, Color cuff)
    {
        // Index finger pointing up.
        RoundRect(-s * 0.17f - g, -s * 0.47f - g, s * 0.17f + 2 * g, s * 0.56f + 2 * g, s * 0.085f + g, skin);
        // Curled fingers.
        RoundRect(-s * 0.02f - g, -s * 0.14f - g, s * 0.15f + 2 * g, s * 0.25f + 2 * g, s * 0.075f + g, skin);
        RoundRect(s * 0.11f - g, -s * 0.1f - g, s * 0.14f + 2 * g, s * 0.24f + 2 * g, s * 0.07f + g, skin);
        RoundRect(s * 0.22f - g, -s * 0.05f - g, s * 0.13f + 2 * g, s * 0.22f + 2 * g, s * 0.065f + g, skin);
        // Palm and thumb.
        RoundRect(-s * 0.17f - g, s * 0.0f - g, s * 0.52f + 2 * g, s * 0.34f + 2 * g, s * 0.13f + g, skin);
        Rotated(-s * 0.22f, s * 0.1f, -35);
        // The thumb is placed by its centre, so only its size and radius grow; shifting it by g as
        // well would push the outline to one side.
        RoundRectC(0, 0, s * 0.13f + 2 * g, s * 0.3f + 2 * g, s * 0.065f + g, skin);
        EndRotated();
        // Cuff.
        RoundRect(-s * 0.13f - g, s * 0.33f - g, s * 0.44f + 2 * g, s * 0.14f + 2 * g, s * 0.04f + g, cuff);
    }

    private static void Pause(float w, float h)
    {
        float s = S(w, h);
        // Bars 0.2 s wide, centred 0.15 s either side, leave a gap of 0.1 s.
        RoundRectC(-s * 0.15f, 0, s * 0.2f, s * 0.66f, s * 0.07f, Color.White);
        RoundRectC(s * 0.15f, 0, s * 0.2f, s * 0.66f, s * 0.07f, Color.White);
    }

    private static void Play(float w, float h)
    {
        float s = S(w, h);
        SoftTriangle(new Vector2(-s * 0.24f, -s * 0.36f), new Vector2(-s * 0.24f, s * 0.36f), new Vector2(s * 0.38f, 0), s * 0.05f, Color.White);
    }

    private static void Home(float w, float h)
    {
        float s = S(w, h);
        Color c = Color.White;
        float r = s * 0.05f;
        RoundRect(s * 0.16f, -s * 0.38f, s * 0.1f, s * 0.24f, s * 0.02f, c); // chimney
        SoftTriangle(new Vector2(-s * 0.46f, s * 0.0f), new Vector2(s * 0.46f, s * 0.0f), new Vector2(0, -s * 0.44f), s * 0.05f, c);
        // Body with a door opening: two side walls and a lintel.
        RoundRect(-s * 0.32f, -s * 0.08f, s * 0.22f, s * 0.5f, r, c);
        // The walls end at -0.1 s and start again at 0.1 s, and the lintel stops at 0.12 s. The
        // door is the area left unpainted between them, so the button shows through.
        RoundRect(s * 0.1f, -s * 0.08f, s * 0.22f, s * 0.5f, r, c);
        RoundRect(-s * 0.32f, -s * 0.08f, s * 0.64f, s * 0.2f, r, c);
    }

    private static void Replay(float w, float h)
    {
        float s = S(w, h);
        float outer = s * 0.36f, thick = s * 0.12f;
        // The arc covers 275 degrees and leaves a gap at the upper right for the arrowhead.
        Ring(0, s * 0.03f, outer - thick, outer, Color.White, 10, 285);
        // Finds where the arc ends so the arrowhead can sit on it: a is that end in radians and
        // mid, 0.3 s, is the middle of the band. Changing the 285 above means changing it here
        // too.
        float a = 285f * MathF.PI / 180f, mid = outer - thick / 2;
        var radial = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The radial turned a quarter, which points clockwise on screen. At 285 degrees the radial
        // is about (0.26, -0.97) and the tangent (0.97, 0.26), so the arrow heads right and
        // slightly down.
        var tangent = new Vector2(-radial.Y, radial.X);
        Vector2 p = new Vector2(0, s * 0.03f) + radial * mid;
        // The base spans 0.17 s either side of the band and starts 0.02 s behind its end, so no
        // gap shows; the tip lies 0.2 s ahead.
        SoftTriangle(p + radial * s * 0.17f - tangent * s * 0.02f, p - radial * s * 0.17f - tangent * s * 0.02f, p + tangent * s * 0.2f, s * 0.025f, Color.White);
    }

    private static void Next(float w, float h)
    {
        float s = S(w, h);
        RoundRectC(-s * 0.12f, 0, s * 0.46f, s * 0.17f, s * 0.085f, Color.White);
        SoftTriangle(new Vector2(s * 0.0f, -s * 0.34f), new Vector2(s * 0.0f, s * 0.34f), new Vector2(s * 0.42f, 0), s * 0.05f, Color.White);
    }

    private static void Video(float w, float h)
    {
        float s = S(w, h);
        RoundRect(-s * 0.44f, -s * 0.26f, s * 0.58f, s * 0.52f, s * 0.1f, Color.White);
        // The lens tapers to a point 0.06 s inside the camera body, which joins the two shapes.
        SoftTriangle(new Vector2(s * 0.08f, 0), new Vector2(s * 0.44f, -s * 0.24f), new Vector2(s * 0.44f, s * 0.24f), s * 0.04f, Color.White);
    }

    private static void Return(float w, float h)
    {
        float s = S(w, h);
        RoundRectC(0, -s * 0.18f, s * 0.17f, s * 0.38f, s * 0.06f, Color.White);
        // The arrow's tip stops at 0.28 s and the bar starts at 0.34 s, so they stay separate.
        SoftTriangle(new Vector2(-s * 0.3f, -s * 0.04f), new Vector2(s * 0.3f, -s * 0.04f), new Vector2(0, s * 0.28f), s * 0.04f, Color.White);
        RoundRectC(0, s * 0.4f, s * 0.74f, s * 0.12f, s * 0.06f, Color.White);
    }

    private static void SpeedUp(float w, float h)
    {
        float s = S(w, h);
        SoftTriangle(new Vector2(-s * 0.44f, -s * 0.32f), new Vector2(-s * 0.44f, s * 0.32f), new Vector2(s * 0.02f, 0), s * 0.05f, Color.White);
        // The first triangle moved right by 0.42 s. It starts 0.04 s before the first one's tip,
        // so the pair touch.
        SoftTriangle(new Vector2(-s * 0.02f, -s * 0.32f), new Vector2(-s * 0.02f, s * 0.32f), new Vector2(s * 0.44f, 0), s * 0.05f, Color.White);
    }

    private static void Close(float w, float h)
    {
        float s = S(w, h);
        // A plain plus sign turned 45 degrees becomes the cross.
        Rotated(0, 0, 45);
        RoundRectC(0, 0, s * 0.82f, s * 0.18f, s * 0.09f, Color.White);
        RoundRectC(0, 0, s * 0.18f, s * 0.82f, s * 0.09f, Color.White);
        EndRotated();
    }

    private static void Heart(float w, float h)
    {
        float s = S(w, h);
        // The dark copy sits 0.04 s lower and must come first, so that only its lower edge shows
        // past the red heart.
        HeartShape(0, s * 0.04f, s * 1.0f, Rgba(150, 20, 45, 0.45f));
        HeartShape(0, 0, s, Rgba(240, 60, 85));
        FlatCircle(-s * 0.22f, -s * 0.16f, s * 0.08f, Rgba(255, 255, 255, 0.7f));
    }

    /// <summary>Two lobes and the tangent triangle down to the tip.</summary>
    internal static void HeartShape(float cx, float cy, float s, Color color)
    {
        // The lobes are 0.4 s apart with a radius of 0.25 s, so they overlap by 0.1 s in the
        // middle.
        float r = s * 0.25f;
        var left = new Vector2(cx - s * 0.2f, cy - s * 0.13f);
        var right = new Vector2(cx + s * 0.2f, cy - s * 0.13f);
        var tip = new Vector2(cx, cy + s * 0.42f);
        // The side sign picks the outer tangent: -1 for the left lobe and +1 for the right.
        // Meeting the circles at these points lets the straight edges run into the curves without
        // a corner.
        Vector2 tl = Tangent(left, r, tip, -1), tr = Tangent(right, r, tip, +1);
        Circle(left.X, left.Y, r, color);
        Circle(right.X, right.Y, r, color);
        Triangle(tip, tl, left, color);
        Triangle(tip, left, right, color);
        Triangle(tip, right, tr, color);
        Triangle(left, right, new Vector2(cx, cy - s * 0.1f), color);
    }

    /// <summary>The point where a line from <paramref name="from"/> touches the circle, on the given side.</summary>
    private static Vector2 Tangent(Vector2 centre, float r, Vector2 from, int side)
    {
        Vector2 d = centre - from;
        float dist = d.Length();
        // Pythagoras on the right angle at the touching point. Max and Clamp cover a point inside
        // the circle, where no tangent exists: along becomes 0 and the point itself is returned.
        float along = MathF.Sqrt(MathF.Max(dist * dist - r * r, 0));
        // Takes the direction to the centre and swings it by the angle the radius subtends. For
        // the left lobe with s = 1 at the origin, dist is 0.585 and the swing 25.3 degrees, so the
        // line touches at about (-0.376, 0.048).
        float ang = MathF.Atan2(d.Y, d.X) + side * MathF.Asin(Math.Clamp(r / dist, -1f, 1f));
        return from + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * along;
    }

    private static void Gift(float w, float h)
    {
        float s = S(w, h);
        Color box = Rgba(232, 64, 100), lid = Rgba(250, 96, 126), ribbon = Rgba(255, 206, 60), ribbonDark = Rgba(226, 150, 30);
        Shadow(-s * 0.36f, -s * 0.06f, s * 0.72f, s * 0.5f, s * 0.06f, s * 0.04f, s * 0.04f, 0.3f);
        // Bow loops behind the lid.
        Rotated(-s * 0.13f, -s * 0.28f, -30);
        RoundRectC(0, 0, s * 0.28f, s * 0.16f, s * 0.08f, ribbonDark);
        EndRotated();
        Rotated(s * 0.13f, -s * 0.28f, 30);
        RoundRectC(0, 0, s * 0.28f, s * 0.16f, s * 0.08f, ribbonDark);
        EndRotated();
        RoundRect(-s * 0.36f, -s * 0.06f, s * 0.72f, s * 0.5f, s * 0.06f, box);
        // The lid is 0.07 s wider than the box on each side and overlaps its top by 0.04 s.
        RoundRect(-s * 0.43f, -s * 0.22f, s * 0.86f, s * 0.2f, s * 0.06f, lid);
        // Drawn after both box and lid, since one strip runs from the lid's top at -0.22 s to the
        // box's bottom at 0.44 s.
        Rect(-s * 0.07f, -s * 0.22f, s * 0.14f, s * 0.66f, ribbon);
        Rect(-s * 0.43f + s * 0.04f, -s * 0.19f, s * 0.78f, s * 0.04f, Rgba(255, 255, 255, 0.25f));
        Circle(0, -s * 0.26f, s * 0.07f, ribbon);
    }
}
