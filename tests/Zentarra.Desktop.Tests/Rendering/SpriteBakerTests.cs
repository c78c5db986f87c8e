/*
 * Bakes sprites through SpriteBaker in a real window and compares the results texel by texel:
 * trimmed against whole, least padding against full, together against alone, and kept as a texture
 * against read back as an image. Every test opens the window before it bakes, because drawing
 * needs its OpenGL context. The baked images are native memory that the garbage collector does not
 * free, so each test unloads them in a finally block, even after a failed assertion. Sizes or
 * offsets are settled before raw texel pointers are indexed with them.
 */
using Raylib_cs;
using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Rendering;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class's window is never open
/// beside that of another class in it.
/// </summary>
[Collection(NativeCollection.Name)]
public sealed class SpriteBakerTests
{
    // Art off the sprite's centre: a bar in the right half, so the cut image is not centred.
    private static void OffCentreBar(float w, float h) =>
        Raylib.DrawRectangleRec(new Rectangle(w * 0.1f, -h * 0.15f, w * 0.3f, h * 0.3f), Color.White);

    /// <summary>
    /// The bar runs from 0.1 to 0.4 of the width right of the centre: at side 60 that is 6 to 24,
    /// with 18 of height around the middle. A trim that lost track of the centre would therefore
    /// shift the art, which a centred shape could hide.
    /// </summary>
    [WindowFact]
    public unsafe void A_baked_sprite_is_cut_to_its_art_and_keeps_every_texel_where_it_was()
    {
        using var window = GameWindow.Open();
        const int side = 60;
        // Untrimmed, this is the reference: its padding is still there and its centre is the exact
        // middle of the image.
        var whole = SpriteBaker.Bake(OffCentreBar, side, side, Color.White, trim: false);
        var cut = SpriteBaker.Bake(OffCentreBar, side, side, Color.White);
        try
        {
            var full = whole.Image.Width;
            Assert.Equal(full / 2f, whole.Centre.X);
            // The bar is 18 of the box's 60 units each way, under a third, so a cut to the art
            // must come out below half.
            Assert.True(cut.Image.Width < full / 2 && cut.Image.Height < full / 2, $"cut to {cut.Image.Width} × {cut.Image.Height} of {full}");

            // Both centres mark the same point of the art, each measured from its own image's
            // corner, so their difference is where the cut image sits in the whole one. Cut
            // exactly at the bar, for example, the centre would lie at -6 and ox would be half the
            // full width plus 6.
            var ox = (int)(whole.Centre.X - cut.Centre.X);
            var oy = (int)(whole.Centre.Y - cut.Centre.Y);
            var a = (Color*)whole.Image.Data;
            var b = (Color*)cut.Image.Data;
            var covered = 0;
            for (var y = 0; y < whole.Image.Height; y++)
                for (var x = 0; x < full; x++)
                {
                    var texel = a[y * full + x];
                    int cx = x - ox, cy = y - oy;
                    // This must be tested before b is indexed: outside the cut image the index
                    // would read a wrong row or memory beyond the buffer.
                    var inside = cx >= 0 && cy >= 0 && cx < cut.Image.Width && cy < cut.Image.Height;
                    // Inside the cut the colour must match in all four channels; outside it only
                    // alpha counts, as the trim may drop nothing that shows.
                    if (inside) Assert.Equal(texel, b[cy * cut.Image.Width + cx]);
                    else Assert.Equal(0, texel.A);
                    if (texel.A > 0) covered++;
                }
            // Two blank bakes would pass the comparisons above, so some art must have been seen.
            Assert.True(covered > 0);
        }
        finally
        {
            Raylib.UnloadImage(whole.Image);
            Raylib.UnloadImage(cut.Image);
        }
    }

    /// <summary>Would fail for art that reaches past its box, or whose texels move with the padding (the field's dotted grid does).</summary>
    [WindowFact]
    public unsafe void Art_kept_inside_its_box_bakes_with_the_least_padding_to_the_same_texels()
    {
        using var window = GameWindow.Open();
        (int W, int H)[] sizes = [(12, 12), (40, 25), (19, 666), (537, 19), (300, 200), (540, 960)];
        foreach (var sprite in SpriteArt.InsideBox)
        {
            var drawer = SpriteArt.DrawerOf(sprite);
            Assert.NotNull(drawer);
            foreach (var (w, h) in sizes)
            {
                // Both bakes are trimmed, so the differing padding is cut away again and size,
                // centre and texels must all agree. Art reaching past its box would be clipped
                // sooner by the smaller padding and show up here.
                var padded = SpriteBaker.Bake(drawer, w, h, Color.White);
                var tight = SpriteBaker.Bake(drawer, w, h, Color.White, insideBox: true);
                try
                {
                    var what = $"{sprite} at {w} × {h}";
                    Assert.True((padded.Image.Width, padded.Image.Height) == (tight.Image.Width, tight.Image.Height), what);
                    Assert.True(padded.Centre == tight.Centre, what);
                    // One count serves both buffers only because their sizes were just found
                    // equal; each texel is read as one 32-bit value.
                    var count = padded.Image.Width * padded.Image.Height;
                    Assert.True(new ReadOnlySpan<uint>(padded.Image.Data, count).SequenceEqual(new ReadOnlySpan<uint>(tight.Image.Data, count)), what);
                }
                finally
                {
                    Raylib.UnloadImage(padded.Image);
                    Raylib.UnloadImage(tight.Image);
                }
            }
        }
    }

    /// <summary>A backdrop fills the view: only its box is ever on screen, and there the least padding must not change how it looks.</summary>
    [WindowFact]
    public unsafe void A_backdrop_bakes_with_the_least_padding_to_the_same_texels_inside_its_box()
    {
        using var window = GameWindow.Open();
        (int W, int H)[] sizes = [(540, 960), (301, 535), (720, 1280)];
        foreach (var sprite in SpriteArt.Backdrops)
        {
            var drawer = SpriteArt.DrawerOf(sprite);
            Assert.NotNull(drawer);
            foreach (var (w, h) in sizes)
            {
                // With trim off both images keep their padding and so differ in size; texels are
                // matched through the padding instead of by equal index.
                var padded = SpriteBaker.Bake(drawer, w, h, Color.White, trim: false);
                var tight = SpriteBaker.Bake(drawer, w, h, Color.White, trim: false, insideBox: true);
                try
                {
                    var what = $"{sprite} at {w} × {h}";
                    int far = SpriteBaker.Padding(w, h), near = SpriteBaker.Padding(w, h, insideBox: true);
                    // If the two paddings were equal, the test would compare a bake with its own
                    // twin and prove nothing.
                    Assert.True(far > near, what);
                    var a = (uint*)padded.Image.Data;
                    var b = (uint*)tight.Image.Data;
                    // The art lands at other float offsets, so a rare texel rounds the other way: by one step at most.
                    var worst = 0;
                    for (var y = 0; y < h; y++)
                        for (var x = 0; x < w; x++)
                        {
                            // The box starts at (far, far) in one image and (near, near) in the
                            // other, so box texel (0, 0) is read from those two places, each with
                            // its own row width.
                            var p = a[(long)(y + far) * padded.Image.Width + far + x];
                            var q = b[(long)(y + near) * tight.Image.Width + near + x];
                            // Takes the four 8-bit channels in turn. The casts to int come before
                            // the subtraction, since 127 - 128 in uint would wrap to a huge number
                            // instead of giving -1.
                            for (var shift = 0; shift < 32; shift += 8)
                                worst = Math.Max(worst, Math.Abs((int)(p >> shift & 255) - (int)(q >> shift & 255)));
                        }
                    Assert.True(worst <= 1, $"{what}: a texel {worst}/255 apart");
                }
                finally
                {
                    Raylib.UnloadImage(padded.Image);
                    Raylib.UnloadImage(tight.Image);
                }
            }
        }
    }

    /// <summary>Sprites baked side by side, as a screen's small ones are, against each baked alone.</summary>
    [WindowFact]
    public unsafe void Sprites_baked_together_come_out_as_each_baked_alone()
    {
        using var window = GameWindow.Open();
        var red = new Color(239, 71, 111, 255);
        (string Sprite, int W, int H, Color Tint)[] set =
        [
            ("Bricks/Square", 64, 64, red), ("Bricks/Square", 64, 64, Color.White), ("Balls/Ball", 18, 18, Color.White),
            ("UI/Round", 126, 126, new Color(60, 140, 255, 255)), ("UI/Coin", 38, 38, Color.White), ("UI/StarIcon", 38, 38, Color.White),
            ("Power/Rocket", 81, 81, Color.White), ("UI/Pause", 30, 30, Color.White), ("UI/BarBack", 327, 30, Color.White),
            ("UI/Panel", 148, 98, Color.White), ("s0", 51, 51, Color.White), ("Home/GiftBox", 157, 131, Color.White),
        ];
        // The least-padding choice is made per sprite and stored in the request, so the lone bake
        // below can repeat it exactly. The set mixes shapes, sizes and tints, so that a sprite
        // spilling into its neighbour or taking its tint would show.
        var requests = set.Select(s => new SpriteBaker.Request(SpriteArt.DrawerOf(s.Sprite)!, s.W, s.H, s.Tint, SpriteArt.LeastPadding(s.Sprite))).ToArray();
        // Results are matched to requests by index: together[i] must be the bake of set[i].
        var together = SpriteBaker.BakeMany(requests);
        try
        {
            for (var i = 0; i < set.Length; i++)
            {
                var r = requests[i];
                // Rebuilt from the request's own fields, so that being baked in company is the
                // only difference left.
                var alone = SpriteBaker.Bake(r.Drawer, r.Width, r.Height, r.Tint, insideBox: r.InsideBox);
                try
                {
                    var what = $"{set[i].Sprite} at {r.Width} × {r.Height}";
                    Assert.True((alone.Image.Width, alone.Image.Height) == (together[i].Image.Width, together[i].Image.Height), what);
                    Assert.True(alone.Centre == together[i].Centre, what);
                    var count = alone.Image.Width * alone.Image.Height;
                    Assert.True(new ReadOnlySpan<uint>(alone.Image.Data, count).SequenceEqual(new ReadOnlySpan<uint>(together[i].Image.Data, count)), what);
                }
                finally
                {
                    Raylib.UnloadImage(alone.Image);
                }
            }
        }
        finally
        {
            // The shared results are needed until the last comparison, so they are freed only
            // here, while each lone bake is freed in its own turn.
            foreach (var baked in together) Raylib.UnloadImage(baked.Image);
        }
    }

    /// <summary>A backdrop is kept where it is baked, unfinished: right only while it covers its box opaquely.</summary>
    [WindowFact]
    public unsafe void A_backdrop_kept_where_it_is_baked_holds_the_texels_of_its_finished_bake()
    {
        using var window = GameWindow.Open();
        foreach (var sprite in SpriteArt.Backdrops)
        {
            var drawer = SpriteArt.DrawerOf(sprite)!;
            const int w = 301, h = 535;
            var finished = SpriteBaker.Bake(drawer, w, h, Color.White, trim: false, insideBox: true);
            // This result stays on the graphics card as a render texture; it is read back into an
            // image below only so that its texels can be compared.
            var kept = SpriteBaker.BakeKept(drawer, w, h, Color.White);
            var read = Raylib.LoadImageFromTexture(kept.Texture);
            try
            {
                var pad = SpriteBaker.Padding(w, h, insideBox: true);
                // Equal sizes show that both bakes used the same padding, and let read.Width serve
                // as the row length of both buffers below.
                Assert.Equal((finished.Image.Width, finished.Image.Height), (read.Width, read.Height));
                var a = (uint*)finished.Image.Data;
                var b = (uint*)read.Data;
                // Only the box is walked, leaving out the padding on all sides: with padding p, x
                // runs from p to p + 300 and y from p to p + 534.
                for (var y = pad; y < pad + h; y++)
                    for (var x = pad; x < pad + w; x++)
                    {
                        var texel = a[(long)y * read.Width + x];
                        Assert.True(texel >> 24 == 255, $"{sprite}: texel ({x - pad}, {y - pad}) of the box is not opaque");
                        // The kept texture's rows are bottom up.
                        Assert.Equal(texel, b[(long)(read.Height - 1 - y) * read.Width + x]);
                    }
            }
            finally
            {
                Raylib.UnloadImage(finished.Image);
                Raylib.UnloadImage(read);
                // The render texture owns the texture that was read, so it needs its own unload
                // call besides those for the two images.
                Raylib.UnloadRenderTexture(kept);
            }
        }
    }
}
