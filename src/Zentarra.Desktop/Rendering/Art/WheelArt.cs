using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// The prize wheel and the daily bonus: the rim with its bulbs, the pieces (a white sector pointing
/// up that takes the piece's tint), the pointer, the hub cap and the resting daily slot.
/// </summary>
internal static class WheelArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Wheel/Rim", Rim);
        add("Wheel/Piece8", (w, h) => Piece(w, h, 45f));
        add("Wheel/Piece7", (w, h) => Piece(w, h, 51f));
        add("Wheel/Pointer", Pointer);
        add("Wheel/Hub", Hub);
        add("DailyBonus/deactive", DailyResting);
    }

    private static float S(float w, float h) => MathF.Min(w, h);

    /// <summary>Fraction of the sprite's half-size the pieces reach: they sit inside the rim.</summary>
    public const float PieceReach = 0.86f;

    private static void Rim(float w, float h)
    {
        float r = S(w, h) / 2f;
        CircleShadow(0, 0, r * 0.98f, r * 0.08f, r * 0.05f, 0.45f);
        Circle(0, 0, r * 0.98f, Rgba(222, 128, 18));
        Ring(0, 0, r * 0.86f, r * 0.95f, Rgba(255, 202, 40));
        Circle(0, 0, r * 0.87f, Rgba(30, 38, 78));
        for (var i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            float bx = MathF.Cos(a) * r * 0.905f, by = MathF.Sin(a) * r * 0.905f;
            Glow(bx, by, r * 0.06f, Rgba(255, 248, 200, 0.7f));
            Circle(bx, by, r * 0.028f, i % 2 == 0 ? Rgba(255, 255, 235) : Rgba(255, 226, 120));
        }
    }

    /// <summary>One piece: a sector of <paramref name="span"/> degrees centred on straight up, lit along its edges.</summary>
    private static void Piece(float w, float h, float span)
    {
        float r = S(w, h) / 2f * PieceReach;
        float from = 270f - span / 2f, to = 270f + span / 2f;
        Sector(0, 0, r, from, to, Color.White);
        Sector(0, 0, r * 0.97f, from + 1.2f, to - 1.2f, Rgba(0, 0, 0, 0.10f));
        Sector(0, 0, r * 0.93f, from + 1.8f, to - 1.8f, Color.White);
        // A darker band near the rim gives the pieces depth.
        Ring(0, 0, r * 0.9f, r, Rgba(0, 0, 0, 0.16f), from, to);
        // Thin white separators on both edges.
        Line(0, 0, MathF.Cos(from * MathF.PI / 180f) * r, MathF.Sin(from * MathF.PI / 180f) * r, MathF.Max(1.5f, r * 0.018f), Own(Rgba(255, 255, 255, 0.9f)));
        Line(0, 0, MathF.Cos(to * MathF.PI / 180f) * r, MathF.Sin(to * MathF.PI / 180f) * r, MathF.Max(1.5f, r * 0.018f), Own(Rgba(255, 255, 255, 0.9f)));
    }

    /// <summary>The pointer at the top: a gold drop pointing down into the wheel, with a red gem.</summary>
    private static void Pointer(float w, float h)
    {
        float s = S(w, h);
        var tip = new Vector2(0, h * 0.46f);
        CircleShadow(0, -h * 0.12f, s * 0.3f, s * 0.06f, s * 0.05f, 0.4f);
        SoftTriangle(new Vector2(-s * 0.3f, -h * 0.1f), new Vector2(s * 0.3f, -h * 0.1f), tip, s * 0.04f, Own(Rgba(222, 128, 18)));
        Circle(0, -h * 0.12f, s * 0.3f, Own(Rgba(222, 128, 18)));
        SoftTriangle(new Vector2(-s * 0.22f, -h * 0.08f), new Vector2(s * 0.22f, -h * 0.08f), tip - new Vector2(0, h * 0.08f), s * 0.03f, Own(Rgba(255, 202, 40)));
        Circle(0, -h * 0.12f, s * 0.23f, Own(Rgba(255, 202, 40)));
        Circle(0, -h * 0.12f, s * 0.12f, Own(Rgba(239, 71, 111)));
        Circle(-s * 0.04f, -h * 0.16f, s * 0.04f, Own(Rgba(255, 200, 210)));
    }

    private static void Hub(float w, float h)
    {
        float r = S(w, h) / 2f;
        CircleShadow(0, 0, r * 0.95f, r * 0.12f, r * 0.08f, 0.45f);
        Circle(0, 0, r * 0.95f, Rgba(222, 128, 18));
        Circle(0, 0, r * 0.8f, Rgba(255, 202, 40));
        Star(0, 0, r * 0.5f, r * 0.22f, Rgba(255, 255, 255), -90f);
    }

    /// <summary>A daily slot that is not today's: a quiet navy card.</summary>
    private static void DailyResting(float w, float h)
    {
        float m = MathF.Min(w, h);
        float x = -w / 2, y = -h / 2, r = m * 0.12f;
        Shadow(x, y, w, h, r, m * 0.05f, m * 0.03f, 0.3f);
        RoundRect(x, y, w, h, r, Rgba(34, 48, 98));
        RoundRect(x + m * 0.04f, y + m * 0.04f, w - m * 0.08f, h - m * 0.1f, r * 0.8f, Rgba(52, 72, 140));
        RoundRectOutline(x + m * 0.04f, y + m * 0.04f, w - m * 0.08f, h - m * 0.1f, r * 0.8f, MathF.Max(1.5f, m * 0.02f), Rgba(255, 255, 255, 0.25f));
    }
}
