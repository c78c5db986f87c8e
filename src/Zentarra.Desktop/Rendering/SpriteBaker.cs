using Raylib_cs;
using Zentarra.Desktop.Rendering.Art;

namespace Zentarra.Desktop.Rendering;

/// <summary>Draws a sprite's art once into an image, for the atlas and the large-sprite textures.</summary>
internal static class SpriteBaker
{
    // The scratch target is exactly the padded sprite's size, so nothing but the sprite is cleared,
    // drawn or read back; a small one is kept for the next sprite of that size (a board's bricks).
    private static RenderTexture2D scratch;
    private static int scratchWidth, scratchHeight;
    private const int KeptTexels = 256 * 256;

    /// <summary>
    /// Room around the art for its shadow, glow and fringe, which reach past the sprite's box; art
    /// drawn only inside its box (<paramref name="insideBox"/>) needs just the fringe's.
    /// </summary>
    public static int Padding(int w, int h, bool insideBox = false) =>
        insideBox ? MinPadding : Math.Max(MinPadding, (int)MathF.Ceiling(MathF.Max(w, h) * 0.25f));

    public const int MinPadding = 3;

    public static void Unload()
    {
        if (scratchWidth == 0) return;
        Raylib.UnloadRenderTexture(scratch);
        scratchWidth = scratchHeight = 0;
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
    /// <param name="insideBox">The art never draws outside its box: bake it with the least padding.</param>
    public static unsafe Baked Bake(SpriteDrawer drawer, int w, int h, Color tint, bool trim = true, bool insideBox = false)
    {
        var pad = Padding(w, h, insideBox);
        int pw = w + 2 * pad, ph = h + 2 * pad;
        EnsureScratch(pw, ph);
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

        var drawn = Raylib.LoadImageFromTexture(scratch.Texture);
        // A large scratch is only for the odd panel; do not keep its memory.
        if (pw * ph > KeptTexels) Unload();
        var cut = BakedTexels.Finish((uint*)drawn.Data, pw, ph, trim);
        Raylib.UnloadImage(drawn);
        return new Baked(cut.Image, new System.Numerics.Vector2(pw / 2f - cut.Area.X, ph / 2f - cut.Area.Y));
    }

    /// <summary>A baked image and where the sprite's centre lies in it, in texels from its top left.</summary>
    public readonly record struct Baked(Image Image, System.Numerics.Vector2 Centre);

    private static void EnsureScratch(int w, int h)
    {
        if (w == scratchWidth && h == scratchHeight) return;
        Unload();
        scratch = ColourTarget(w, h);
        scratchWidth = w;
        scratchHeight = h;
    }

    /// <summary>A render target with a colour texture only: 2-D drawing never reads depth, so none is made or cleared.</summary>
    private static unsafe RenderTexture2D ColourTarget(int w, int h)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException($"A {w} × {h} render target could not be made.");
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }
}
