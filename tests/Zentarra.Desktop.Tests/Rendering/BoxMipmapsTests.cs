/*
 * Builds the mipmap chain of a small hand-made image and checks each level byte for byte against
 * means worked out by hand, with grey and alpha averaged separately.
 */
using Raylib_cs;
using Zentarra.Desktop.Rendering;

namespace Zentarra.Desktop.Tests.Rendering;

public sealed class BoxMipmapsTests
{
    [Fact]
    public unsafe void Each_level_is_the_rounded_mean_of_the_blocks_above_it_down_to_one_texel()
    {
        // 4 × 2, grey and alpha: level 1 is 2 × 1 (2 × 2 blocks), level 2 is 1 × 1 (a 2 × 1 block, as one side is 1 already).
        byte[] texels =
        [
            0, 0,   255, 255,   10, 20,   30, 40,
            255, 1,   0, 0,     50, 60,   70, 81,
        ];
        fixed (byte* data = texels)
        {
            // This image only borrows the pinned array, so it must not be freed as a Raylib image;
            // the levels have their own memory, released below.
            var image = new Image { Data = data, Width = 4, Height = 2, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            var levels = BoxMipmaps.Build(image);
            try
            {
                Assert.Equal(3, levels.Mipmaps);
                // The levels lie one after another at two bytes a texel: 8, 2 and 1 texels give
                // 16, 4 and 2 bytes.
                var all = new ReadOnlySpan<byte>(levels.Data, 16 + 4 + 2).ToArray();
                Assert.Equal(texels, all[..16]);
                // (0+255+255+0+2)/4 = 128, (0+255+1+0+2)/4 = 64; (10+30+50+70+2)/4 = 40, (20+40+60+81+2)/4 = 50.
                Assert.Equal(new byte[] { 128, 64, 40, 50 }, all[16..20]);
                // (128+40+1)/2 = 84, (64+50+1)/2 = 57.
                Assert.Equal(new byte[] { 84, 57 }, all[20..]);
            }
            finally
            {
                Raylib.MemFree(levels.Data);
            }
        }
    }
}
