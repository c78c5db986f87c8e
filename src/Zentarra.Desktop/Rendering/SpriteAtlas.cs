using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Sprite art baked once per (sprite, pixel size, colour) into one shared texture, so a frame
/// draws each sprite as one textured quad instead of dozens of shapes, and consecutive sprites
/// share a draw call. The tint's colour is baked in (some art keeps its own highlight colours
/// under a tint); its alpha is applied when drawing. When the atlas fills up it starts over.
/// </summary>
internal static class SpriteAtlas
{
    private const int Size = 1024;
    /// <summary>Larger sprites (panels, bars) stay drawn as shapes: few, and they would crowd the atlas.</summary>
    public const int MaxSide = 160; // with its padding, fits the baker's small scratch
    private const int Gap = 1;

    private static readonly Dictionary<SpriteKey, Entry> entries = new();
    // The atlas texture with a framebuffer of its own, so it is blanked on the GPU: a blank image
    // made and uploaded from memory cost some 5 ms and 4 MB at a screen's first frame.
    private static RenderTexture2D target;
    private static bool loaded;
    private static int shelfX, shelfY, shelfHeight;

    /// <summary>A baked sprite's texels in the atlas, and where the sprite's centre lies from their top left.</summary>
    public readonly record struct Entry(Rectangle Source, System.Numerics.Vector2 Centre);

    public static bool Fits(int w, int h) => w <= MaxSide && h <= MaxSide;

    /// <summary>Where the baked sprite lies in <see cref="Texture"/>, baking it first if needed.</summary>
    public static Entry Find(string sprite, SpriteDrawer drawer, int w, int h, Color tint, bool insideBox = false)
    {
        var key = new SpriteKey(sprite, w, h, tint);
        if (entries.TryGetValue(key, out var at)) return at;
        return Add(key, SpriteBaker.Bake(drawer, w, h, tint, insideBox: insideBox));
    }

    public static bool Holds(SpriteKey key) => entries.ContainsKey(key);

    /// <summary>Puts a baked sprite into the atlas (starting it over when full) and unloads the image.</summary>
    public static unsafe Entry Add(SpriteKey key, SpriteBaker.Baked baked)
    {
        EnsureLoaded();
        int bw = baked.Image.Width, bh = baked.Image.Height;
        if (!Reserve(bw, bh, out var x, out var y))
        {
            Reset();
            Clear();
            Reserve(bw, bh, out x, out y);
        }
        Raylib.UpdateTextureRec(target.Texture, new Rectangle(x, y, bw, bh), baked.Image.Data);
        Raylib.UnloadImage(baked.Image);
        var at = new Entry(new Rectangle(x, y, bw, bh), baked.Centre);
        entries[key] = at;
        return at;
    }

    public static Texture2D Texture => target.Texture;

    private static void EnsureLoaded()
    {
        if (loaded) return;
        target = SpriteBaker.ColourTarget(Size, Size);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Clear();
        loaded = true;
    }

    private static bool Reserve(int w, int h, out int x, out int y)
    {
        if (shelfX + w > Size) { shelfY += shelfHeight + Gap; shelfX = 0; shelfHeight = 0; }
        if (shelfY + h > Size) { x = y = 0; return false; }
        x = shelfX;
        y = shelfY;
        shelfX += w + Gap;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    /// <summary>
    /// Blanks the texture when the atlas starts over: a new sprite baked over an old one leaves the old
    /// pixels in the gaps around it, and the filtered edges of the new one would pick them up as faint lines.
    /// </summary>
    private static void Clear() => SpriteBaker.Clear(target);

    private static void Reset()
    {
        entries.Clear();
        shelfX = shelfY = shelfHeight = 0;
    }

    public static void Unload()
    {
        if (!loaded) return;
        Raylib.UnloadRenderTexture(target);
        Reset();
        loaded = false;
    }

}
