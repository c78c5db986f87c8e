using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// The mipmap chain of an image made on the CPU by averaging each 2 × 2 block (the filter GL's own
/// mipmap generation uses). GL's generation runs a blit that Mesa's software renderer compiles on
/// first use, which cost about 100 ms of the start-up; an atlas of a few hundred kilobytes is
/// averaged here in a millisecond or two.
/// </summary>
internal static class BoxMipmaps
{
    /// <summary>The number of levels down to 1 × 1, as GL counts them.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>
    /// A new image (allocated by Raylib, for <see cref="Raylib.UnloadImage"/>) holding the image's
    /// texels followed by every smaller level, each half the one before (at least 1 texel).
    /// Only formats of one byte per channel.
    /// </summary>
    public static unsafe Image Build(Image image)
    {
        var channels = Channels(image.Format);
        int w = image.Width, h = image.Height;
        var levels = LevelCount(w, h);
        long total = 0;
        for (int i = 0, lw = w, lh = h; i < levels; i++, lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2)) total += (long)lw * lh * channels;
        var data = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(image.Data, data, total, (long)w * h * channels);
        var source = data;
        for (var i = 1; i < levels; i++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var target = source + (long)w * h * channels;
            Halve(source, w, h, target, nw, nh, channels);
            source = target;
            (w, h) = (nw, nh);
        }
        return new Image { Data = data, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = image.Format };
    }

    private static int Channels(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => 1,
        PixelFormat.UncompressedGrayAlpha => 2,
        PixelFormat.UncompressedR8G8B8 => 3,
        PixelFormat.UncompressedR8G8B8A8 => 4,
        _ => throw new ArgumentException($"No box mipmaps for {format}", nameof(format)),
    };

    /// <summary>One level from the one above: a texel is the rounded mean of the 2 × 2 (or 2 × 1 once a side is 1) block it covers.</summary>
    private static unsafe void Halve(byte* source, int w, int h, byte* target, int nw, int nh, int channels)
    {
        // A side already at 1 texel stays: its block is one texel deep on that side.
        int dx = w > 1 ? channels : 0, dy = h > 1 ? w * channels : 0;
        for (var y = 0; y < nh; y++)
        {
            var row = source + (long)(h > 1 ? 2 * y : y) * w * channels;
            var output = target + (long)y * nw * channels;
            for (var x = 0; x < nw; x++)
            {
                var at = row + (w > 1 ? 2 * x : x) * channels;
                for (var c = 0; c < channels; c++)
                {
                    var sum = at[c] + at[c + dx] + at[c + dy] + at[c + dx + dy];
                    // With a side of 1 each texel is counted twice: still a sum of four.
                    output[x * channels + c] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
