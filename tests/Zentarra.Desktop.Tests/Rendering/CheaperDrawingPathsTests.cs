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

    /// <summary>Brick numbers, the ball count and a dark text (no shadow), at heights whose fractions put the shadow 1 or 2 pixels lower.</summary>
    [WindowFact]
    public void A_label_drawn_from_its_copy_shows_the_pixels_of_its_glyphs_and_shadow()
    {
        using var window = GameWindow.Open();
        Fonts.Load();
        var labels = new List<(string Text, Rectangle Area, float Size, Color Color, TextAlign Align, bool Shadow)>();
        var y = 4.2f;
        foreach (var (text, size, color, shadow) in new[]
                 {
                     ("16200", 16.2f, Color.White, true), ("3", 25.7f, Color.White, true), ("50x", 21f, Color.White, true),
                     ("1234567", 33.4f, new Color((byte)255, (byte)233, (byte)168, (byte)255), true), ("12", 30f, new Color((byte)20, (byte)30, (byte)60, (byte)255), false),
                 })
            foreach (var fraction in new[] { 0f, 0.3f, 0.5f, 0.8f })
                foreach (var align in new[] { TextAlign.Center, TextAlign.Right })
                {
                    labels.Add((text, new Rectangle(90.4f + labels.Count % 4 * 110f, y + fraction, 0, size * 2), size, color, align, shadow));
                    if (labels.Count % 4 == 0) y += size * 2.2f;
                }

        foreach (var l in labels) LabelCache.Prepare(l.Text, l.Area, l.Size, l.Color, l.Align, l.Shadow);
        LabelCache.EndFilling();
        var glyphs = Draw(() => { foreach (var l in labels) Fonts.Draw(l.Text, l.Area, l.Size, l.Color, l.Align, l.Shadow); });
        var drawn = 0;
        var copied = Draw(() =>
        {
            foreach (var l in labels) if (LabelCache.TryDraw(l.Text, l.Area, l.Size, l.Color, l.Align, l.Shadow)) drawn++;
            LabelCache.EndDrawing();
        });

        Assert.Equal(labels.Count, drawn);
        var (differing, largest) = Compare(glyphs, copied);
        // Shadow and text are laid together once, in premultiplied colour, instead of one after the other over the view.
        Assert.True(largest <= 2, $"{differing} pixels differ, by up to {largest}/255");
    }

    [WindowFact]
    public void When_the_copies_fill_their_texture_it_is_emptied_once_and_the_copies_after_it_stay_right()
    {
        using var window = GameWindow.Open();
        Fonts.Load();
        var area = new Rectangle(270.3f, 400.6f, 0, 120f);
        const float size = 60f;
        static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Far more distinct numbers than the texture holds at this size, in one frame.
        for (var n = 1000; n < 1300; n++) LabelCache.Prepare(Number(n), area, size, Color.White, TextAlign.Center, true);
        LabelCache.EndFilling();

        var copied = new List<int>();
        for (var n = 1000; n < 1300; n++)
        {
            var ok = false;
            var text = Number(n);
            var pixels = Draw(() => { ok = LabelCache.TryDraw(text, area, size, Color.White, TextAlign.Center, true); LabelCache.EndDrawing(); });
            if (!ok) continue;
            copied.Add(n);
            // The first copies made after the emptying, over the texels the ones before it had.
            if (copied.Count <= 3)
                Assert.True(Compare(Draw(() => Fonts.Draw(text, area, size, Color.White, TextAlign.Center, true)), pixels).Largest <= 2, $"the copy of {text} differs from its glyphs");
        }
        // The first ones were let go when the texture was emptied, the next ones kept, the rest drawn glyph by glyph.
        Assert.True(copied.Count >= 10 && copied[0] > 1000 && copied[^1] < 1299, $"copies of {copied.Count} numbers, {string.Join(", ", copied.Take(3))} …");
        Assert.Equal(copied.Count, copied[^1] - copied[0] + 1);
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

    /// <summary>Pixels that differ in colour, and by how much at most (the target's alpha is never shown).</summary>
    private static (int Differing, int Largest) Compare(Color[] a, Color[] b)
    {
        int differing = 0, largest = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var off = Math.Max(Math.Abs(a[i].R - b[i].R), Math.Max(Math.Abs(a[i].G - b[i].G), Math.Abs(a[i].B - b[i].B)));
            if (off == 0) continue;
            differing++;
            largest = Math.Max(largest, off);
        }
        return (differing, largest);
    }
}
