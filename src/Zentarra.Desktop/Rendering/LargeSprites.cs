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

    private static readonly Dictionary<SpriteKey, Texture2D> textures = new();

    /// <summary>The baked sprite (its padding included), baking it first if needed.</summary>
    public static Texture2D Find(string sprite, SpriteDrawer drawer, int w, int h, Color tint)
    {
        var key = new SpriteKey(sprite, w, h, tint);
        if (textures.TryGetValue(key, out var texture)) return texture;
        if (textures.Count >= Limit) Unload();
        var image = SpriteBaker.Bake(drawer, w, h, tint);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[key] = texture;
        return texture;
    }

    public static void Unload()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
    }
}
