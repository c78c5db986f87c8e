/*
 * Draws the backings, toggles and glyphs of the settings panels. On and off states are separate
 * sprites: Register binds the colour or flag in a lambda, so the drawers keep no state and the
 * caller picks a state by sprite name. Sizes derive from the width and height passed in, and the
 * static tint in Shapes multiplies the colours at drawing time.
 */
using System.Numerics;
using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// The settings panels' art: the sound button's two backings (green on, grey off), the home panel's
/// toggle, the music note, and the share and mail glyphs (white, so they take a tint).
/// </summary>
internal static class SettingsArt
{
    /// <summary>
    /// Shared by the sound backing and the toggle track, so changing it recolours both.
    /// </summary>
    private static readonly Color OnColour = Rgba(46, 196, 120);
    private static readonly Color OffColour = Rgba(120, 128, 150);

    public static void Register(Action<string, SpriteDrawer> add)
    {
        add("Sound/on", (w, h) => Backing(w, h, OnColour));
        add("Sound/off", (w, h) => Backing(w, h, OffColour));
        add("UI/ToggleOn", (w, h) => Toggle(w, h, on: true));
        add("UI/ToggleOff", (w, h) => Toggle(w, h, on: false));
        add("UI/MusicOn", (w, h) => Note(w, h, crossed: false));
        add("UI/MusicOff", (w, h) => Note(w, h, crossed: true));
        add("UI/Share", Share);
        add("UI/Mail", Mail);
    }

    private static void Backing(float w, float h, Color colour)
    {
        float x = -w / 2, y = -h / 2, r = MathF.Min(w, h) / 2, lip = h * 0.1f;
        Shadow(x, y, w, h, r, h * 0.1f, h * 0.08f, 0.35f);
        // The full-height shape in three-quarter brightness shows only as a lip below the shorter
        // face. Bytes widen to int, so 196 * 3 / 4 gives 147 without overflow.
        RoundRect(x, y, w, h, r, Rgba(colour.R * 3 / 4, colour.G * 3 / 4, colour.B * 3 / 4));
        RoundRect(x, y, w, h - lip, r, colour);
    }

    private static void Toggle(float w, float h, bool on)
    {
        // Fits a 2:1 track into the sprite: 100 × 30 gives a 60 × 30 track with the knob centre at
        // 15 or -15, one end radius in from the end.
        float th = MathF.Min(h, w * 0.5f), tw = th * 2f, r = th / 2;
        RoundRect(-tw / 2, -th / 2, tw, th, r, on ? OnColour : OffColour);
        float knob = on ? tw / 2 - r : -tw / 2 + r;
        CircleShadow(knob, 0, r * 0.82f, r * 0.1f, r * 0.08f, 0.3f);
        Circle(knob, 0, r * 0.82f, Color.White);
    }

    private static void Note(float w, float h, bool crossed)
    {
        float s = MathF.Min(w, h), t = s * 0.08f;
        Circle(-s * 0.16f, s * 0.24f, s * 0.13f, Color.White);
        Circle(s * 0.22f, s * 0.16f, s * 0.13f, Color.White);
        // Stems start at the height of their head's centre, 0.11s to its right, so the lower cap
        // is hidden inside the head.
        Line(-s * 0.05f, s * 0.24f, -s * 0.05f, -s * 0.3f, t, Color.White);
        Line(s * 0.33f, s * 0.16f, s * 0.33f, -s * 0.38f, t, Color.White);
        Line(-s * 0.05f, -s * 0.3f, s * 0.33f, -s * 0.38f, t * 1.6f, Color.White);
        if (!crossed) return;
        // Drawn last to cross over the note; its red is multiplied by the tint as well.
        Line(-s * 0.4f, -s * 0.4f, s * 0.42f, s * 0.42f, t * 1.1f, Rgba(239, 71, 111));
    }

    private static void Share(float w, float h)
    {
        float s = MathF.Min(w, h), t = s * 0.07f;
        Vector2 a = new(s * 0.24f, -s * 0.28f), b = new(-s * 0.24f, 0), c = new(s * 0.24f, s * 0.28f);
        Line(a.X, a.Y, b.X, b.Y, t, Color.White);
        Line(b.X, b.Y, c.X, c.Y, t, Color.White);
        // The discs go over the line ends and hide the caps.
        Circle(a.X, a.Y, s * 0.13f, Color.White);
        Circle(b.X, b.Y, s * 0.13f, Color.White);
        Circle(c.X, c.Y, s * 0.13f, Color.White);
    }

    private static void Mail(float w, float h)
    {
        float s = MathF.Min(w, h), bw = s * 0.8f, bh = s * 0.56f, t = s * 0.06f;
        RoundRectOutline(-bw / 2, -bh / 2, bw, bh, s * 0.06f, t, Color.White);
        // Insetting the flap by one stroke width keeps its round caps, of radius t / 2, within the
        // outline.
        Line(-bw / 2 + t, -bh / 2 + t, 0, s * 0.04f, t, Color.White);
        Line(0, s * 0.04f, bw / 2 - t, -bh / 2 + t, t, Color.White);
    }
}
