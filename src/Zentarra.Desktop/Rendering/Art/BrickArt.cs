using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Bricks, the marks drawn over them, and the extra-ball item.</summary>
internal static class BrickArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Bricks/Square", Square);
        add("Bricks/Flash", Flash);
        add("Bricks/Ice", Ice);
        add("Bricks/Bomb", Bomb);
        add("Bricks/Coin", Coin);
        add("Bricks/AddBall", AddBall);
    }

    /// <summary>A raised rounded block: shadow, darker lip along the bottom, face, top highlight.</summary>
    internal static void Block(float w, float h, Color face, Color lip) => Block(w, h, face, lip, 0, 0);

    /// <summary>The same block centred on (cx, cy).</summary>
    internal static void Block(float w, float h, Color face, Color lip, float cx, float cy)
    {
        float m = MathF.Min(w, h);
        float r = m * 0.2f;
        float x = cx - w / 2, y = cy - h / 2;
        float lipH = m * 0.09f;
        Shadow(x, y, w, h, r, m * 0.06f, m * 0.05f, 0.3f);
        RoundRect(x, y, w, h, r, lip);
        RoundRect(x, y, w, h - lipH, r, face);
        RoundRect(x + m * 0.1f, y + m * 0.07f, w - m * 0.2f, (h - lipH) * 0.36f, r * 0.7f, Own(Rgba(255, 255, 255, 0.16f)));
    }

    private static void Square(float w, float h) => Block(w, h, Color.White, Rgba(196, 196, 204));

    /// <summary>
    /// The brick lit by a ball: its own block washed with white, brightest at the top, so the hit
    /// reads at once while the brick's colour still shows at the lip.
    /// </summary>
    private static void Flash(float w, float h)
    {
        float m = MathF.Min(w, h);
        float r = m * 0.2f;
        float x = -w / 2, y = -h / 2;
        Block(w, h, Color.White, Rgba(196, 196, 204));
        // Every shape multiplies by the tint; the wash must stay white on a red brick too.
        var tint = BeginUntinted();
        RoundRect(x, y, w, h * 0.55f, r, Rgba(255, 255, 255, 0.65f));
        RoundRect(x, y + h * 0.35f, w, h * 0.45f, r, Rgba(255, 255, 255, 0.35f));
        RoundRectOutline(x, y, w, h, r, MathF.Max(1.5f, m * 0.06f), Rgba(255, 255, 255, 0.95f));
        EndUntinted(tint);
    }

    private static void Ice(float w, float h)
    {
        float m = MathF.Min(w, h);
        float r = m * 0.2f;
        float x = -w / 2, y = -h / 2;
        RoundRect(x, y, w, h, r, Rgba(185, 238, 255, 0.5f));
        RoundRect(x + m * 0.08f, y + m * 0.06f, w - m * 0.16f, h * 0.3f, r * 0.7f, Rgba(255, 255, 255, 0.28f));
        RoundRectOutline(x, y, w, h, r, MathF.Max(1.5f, m * 0.05f), Rgba(235, 252, 255, 0.9f));

        // Frost cracks spreading from an off-centre point.
        float t = MathF.Max(1f, m * 0.03f);
        Color crack = Rgba(255, 255, 255, 0.85f);
        float cx = -w * 0.12f, cy = -h * 0.05f;
        Line(cx, cy, -w * 0.38f, -h * 0.3f, t, crack);
        Line(cx, cy, w * 0.15f, -h * 0.36f, t, crack);
        Line(cx, cy, w * 0.1f, h * 0.12f, t, crack);
        Line(w * 0.1f, h * 0.12f, w * 0.38f, h * 0.05f, t, crack);
        Line(w * 0.1f, h * 0.12f, w * 0.02f, h * 0.38f, t, crack);
        Line(cx, cy, -w * 0.36f, h * 0.2f, t, crack);
        Line(-w * 0.25f, -h * 0.17f, -w * 0.2f, -h * 0.36f, t * 0.8f, crack);

        EffectArt.Sparkle(w * 0.3f, -h * 0.26f, m * 0.13f, Rgba(255, 255, 255, 0.95f));
    }

    private static void Bomb(float w, float h)
    {
        float m = MathF.Min(w, h);
        float r = m * 0.29f;
        float bx = -m * 0.04f, by = m * 0.08f;
        CircleShadow(bx, by, r, m * 0.05f, m * 0.04f, 0.35f);
        Circle(bx, by, r, Rgba(28, 30, 44));
        Circle(bx - r * 0.06f, by - r * 0.06f, r * 0.86f, Rgba(52, 56, 78));
        FlatCircle(bx - r * 0.38f, by - r * 0.38f, r * 0.2f, Rgba(255, 255, 255, 0.55f));

        // Cap and fuse toward the top right.
        Rotated(bx + r * 0.62f, by - r * 0.62f, 45);
        RoundRectC(0, 0, r * 0.5f, r * 0.34f, r * 0.08f, Rgba(120, 126, 150));
        EndRotated();
        float t = MathF.Max(1.5f, m * 0.045f);
        Color fuse = Rgba(214, 180, 130);
        float fx = bx + r * 0.8f, fy = by - r * 0.8f;
        Line(fx, fy, fx + m * 0.07f, fy - m * 0.1f, t, fuse);
        Line(fx + m * 0.07f, fy - m * 0.1f, fx + m * 0.16f, fy - m * 0.12f, t, fuse);

        float sx = fx + m * 0.18f, sy = fy - m * 0.13f;
        Glow(sx, sy, m * 0.14f, Rgba(255, 170, 40, 0.8f));
        EffectArt.Sparkle(sx, sy, m * 0.11f, Rgba(255, 210, 60));
        FlatCircle(sx, sy, m * 0.03f, Color.White);
    }

    private static void Coin(float w, float h)
    {
        float m = MathF.Min(w, h);
        Block(w, h, Rgba(255, 196, 40), Rgba(214, 132, 20));
        CoinEmblem(0, -m * 0.04f, m * 0.3f);
    }

    /// <summary>A gold coin: darker rim, lighter face, inner ring and a vertical glint.</summary>
    internal static void CoinEmblem(float cx, float cy, float r)
    {
        Circle(cx, cy + r * 0.08f, r, Rgba(196, 120, 15));
        Circle(cx, cy, r, Rgba(255, 214, 70));
        Ring(cx, cy, r * 0.66f, r * 0.78f, Rgba(220, 150, 25));
        Circle(cx, cy, r * 0.66f, Rgba(255, 226, 110));
        RoundRectC(cx, cy, r * 0.22f, r * 0.78f, r * 0.11f, Rgba(220, 150, 25));
        FlatCircle(cx - r * 0.45f, cy - r * 0.45f, r * 0.12f, Rgba(255, 255, 255, 0.8f));
    }

    private static void AddBall(float w, float h)
    {
        float m = MathF.Min(w, h);
        float r = m * 0.4f;
        Glow(0, 0, r * 1.2f, Rgba(255, 255, 255, 0.25f));
        Ring(0, 0, r * 0.8f, r, Color.White);
        Circle(0, 0, r * 0.42f, Color.White);
        float px = r * 0.78f, py = -r * 0.78f;
        Circle(px, py, m * 0.17f, Rgba(16, 22, 48));
        Circle(px, py, m * 0.14f, Rgba(60, 205, 110));
        Plus(px, py, m * 0.16f, m * 0.05f, Color.White);
    }
}
