using System.Numerics;
using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// World labels (the bricks' numbers above all) drawn once, shadow and text together, into one
/// texture, so a frame draws one quad a label instead of two a glyph: the rasteriser's cost was in
/// those many small quads. A copy keeps the label's exact layout (its pen and its shadow's land on
/// whole pixels), holds premultiplied colour and is drawn texel for pixel, so it shows the pixels
/// the glyphs would (within a step or two of rounding). Numbers change on every hit: copies are
/// made in one go before the frame draws anything, and when the texture is full it is emptied and
/// refilled with what is shown (at most once a second). Main thread only, as all drawing.
/// </summary>
internal static class LabelCache
{
    private const int Width = 1024, Height = 512;
    private const int Gap = 1;
    /// <summary>Larger labels (a very large window) are drawn glyph by glyph as before.</summary>
    private const int LargestSide = 256;

    private readonly record struct Key(string Text, float Size, uint Colour, int ShadowDrop, bool Shadow);

    /// <summary>Where a copy lies in the texture (drawing coordinates, y down) and where its corner is from the pen.</summary>
    private readonly record struct Copy(int X, int Y, int W, int H, int FromPenX, int FromPenY);

    private static readonly Dictionary<Key, Copy> copies = new(512);
    private static RenderTexture2D target;
    private static bool made, filling, clipped, premultiplying;
    private static int shelfX, shelfY, shelfHeight;
    /// <summary>At most one emptying a second; labels that find no room meanwhile are drawn glyph by glyph.</summary>
    private const int FramesBetweenEmptyings = 60;
    private static int framesSinceEmptied = FramesBetweenEmptyings;

    /// <summary>Whether a label of this colour is copied: opaque ones only (fading texts change every frame).</summary>
    public static bool Takes(Color color) => color.A == 255;

    /// <summary>Makes the copy of a label if there is none; call for every label before the frame draws, then <see cref="EndFilling"/>.</summary>
    public static void Prepare(string text, Rectangle area, float size, Color color, TextAlign align, bool shadow)
    {
        if (!Cacheable(text, size, color)) return;
        var (pen, drop) = Fonts.PenOf(text, area, size, align, shadow);
        var key = new Key(text, size, Pack(color), drop, shadow);
        if (copies.ContainsKey(key)) return;
        var bounds = Fonts.QuadBounds(text, size);
        if (bounds.Width <= 0) return;
        int fromX = (int)MathF.Floor(bounds.X) - Gap, fromY = (int)MathF.Floor(bounds.Y) - Gap;
        int w = (int)MathF.Ceiling(bounds.X + bounds.Width) + Gap - fromX;
        int h = (int)MathF.Ceiling(bounds.Y + bounds.Height) + drop + Gap - fromY;
        if (w > LargestSide || h > LargestSide) return;
        BeginFilling();
        if (!Place(w, h, out var x, out var y))
        {
            // Full: start again with what is shown now, but not more often than that, or labels
            // that never all fit (a very large window) would be copied afresh every frame.
            if (framesSinceEmptied < FramesBetweenEmptyings) return;
            Empty();
            if (!Place(w, h, out x, out y)) return;
        }
        Fonts.DrawAtPen(text, x - fromX, y - fromY, drop, size, color, shadow);
        copies[key] = new Copy(x, y, w, h, fromX, fromY);
    }

    /// <summary>Closes the texture after <see cref="Prepare"/> made copies, so drawing goes to the window again.</summary>
    public static void EndFilling()
    {
        if (framesSinceEmptied < FramesBetweenEmptyings) framesSinceEmptied++;
        if (!filling) return;
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        if (clipped) Rlgl.EnableScissorTest();
        filling = false;
    }

    /// <summary>Draws the label's copy, or returns false when it has none (draw it glyph by glyph then).</summary>
    public static bool TryDraw(string text, Rectangle area, float size, Color color, TextAlign align, bool shadow)
    {
        if (!made || !Cacheable(text, size, color)) return false;
        var (pen, drop) = Fonts.PenOf(text, area, size, align, shadow);
        if (!copies.TryGetValue(new Key(text, size, Pack(color), drop, shadow), out var copy)) return false;
        if (!premultiplying)
        {
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            premultiplying = true;
        }
        // The texture is stored bottom row first: a negative height reads it the right way up.
        var source = new Rectangle(copy.X, Height - copy.Y - copy.H, copy.W, -copy.H);
        var dest = new Rectangle(pen.X + copy.FromPenX, pen.Y + copy.FromPenY, copy.W, copy.H);
        Raylib.DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0f, Color.White);
        return true;
    }

    /// <summary>Back to the ordinary blending after copies were drawn.</summary>
    public static void EndDrawing()
    {
        if (!premultiplying) return;
        Raylib.EndBlendMode();
        premultiplying = false;
    }

    public static void Unload()
    {
        if (made) Raylib.UnloadRenderTexture(target);
        made = false;
        framesSinceEmptied = FramesBetweenEmptyings;
        copies.Clear();
        shelfX = shelfY = shelfHeight = 0;
    }

    private static bool Cacheable(string text, float size, Color color) =>
        Takes(color) && size >= 1f && text.Length > 0 && text.IndexOf('\n') < 0;

    private static uint Pack(Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);

    private static void BeginFilling()
    {
        if (filling) return;
        clipped = ViewClip.Active;
        Rlgl.DrawRenderBatchActive();
        if (clipped) Rlgl.DisableScissorTest();
        if (!made)
        {
            target = SpriteBaker.ColourTarget(Width, Height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
            made = true;
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.Blank);
        }
        else Raylib.BeginTextureMode(target);
        // Colour times its alpha added up, alpha as "over": the texture holds premultiplied colour,
        // so the copy laid over the view gives what the shadow and then the text laid over it gave.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        filling = true;
    }

    /// <summary>Finds room on the shelves, left to right and top to bottom.</summary>
    private static bool Place(int w, int h, out int x, out int y)
    {
        if (shelfX + w > Width)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        x = shelfX;
        y = shelfY;
        if (shelfY + h > Height) return false;
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    /// <summary>Forgets every copy and clears the texture (while filling it).</summary>
    private static void Empty()
    {
        Rlgl.DrawRenderBatchActive(); // the copies drawn so far go in before the clear, not after it
        framesSinceEmptied = 0;
        copies.Clear();
        shelfX = shelfY = shelfHeight = 0;
        Raylib.ClearBackground(Color.Blank);
    }
}
