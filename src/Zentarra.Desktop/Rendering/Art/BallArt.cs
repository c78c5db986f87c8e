using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>The classic ball and the skins of the ball shop, each under "Balls/" and its skin name.</summary>
internal static class BallArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Balls/Ball", Plain);
        add("Balls/Hoops", Hoops);
        add("Balls/Bubble", Bubble);
        add("Balls/Cherry", Cherry);
        add("Balls/Bullseye", Bullseye);
        add("Balls/Sun", Sun);
        add("Balls/Galaxy", Galaxy);
        add("Balls/Starlet", Starlet);
        add("Balls/Candy", Candy);
    }

    private static float Radius(float w, float h) => MathF.Min(w, h) / 2f;

    /// <summary>A shaded disc: a darker rim bottom-right and a light spot top-left.</summary>
    private static void Body(float r, Color color)
    {
        Circle(0, 0, r, Darken(color, 0.78f));
        Circle(-r * 0.08f, -r * 0.08f, r * 0.88f, color);
    }

    private static void Shine(float r)
    {
        FlatCircle(-r * 0.38f, -r * 0.40f, r * 0.22f, Rgba(255, 255, 255, 0.55f));
        FlatCircle(-r * 0.42f, -r * 0.45f, r * 0.10f, Rgba(255, 255, 255, 0.8f));
    }

    internal static Color Darken(Color c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    private static void Plain(float w, float h)
    {
        float r = Radius(w, h);
        Circle(0, 0, r, Rgba(206, 214, 232));
        Circle(-r * 0.08f, -r * 0.08f, r * 0.88f, Color.White);
    }

    /// <summary>An orange court ball with its dark seams.</summary>
    private static void Hoops(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(250, 125, 35));
        Color seam = Rgba(70, 30, 10, 0.85f);
        float t = MathF.Max(1f, r * 0.07f);
        Rect(-t / 2, -r * 0.9f, t, r * 1.8f, seam);
        Rect(-r * 0.9f, -t / 2, r * 1.8f, t, seam);
        Ring(-r * 1.05f, 0, r * 0.62f, r * 0.62f + t, seam, -55, 55);
        Ring(r * 1.05f, 0, r * 0.62f, r * 0.62f + t, seam, 125, 235);
        Shine(r);
    }

    private static void Bubble(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(50, 140, 250));
        Color dot = Rgba(255, 255, 255, 0.95f);
        Circle(0, 0, r * 0.2f, dot);
        Circle(-r * 0.5f, r * 0.22f, r * 0.15f, dot);
        Circle(r * 0.5f, -r * 0.22f, r * 0.15f, dot);
        Circle(r * 0.2f, r * 0.55f, r * 0.13f, dot);
        Circle(-r * 0.2f, -r * 0.58f, r * 0.13f, dot);
        Shine(r);
    }

    private static void Cherry(float w, float h)
    {
        float r = Radius(w, h);
        Circle(0, 0, r, Rgba(200, 206, 224));
        Sector(0, 0, r, 135, 315, Rgba(235, 55, 70));
        Sector(0, 0, r * 0.9f, -45, 135, Color.White);
        Line(-r * 0.68f, r * 0.68f, r * 0.68f, -r * 0.68f, r * 0.12f, Rgba(30, 30, 50, 0.35f));
        Shine(r);
    }

    private static void Bullseye(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(45, 190, 100));
        Ring(0, 0, r * 0.46f, r * 0.66f, Color.White);
        Circle(0, 0, r * 0.22f, Color.White);
        Shine(r);
    }

    private static void Sun(float w, float h)
    {
        float r = Radius(w, h);
        Circle(0, 0, r, Rgba(245, 140, 25));
        Circle(-r * 0.04f, -r * 0.04f, r * 0.88f, Rgba(255, 200, 45));
        Glow(-r * 0.06f, -r * 0.06f, r * 0.8f, Rgba(255, 250, 210, 0.95f));
        FlatCircle(-r * 0.3f, -r * 0.32f, r * 0.14f, Color.White);
    }

    /// <summary>A deep violet swirl with a bright core and a scatter of tiny stars.</summary>
    private static void Galaxy(float w, float h)
    {
        float r = Radius(w, h);
        if (r < 12)
        {
            // In play a ball is a few pixels across: the swirl would only smudge, so a violet ball with its glow.
            Circle(0, 0, r, Rgba(70, 36, 150));
            Circle(-r * 0.08f, -r * 0.08f, r * 0.8f, Rgba(140, 90, 250));
            FlatCircle(-r * 0.12f, -r * 0.12f, r * 0.4f, Rgba(235, 210, 255));
            return;
        }
        Circle(0, 0, r, Rgba(30, 16, 70));
        Circle(-r * 0.05f, -r * 0.05f, r * 0.9f, Rgba(58, 30, 130));
        Rotated(0, 0, -25);
        CircleBand(0, 0, r * 0.88f, -r * 0.2f, r * 0.2f, Rgba(150, 90, 255, 0.55f));
        CircleBand(0, 0, r * 0.88f, -r * 0.08f, r * 0.08f, Rgba(220, 170, 255, 0.6f));
        EndRotated();
        Glow(0, 0, r * 0.55f, Rgba(255, 220, 255, 0.8f));
        FlatCircle(0, 0, r * 0.12f, Color.White);
        Color twinkle = Rgba(255, 255, 255, 0.9f);
        FlatCircle(-r * 0.5f, -r * 0.35f, r * 0.06f, twinkle);
        FlatCircle(r * 0.45f, -r * 0.5f, r * 0.05f, twinkle);
        FlatCircle(r * 0.55f, r * 0.3f, r * 0.06f, twinkle);
        FlatCircle(-r * 0.3f, r * 0.55f, r * 0.05f, twinkle);
        FlatCircle(r * 0.1f, r * 0.68f, r * 0.04f, twinkle);
        Shine(r);
    }

    private static void Starlet(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(245, 80, 160));
        Star(0, r * 0.04f, r * 0.62f, r * 0.27f, Color.White);
        Shine(r);
    }

    private static readonly Color[] candy =
    {
        Rgba(250, 80, 80), Rgba(255, 170, 40), Rgba(250, 225, 60),
        Rgba(70, 205, 110), Rgba(60, 150, 250), Rgba(160, 90, 240),
    };

    private static void Candy(float w, float h)
    {
        float r = Radius(w, h);
        Circle(0, 0, r, Rgba(40, 40, 70, 0.5f));
        for (int i = 0; i < candy.Length; i++)
            Sector(0, 0, r * 0.96f, i * 60f - 90f, i * 60f - 30f, candy[i]);
        Circle(0, 0, r * 0.3f, Color.White);
        Shine(r);
    }
}
