using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Sprites too large for the atlas (panels, bars, big buttons), baked each into a texture of its
/// own. They are few and keep their size; past a limit the textures are let go and baked again
/// as they are drawn. A backdrop is kept in the texture it was baked in (<see cref="SpriteBaker.BakeKept"/>).
/// </summary>
internal static class LargeSprites
{
    private const int Limit = 64;

    /// <summary>A baked sprite: its texture, the part of it to draw (a negative height draws a kept one upright) and where its centre lies from its top left as drawn.</summary>
    public readonly record struct Entry(Texture2D Texture, Rectangle Source, System.Numerics.Vector2 Centre);

    private static readonly Dictionary<SpriteKey, Entry> textures = new();
    // The framebuffers of the kept ones, let go with their textures.
    private static readonly List<RenderTexture2D> kept = new();

    /// <summary>The baked sprite, baking it first if needed.</summary>
    /// <param name="keep">An opaque backdrop: kept where it is baked, never read back.</param>
    public static Entry Find(string sprite, SpriteDrawer drawer, int w, int h, Color tint, bool insideBox = false, bool keep = false)
    {
        var key = new SpriteKey(sprite, w, h, tint);
        if (textures.TryGetValue(key, out var found)) return found;
        if (!keep) return Add(key, SpriteBaker.Bake(drawer, w, h, tint, insideBox: insideBox));
        MakeRoom();
        var target = SpriteBaker.BakeKept(drawer, w, h, tint);
        kept.Add(target);
        var t = target.Texture;
        found = new Entry(t, new Rectangle(0, 0, t.Width, -t.Height), new System.Numerics.Vector2(t.Width / 2f, t.Height / 2f));
        textures[key] = found;
        return found;
    }

    public static bool Holds(SpriteKey key) => textures.ContainsKey(key);

    /// <summary>Makes a baked sprite's texture (letting the others go past the limit) and unloads the image.</summary>
    public static Entry Add(SpriteKey key, SpriteBaker.Baked baked)
    {
        MakeRoom();
        var texture = Raylib.LoadTextureFromImage(baked.Image);
        Raylib.UnloadImage(baked.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var found = new Entry(texture, new Rectangle(0, 0, texture.Width, texture.Height), baked.Centre);
        textures[key] = found;
        return found;
    }

    private static void MakeRoom()
    {
        if (textures.Count >= Limit) Unload();
    }

    public static void Unload()
    {
        foreach (var target in kept) Raylib.UnloadRenderTexture(target);
        foreach (var entry in textures.Values)
            if (!kept.Exists(k => k.Texture.Id == entry.Texture.Id)) Raylib.UnloadTexture(entry.Texture);
        kept.Clear();
        textures.Clear();
    }
}
