using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>A baked sprite: its art at a whole-pixel size under a tint's colour (the alpha is applied when drawing).</summary>
internal readonly record struct SpriteKey(string Sprite, int Width, int Height, int Rgb)
{
    public SpriteKey(string sprite, int width, int height, Color tint) : this(sprite, width, height, tint.R << 16 | tint.G << 8 | tint.B) { }
}
