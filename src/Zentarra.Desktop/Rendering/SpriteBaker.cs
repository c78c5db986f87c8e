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
        DrawInto(scratch, drawer, w, h, tint, pad);
        var drawn = Raylib.LoadImageFromTexture(scratch.Texture);
        // A large scratch is only for the odd panel; do not keep its memory.
        if (pw * ph > KeptTexels) Unload();
        var baked = Baked.Of(BakedTexels.Finish((uint*)drawn.Data, pw, ph, trim), pw, ph);
        Raylib.UnloadImage(drawn);
        return baked;
    }

    /// <summary>A sprite to bake: its art at a whole-pixel size under a tint.</summary>
    public readonly record struct Request(SpriteDrawer Drawer, int Width, int Height, Color Tint, bool InsideBox);

    /// <summary>Widest sheet <see cref="BakeMany"/> lays sprites out on.</summary>
    public const int SheetWidth = 1024;

    /// <summary>
    /// Bakes several sprites side by side in one target and reads them back at once: each is drawn
    /// as <see cref="Bake"/> draws it alone (a viewport and projection of its own padded size, cut off
    /// from its neighbours by a scissor) and finished the same way, so they come out as they would
    /// one by one, but the rasteriser is waited for once instead of once a sprite. For small sprites,
    /// whose bakes are mostly that wait. Each padded sprite must fit in <see cref="SheetWidth"/>.
    /// </summary>
    /// <returns>One image per request, in their order (cut as <see cref="Bake"/> cuts); the caller unloads them.</returns>
    public static unsafe Baked[] BakeMany(IReadOnlyList<Request> requests)
    {
        if (requests.Count == 0) return [];
        // Shelves of padded sprites, left to right, top to bottom (top-down texels); the tallest first,
        // so a shelf holds sprites of about its height and the sheet wastes little.
        var places = new (int X, int Y, int W, int H, int Pad)[requests.Count];
        var order = Enumerable.Range(0, requests.Count)
            .OrderByDescending(i => requests[i].Height + 2 * Padding(requests[i].Width, requests[i].Height, requests[i].InsideBox)).ToArray();
        int x = 0, y = 0, shelf = 0, width = 0;
        foreach (var i in order)
        {
            var r = requests[i];
            var pad = Padding(r.Width, r.Height, r.InsideBox);
            int pw = r.Width + 2 * pad, ph = r.Height + 2 * pad;
            if (pw > SheetWidth) throw new ArgumentException($"A {pw}-texel sprite is wider than the sheet", nameof(requests));
            if (x + pw > SheetWidth) { y += shelf; x = 0; shelf = 0; }
            places[i] = (x, y, pw, ph, pad);
            x += pw;
            shelf = Math.Max(shelf, ph);
            width = Math.Max(width, x);
        }
        var height = y + shelf;

        var target = ColourTarget(width, height);
        try
        {
            var clipped = BeginCleared(target);
            BeginCoverageBlend();
            Rlgl.EnableScissorTest();
            for (var i = 0; i < requests.Count; i++)
            {
                var r = requests[i];
                var (px, py, pw, ph, pad) = places[i];
                // GL counts the target's rows from the bottom.
                var glY = height - py - ph;
                Rlgl.Viewport(px, glY, pw, ph);
                Rlgl.Scissor(px, glY, pw, ph);
                Rlgl.MatrixMode(MatrixMode.Projection);
                Rlgl.LoadIdentity();
                Rlgl.Ortho(0, pw, ph, 0, 0, 1);
                Rlgl.MatrixMode(MatrixMode.ModelView);
                Rlgl.LoadIdentity();
                DrawArt(r.Drawer, r.Width, r.Height, r.Tint, pad);
                // The next sprite's viewport must not apply to this one's shapes.
                Rlgl.DrawRenderBatchActive();
            }
            Rlgl.DisableScissorTest();
            Raylib.EndBlendMode();
            EndTarget(clipped);

            var drawn = Raylib.LoadImageFromTexture(target.Texture);
            var baked = new Baked[requests.Count];
            var texels = (uint*)drawn.Data;
            for (var i = 0; i < requests.Count; i++)
            {
                var (px, py, pw, ph, _) = places[i];
                // The sprite's bottom row, as GL stores the sheet (bottom row first).
                var first = texels + (long)(height - py - ph) * width + px;
                baked[i] = Baked.Of(BakedTexels.Finish(first, pw, ph, trim: true, stride: width), pw, ph);
            }
            Raylib.UnloadImage(drawn);
            return baked;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>
    /// Bakes art that covers its box opaquely and is drawn only there (a backdrop over the whole
    /// view) into a texture of its own, kept where it was drawn: opaque texels need no dividing by
    /// coverage and nothing round them is shown, so there is nothing to read back, finish or upload.
    /// The texture holds the rows bottom up (draw it flipped); the sprite's centre is its centre.
    /// The caller unloads it.
    /// </summary>
    public static RenderTexture2D BakeKept(SpriteDrawer drawer, int w, int h, Color tint)
    {
        var target = ColourTarget(w + 2 * MinPadding, h + 2 * MinPadding);
        DrawInto(target, drawer, w, h, tint, MinPadding);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    /// <summary>
    /// Draws the art centred in the target with <paramref name="pad"/> round it, the alpha accumulated
    /// apart from the colour (the target holds colour × coverage), whatever the frame being drawn has set.
    /// </summary>
    private static void DrawInto(RenderTexture2D target, SpriteDrawer drawer, int w, int h, Color tint, int pad)
    {
        var clipped = BeginCleared(target);
        BeginCoverageBlend();
        DrawArt(drawer, w, h, tint, pad);
        Raylib.EndBlendMode();
        EndTarget(clipped);
    }

    /// <summary>Clears a render target to clear texels on the GPU, whatever the frame being drawn has set (a clip).</summary>
    public static void Clear(RenderTexture2D target) => EndTarget(BeginCleared(target));

    /// <summary>
    /// Draws into the target, cleared, out of the clip the frame being drawn may have set (what the
    /// frame batched so far goes first); true when there was one, for <see cref="EndTarget"/> to set again.
    /// </summary>
    private static bool BeginCleared(RenderTexture2D target)
    {
        var clipped = ViewClip.Active;
        Rlgl.DrawRenderBatchActive();
        if (clipped) Rlgl.DisableScissorTest();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        return clipped;
    }

    private static void EndTarget(bool clipped)
    {
        Raylib.EndTextureMode();
        if (clipped) Rlgl.EnableScissorTest();
    }

    /// <summary>The colour blended as usual, the alpha accumulated apart from it: the target holds colour × coverage.</summary>
    private static void BeginCoverageBlend()
    {
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006); // src alpha, 1 - src alpha; one, 1 - src alpha; add
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>The art at its size under the tint's colour, centred in a padded box whose top left is the origin.</summary>
    private static void DrawArt(SpriteDrawer drawer, int w, int h, Color tint, int pad)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(pad + w / 2f, pad + h / 2f, 0);
        Shapes.Begin(new Color(tint.R, tint.G, tint.B, (byte)255));
        drawer(w, h);
        Rlgl.PopMatrix();
    }

    /// <summary>A baked image and where the sprite's centre lies in it, in texels from its top left.</summary>
    public readonly record struct Baked(Image Image, System.Numerics.Vector2 Centre)
    {
        /// <summary>A finished cut of a padded pw × ph drawing: the sprite's centre is the drawing's, from the cut's corner.</summary>
        public static Baked Of(BakedTexels.Cut cut, int pw, int ph) =>
            new(cut.Image, new System.Numerics.Vector2(pw / 2f - cut.Area.X, ph / 2f - cut.Area.Y));
    }

    private static void EnsureScratch(int w, int h)
    {
        if (w == scratchWidth && h == scratchHeight) return;
        Unload();
        scratch = ColourTarget(w, h);
        scratchWidth = w;
        scratchHeight = h;
    }

    /// <summary>A render target with a colour texture only: 2-D drawing never reads depth, so none is made or cleared.</summary>
    internal static unsafe RenderTexture2D ColourTarget(int w, int h)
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
