using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Rendering;

/// <summary>Draws a sprite's art once into an image, for the atlas and the large-sprite textures.</summary>
internal static class SpriteBaker
{
    private static RenderTexture2D scratch;
    private static int scratchSide;
    // Fits every atlas sprite with its padding.
    private const int SmallSide = 256;

    /// <summary>Room around the art for its shadow, glow and fringe, which reach past the sprite's box.</summary>
    public static int Padding(int w, int h) => Math.Max(3, (int)MathF.Ceiling(MathF.Max(w, h) * 0.25f));

    public static void Unload()
    {
        if (scratchSide == 0) return;
        Raylib.UnloadRenderTexture(scratch);
        scratchSide = 0;
    }

    /// <summary>
    /// Draws the art into the scratch target and reads it back. Drawn with the alpha accumulated
    /// apart from the colour, so the target holds colour × coverage; that is divided back out so
    /// the baked art draws with the ordinary blend, in one batch with everything else.
    /// </summary>
    /// <returns>
    /// An upright RGBA image of the art: (w, h) plus <see cref="Padding"/> on every side, cut down to
    /// the texels the art covers and one clear texel round them, so no quad draws empty texels; the
    /// baked sprite's centre lies at <see cref="Baked.Centre"/> in it. Uncut with <paramref name="trim"/>
    /// false. The caller unloads the image.
    /// </returns>
    public static unsafe Baked Bake(SpriteDrawer drawer, int w, int h, Color tint, bool trim = true)
    {
        var pad = Padding(w, h);
        EnsureScratch(Math.Max(w, h) + 2 * pad);
        var clipped = ViewClip.Active;
        Rlgl.DrawRenderBatchActive();
        if (clipped) Rlgl.DisableScissorTest();
        Raylib.BeginTextureMode(scratch);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006); // src alpha, 1 - src alpha; one, 1 - src alpha; add
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.PushMatrix();
        Rlgl.Translatef(pad + w / 2f, pad + h / 2f, 0);
        Shapes.Begin(new Color(tint.R, tint.G, tint.B, (byte)255));
        drawer(w, h);
        Rlgl.PopMatrix();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        if (clipped) Rlgl.EnableScissorTest();

        int pw = w + 2 * pad, ph = h + 2 * pad;
        var image = Raylib.LoadImageFromTexture(scratch.Texture);
        // The target's rows are stored bottom up.
        Raylib.ImageCrop(ref image, new Rectangle(0, image.Height - ph, pw, ph));
        Raylib.ImageFlipVertical(ref image);
        // A large scratch is only for the odd panel; do not keep its memory.
        if (scratchSide > SmallSide) Unload();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Span<Color>(image.Data, pw * ph);
        Straighten(pixels, pw, ph);
        var cover = trim ? Cover(pixels, pw, ph) : new Rectangle(0, 0, pw, ph);
        if (cover.Width < pw || cover.Height < ph) Raylib.ImageCrop(ref image, cover);
        return new Baked(image, new System.Numerics.Vector2(pw / 2f - cover.X, ph / 2f - cover.Y));
    }

    /// <summary>A baked image and where the sprite's centre lies in it, in texels from its top left.</summary>
    public readonly record struct Baked(Image Image, System.Numerics.Vector2 Centre);

    /// <summary>The texels with any coverage, and one texel round them (filtering reads it), within the image.</summary>
    private static Rectangle Cover(Span<Color> pixels, int w, int h)
    {
        int left = w, right = -1, top = h, bottom = -1;
        for (var yy = 0; yy < h; yy++)
        {
            var row = pixels.Slice(yy * w, w);
            for (var xx = 0; xx < w; xx++)
            {
                if (row[xx].A == 0) continue;
                if (xx < left) left = xx;
                if (xx > right) right = xx;
                if (yy < top) top = yy;
                bottom = yy;
            }
        }
        if (right < 0) return new Rectangle(0, 0, Math.Min(w, 2), Math.Min(h, 2)); // nothing drawn: a token clear patch
        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        right = Math.Min(w - 1, right + 1);
        bottom = Math.Min(h - 1, bottom + 1);
        return new Rectangle(left, top, right - left + 1, bottom - top + 1);
    }

    // Kept between bakes; a larger sprite makes it grow.
    private static void EnsureScratch(int side)
    {
        if (side <= scratchSide) return;
        Unload();
        side = Math.Max(side, SmallSide);
        scratch = Raylib.LoadRenderTexture(side, side);
        scratchSide = side;
    }

    /// <summary>Divides colour by coverage, and gives clear texels a neighbour's colour so filtering does not darken edges.</summary>
    private static void Straighten(Span<Color> pixels, int w, int h)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            if (c.A == 0 || c.A == 255) continue;
            pixels[i] = new Color((byte)Math.Min(255, c.R * 255 / c.A), (byte)Math.Min(255, c.G * 255 / c.A), (byte)Math.Min(255, c.B * 255 / c.A), c.A);
        }
        for (var yy = 0; yy < h; yy++)
        {
            for (var xx = 0; xx < w; xx++)
            {
                var i = yy * w + xx;
                if (pixels[i].A != 0) continue;
                var n = xx > 0 && pixels[i - 1].A != 0 ? i - 1
                    : xx < w - 1 && pixels[i + 1].A != 0 ? i + 1
                    : yy > 0 && pixels[i - w].A != 0 ? i - w
                    : yy < h - 1 && pixels[i + w].A != 0 ? i + w : -1;
                if (n >= 0) pixels[i] = new Color(pixels[n].R, pixels[n].G, pixels[n].B, (byte)0);
            }
        }
    }
}
