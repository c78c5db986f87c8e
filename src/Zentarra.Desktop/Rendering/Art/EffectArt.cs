/*
 * Draws the effect sprites from plain shapes around a centred origin with y down, and registers
 * the drawers by name for later calls. Sizes are fractions of the shorter side or half of it, so
 * the art keeps its proportions in any rectangle. The particle, spark, confetti and ring are white
 * so that a tint can colour them, while the hammer and rocket carry their own colours. Those two
 * are built back to front, with later parts hiding the joints of earlier ones. Sparkle is also
 * used by the brick art.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Particles and the big hammer and rocket graphics of the power-up strikes.</summary>
internal static class EffectArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Fx/Particle", Particle);
        add("Fx/Spark", Spark);
        add("Fx/Confetti", Confetti);
        add("Fx/Hammer", BigHammer);
        add("Fx/Ring", ShockRing);
        add("Fx/Rocket", BigRocket);
    }

    /// <summary>A four-pointed sparkle of the given radius.</summary>
    internal static void Sparkle(float cx, float cy, float r, Color color)
    {
        // Eight points make four tips at r, alternating with four notches at 0.26r; a smaller
        // factor gives thinner arms.
        Span<Vector2> pts = stackalloc Vector2[8];
        StarPoints(pts, cx, cy, r, r * 0.26f);
        Fan(cx, cy, pts, color);
    }

    private static void Particle(float w, float h)
    {
        float r = MathF.Min(w, h) / 2;
        // Three layers from wide and faint to small and solid, so the dot fades outward; the solid
        // core must come last to stay crisp.
        Glow(0, 0, r, Rgba(255, 255, 255, 0.7f));
        FlatCircle(0, 0, r * 0.5f, Rgba(255, 255, 255, 0.5f));
        Circle(0, 0, r * 0.32f, Color.White);
    }

    /// <summary>A paper strip, half as tall as wide; the particle's spin turns it.</summary>
    private static void Confetti(float w, float h)
    {
        float m = MathF.Min(w, h);
        // The shorter side becomes the strip's width, so a 20 by 20 sprite holds a strip of 20 by
        // 10.
        RoundRectC(0, 0, m, m * 0.5f, m * 0.08f, Color.White);
        Rect(-m / 2, -m * 0.25f, m, m * 0.12f, Rgba(255, 255, 255, 0.6f));
    }

    private static void Spark(float w, float h)
    {
        float r = MathF.Min(w, h) / 2;
        // The glow ends at 0.7r, so the sparkle's tips stand clear of it.
        Glow(0, 0, r * 0.7f, Rgba(255, 255, 255, 0.45f));
        Sparkle(0, 0, r, Color.White);
    }

    /// <summary>A shock wave: a bright thin ring over a soft wider one, tinted by the sprite's colour.</summary>
    private static void ShockRing(float w, float h)
    {
        float r = MathF.Min(w, h) / 2;
        // The soft ring spans 0.55r to 0.98r and the bright one 0.74r to 0.9r inside it, so the
        // wave fades on both sides and stops just short of the sprite's edge.
        Ring(0, 0, r * 0.55f, r * 0.98f, Rgba(255, 255, 255, 0.3f));
        Ring(0, 0, r * 0.74f, r * 0.9f, Rgba(255, 255, 255, 0.95f));
    }

    private static void BigHammer(float w, float h)
    {
        float s = MathF.Min(w, h);
        // The hammer is laid out upright and turned as a whole; the coordinates up to EndRotated
        // are in the turned frame.
        Rotated(0, 0, -30);
        // Handle: wood with a grip.
        Color wood = Rgba(186, 112, 56), woodDark = Rgba(140, 78, 36);
        // The handle runs from -0.19s to 0.47s, and its top end goes under the head, whose lower
        // edge is at -0.12s. The head must therefore be drawn after it.
        RoundRectC(0, s * 0.14f, s * 0.14f, s * 0.66f, s * 0.07f, woodDark);
        RoundRectC(-s * 0.015f, s * 0.14f, s * 0.1f, s * 0.64f, s * 0.05f, wood);
        RoundRectC(0, s * 0.36f, s * 0.17f, s * 0.2f, s * 0.06f, Rgba(60, 66, 90));
        // Head: steel with a wide striking face on the right and a tapered peen on the left.
        Color steel = Rgba(176, 186, 210), steelDark = Rgba(112, 122, 150), shine = Rgba(235, 240, 252);
        RoundRectC(-s * 0.04f, -s * 0.25f, s * 0.5f, s * 0.26f, s * 0.05f, steelDark);
        // Smaller than the dark block and raised by 0.015s, so 0.04s of dark steel shows below and
        // only 0.01s above, as if lit from the top.
        RoundRectC(-s * 0.04f, -s * 0.265f, s * 0.46f, s * 0.21f, s * 0.04f, steel);
        // The peen's base at -0.26s lies inside the head, which ends at -0.29s, so no gap opens
        // between them.
        SoftTriangle(new Vector2(-s * 0.26f, -s * 0.37f), new Vector2(-s * 0.26f, -s * 0.13f), new Vector2(-s * 0.46f, -s * 0.29f), s * 0.025f, steelDark);
        RoundRectC(s * 0.27f, -s * 0.25f, s * 0.18f, s * 0.4f, s * 0.05f, steelDark);
        RoundRectC(s * 0.26f, -s * 0.265f, s * 0.13f, s * 0.35f, s * 0.04f, steel);
        RoundRectC(-s * 0.04f, -s * 0.33f, s * 0.36f, s * 0.05f, s * 0.025f, shine);
        RoundRectC(s * 0.24f, -s * 0.3f, s * 0.04f, s * 0.2f, s * 0.02f, shine);
        EndRotated();
    }

    private static void BigRocket(float w, float h)
    {
        float s = MathF.Min(w, h);
        // Flame below the nozzle.
        Glow(0, s * 0.36f, s * 0.16f, Rgba(255, 150, 40, 0.8f));
        // Both flames start at 0.24s, behind the nozzle drawn later over 0.18s to 0.26s, which
        // hides their flat bases. The outer tip is placed at 0.5s, the sprite's lower edge when it
        // is square.
        SoftTriangle(new Vector2(-s * 0.09f, s * 0.24f), new Vector2(s * 0.09f, s * 0.24f), new Vector2(0, s * 0.5f), s * 0.03f, Rgba(255, 140, 30));
        SoftTriangle(new Vector2(-s * 0.05f, s * 0.24f), new Vector2(s * 0.05f, s * 0.24f), new Vector2(0, s * 0.4f), s * 0.02f, Rgba(255, 230, 110));
        // Fins.
        Color red = Rgba(236, 62, 74), redDark = Rgba(180, 36, 52);
        // The fins' inner edges at 0.12s tuck under the body, which is 0.13s to each side, so they
        // have to be drawn before it.
        SoftTriangle(new Vector2(-s * 0.12f, -s * 0.02f), new Vector2(-s * 0.12f, s * 0.24f), new Vector2(-s * 0.28f, s * 0.27f), s * 0.025f, redDark);
        SoftTriangle(new Vector2(s * 0.12f, -s * 0.02f), new Vector2(s * 0.12f, s * 0.24f), new Vector2(s * 0.28f, s * 0.27f), s * 0.025f, redDark);
        // Nozzle, body, nose.
        RoundRectC(0, s * 0.22f, s * 0.16f, s * 0.08f, s * 0.02f, Rgba(90, 96, 120));
        RoundRectC(0, 0, s * 0.26f, s * 0.46f, s * 0.1f, Rgba(214, 222, 240));
        RoundRectC(-s * 0.02f, -s * 0.01f, s * 0.2f, s * 0.44f, s * 0.08f, Rgba(248, 250, 255));
        // The nose has the body's width and starts at -0.17s, below the body's top at -0.23s, so
        // it covers the rounded shoulders.
        SoftTriangle(new Vector2(-s * 0.13f, -s * 0.17f), new Vector2(s * 0.13f, -s * 0.17f), new Vector2(0, -s * 0.46f), s * 0.04f, red);
        Rect(-s * 0.13f, s * 0.1f, s * 0.26f, s * 0.04f, red);
        // Window.
        Circle(0, -s * 0.05f, s * 0.075f, Rgba(90, 96, 120));
        Circle(0, -s * 0.05f, s * 0.055f, Rgba(70, 190, 255));
        FlatCircle(-s * 0.02f, -s * 0.07f, s * 0.02f, Rgba(255, 255, 255, 0.8f));
    }
}
