using System.Numerics;
using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Sprites too large for the atlas (backdrops, panels, bars, big buttons), baked each into a texture
/// of its own and kept while they are drawn. Past a budget of texture memory, those drawn longest ago
/// are let go before the next one is made, so a screen left behind (the loading screen's backdrop and
/// glows) does not stay resident under the next one. One drawn in the current frame is never let go:
/// a screen whose own sprites exceed the budget keeps them all rather than baking them again.
/// A backdrop is kept in the target it was baked in (<see cref="SpriteBaker.BakeKept"/>), drawn upside down.
/// </summary>
internal static class LargeSprites
{
    /// <summary>
    /// Texture memory kept before the least recently drawn sprites are let go: four times the window's
    /// own texels (8.3 MB at 540 × 960), room for a screen's backdrop, panels and a popup over them.
    /// </summary>
    public static long BudgetBytes => ScreensKept * 4L * Math.Max(1, Raylib.GetRenderWidth()) * Math.Max(1, Raylib.GetRenderHeight());

    private const int ScreensKept = 4;

    /// <summary>At most this many textures whatever their frames (drawing without a running host has no frames).</summary>
    private const int Limit = 64;

    private sealed class Entry(Texture2D texture, Rectangle source, Vector2 centre, int drawnInFrame, RenderTexture2D? kept = null)
    {
        public Texture2D Texture { get; } = texture;
        /// <summary>The part to draw: a negative height draws a kept one upright.</summary>
        public Rectangle Source { get; } = source;
        public Vector2 Centre { get; } = centre;
        /// <summary>The framebuffer a kept one was baked in, let go with it.</summary>
        public RenderTexture2D? Kept { get; } = kept;
        public int DrawnInFrame { get; set; } = drawnInFrame;
        public long Bytes => 4L * Texture.Width * Texture.Height;
    }

    private static readonly Dictionary<SpriteKey, Entry> textures = new();
    private static long bytes;

    /// <summary>Texture memory held now.</summary>
    public static long Bytes => bytes;

    public static int Count => textures.Count;

    /// <summary>The baked sprite, the part of its texture to draw and where its centre lies from that part's top left as drawn, baking it first if needed.</summary>
    /// <param name="frame">The frame being drawn: what was drawn in it stays.</param>
    /// <param name="keep">An opaque backdrop: kept where it is baked, never read back.</param>
    public static (Texture2D Texture, Rectangle Source, Vector2 Centre) Find(string sprite, SpriteDrawer drawer, int w, int h, Color tint, int frame,
        bool insideBox = false, bool keep = false)
    {
        var key = new SpriteKey(sprite, w, h, tint);
        if (textures.TryGetValue(key, out var held))
        {
            held.DrawnInFrame = frame;
            return Parts(held);
        }
        MakeRoomFor(key, frame);
        if (!keep) return Add(key, SpriteBaker.Bake(drawer, w, h, tint, insideBox: insideBox), frame);
        var target = SpriteBaker.BakeKept(drawer, w, h, tint);
        var t = target.Texture;
        return Parts(Enter(key, new Entry(t, new Rectangle(0, 0, t.Width, -t.Height), new Vector2(t.Width / 2f, t.Height / 2f), frame, target)));
    }

    private static (Texture2D, Rectangle, Vector2) Parts(Entry entry) => (entry.Texture, entry.Source, entry.Centre);

    private static Entry Enter(SpriteKey key, Entry entry)
    {
        textures[key] = entry;
        bytes += entry.Bytes;
        return entry;
    }

    /// <summary>Whether the sprite is baked; if so, it counts as drawn in this frame.</summary>
    public static bool Holds(SpriteKey key, int frame)
    {
        if (!textures.TryGetValue(key, out var entry)) return false;
        entry.DrawnInFrame = frame;
        return true;
    }

    /// <summary>
    /// Lets go of the sprites drawn longest ago until the sprite fits the budget (the size of its box:
    /// the baked image is cut to its art). Called before its bake, so the old textures are gone before
    /// the bake's scratch and the new texture arrive.
    /// </summary>
    public static void MakeRoomFor(SpriteKey key, int frame)
    {
        var wanted = 4L * key.Width * key.Height;
        var budget = BudgetBytes;
        while (bytes + wanted > budget && LeastRecentlyDrawn(frame, anyFrame: false) is { } old) Remove(old);
        while (textures.Count >= Limit && LeastRecentlyDrawn(frame, anyFrame: true) is { } old) Remove(old);
    }

    /// <summary>Makes a baked sprite's texture, drawn in this frame, and unloads the image.</summary>
    public static (Texture2D Texture, Rectangle Source, Vector2 Centre) Add(SpriteKey key, SpriteBaker.Baked baked, int frame)
    {
        MakeRoomFor(key, frame);
        var texture = Raylib.LoadTextureFromImage(baked.Image);
        Raylib.UnloadImage(baked.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return Parts(Enter(key, new Entry(texture, new Rectangle(0, 0, texture.Width, texture.Height), baked.Centre, frame)));
    }

    /// <summary>The sprite drawn longest ago, the largest of those drawn in that frame (the most room for one bake less).</summary>
    private static SpriteKey? LeastRecentlyDrawn(int frame, bool anyFrame)
    {
        SpriteKey? oldest = null;
        Entry? chosen = null;
        foreach (var (key, entry) in textures)
        {
            if (!anyFrame && entry.DrawnInFrame == frame) continue;
            if (chosen == null || entry.DrawnInFrame < chosen.DrawnInFrame
                || entry.DrawnInFrame == chosen.DrawnInFrame && entry.Bytes > chosen.Bytes)
                (oldest, chosen) = (key, entry);
        }
        return oldest;
    }

    private static void Remove(SpriteKey key)
    {
        // Quads already batched may still sample the texture: draw them before it goes.
        Rlgl.DrawRenderBatchActive();
        var entry = textures[key];
        Free(entry);
        bytes -= entry.Bytes;
        textures.Remove(key);
    }

    public static void Unload()
    {
        foreach (var entry in textures.Values) Free(entry);
        textures.Clear();
        bytes = 0;
    }

    private static void Free(Entry entry)
    {
        if (entry.Kept is { } target) Raylib.UnloadRenderTexture(target);
        else Raylib.UnloadTexture(entry.Texture);
    }
}
