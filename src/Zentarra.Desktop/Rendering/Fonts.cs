using System.Numerics;
using Raylib_cs;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// The game's font (Quicksand Bold, Assets/Fonts) rasterised at a few sizes; each draw picks the
/// smallest atlas at least as large as the wanted size and scales it down with mipmaps, so text
/// stays crisp at any window size. An atlas is made the first time a size needs it (the large
/// ones are megabytes, and a small window never uses them), and the glyph images it was made
/// from are let go. Falls back to Raylib's built-in font when the file is missing.
/// Drawing and measuring walk the string's characters and never allocate.
/// </summary>
public static class Fonts
{
    public const string FileName = "Quicksand-Bold.ttf";

    private static readonly int[] atlasSizes = { 24, 40, 64, 104, 160 };
    private static Font[] atlases = Array.Empty<Font>();
    private static bool[] made = Array.Empty<bool>();
    // Middle of a capital letter below the top of the line box, as a fraction of the size, per atlas.
    private static float[] capMiddles = Array.Empty<float>();
    private static readonly int[] codepoints = Codepoints();
    private static bool usingDefault;

    public static float LineSpacing { get; set; } = 1.15f;

    public static bool IsLoaded => atlases.Length > 0;

    public static string FilePath => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", FileName);

    /// <summary>Readies the font (the smallest atlas); needs the window. Calling it again does nothing.</summary>
    public static void Load()
    {
        if (IsLoaded) return;
        if (!File.Exists(FilePath))
        {
            Log.Warn("Font not found, using the built-in font: " + FilePath);
            UseDefault();
            return;
        }
        atlases = new Font[atlasSizes.Length];
        made = new bool[atlasSizes.Length];
        capMiddles = new float[atlasSizes.Length];
        usingDefault = false;
        Make(0);
    }

    /// <summary>Rasterises the atlas of one size; false (and the built-in font from then on) if the file cannot be read.</summary>
    private static bool Make(int i)
    {
        if (!TryRasterise(atlasSizes[i], out var f))
        {
            Unload();
            Log.Warn("Font could not be read, using the built-in font: " + FilePath);
            UseDefault();
            return false;
        }
        atlases[i] = f;
        made[i] = true;
        capMiddles[i] = MeasureCapMiddle(f);
        return true;
    }

    private const int GlyphPadding = 4; // as Raylib's own font loading leaves round each glyph

    /// <summary>
    /// The atlases the first screens draw with at the window's first size: 24 pixels for the small
    /// texts, 40 and 104 for the loading screen's (and the level's) others.
    /// </summary>
    private static readonly int[] firstScreenSizes = { 24, 40, 104 };

    // Atlases being rasterised on workers while the window opens, waiting to be uploaded; read on the main thread only.
    private static Task<RasterisedFont?>?[] early = Array.Empty<Task<RasterisedFont?>?>();

    /// <summary>
    /// Starts rasterising the first screens' atlases on workers: reading the font file, the glyph
    /// images, the atlas and its mipmaps need no window, and take some 20 ms of the first frame
    /// otherwise. Call before the window opens; <see cref="Load"/> and the first draws then only upload.
    /// </summary>
    public static void RasteriseAhead()
    {
        if (IsLoaded || early.Length > 0) return;
        early = new Task<RasterisedFont?>?[atlasSizes.Length];
        var file = new Lazy<byte[]?>(() => ReadFile(FilePath), LazyThreadSafetyMode.ExecutionAndPublication);
        foreach (var size in firstScreenSizes)
            early[Array.IndexOf(atlasSizes, size)] = Task.Run(() => file.Value is { } bytes ? Rasterise(bytes, size) : null);
    }

    /// <summary>An atlas rasterised on the CPU: glyph metrics and rectangles, and the atlas image with every mipmap level.</summary>
    private sealed unsafe class RasterisedFont(int size, GlyphInfo* glyphs, Rectangle* recs, Image levels)
    {
        public readonly int Size = size;
        public GlyphInfo* Glyphs = glyphs;
        public Rectangle* Recs = recs;
        public Image Levels = levels;

        /// <summary>Frees what was not handed to a font.</summary>
        public void Free()
        {
            if (Glyphs != null) Raylib.UnloadFontData(Glyphs, codepoints.Length);
            if (Recs != null) Raylib.MemFree(Recs);
            if (Levels.Data != null) Raylib.UnloadImage(Levels);
            Glyphs = null;
            Recs = null;
            Levels = default;
        }
    }

    private static byte[]? ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The font at one size with its atlas texture (mipmapped, trilinear), its rectangles and advances;
    /// the glyph images are not kept, drawing and measuring never read them. Made as Raylib's
    /// LoadFontEx makes it, but with the mipmaps averaged on the CPU (<see cref="BoxMipmaps"/>); the
    /// CPU half may have been done ahead (<see cref="RasteriseAhead"/>).
    /// </summary>
    private static bool TryRasterise(int size, out Font font)
    {
        font = default;
        var at = Array.IndexOf(atlasSizes, size);
        RasterisedFont? rasterised;
        if (at < early.Length && early[at] is { } ahead)
        {
            early[at] = null;
            rasterised = ahead.GetAwaiter().GetResult();
        }
        else
        {
            var file = ReadFile(FilePath);
            rasterised = file == null ? null : Rasterise(file, size);
        }
        return rasterised != null && TryUpload(rasterised, out font);
    }

    /// <summary>The CPU half: glyph images, the atlas, its mipmaps. Touches no GL, so it may run on any thread.</summary>
    private static unsafe RasterisedFont? Rasterise(byte[] file, int size)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        for (var g = 0; g < codepoints.Length; g++)
        {
            Raylib.UnloadImage(glyphs[g].Image);
            glyphs[g].Image = default;
        }
        var levels = BoxMipmaps.Build(atlas);
        Raylib.UnloadImage(atlas);
        return new RasterisedFont(size, glyphs, recs, levels);
    }

    /// <summary>The GL half: the atlas texture. Needs the window.</summary>
    private static unsafe bool TryUpload(RasterisedFont rasterised, out Font font)
    {
        var texture = Raylib.LoadTextureFromImage(rasterised.Levels);
        Raylib.UnloadImage(rasterised.Levels);
        rasterised.Levels = default;
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font = new Font
        {
            BaseSize = rasterised.Size,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = rasterised.Recs,
            Glyphs = rasterised.Glyphs,
        };
        rasterised.Recs = null;
        rasterised.Glyphs = null;
        if (texture.Id != 0) return true;
        Raylib.UnloadFont(font);
        font = default;
        return false;
    }

    public static void Unload()
    {
        LabelCache.Unload(); // copies of texts drawn with these atlases
        foreach (var ahead in early)
            if (ahead != null) ahead.GetAwaiter().GetResult()?.Free();
        early = Array.Empty<Task<RasterisedFont?>?>();
        if (!usingDefault)
            for (int i = 0; i < atlases.Length; i++)
                if (made[i]) Raylib.UnloadFont(atlases[i]);
        atlases = Array.Empty<Font>();
        made = Array.Empty<bool>();
    }

    private static void UseDefault()
    {
        atlases = new[] { Raylib.GetFontDefault() };
        made = new[] { true };
        capMiddles = new[] { 0.5f };
        usingDefault = true;
    }

    private static int[] Codepoints()
    {
        const string extra = "·×•…€£¥°–—’“”✓";
        var list = new List<int>(95 + extra.Length);
        for (int c = 32; c < 127; c++) list.Add(c);
        foreach (char c in extra) list.Add(c);
        return list.ToArray();
    }

    private static unsafe float MeasureCapMiddle(Font font)
    {
        int i = Raylib.GetGlyphIndex(font, 'H');
        float top = font.Glyphs[i].OffsetY;
        float height = font.Recs[i].Height;
        return (top + height / 2f) / font.BaseSize;
    }

    /// <summary>The index of the smallest atlas at least as large as the size, made if it is not yet.</summary>
    private static int Pick(float size)
    {
        if (!IsLoaded) Load();
        if (usingDefault) return 0;
        int i = 0;
        while (i < atlasSizes.Length - 1 && atlasSizes[i] < size * 0.95f) i++;
        if (!made[i] && !Make(i)) return 0;
        return i;
    }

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

    /// <summary>The atlas a text of this size is drawn from (made first if need be).</summary>
    internal static Font AtlasFor(float size) => atlases[Pick(size)];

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
