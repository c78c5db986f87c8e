using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;
using Zentarra.Platform.Timing;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Bakes the sprites a frame is about to draw before it draws them: the frame is walked once with
/// nothing drawn (<see cref="Gathering"/>: the sprites not yet baked are noted, the font atlases the
/// texts need are made), the small sprites are baked side by side a sheet at a time
/// (<see cref="SpriteBaker.BakeMany"/>) and the large ones one by one. A new screen's first frame
/// bakes thirty or more sprites; one by one, each waited for the rasteriser, and for whatever the
/// frame had drawn so far. Main thread only, like all drawing.
/// </summary>
internal static class BakeAhead
{
    // Padded sprites up to this size are baked together; a larger one's bake is mostly its own drawing and reading.
    private const int TogetherTexels = 256 * 256;
    // A sheet holds at most about this many texels (2 MB), so it costs no more memory than one large sprite.
    private const int SheetTexels = 1024 * 512;

    private static readonly List<(SpriteKey Key, SpriteBaker.Request Request)> wanted = new();
    private static readonly HashSet<SpriteKey> noted = new();

    /// <summary>While true, sprites and texts are noted, not drawn.</summary>
    public static bool Gathering { get; private set; }

    /// <summary>Walks the frame with <paramref name="drawFrame"/> (drawing nothing of its sprites and texts), then bakes what it will need.</summary>
    public static void Run(Action drawFrame)
    {
        Gathering = true;
        try
        {
            drawFrame();
        }
        finally
        {
            Gathering = false;
        }
        try
        {
            BakeWanted();
        }
        finally
        {
            wanted.Clear();
            noted.Clear();
        }
    }

    /// <summary>A sprite the frame draws at a whole-pixel size: noted for baking unless it is baked already.</summary>
    public static void Note(string sprite, SpriteDrawer drawer, int w, int h, Color tint)
    {
        var key = new SpriteKey(sprite, w, h, tint);
        if (!noted.Add(key) || (SpriteAtlas.Fits(w, h) ? SpriteAtlas.Holds(key) : LargeSprites.Holds(key, Time.FrameCount))) return;
        wanted.Add((key, new SpriteBaker.Request(drawer, w, h, tint, SpriteArt.LeastPadding(key.Sprite))));
    }

    private static void BakeWanted()
    {
        var sheet = new List<(SpriteKey Key, SpriteBaker.Request Request)>();
        var sheetTexels = 0;
        foreach (var (key, request) in wanted)
        {
            var texels = PaddedTexels(request);
            if (texels > TogetherTexels)
            {
                if (SpriteAtlas.Fits(key.Width, key.Height)) Store(key, SpriteBaker.Bake(request.Drawer, request.Width, request.Height, request.Tint, insideBox: request.InsideBox));
                else LargeSprites.Find(key.Sprite, request.Drawer, key.Width, key.Height, request.Tint, Time.FrameCount, request.InsideBox, SpriteArt.Backdrops.Contains(key.Sprite));
                continue;
            }
            if (sheetTexels + texels > SheetTexels) BakeSheet(sheet, ref sheetTexels);
            sheet.Add((key, request));
            sheetTexels += texels;
        }
        BakeSheet(sheet, ref sheetTexels);
    }

    private static void BakeSheet(List<(SpriteKey Key, SpriteBaker.Request Request)> sheet, ref int texels)
    {
        if (sheet.Count == 0) return;
        var baked = SpriteBaker.BakeMany(sheet.ConvertAll(s => s.Request));
        for (var i = 0; i < sheet.Count; i++) Store(sheet[i].Key, baked[i]);
        sheet.Clear();
        texels = 0;
    }

    private static void Store(SpriteKey key, SpriteBaker.Baked baked)
    {
        if (SpriteAtlas.Fits(key.Width, key.Height)) SpriteAtlas.Add(key, baked);
        else LargeSprites.Add(key, baked, Time.FrameCount);
    }

    private static int PaddedTexels(SpriteBaker.Request r)
    {
        var pad = SpriteBaker.Padding(r.Width, r.Height, r.InsideBox);
        return (r.Width + 2 * pad) * (r.Height + 2 * pad);
    }
}
