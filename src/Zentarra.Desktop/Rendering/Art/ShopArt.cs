/*
 * Draws the shop's buttons, cards, badges and icons by layering primitives from Shapes, back to
 * front. Register maps sprite names to drawers, which run later, when invoked with a size.
 * ColouredPill serves both buttons and DrawStar builds the star cluster, while the coin pile also
 * calls BrickArt. The colours given here are still multiplied by the tint held in Shapes, so a
 * tint other than white shifts them.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>The ball shop, the star exchange and the quests: cards, price and owned buttons, badges and icons.</summary>
internal static class ShopArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        // The sprite name is what callers depend on, and it need not resemble the method:
        // "Selected" draws the owned button.
        add("Selected", OwnedButton);
        add("Shop/Price", PriceButton);
        add("Shop/Card", Card);
        add("Shop/Glow", InUseGlow);
        add("Shop/Ring", ChosenRing);
        add("Shop/Lock", LockBadge);
        add("Shop/Check", CheckBadge);
        add("Shop/Coins", CoinPile);
        add("Shop/Stars", StarCluster);
        add("Shop/Ribbon", Ribbon);
        add("UI/Exchange", ExchangeArrow);
        add("UI/Calendar", Calendar);
    }

    private static float S(float w, float h) => MathF.Min(w, h);

    /// <summary>A pill drawn in its own colours: a darker lip below, a shine across the top.</summary>
    private static void ColouredPill(float w, float h, Color lip, Color face, Color shine)
    {
        float x = -w / 2, y = -h / 2, r = MathF.Min(w, h) / 2;
        float lipH = h * 0.12f;
        Shadow(x, y, w, h, r, h * 0.1f, h * 0.08f, 0.35f);
        RoundRect(x, y, w, h, r, lip);
        RoundRect(x, y, w, h - lipH, r, face);
        // Keeps the shine clear of the rounded ends, yet at least 60% of the width. At 200 × 60, r
        // is 30 and hx is 24, so the shine is 152 wide.
        float hx = MathF.Min(r * 0.8f, w * 0.2f);
        RoundRect(x + hx, y + h * 0.08f, w - 2 * hx, h * 0.28f, h * 0.14f, shine);
    }

    private static void OwnedButton(float w, float h) =>
        ColouredPill(w, h, Rgba(30, 130, 75), Rgba(56, 193, 114), Rgba(255, 255, 255, 0.22f));

    private static void PriceButton(float w, float h) =>
        ColouredPill(w, h, Rgba(190, 95, 10), Rgba(245, 150, 30), Rgba(255, 255, 255, 0.28f));

    /// <summary>A shop card: a navy tile with a soft spotlight where the ball sits.</summary>
    private static void Card(float w, float h)
    {
        // The corner radius stops growing at 26 pixels: a shorter side of 200 gives 24, while 300
        // would give 36 and is capped.
        float m = S(w, h), x = -w / 2, y = -h / 2, r = MathF.Min(m * 0.12f, 26f);
        Shadow(x, y, w, h, r, m * 0.05f, m * 0.04f, 0.45f);
        RoundRect(x, y, w, h, r, Rgba(40, 54, 104));
        RoundRect(x + m * 0.03f, y + m * 0.03f, w - m * 0.06f, h * 0.62f, r * 0.8f, Rgba(52, 70, 132));
        // On a square card, 0.34h is the exact middle of the lighter panel, which starts at 0.03
        // and is 0.62 tall. Changing the panel means moving the glow too.
        Glow(0, y + h * 0.34f, m * 0.42f, Rgba(120, 160, 255, 0.35f));
        // The 1.5-pixel floor keeps the outline visible on cards whose shorter side is below 125.
        RoundRectOutline(x, y, w, h, r, MathF.Max(1.5f, m * 0.012f), Rgba(255, 255, 255, 0.14f));
    }

    /// <summary>The warm halo behind the ball in use.</summary>
    private static void InUseGlow(float w, float h)
    {
        float r = S(w, h) / 2;
        // The glow reaches zero at the sprite's edge, so it is not cut off there.
        Glow(0, 0, r, Rgba(255, 214, 90, 0.85f));
        Ring(0, 0, r * 0.72f, r * 0.78f, Rgba(255, 230, 140, 0.9f));
    }

    private static void ChosenRing(float w, float h)
    {
        float r = S(w, h) / 2;
        Glow(0, 0, r, Rgba(120, 220, 255, 0.7f));
        // White takes the tint unchanged, so the ring appears in the tint's own colour.
        Ring(0, 0, r * 0.74f, r * 0.82f, Color.White);
    }

    private static void LockBadge(float w, float h)
    {
        float s = S(w, h);
        CircleShadow(0, 0, s * 0.46f, s * 0.06f, s * 0.05f, 0.35f);
        Circle(0, 0, s * 0.48f, Rgba(24, 32, 66));
        Circle(0, 0, s * 0.42f, Rgba(70, 84, 130));
        Color metal = Rgba(220, 226, 244);
        // Angles run clockwise from the right, so 180 to 360 is the upper half of the shackle. The
        // two rectangles continue its ends with the same 0.06s thickness and run 0.05s into the
        // body, which is drawn over them.
        Ring(0, -s * 0.07f, s * 0.1f, s * 0.16f, metal, 180, 360);
        Rect(-s * 0.16f, -s * 0.07f, s * 0.06f, s * 0.06f, metal);
        Rect(s * 0.1f, -s * 0.07f, s * 0.06f, s * 0.06f, metal);
        RoundRectC(0, s * 0.08f, s * 0.42f, s * 0.28f, s * 0.05f, metal);
        Circle(0, s * 0.06f, s * 0.045f, Rgba(40, 50, 90));
    }

    private static void CheckBadge(float w, float h)
    {
        float s = S(w, h);
        CircleShadow(0, 0, s * 0.46f, s * 0.06f, s * 0.05f, 0.35f);
        Circle(0, 0, s * 0.48f, Color.White);
        Circle(0, 0, s * 0.4f, Rgba(56, 193, 114));
        float t = s * 0.1f;
        // Both strokes share the point (-0.04s, 0.14s), where their round caps form a smooth
        // elbow.
        Line(-s * 0.17f, s * 0.01f, -s * 0.04f, s * 0.14f, t, Color.White);
        Line(-s * 0.04f, s * 0.14f, s * 0.2f, -s * 0.13f, t, Color.White);
    }

    /// <summary>Three coins stacked with a fourth leaning on them.</summary>
    private static void CoinPile(float w, float h)
    {
        float s = S(w, h), r = s * 0.24f;
        Glow(0, 0, s * 0.5f, Rgba(255, 210, 80, 0.35f));
        for (int i = 0; i < 3; i++)
        {
            // Builds from the bottom up, at y 0.24s, 0.11s and -0.02s. A coin is 0.168s tall but
            // the step is 0.13s, so the upper one overlaps the one below.
            float cy = s * 0.24f - i * s * 0.13f;
            RoundRectC(-s * 0.1f, cy, r * 2.1f, r * 0.7f, r * 0.35f, Rgba(196, 120, 15));
            RoundRectC(-s * 0.1f, cy - r * 0.08f, r * 2.1f, r * 0.58f, r * 0.3f, Rgba(255, 205, 60));
        }
        BrickArt.CoinEmblem(s * 0.16f, s * 0.02f, r * 1.05f);
    }

    private static void StarCluster(float w, float h)
    {
        float s = S(w, h);
        Glow(0, 0, s * 0.5f, Rgba(255, 220, 90, 0.35f));
        DrawStar(-s * 0.2f, s * 0.1f, s * 0.22f);
        DrawStar(s * 0.2f, s * 0.12f, s * 0.2f);
        // The largest star comes last so that it stands in front of the other two.
        DrawStar(0, -s * 0.1f, s * 0.3f);
    }

    /// <summary>
    /// Stacks a shadow, a dark rim, a smaller face and a highlight. The shrinking radii leave the
    /// rim showing: at r = 100 the face reaches 82.
    /// </summary>
    private static void DrawStar(float cx, float cy, float r)
    {
        Star(cx, cy + r * 0.1f, r, r * 0.5f, Rgba(0, 0, 12, 0.3f));
        Star(cx, cy, r, r * 0.5f, Rgba(222, 128, 18));
        Star(cx, cy - r * 0.02f, r * 0.82f, r * 0.41f, Rgba(255, 202, 40));
        Star(cx - r * 0.04f, cy - r * 0.12f, r * 0.44f, r * 0.2f, Rgba(255, 232, 120));
    }

    /// <summary>A banner with notched ends, for "BEST VALUE".</summary>
    private static void Ribbon(float w, float h)
    {
        // The right edge is -x, so the second tail mirrors the first. A height of 40 gives n = 14,
        // the depth of the notch. The solid face needs a width above 0.84h, since 2.4n is taken
        // off it.
        float x = -w / 2, y = -h / 2, n = h * 0.35f;
        Color dark = Rgba(170, 30, 60), face = Rgba(242, 85, 122);
        // Two triangles meeting at mid-height of the tail leave the notch open between them.
        // Triangle accepts either winding, so the mirrored points below need no reordering.
        Triangle(new Vector2(x, y + h * 0.2f), new Vector2(x + n * 1.6f, y + h * 0.2f), new Vector2(x + n, y + h * 0.6f), dark);
        Triangle(new Vector2(x, y + h), new Vector2(x + n * 1.6f, y + h), new Vector2(x + n, y + h * 0.6f), dark);
        Rect(x + n * 0.9f, y + h * 0.2f, n * 0.8f, h * 0.8f, dark);
        Triangle(new Vector2(-x, y + h * 0.2f), new Vector2(-x - n * 1.6f, y + h * 0.2f), new Vector2(-x - n, y + h * 0.6f), dark);
        Triangle(new Vector2(-x, y + h), new Vector2(-x - n * 1.6f, y + h), new Vector2(-x - n, y + h * 0.6f), dark);
        // Rect needs its left edge, hence 1.7n: the mirrored offset of 0.9n plus the 0.8n width.
        Rect(-x - n * 1.7f, y + h * 0.2f, n * 0.8f, h * 0.8f, dark);
        RoundRect(x + n * 1.2f, y, w - n * 2.4f, h * 0.82f, h * 0.12f, face);
        Rect(x + n * 1.4f, y + h * 0.1f, w - n * 2.8f, h * 0.16f, Rgba(255, 255, 255, 0.25f));
    }

    private static void ExchangeArrow(float w, float h)
    {
        float s = S(w, h);
        // The shaft ends at 0.15s, beyond the head's base at 0.06s, so no seam shows.
        RoundRectC(-s * 0.1f, 0, s * 0.5f, s * 0.2f, s * 0.1f, Color.White);
        SoftTriangle(new Vector2(s * 0.06f, -s * 0.3f), new Vector2(s * 0.06f, s * 0.3f), new Vector2(s * 0.44f, 0), s * 0.05f, Color.White);
    }

    private static void Calendar(float w, float h)
    {
        float s = S(w, h);
        RoundRectC(0, s * 0.04f, s * 0.76f, s * 0.7f, s * 0.08f, Color.White);
        // Header and page share their top edge at -0.31s, their width and their corner radius, so
        // no white shows above the header.
        RoundRectC(0, -s * 0.2f, s * 0.76f, s * 0.22f, s * 0.08f, Rgba(242, 85, 122));
        RoundRectC(-s * 0.2f, -s * 0.32f, s * 0.08f, s * 0.16f, s * 0.04f, Rgba(60, 70, 110));
        RoundRectC(s * 0.2f, -s * 0.32f, s * 0.08f, s * 0.16f, s * 0.04f, Rgba(60, 70, 110));
        // Columns centre on -0.2s, 0 and 0.2s; rows on 0.06s and 0.23s. The lowest cell ends at
        // 0.28s, inside the page bottom at 0.39s.
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
                RoundRectC((col - 1) * s * 0.2f, s * 0.06f + row * s * 0.17f, s * 0.12f, s * 0.1f, s * 0.03f, Rgba(180, 190, 220));
    }
}
