using Raylib_cs;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// The font's atlases: which sizes there are, each made the first time a size needs it (its CPU half
/// rasterised ahead on workers for the first screens, then uploaded), and the built-in font as the
/// fallback. Measuring and drawing with them: Fonts.cs.
/// </summary>
public static partial class Fonts
{
    public const string FileName = "Quicksand-Bold.ttf";

    private static readonly int[] atlasSizes = { 24, 40, 64, 104, 160 };
    private static Font[] atlases = Array.Empty<Font>();
    private static bool[] made = Array.Empty<bool>();
    // Middle of a capital letter below the top of the line box, as a fraction of the size, per atlas.
    private static float[] capMiddles = Array.Empty<float>();
    private static readonly int[] codepoints = Codepoints();
    private static bool usingDefault;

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

    /// <summary>The atlas a text of this size is drawn from (made first if need be).</summary>
    internal static Font AtlasFor(float size) => atlases[Pick(size)];
}
