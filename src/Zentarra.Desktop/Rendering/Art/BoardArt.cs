using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Walls, the block barrier, the warning band and the white flash.</summary>
internal static class BoardArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Board/Wall", Wall);
        add("Board/Field", Field);
        add("Board/Block", Barrier);
        add("Board/Warning", Warning);
        add("GradientWhite", WhiteFlash);
    }

    private static void Wall(float w, float h) => Rect(-w / 2, -h / 2, w, h, Color.White);

    /// <summary>
    /// The field behind the bricks: lighter toward the top, where the bricks come from, with a faint
    /// dotted grid about a brick apart.
    /// </summary>
    private static void Field(float w, float h)
    {
        float x = -w / 2, y = -h / 2;
        VerticalGradient(x, y, w, h * 0.6f, Rgba(70, 96, 170, 0.30f), Rgba(40, 56, 110, 0.08f));
        VerticalGradient(x, y + h * 0.6f, w, h * 0.4f, Rgba(40, 56, 110, 0.08f), Rgba(20, 28, 60, 0.0f));
        float pitch = w / 12f;
        float dot = MathF.Max(1f, pitch * 0.05f);
        for (float gy = y + pitch / 2; gy < y + h; gy += pitch)
            for (float gx = x + pitch / 2; gx < x + w; gx += pitch)
                Rect(gx - dot / 2, gy - dot / 2, dot, dot, Rgba(150, 175, 235, 0.10f));
    }

    /// <summary>A glowing cyan bar; the glow fills the rectangle, the bright core runs along its middle.</summary>
    private static void Barrier(float w, float h)
    {
        float x = -w / 2, y = -h / 2;
        const int layers = 5;
        for (int i = 0; i < layers; i++)
        {
            float inset = h * 0.5f * i / layers;
            RoundRect(x + inset, y + inset, w - 2 * inset, h - 2 * inset, (h - 2 * inset) / 2, Rgba(70, 225, 255, 0.12f));
        }
        float core = h * 0.36f;
        RoundRect(x + h * 0.2f, -core / 2, w - h * 0.4f, core, core / 2, Rgba(90, 235, 255));
        float hot = h * 0.14f;
        RoundRect(x + h * 0.35f, -hot / 2, w - h * 0.7f, hot, hot / 2, Rgba(225, 252, 255));
    }

    /// <summary>Red band that is strongest at the bottom edge, with a bright rule there.</summary>
    private static void Warning(float w, float h)
    {
        float x = -w / 2, y = -h / 2;
        VerticalGradient(x, y, w, h, Rgba(255, 50, 60, 0), Rgba(255, 50, 60, 0.55f));
        float rule = MathF.Max(2f, h * 0.06f);
        Rect(x, h / 2 - rule, w, rule, Rgba(255, 90, 100, 0.9f));
    }

    /// <summary>White, opaque along the middle line and fading to nothing at top and bottom.</summary>
    private static void WhiteFlash(float w, float h)
    {
        float x = -w / 2, y = -h / 2;
        VerticalGradient(x, y, w, h / 2, Rgba(255, 255, 255, 0), Color.White);
        VerticalGradient(x, 0, w, h / 2, Color.White, Rgba(255, 255, 255, 0));
    }
}
