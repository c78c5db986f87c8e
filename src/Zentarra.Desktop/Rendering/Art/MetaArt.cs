using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Level-select cells, the sound switch icons and the daily-bonus highlight card.</summary>
internal static class MetaArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Level/Unlock", LevelOpen);
        add("Level/Lock", LevelLocked);
        add("Sound/on", SoundOn);
        add("Sound/off", SoundOff);
        add("DailyBonus/active", DailyActive);
    }

    private static void LevelOpen(float w, float h) => BrickArt.Block(w, h, Rgba(60, 140, 250), Rgba(38, 92, 200));

    private static void LevelLocked(float w, float h)
    {
        float s = MathF.Min(w, h);
        BrickArt.Block(w, h, Rgba(62, 74, 114), Rgba(42, 50, 84));
        Color metal = Rgba(190, 200, 228);
        float cy = -s * 0.02f;
        Ring(0, cy - s * 0.08f, s * 0.1f, s * 0.16f, metal, 180, 360);
        Rect(-s * 0.16f, cy - s * 0.08f, s * 0.06f, s * 0.08f, metal);
        Rect(s * 0.1f, cy - s * 0.08f, s * 0.06f, s * 0.08f, metal);
        RoundRect(-s * 0.22f, cy - s * 0.02f, s * 0.44f, s * 0.3f, s * 0.06f, metal);
        Circle(0, cy + s * 0.1f, s * 0.045f, Rgba(42, 50, 84));
        RoundRectC(0, cy + s * 0.16f, s * 0.04f, s * 0.08f, s * 0.02f, Rgba(42, 50, 84));
    }

    private static void Speaker(float s)
    {
        RoundRect(-s * 0.4f, -s * 0.13f, s * 0.2f, s * 0.26f, s * 0.04f, Color.White);
        SoftTriangle(new Vector2(-s * 0.3f, 0), new Vector2(s * 0.02f, -s * 0.34f), new Vector2(s * 0.02f, s * 0.34f), s * 0.035f, Color.White);
    }

    private static void SoundOn(float w, float h)
    {
        float s = MathF.Min(w, h);
        Speaker(s);
        float t = s * 0.07f;
        Ring(s * 0.0f, 0, s * 0.18f, s * 0.18f + t, Color.White, -45, 45);
        Ring(s * 0.0f, 0, s * 0.32f, s * 0.32f + t, Color.White, -48, 48);
    }

    private static void SoundOff(float w, float h)
    {
        float s = MathF.Min(w, h);
        Speaker(s);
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
        RoundRect(x + m * 0.04f, y + m * 0.04f, w - m * 0.08f, h - m * 0.1f, r * 0.8f, Rgba(255, 200, 50));
        RoundRect(x + m * 0.1f, y + m * 0.08f, w - m * 0.2f, (h - m * 0.1f) * 0.34f, r * 0.6f, Rgba(255, 236, 140, 0.6f));
        RoundRectOutline(x + m * 0.04f, y + m * 0.04f, w - m * 0.08f, h - m * 0.1f, r * 0.8f, MathF.Max(1.5f, m * 0.025f), Rgba(255, 255, 255, 0.75f));
        EffectArt.Sparkle(x + w * 0.82f, y + h * 0.16f, m * 0.13f, Color.White);
        EffectArt.Sparkle(x + w * 0.16f, y + h * 0.8f, m * 0.08f, Rgba(255, 255, 255, 0.85f));
    }
}
