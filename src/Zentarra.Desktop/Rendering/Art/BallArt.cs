/*
 * Draws the ball sprites from plain shapes, in coordinates centred on the origin with y pointing
 * down. Register only hands over the drawers under their sprite names; drawing happens when one is
 * called with a width and height. A drawer turns that size into a radius and scales its offsets by
 * it, so one set of fractions serves all sizes. The order of calls is the layering: base disc
 * first, then the pattern, then the highlight.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>The classic ball and the skins of the ball shop, each under "Balls/" and its skin name.</summary>
internal static class BallArt
{
    /// <summary>
    /// The names are lookup keys: AimLineRenderer asks for "Balls/Ball" by this exact text for its
    /// ghost ball, so a rename has to be made there too.
    /// </summary>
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
        add("Balls/Moon", Moon);
        add("Balls/Tennis", Tennis);
        add("Balls/Lava", Lava);
    }

    /// <summary>
    /// Half the shorter side keeps the ball round in a rectangle that isn't square: 40 by 30 gives
    /// 15.
    /// </summary>
    private static float Radius(float w, float h) => MathF.Min(w, h) / 2f;

    /// <summary>A shaded disc: a darker rim bottom-right and a light spot top-left.</summary>
    private static void Body(float r, Color color)
    {
        Circle(0, 0, r, Darken(color, 0.78f));
        // The shift moves the face about 0.113r up-left, so it reaches 0.993r and stays just
        // inside the rim disc. That leaves almost no rim at the top-left and about 0.23r at the
        // bottom-right.
        Circle(-r * 0.08f, -r * 0.08f, r * 0.88f, color);
    }

    /// <summary>
    /// Called after the pattern so the spots lie over it. The larger spot reaches about 0.77r from
    /// the centre, well inside the ball.
    /// </summary>
    private static void Shine(float r)
    {
        FlatCircle(-r * 0.38f, -r * 0.40f, r * 0.22f, Rgba(255, 255, 255, 0.55f));
        FlatCircle(-r * 0.42f, -r * 0.45f, r * 0.10f, Rgba(255, 255, 255, 0.8f));
    }

    /// <summary>
    /// Scales the colour channels and keeps alpha. The casts drop the fraction (125 at 0.78 gives
    /// 97) and don't clamp, so f must stay within 0 to 1.
    /// </summary>
    internal static Color Darken(Color c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    private static void Plain(float w, float h)
    {
        float r = Radius(w, h);
        // The rim is set by hand because Body would darken white to a neutral grey of 198, without
        // this blue tinge.
        Circle(0, 0, r, Rgba(206, 214, 232));
        Circle(-r * 0.08f, -r * 0.08f, r * 0.88f, Color.White);
    }

    /// <summary>An orange court ball with its dark seams.</summary>
    private static void Hoops(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(250, 125, 35));
        Color seam = Rgba(70, 30, 10, 0.85f);
        // Below a radius of about 14 the scaled seam would be thinner than a pixel, so it is held
        // at 1.
        float t = MathF.Max(1f, r * 0.07f);
        Rect(-t / 2, -r * 0.9f, t, r * 1.8f, seam);
        Rect(-r * 0.9f, -t / 2, r * 1.8f, t, seam);
        // The arc's centre lies outside the ball, so only its inward bulge shows, crossing the
        // middle line at -0.43r. At 55 degrees its ends are about 0.86r from the ball's centre,
        // still on the body. The next call mirrors it: 125 to 235 is 180 plus or minus 55.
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
        // With y down, angles grow clockwise from the right, so 135 to 315 is the upper-left half.
        // The white half stops at 0.9r and lets the grey disc show as its rim; the dark line then
        // covers the joint between the halves.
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
        // A shift of only 0.04r keeps the face within about 0.94r, so the orange rim shows all the
        // way round, unlike Body's.
        Circle(-r * 0.04f, -r * 0.04f, r * 0.88f, Rgba(255, 200, 45));
        Glow(-r * 0.06f, -r * 0.06f, r * 0.8f, Rgba(255, 250, 210, 0.95f));
        FlatCircle(-r * 0.3f, -r * 0.32f, r * 0.14f, Color.White);
    }

    /// <summary>A deep violet swirl with a bright core and a scatter of tiny stars.</summary>
    private static void Galaxy(float w, float h)
    {
        float r = Radius(w, h);
        // A radius of exactly 12 gets the full swirl, so a sprite needs a shorter side of at least
        // 24 pixels; one of 20 gives 10 and takes the simple form.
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
        // Tilts just the two bands. EndRotated must follow before the stars and the shine, or they
        // would be turned as well.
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

    /// <summary>
    /// Six colours fill the circle at the 60 degrees a slice that Candy uses; another count needs
    /// another angle there.
    /// </summary>
    private static readonly Color[] candy =
    {
        Rgba(250, 80, 80), Rgba(255, 170, 40), Rgba(250, 225, 60),
        Rgba(70, 205, 110), Rgba(60, 150, 250), Rgba(160, 90, 240),
    };

    private static void Candy(float w, float h)
    {
        float r = Radius(w, h);
        Circle(0, 0, r, Rgba(40, 40, 70, 0.5f));
        // Slice 0 runs from -90 (straight up) to -30 and slice 5 from 210 to 270, which meets the
        // start again. Stopping at 0.96r leaves the dark disc as a thin outline.
        for (int i = 0; i < candy.Length; i++)
            Sector(0, 0, r * 0.96f, i * 60f - 90f, i * 60f - 30f, candy[i]);
        Circle(0, 0, r * 0.3f, Color.White);
        Shine(r);
    }

    /// <summary>A pale grey moon with soft craters.</summary>
    private static void Moon(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(200, 206, 222));
        Color crater = Rgba(150, 158, 182), rim = Rgba(226, 230, 242);
        (float X, float Y, float R)[] craters = [(0.28f, -0.3f, 0.2f), (-0.3f, 0.25f, 0.24f), (0.3f, 0.4f, 0.13f), (-0.05f, -0.55f, 0.1f), (0.55f, 0.05f, 0.1f)];
        foreach (var (cx, cy, cr) in craters)
        {
            // Positions and sizes are fractions of r: at r = 50 the first crater sits at (14, -15)
            // with radius 10. The light disc is shifted 2 down and right, and an equal dark disc
            // at the centre then covers all of it but a crescent, the lit lower-right edge.
            Circle(cx * r, cy * r, cr * r, crater);
            FlatCircle(cx * r + cr * r * 0.2f, cy * r + cr * r * 0.2f, cr * r * 0.7f, rim);
            FlatCircle(cx * r, cy * r, cr * r * 0.7f, crater);
        }
        Shine(r);
    }

    /// <summary>A fuzzy yellow-green ball with its white curved seams.</summary>
    private static void Tennis(float w, float h)
    {
        float r = Radius(w, h);
        Body(r, Rgba(205, 232, 60));
        float t = MathF.Max(1f, r * 0.1f);
        Color seam = Rgba(255, 255, 255, 0.95f);
        // Two arcs facing each other, ending inside the ball.
        Ring(-r * 1.2f, 0, r * 0.85f, r * 0.85f + t, seam, -48, 48);
        // The mirror image of the arc above: 132 to 228 is 180 plus or minus 48, so a change to
        // one needs the same change to the other.
        Ring(r * 1.2f, 0, r * 0.85f, r * 0.85f + t, seam, 132, 228);
        Shine(r);
    }

    /// <summary>A dark rock split by glowing orange cracks.</summary>
    private static void Lava(float w, float h)
    {
        float r = Radius(w, h);
        Circle(0, 0, r, Rgba(40, 18, 16));
        Circle(-r * 0.06f, -r * 0.06f, r * 0.88f, Rgba(72, 30, 24));
        Glow(r * 0.1f, r * 0.1f, r * 0.7f, Rgba(255, 110, 30, 0.55f));
        float t = MathF.Max(1f, r * 0.075f);
        Color crack = Rgba(255, 150, 40);
        // A web of cracks: a few joints, each joined to its neighbours.
        Vector2[] joints = [new(-0.15f, -0.05f), new(0.3f, -0.35f), new(0.2f, 0.35f), new(-0.45f, 0.3f), new(-0.5f, -0.45f), new(0.62f, 0.05f), new(-0.02f, -0.7f), new(0.05f, 0.72f)];
        (int A, int B)[] cracks = [(0, 1), (0, 2), (0, 3), (0, 4), (1, 5), (2, 5), (1, 6), (2, 7), (3, 7)];
        // The pairs are positions in joints, so (1, 5) runs from (0.3, -0.35) to (0.62, 0.05).
        // Inserting or reordering joints rewires the web.
        foreach (var (a, b) in cracks)
            Line(joints[a].X * r, joints[a].Y * r, joints[b].X * r, joints[b].Y * r, t, crack);
        // The hot spot sits on joint 0, where four cracks meet; its coordinates are repeated here
        // and must move with that joint.
        FlatCircle(-r * 0.15f, -r * 0.05f, t * 1.2f, Rgba(255, 230, 150));
        Shine(r);
    }
}
