/*
 * Draws the stretchable backgrounds of the interface, such as buttons, panels, bars and badges,
 * and registers them by name with the add callback. Unlike square icons, most of these fill the
 * whole w by h rectangle, so corner radii and insets are worked out from the size on each call.
 * Depth comes from laying a lighter shape over a slightly larger or lower one; Pill and Round
 * share the Lip grey for that edge.
 */
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>Button, panel and bar shapes (white, meant to be tinted) and plain fills.</summary>
internal static class PanelArt
{
    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("UI/Pill", Pill);
        add("UI/Round", Round);
        add("UI/Panel", Panel);
        add("UI/BarBack", BarBack);
        add("UI/BarFill", BarFill);
        add("UI/Badge", Badge);
        add("UI/Dim", Dim);
        add("UI/White", White);
        add("UI/Dot", Dot);
    }

    private static readonly Color Lip = Rgba(190, 190, 200);

    private static void Pill(float w, float h)
    {
        float x = -w / 2, y = -h / 2, r = MathF.Min(w, h) / 2;
        float lip = h * 0.1f;
        Shadow(x, y, w, h, r, h * 0.1f, h * 0.08f, 0.35f);
        RoundRect(x, y, w, h, r, Lip);
        // Leaves the bottom tenth of the grey shape uncovered as the button's lip.
        RoundRect(x, y, w, h - lip, r, Color.White);
        // Keeps the highlight off the round ends, and the 0.2 w limit keeps it at least 0.6 w
        // long. A 300 by 100 pill insets by 40; a 100 by 100 one by 20.
        float hx = MathF.Min(r * 0.8f, w * 0.2f);
        RoundRect(x + hx, y + h * 0.08f, w - 2 * hx, h * 0.28f, h * 0.14f, Own(Rgba(255, 255, 255, 0.2f)));
    }

    private static void Round(float w, float h)
    {
        float r = MathF.Min(w, h) / 2;
        CircleShadow(0, 0, r, r * 0.1f, r * 0.08f, 0.35f);
        Circle(0, 0, r, Lip);
        // Smaller by 0.05 r and raised by the same amount, so the tops coincide and a lip of 0.1 r
        // shows at the bottom.
        Circle(0, -r * 0.05f, r * 0.95f, Color.White);
        Sector(0, -r * 0.05f, r * 0.8f, 200, 340, Own(Rgba(255, 255, 255, 0.18f)));
    }

    private static void Panel(float w, float h)
    {
        float m = MathF.Min(w, h);
        // The radius grows with the panel only until m = 350, then holds at 28, so large popups
        // don't get oversized corners. The shadow's limits below work the same way.
        float x = -w / 2, y = -h / 2, r = MathF.Min(m * 0.08f, 28f);
        Shadow(x, y, w, h, r, MathF.Min(m * 0.05f, 18f), MathF.Min(m * 0.03f, 10f), 0.45f);
        RoundRect(x, y, w, h, r, Color.White);
        // The edge line stays at 1.5 units until m passes 187.5.
        RoundRectOutline(x, y, w, h, r, MathF.Max(1.5f, m * 0.008f), Own(Rgba(255, 255, 255, 0.12f)));
    }

    private static void BarBack(float w, float h)
    {
        float x = -w / 2, y = -h / 2, r = MathF.Min(w, h) / 2;
        RoundRect(x, y, w, h, r, Rgba(4, 8, 26, 0.55f));
        // A faint light along the lower part, inset by a fixed unit so it stays within the bar's
        // edge.
        RoundRect(x + 1, y + h * 0.55f, w - 2, h * 0.45f - 1, r * 0.9f, Rgba(255, 255, 255, 0.06f));
    }

    private static void BarFill(float w, float h)
    {
        float x = -w / 2, y = -h / 2, r = MathF.Min(w, h) / 2;
        RoundRect(x, y, w, h, r, Rgba(215, 215, 222));
        RoundRect(x, y, w, h * 0.82f, r, Color.White);
        // A fill barely longer than it is tall gets no highlight. Just above the limit, the
        // highlight is about half of h long.
        if (w > h * 1.2f)
            RoundRect(x + r * 0.7f, y + h * 0.14f, w - r * 1.4f, h * 0.22f, h * 0.11f, Own(Rgba(255, 255, 255, 0.35f)));
    }

    /// <summary>A count badge: a white-rimmed disc, plain inside, for the number laid on it.</summary>
    private static void Badge(float w, float h)
    {
        float r = MathF.Min(w, h) / 2;
        CircleShadow(0, 0, r * 0.92f, r * 0.1f, r * 0.08f, 0.3f);
        Circle(0, 0, r, Color.White);
        // Leaves a white rim 0.16 r wide.
        Circle(0, 0, r * 0.84f, Rgba(238, 58, 70));
    }

    /// <summary>The dim's one colour (drawn as a plain rectangle in the window: <see cref="SpriteArt.PlainFills"/>).</summary>
    internal static readonly Color DimColor = Rgba(0, 0, 8, 0.62f);

    /// <summary>
    /// Reads the shared field instead of repeating the values, so this sprite and other users of
    /// DimColor keep one shade.
    /// </summary>
    private static void Dim(float w, float h) => Rect(-w / 2, -h / 2, w, h, DimColor);

    private static void White(float w, float h) => Rect(-w / 2, -h / 2, w, h, Color.White);

    /// <summary>A flat disc: the page indicator's dots.</summary>
    private static void Dot(float w, float h) => Circle(0, 0, MathF.Min(w, h) / 2, Color.White);
}
