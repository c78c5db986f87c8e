using System.Numerics;
using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// The game's font (Quicksand Bold, Assets/Fonts), measured and drawn: each draw picks the smallest
/// atlas at least as large as the wanted size and scales it down with mipmaps, so text stays crisp
/// at any window size (the atlases, made as sizes need them, and the built-in fallback:
/// Fonts.Atlases.cs). Drawing and measuring walk the string's characters and never allocate.
/// </summary>
public static partial class Fonts
{
    public static float LineSpacing { get; set; } = 1.15f;

    private static float Advance(Font font, int codepoint, float scale) =>
        AdvanceOf(font, Raylib.GetGlyphIndex(font, codepoint), scale);

    private static unsafe float AdvanceOf(Font font, int glyph, float scale)
    {
        float adv = font.Glyphs[glyph].AdvanceX;
        if (adv == 0) adv = font.Recs[glyph].Width;
        return adv * scale + Spacing(font, scale);
    }

    // The built-in font is tight; TTF advances already carry their spacing.
    private static float Spacing(Font font, float scale) => usingDefault ? font.BaseSize * scale * 0.1f : 0f;

    private static float LineWidth(Font font, string text, int start, int end, float scale)
    {
        float width = 0;
        for (int i = start; i < end; i++) width += Advance(font, text[i], scale);
        if (end > start) width -= Spacing(font, scale);
        return width;
    }

    /// <summary>Width and height of the text at a size in pixels; lines split at '\n'.</summary>
    public static Vector2 Measure(string text, float size)
    {
        Font font = atlases[Pick(size)];
        float scale = size / font.BaseSize;
        float widest = 0;
        int lines = 1, start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            widest = MathF.Max(widest, LineWidth(font, text, start, i, scale));
            if (i < text.Length) lines++;
            start = i + 1;
        }
        return new Vector2(widest, size + (lines - 1) * size * LineSpacing);
    }

    /// <summary>
    /// Draws text in a rectangle: centred top to bottom (on the capitals, so numbers sit in the
    /// middle of a brick), aligned across as asked. A shadow adds a soft dark copy underneath.
    /// </summary>
    public static void Draw(string text, Rectangle area, float size, Color color, TextAlign align = TextAlign.Center, bool shadow = false)
    {
        if (text.Length == 0 || size < 1f || color.A == 0) return;
        // A frame walked for its sprites draws no text, but makes the atlas the text will need.
        if (BakeAhead.Gathering)
        {
            Pick(size);
            return;
        }
        if (shadow) DrawLines(text, ShadowArea(area, size), size, ShadowColour(color), align);
        DrawLines(text, area, size, color, align);
    }

    /// <summary>The area the shadow copy is laid out in: the text's, a little lower.</summary>
    private static Rectangle ShadowArea(Rectangle area, float size) =>
        new(area.X, area.Y + MathF.Max(1f, size * 0.06f), area.Width, area.Height);

    private static Color ShadowColour(Color color) => new((byte)0, (byte)0, (byte)16, (byte)(color.A * 0.35f));

    private static void DrawLines(string text, Rectangle area, float size, Color color, TextAlign align)
    {
        int atlas = Pick(size);
        Font font = atlases[atlas];
        float scale = size / font.BaseSize;
        int lines = 1;
        for (int i = 0; i < text.Length; i++) if (text[i] == '\n') lines++;

        int line = 0, start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            var pen = LinePen(atlas, LineWidth(font, text, start, i, scale), area, size, align, line, lines);
            DrawRun(font, text, start, i, pen.X, pen.Y, scale, color);
            line++;
            start = i + 1;
        }
    }

    /// <summary>Where a line's pen starts (the top of its line box), on whole pixels.</summary>
    private static Vector2 LinePen(int atlas, float width, Rectangle area, float size, TextAlign align, int line, int lines)
    {
        float step = size * LineSpacing;
        float centreY = area.Y + area.Height / 2f;
        float firstMiddle = centreY - (lines - 1) * step / 2f;
        float x = align switch
        {
            TextAlign.Left => area.X,
            TextAlign.Right => area.X + area.Width - width,
            _ => area.X + (area.Width - width) / 2f,
        };
        float y = firstMiddle + line * step - capMiddles[atlas] * size;
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    /// <summary>
    /// Where <see cref="Draw"/> puts a one-line text's pen, and how many whole pixels lower its
    /// shadow's pen lands (0 without a shadow): the layout a drawn copy of the text must keep.
    /// </summary>
    internal static (Vector2 Pen, int ShadowDrop) PenOf(string text, Rectangle area, float size, TextAlign align, bool shadow)
    {
        int atlas = Pick(size);
        Font font = atlases[atlas];
        float width = LineWidth(font, text, 0, text.Length, size / font.BaseSize);
        var pen = LinePen(atlas, width, area, size, align, 0, 1);
        if (!shadow) return (pen, 0);
        var shadowPen = LinePen(atlas, width, ShadowArea(area, size), size, align, 0, 1);
        return (pen, (int)(shadowPen.Y - pen.Y));
    }

    /// <summary>A one-line text and its shadow <paramref name="shadowDrop"/> pixels lower, with the pen at (x, y), as <see cref="Draw"/> draws them.</summary>
    internal static void DrawAtPen(string text, float x, float y, int shadowDrop, float size, Color color, bool shadow)
    {
        Font font = atlases[Pick(size)];
        float scale = size / font.BaseSize;
        if (shadow) DrawRun(font, text, 0, text.Length, x, y + shadowDrop, scale, ShadowColour(color));
        DrawRun(font, text, 0, text.Length, x, y, scale, color);
    }

    /// <summary>The box round every glyph quad of a one-line text, from its pen (the shadow not included).</summary>
    internal static unsafe Rectangle QuadBounds(string text, float size)
    {
        Font font = atlases[Pick(size)];
        float scale = size / font.BaseSize;
        int padding = QuadPadding(scale, font.GlyphPadding);
        float x = 0, left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        for (int i = 0; i < text.Length; i++)
        {
            int glyph = Raylib.GetGlyphIndex(font, text[i]);
            if (text[i] != ' ')
            {
                var rec = font.Recs[glyph];
                var info = font.Glyphs[glyph];
                left = MathF.Min(left, x + (info.OffsetX - padding) * scale);
                top = MathF.Min(top, (info.OffsetY - padding) * scale);
                right = MathF.Max(right, x + (info.OffsetX + rec.Width + padding) * scale);
                bottom = MathF.Max(bottom, (info.OffsetY + rec.Height + padding) * scale);
            }
            x += AdvanceOf(font, glyph, scale);
        }
        return left > right ? default : new Rectangle(left, top, right - left, bottom - top);
    }

    private static void DrawRun(Font font, string text, int start, int end, float x, float y, float scale, Color color)
    {
        for (int i = start; i < end; i++)
        {
            char c = text[i];
            int glyph = Raylib.GetGlyphIndex(font, c);
            if (c != ' ') DrawGlyph(font, glyph, x, y, scale, color);
            x += AdvanceOf(font, glyph, scale);
        }
    }

    /// <summary>
    /// How many atlas texels round a glyph's ink its quad takes in. The atlas leaves 4, room for
    /// the mipmaps' blur when a text is drawn much smaller than its atlas; down to half the atlas's
    /// size the sampler reads the first two levels, whose blur reaches about 2 texels, so the rest
    /// is clear texels the rasteriser would blend for nothing (the brick numbers are most of the
    /// glyphs a frame draws).
    /// </summary>
    internal static int QuadPadding(float scale, int atlasPadding) => Math.Min(atlasPadding, scale >= 0.5f ? 2 : 4);

    /// <summary>
    /// One glyph with its pen at (x, y), the top of the line box: Raylib's DrawTextCodepoint, but
    /// with the quad only <see cref="QuadPadding"/> texels round the ink instead of the atlas's whole padding.
    /// </summary>
    internal static unsafe void DrawGlyph(Font font, int glyph, float x, float y, float scale, Color color)
    {
        int padding = QuadPadding(scale, font.GlyphPadding);
        var rec = font.Recs[glyph];
        var info = font.Glyphs[glyph];
        var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
        var dest = new Rectangle(x + (info.OffsetX - padding) * scale, y + (info.OffsetY - padding) * scale, source.Width * scale, source.Height * scale);
        Raylib.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0f, color);
    }
}
