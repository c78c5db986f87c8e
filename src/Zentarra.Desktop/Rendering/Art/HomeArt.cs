/*
 * Supplies the home hub's pictures as drawing functions. Register hands each one to the caller's
 * add callback under a sprite name and draws nothing itself; the drawing happens when a stored
 * drawer is called with a width and height. Each drawer works around the origin, with the top left
 * at (-w/2, -h/2) and y growing downwards, and paints from back to front, so the order of calls is
 * the stacking order. Lengths are mostly fractions of w, h or the smaller of the two, which lets a
 * picture scale to the size asked for. Background and Logo share the BrickHues palette.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>The home hub's scene art: the backdrop, the title art, the trophy, the gift's parts and the tab bar.</summary>
internal static class HomeArt
{
    /// <summary>
    /// The names are lookup keys, so a rename here has to be matched wherever the sprite is asked
    /// for.
    /// </summary>
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Home/Background", Background);
        add("Home/LevelBackdrop", LevelBackdrop);
        add("Home/Logo", Logo);
        add("Home/Trophy", Trophy);
        add("Home/GiftBox", GiftBox);
        add("Home/GiftLid", GiftLid);
        add("Home/GiftGlow", GiftGlow);
        add("UI/TabBar", TabBar);
        add("UI/TabGlow", TabGlow);
        add("UI/Ribbon", Ribbon);
    }

    /// <summary>
    /// Background picks from this at random and Logo picks by cell index modulo the length, so
    /// adding, removing or reordering a hue recolours both.
    /// </summary>
    private static readonly Color[] BrickHues =
    [
        Rgba(46, 196, 182), Rgba(59, 178, 115), Rgba(244, 211, 94), Rgba(247, 164, 59), Rgba(239, 71, 111), Rgba(123, 44, 191),
    ];

    /// <summary>Deep navy shading down, soft lights, and a scatter of faint bricks and balls for depth.</summary>
    private static void Background(float w, float h)
    {
        float x = -w / 2, y = -h / 2, m = MathF.Min(w, h);
        VerticalGradient(x, y, w, h, Rgba(34, 52, 112), Rgba(10, 14, 40));
        Glow(-w * 0.3f, -h * 0.28f, m * 0.9f, Rgba(90, 120, 255, 0.22f));
        Glow(w * 0.35f, h * 0.1f, m * 0.8f, Rgba(200, 80, 220, 0.14f));
        Glow(0, h * 0.45f, m * 0.9f, Rgba(40, 200, 220, 0.1f));

        // Far bricks: small and faint; near ones larger and brighter, so the scene has layers.
        var random = new Random(7);
        // The fixed seed gives the same scene on each call. Bricks and dots draw from one
        // sequence, so an extra random call or a changed count here moves everything that follows.
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers 0, 1 and 2 give sizes of 0.045, 0.075 and 0.105 of m and opacities of 0.07,
            // 0.12 and 0.17. The loop below places 9, 7 and 5 bricks, so the larger ones are also
            // fewer.
            float size = m * (0.045f + layer * 0.03f), alpha = 0.07f + layer * 0.05f;
            for (var i = 0; i < 9 - layer * 2; i++)
            {
                float bx = x + (float)random.NextDouble() * w, by = y + (float)random.NextDouble() * h;
                // Maps 0..1 to a tilt between -25 and 25 degrees.
                float turn = ((float)random.NextDouble() - 0.5f) * 50f;
                // Rotated moves the origin to the brick as well as turning it, which is why the
                // brick is then drawn at 0, 0. Each Rotated needs its EndRotated before the next
                // shape.
                Rotated(bx, by, turn);
                var hue = BrickHues[random.Next(BrickHues.Length)];
                RoundRectC(0, 0, size * 1.6f, size, size * 0.22f, WithAlpha(hue, alpha));
                EndRotated();
            }
        }
        for (var i = 0; i < 14; i++)
        {
            float bx = x + (float)random.NextDouble() * w, by = y + (float)random.NextDouble() * h;
            FlatCircle(bx, by, m * (0.006f + (float)random.NextDouble() * 0.01f), Rgba(255, 255, 255, 0.25f));
        }
        // Darkens the bottom fifth. Both ends share the same RGB and differ only in alpha, so the
        // fade brings in no other tint.
        VerticalGradient(x, y + h * 0.8f, w, h * 0.2f, Rgba(6, 9, 26, 0), Rgba(6, 9, 26, 0.6f));
    }

    private static void LevelBackdrop(float w, float h)
    {
        float x = -w / 2, y = -h / 2;
        VerticalGradient(x, y, w, h, Rgba(24, 38, 88), Rgba(12, 18, 48));
        Glow(0, -h * 0.2f, MathF.Min(w, h) * 0.9f, Rgba(90, 140, 255, 0.14f));
    }

    /// <summary>A little board: a wall of bricks, a dotted aim line and a ball climbing it.</summary>
    private static void Logo(float w, float h)
    {
        // The layout is about 1.33 s wide and s tall, so the tighter side decides the scale: 400
        // by 300 gives s = 300, while 266 by 300 gives s = 200.
        float s = MathF.Min(w / 1.33f, h);
        Glow(0, 0, s * 0.7f, Rgba(120, 160, 255, 0.22f));
        float cell = s * 0.17f, gap = s * 0.02f;
        // Only zero or non-zero matters: a zero leaves a gap in the wall. The array's shape must
        // match the 2 by 5 loops below.
        int[,] numbers = { { 1, 0, 1, 1, 0 }, { 1, 1, 1, 0, 1 } };
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 5; col++)
            {
                if (numbers[row, col] == 0) continue;
                // Column 2 is the middle one, so subtracting 2 centres the row. Five cells and
                // four gaps span 5 * 0.17 + 4 * 0.02 = 0.93 of s.
                float bx = (col - 2) * (cell + gap), by = -s * 0.34f + row * (cell + gap);
                // Cells are numbered across both rows and wrap at six hues: row 1, column 1 is
                // cell 6 and gets hue 0 again.
                var hue = BrickHues[(row * 5 + col) % BrickHues.Length];
                // Block takes a size but no position, so the matrix is moved to the cell first.
                // The pop must follow each push, or later cells and the ball would be shifted too.
                Rlgl.PushMatrix();
                Rlgl.Translatef(bx, by, 0);
                BrickArt.Block(cell, cell, hue, BallArt.Darken(hue, 0.7f));
                Rlgl.PopMatrix();
            }
        // The aim line from the launch point to the ball.
        var from = new Vector2(-s * 0.1f, s * 0.42f);
        var to = new Vector2(s * 0.2f, -s * 0.02f);
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 7 while i stops at 6 ends the dots at 6/7 of the way, just outside the
            // ball's edge. They brighten from 0.5 to 0.86 alpha towards it.
            var p = Vector2.Lerp(from, to, i / 7f);
            FlatCircle(p.X, p.Y, s * 0.016f, Rgba(255, 255, 255, 0.5f + i * 0.06f));
        }
        CircleShadow(to.X, to.Y, s * 0.07f, s * 0.02f, s * 0.02f, 0.3f);
        Circle(to.X, to.Y, s * 0.07f, Color.White);
        FlatCircle(to.X - s * 0.025f, to.Y - s * 0.025f, s * 0.02f, Rgba(200, 220, 255));
        EffectArt.Sparkle(s * 0.42f, -s * 0.05f, s * 0.06f, Rgba(255, 230, 140));
        EffectArt.Sparkle(-s * 0.45f, s * 0.1f, s * 0.04f, Rgba(255, 255, 255, 0.8f));
        Circle(from.X, from.Y, s * 0.05f, Rgba(255, 255, 255, 0.9f));
    }

    private static void Trophy(float w, float h)
    {
        float s = MathF.Min(w, h);
        Color rim = Rgba(222, 128, 18), face = Rgba(255, 202, 40), light = Rgba(255, 232, 120);
        Glow(0, -s * 0.05f, s * 0.55f, Rgba(255, 200, 60, 0.25f));
        // Angles are in degrees and run clockwise on screen from the right, so 90 to 270 is the
        // left half of a ring and -90 to 90 the right half: the two handles.
        Ring(-s * 0.26f, -s * 0.14f, s * 0.08f, s * 0.13f, rim, 90, 270);
        Ring(s * 0.26f, -s * 0.14f, s * 0.08f, s * 0.13f, rim, -90, 90);
        RoundRect(-s * 0.28f, -s * 0.36f, s * 0.56f, s * 0.12f, s * 0.04f, rim);
        // The half disc from 0 to 180 degrees is the lower half, the bowl of the cup. The smaller
        // face goes over it, leaving the darker colour visible as a rim.
        Sector(0, -s * 0.26f, s * 0.28f, 0, 180, rim);
        Sector(0, -s * 0.27f, s * 0.24f, 0, 180, face);
        RoundRect(-s * 0.24f, -s * 0.33f, s * 0.48f, s * 0.08f, s * 0.03f, face);
        RoundRect(-s * 0.14f, -s * 0.26f, s * 0.06f, s * 0.2f, s * 0.03f, Own(light));
        RoundRectC(0, s * 0.12f, s * 0.08f, s * 0.16f, s * 0.02f, rim);
        RoundRectC(0, s * 0.24f, s * 0.34f, s * 0.1f, s * 0.03f, rim);
        RoundRectC(0, s * 0.33f, s * 0.46f, s * 0.1f, s * 0.04f, Rgba(120, 70, 30));
        Star(0, -s * 0.17f, s * 0.1f, s * 0.045f, Color.White);
    }

    private static void GiftBox(float w, float h)
    {
        float x = -w / 2, y = -h / 2, m = MathF.Min(w, h);
        Shadow(x, y, w, h, m * 0.08f, m * 0.06f, m * 0.05f, 0.35f);
        RoundRect(x, y, w, h, m * 0.08f, Rgba(200, 40, 80));
        // Covers only the top 90 percent of the darker box, so the remaining strip reads as a
        // shaded bottom edge.
        RoundRect(x, y, w, h * 0.9f, m * 0.08f, Rgba(236, 64, 104));
        RoundRectC(0, 0, w * 0.18f, h, m * 0.02f, Rgba(255, 206, 60));
        RoundRect(-w * 0.05f, y, w * 0.04f, h, 0, Rgba(255, 236, 140, 0.6f));
    }

    private static void GiftLid(float w, float h)
    {
        float x = -w / 2, y = -h / 2, m = MathF.Min(w, h);
        Color ribbon = Rgba(255, 206, 60), dark = Rgba(226, 150, 30);
        // The bow loops are centred on the top edge of the rectangle, so they rise above it. They
        // come before the lid so that it hides their lower ends, and the two tilts mirror each
        // other.
        Rotated(-w * 0.14f, y, -28);
        RoundRectC(0, 0, w * 0.3f, h * 0.55f, h * 0.27f, dark);
        EndRotated();
        Rotated(w * 0.14f, y, 28);
        RoundRectC(0, 0, w * 0.3f, h * 0.55f, h * 0.27f, dark);
        EndRotated();
        Shadow(x, y, w, h, m * 0.12f, m * 0.1f, m * 0.06f, 0.3f);
        RoundRect(x, y + h * 0.1f, w, h * 0.9f, m * 0.14f, Rgba(214, 50, 90));
        RoundRect(x, y + h * 0.1f, w, h * 0.75f, m * 0.14f, Rgba(250, 96, 126));
        RoundRectC(0, h * 0.05f, w * 0.17f, h * 0.9f, m * 0.04f, ribbon);
        Circle(0, y + h * 0.05f, h * 0.16f, ribbon);
    }

    private static void GiftGlow(float w, float h)
    {
        float r = MathF.Min(w, h) / 2;
        Glow(0, 0, r, Rgba(255, 220, 90, 0.75f));
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays, 30 degrees apart. Each is a triangle from the centre to 0.95 r, where
            // side, at right angles to the ray, makes it 0.18 r wide.
            float a = i * MathF.Tau / 12f;
            var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.95f;
            var side = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * r * 0.09f;
            Triangle(Vector2.Zero, tip + side, tip - side, Rgba(255, 236, 150, 0.35f));
        }
    }

    /// <summary>The dark strip along the bottom that holds the tab buttons.</summary>
    private static void TabBar(float w, float h)
    {
        float x = -w / 2, y = -h / 2, r = h * 0.3f;
        // The bar is made r taller than asked, which pushes its rounded bottom corners below the h
        // mark and leaves the sides straight down to it. Only the top looks rounded when the bar
        // sits on the screen's bottom edge.
        Shadow(x, y, w, h + r, r, h * 0.12f, -h * 0.06f, 0.5f);
        RoundRect(x, y, w, h + r, r, Rgba(14, 20, 50, 0.96f));
        RoundRect(x, y, w, h * 0.06f, 0, Rgba(120, 150, 255, 0.25f));
    }

    /// <summary>The selected tab's backing: a bright rounded plate with a lighter top and a glowing edge.</summary>
    private static void TabGlow(float w, float h)
    {
        float x = -w / 2, y = -h / 2, r = MathF.Min(w, h) * 0.28f;
        Shadow(x, y, w, h, r, h * 0.08f, h * 0.04f, 0.35f);
        RoundRect(x, y, w, h, r, Rgba(214, 150, 20));
        // Stops at 94 percent of the height, so the amber plate beneath shows as a thin lip along
        // the bottom.
        RoundRect(x, y, w, h * 0.94f, r, Color.White);
        RoundRect(x + w * 0.1f, y + h * 0.06f, w * 0.8f, h * 0.3f, r * 0.6f, Own(Rgba(255, 255, 255, 0.35f)));
    }

    /// <summary>The title ribbon of a popup: a banner with folded ends.</summary>
    private static void Ribbon(float w, float h)
    {
        float x = -w / 2, y = -h / 2;
        Color fold = Rgba(150, 150, 165);
        // Each fold is a triangle 0.5 h wide whose inner end hangs down to the full height. The
        // banner starts 0.3 h in and is 0.8 h tall, so it covers most of the inner part and a
        // small corner peeks out below. In the mirrored fold, -x is the right edge.
        Triangle(new Vector2(x, y + h * 0.25f), new Vector2(x + h * 0.5f, y + h), new Vector2(x + h * 0.5f, y + h * 0.25f), fold);
        Triangle(new Vector2(-x, y + h * 0.25f), new Vector2(-x - h * 0.5f, y + h * 0.25f), new Vector2(-x - h * 0.5f, y + h), fold);
        Shadow(x + h * 0.3f, y, w - h * 0.6f, h * 0.8f, h * 0.2f, h * 0.1f, h * 0.08f, 0.3f);
        RoundRect(x + h * 0.3f, y, w - h * 0.6f, h * 0.8f, h * 0.2f, Color.White);
        // The highlight is w - 0.9 h wide, so the ribbon must be clearly wider than tall for it to
        // have any length.
        RoundRect(x + h * 0.45f, y + h * 0.08f, w - h * 0.9f, h * 0.22f, h * 0.1f, Own(Rgba(255, 255, 255, 0.25f)));
    }
}
