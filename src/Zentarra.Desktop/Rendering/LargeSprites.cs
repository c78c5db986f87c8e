using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Sprites too large for the atlas (panels, bars, big buttons), baked each into a texture of its
/// own. They are few and keep their size; past a limit the textures are let go and baked again
/// as they are drawn.
/// </summary>
internal static class LargeSprites
{
    private const int Limit = 64;

    private static readonly Dictionary<SpriteKey, (Texture2D Texture, System.Numerics.Vector2 Centre)> textures = new();

    /// <summary>The baked sprite and where its centre lies from the texture's top left, baking it first if needed.</summary>
    public static (Texture2D Texture, System.Numerics.Vector2 Centre) Find(string sprite, SpriteDrawer drawer, int w, int h, Color tint, bool insideBox = false)
    {
        var key = new SpriteKey(sprite, w, h, tint);
        if (textures.TryGetValue(key, out var found)) return found;
        return Add(key, SpriteBaker.Bake(drawer, w, h, tint, insideBox: insideBox));
    }

    public static bool Holds(SpriteKey key) => textures.ContainsKey(key);

    /// <summary>Makes a baked sprite's texture (letting the others go past the limit) and unloads the image.</summary>
    public static (Texture2D Texture, System.Numerics.Vector2 Centre) Add(SpriteKey key, SpriteBaker.Baked baked)
    {
        if (textures.Count >= Limit) Unload();
        var texture = Raylib.LoadTextureFromImage(baked.Image);
        Raylib.UnloadImage(baked.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var found = (texture, baked.Centre);
        textures[key] = found;
        return found;
    }

    public static void Unload()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t.Texture);
        textures.Clear();
    }
}
