using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// PNG files under Assets/Sprites/ that stand in for drawn sprites. Each name is looked up once
/// and the answer (texture or none) is kept.
/// </summary>
internal static class SpriteImages
{
    private static readonly Dictionary<string, Texture2D?> cache = new(StringComparer.Ordinal);

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Assets", "Sprites");

    public static bool TryGet(string sprite, out Texture2D texture)
    {
        if (!cache.TryGetValue(sprite, out Texture2D? found))
        {
            // Textures need the GL context; before the window exists, look again later.
            if (!Raylib.IsWindowReady()) { texture = default; return false; }
            found = Load(sprite);
            cache[sprite] = found;
        }
        texture = found.GetValueOrDefault();
        return found.HasValue;
    }

    private static Texture2D? Load(string sprite)
    {
        // Skin names can come from saved data: keep every lookup inside the sprite folder.
        if (sprite.Length == 0 || sprite.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(sprite)) return null;
        string path = Path.Combine(Folder, sprite.Replace('/', Path.DirectorySeparatorChar) + ".png");
        if (!File.Exists(path)) return null;
        Texture2D tex = Raylib.LoadTexture(path);
        if (tex.Id == 0) return null;
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        return tex;
    }

    public static void UnloadAll()
    {
        foreach (Texture2D? t in cache.Values)
            if (t.HasValue) Raylib.UnloadTexture(t.Value);
        cache.Clear();
        // The baked art lives in textures of the same window.
        SpriteArt.UnloadBaked();
    }
}
