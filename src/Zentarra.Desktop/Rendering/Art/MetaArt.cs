/*
 * Draws the level-select tiles, the sound switch icons and the daily-bonus card, and registers
 * them by name with the add callback for later drawing at a given size. The open, won and locked
 * tiles start from BrickArt.Block over the full rectangle and then add their marks on top. The
 * current-level ring paints no tile, so its middle stays open for whatever lies under it. Both
 * sound icons share the Speaker helper and differ only in what they place to its right.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// Level-select cells (the number is a label above the middle, so stars and the padlock sit low),
/// the sound switch icons and the daily-bonus highlight card.
/// </summary>
internal static class MetaArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Level/Unlock", LevelOpen);
        // LevelStars needs a star count that a sprite drawer has no parameter for, so each lambda
        // fixes one.
        add("Level/s1", (w, h) => LevelStars(w, h, 1));
        add("Level/s2", (w, h) => LevelStars(w, h, 2));
        add("Level/s3", (w, h) => LevelStars(w, h, 3));
        add("Level/Lock", LevelLocked);
        add("Level/Current", LevelCurrent);
        add("Sound/iconon", SoundOn);
        add("Sound/iconoff", SoundOff);
        add("DailyBonus/active", DailyActive);
    }

    private static void LevelOpen(float w, float h) => BrickArt.Block(w, h, Rgba(60, 140, 250), Rgba(38, 92, 200));

    /// <summary>A won level: a teal tile with a row of three stars, the first <paramref name="lit"/> gold.</summary>
    private static void LevelStars(float w, float h, int lit)
    {
        float s = MathF.Min(w, h);
        BrickArt.Block(w, h, Rgba(38, 178, 160), Rgba(22, 120, 112));
        float y = s * 0.24f, r = s * 0.12f;
        for (var i = 0; i < 3; i++)
        {
            // The stars sit at -0.25, 0 and 0.25 of s, with the middle one raised 0.04 s to form a
            // shallow arch.
            float x = (i - 1) * s * 0.25f, lift = i == 1 ? -s * 0.04f : 0;
            Star(x, y + lift + s * 0.015f, r, r * 0.5f, Rgba(0, 20, 30, 0.35f));
            // With lit = 2, stars 0 and 1 are gold and star 2 is dark teal. The highlight below
            // follows the same test, so unlit stars stay flat.
            Star(x, y + lift, r, r * 0.5f, i < lit ? Rgba(255, 202, 40) : Rgba(16, 84, 84));
            if (i < lit) Star(x - r * 0.1f, y + lift - r * 0.15f, r * 0.45f, r * 0.2f, Rgba(255, 236, 140));
        }
    }

    /// <summary>The ring round the level to be played next: a gold outline with a soft glow.</summary>
    private static void LevelCurrent(float w, float h)
    {
        float s = MathF.Min(w, h), x = -w / 2, y = -h / 2, r = s * 0.22f;
        RoundRectOutline(x, y, w, h, r, s * 0.09f, Rgba(255, 200, 60, 0.35f));
        // Inset by 0.03 s on each side, hence 0.06 s off the width and height, so the thin bright
        // line runs within the wide faint one.
        RoundRectOutline(x + s * 0.03f, y + s * 0.03f, w - s * 0.06f, h - s * 0.06f, r * 0.9f, s * 0.045f, Rgba(255, 214, 70));
    }

    private static void LevelLocked(float w, float h)
    {
        float s = MathF.Min(w, h);
        BrickArt.Block(w, h, Rgba(62, 74, 114), Rgba(42, 50, 84));
        Color metal = Rgba(150, 162, 196);
        // The padlock is laid out at full size and k halves it about (0, cy). A new part needs k
        // on its offsets as well as its sizes; the body, for example, comes out 0.22 s wide.
        float cy = s * 0.26f, k = 0.5f;
        // The upper half ring is the shackle's bend. The two legs below match its 0.05 s to 0.08 s
        // band and run down into the body, whose top edge is slightly higher than their ends.
        Ring(0, cy - s * 0.08f * k, s * 0.1f * k, s * 0.16f * k, metal, 180, 360);
        Rect(-s * 0.16f * k, cy - s * 0.08f * k, s * 0.06f * k, s * 0.08f * k, metal);
        Rect(s * 0.1f * k, cy - s * 0.08f * k, s * 0.06f * k, s * 0.08f * k, metal);
        RoundRect(-s * 0.22f * k, cy - s * 0.02f * k, s * 0.44f * k, s * 0.3f * k, s * 0.06f * k, metal);
        // Uses the darker of the two tile colours, so the keyhole looks like an opening.
        Circle(0, cy + s * 0.1f * k, s * 0.045f * k, Rgba(42, 50, 84));
    }

    private static void Speaker(float s)
    {
        RoundRect(-s * 0.4f, -s * 0.13f, s * 0.2f, s * 0.26f, s * 0.04f, Color.White);
        // The cone's point is hidden inside the box, and its wide mouth at 0.02 s marks where the
        // waves or the cross may begin.
        SoftTriangle(new Vector2(-s * 0.3f, 0), new Vector2(s * 0.02f, -s * 0.34f), new Vector2(s * 0.02f, s * 0.34f), s * 0.035f, Color.White);
    }

    internal static void SoundOn(float w, float h)
    {
        float s = MathF.Min(w, h);
        Speaker(s);
        float t = s * 0.07f;
        // Angles either side of 0 open to the right, away from the speaker. The bands run from
        // 0.18 s to 0.25 s and from 0.32 s to 0.39 s.
        Ring(s * 0.0f, 0, s * 0.18f, s * 0.18f + t, Color.White, -45, 45);
        Ring(s * 0.0f, 0, s * 0.32f, s * 0.32f + t, Color.White, -48, 48);
    }

    internal static void SoundOff(float w, float h)
    {
        float s = MathF.Min(w, h);
        Speaker(s);
        // The cross spans 0.13 s to 0.39 s, clear of the cone.
        float cx = s * 0.26f, arm = s * 0.13f, t = s * 0.075f;
        Line(cx - arm, -arm, cx + arm, arm, t, Color.White);
        Line(cx - arm, arm, cx + arm, -arm, t, Color.White);
    }

    private static void DailyActive(float w, float h)
    {
        float m = MathF.Min(w, h);
        float x = -w / 2, y = -h / 2, r = m * 0.12f;
        Shadow(x, y, w, h, r, m * 0.06f, m * 0.04f, 0.4f);
        RoundRect(x, y, w, h, r, Rgba(238, 140, 20));
        // The inset is 0.04 m at the top and sides but 0.06 m at the bottom, because the height
        // loses 0.1 m in all. The orange plate therefore shows as a heavier lower edge.
        RoundRect(x + m * 0.04f, y + m * 0.04f, w - m * 0.08f, h - m * 0.1f, r * 0.8f, Rgba(255, 200, 50));
        RoundRect(x + m * 0.1f, y + m * 0.08f, w - m * 0.2f, (h - m * 0.1f) * 0.34f, r * 0.6f, Rgba(255, 236, 140, 0.6f));
        // The line never gets thinner than 1.5 units; the proportional width takes over once m
        // passes 60.
        RoundRectOutline(x + m * 0.04f, y + m * 0.04f, w - m * 0.08f, h - m * 0.1f, r * 0.8f, MathF.Max(1.5f, m * 0.025f), Rgba(255, 255, 255, 0.75f));
        // Sparkles are placed by fractions of w and h but sized by m, so they keep to their
        // corners without stretching on a long card.
        EffectArt.Sparkle(x + w * 0.82f, y + h * 0.16f, m * 0.13f, Color.White);
        EffectArt.Sparkle(x + w * 0.16f, y + h * 0.8f, m * 0.08f, Rgba(255, 255, 255, 0.85f));
    }
}
