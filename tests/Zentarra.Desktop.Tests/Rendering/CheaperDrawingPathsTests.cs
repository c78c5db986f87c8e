using System.Numerics;
using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Rendering;

/// <summary>
/// The renderer's cheaper ways of drawing a thing, each against the way it replaced, into the same
/// target over the same backdrop: the pixels must come out the same (within the stated tolerance).
/// </summary>
[Collection(NativeCollection.Name)]
public sealed class CheaperDrawingPathsTests
{
    private const int Width = 540, Height = 960;

    [WindowFact]
    public void Glyph_quads_trimmed_round_the_ink_draw_what_the_whole_padding_drew()
    {
        using var window = GameWindow.Open();
        Fonts.Load();
        const string glyphs = "0123456789LevlMOVESHWTPLAYgyjq%x+";
        // Brick numbers and HUD texts at this window size, and the sizes of a large window, at fractional pens.
        float[] sizes = [9f, 12.5f, 16.2f, 21f, 25.7f, 33f, 41f, 58f, 70f, 99f, 130f, 175f];
        var backdrop = Draw(() => { });
        foreach (var size in sizes)
        {
            var font = Fonts.AtlasFor(size);
            var scale = size / font.BaseSize;
            var (reference, trimmed) = DrawBothWays(
                () => Pens(glyphs, size, (c, pen) => Raylib.DrawTextCodepoint(font, c, pen, size, Color.White)),
                () => Pens(glyphs, size, (c, pen) => Fonts.DrawGlyph(font, Raylib.GetGlyphIndex(font, c), pen.X, pen.Y, scale, Color.White)));
            var (differing, largest) = Compare(reference, trimmed);
            // Only the faintest edge of the blur of the second mipmap level is left out.
            Assert.True(Compare(backdrop, reference).Differing > 0, $"size {size}: nothing drawn");
            // Only the faintest edge of the second mipmap level's blur is left out (MSAA may round it once more).
            Assert.True(largest <= 2,
                $"size {size} (atlas {font.BaseSize}, quad padding {Fonts.QuadPadding(scale, font.GlyphPadding)}): {differing} pixels differ, by up to {largest}/255");
        }
    }

    [WindowFact]
    public void A_plain_fill_drawn_as_a_rectangle_matches_its_baked_sprite()
    {
        using var window = GameWindow.Open();
        foreach (var (sprite, _) in SpriteArt.PlainFills)
        {
            var drawer = SpriteArt.DrawerOf(sprite)!;
            foreach (var alpha in new byte[] { 255, 184, 128, 40 })
            {
                var tint = new Color((byte)255, (byte)255, (byte)255, alpha);
                // Baked first on the window's own frame: a bake switches the drawing target.
                Raylib.BeginDrawing();
                SpriteArt.DrawBaked(sprite, drawer, Width / 2f, Height / 2f, Width, Height, Width, Height, 0f, tint);
                Raylib.EndDrawing();
                var (baked, plain) = DrawBothWays(
                    () => SpriteArt.DrawBaked(sprite, drawer, Width / 2f, Height / 2f, Width, Height, Width, Height, 0f, tint),
                    () => SpriteArt.Draw(sprite, new Rectangle(0, 0, Width, Height), 0f, tint));
                Assert.True(Compare(Draw(() => { }), baked).Differing > 0, $"{sprite} at alpha {alpha}: nothing drawn");
                var (_, largest) = Compare(baked, plain);
                // The tint's alpha is multiplied in as a byte instead of on the GPU: one step at most.
                Assert.True(largest <= 1, $"{sprite} at alpha {alpha}: pixels differ by up to {largest}/255");
            }
        }
    }

    /// <summary>Lays the glyphs out in rows, each pen a fraction of a pixel off the grid.</summary>
    private static void Pens(string glyphs, float size, Action<char, Vector2> draw)
    {
        float x = 3.3f, y = 2.6f;
        foreach (var c in glyphs)
        {
            if (x + size > Width) { x = 3.3f + (y % 1f); y += size * 1.3f + 0.35f; }
            if (y + size * 1.3f > Height) break;
            draw(c, new Vector2(x, y));
            x += size * 0.8f + 0.45f;
        }
    }

    /// <summary>Both drawings, each over the same striped backdrop in a fresh target, read back.</summary>
    private static (Color[] First, Color[] Second) DrawBothWays(Action first, Action second) => (Draw(first), Draw(second));

    private static unsafe Color[] Draw(Action draw)
    {
        var target = Raylib.LoadRenderTexture(Width, Height);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Color((byte)120, (byte)60, (byte)200, (byte)255));
            for (var x = 0; x < Width; x += 24) Raylib.DrawRectangle(x, 0, 12, Height, new Color((byte)250, (byte)200, (byte)60, (byte)255));
            draw();
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                var pixels = new Color[Width * Height];
                new ReadOnlySpan<Color>(image.Data, pixels.Length).CopyTo(pixels);
                return pixels;
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static (int Differing, int Largest) Compare(Color[] a, Color[] b)
    {
        int differing = 0, largest = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var off = Math.Max(Math.Max(Math.Abs(a[i].R - b[i].R), Math.Abs(a[i].G - b[i].G)), Math.Max(Math.Abs(a[i].B - b[i].B), Math.Abs(a[i].A - b[i].A)));
            if (off == 0) continue;
            differing++;
            largest = Math.Max(largest, off);
        }
        return (differing, largest);
    }
}
