using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Turns what the baker drew (colour × coverage, alpha apart, rows bottom up as GL stores them)
/// into the image the atlas and the large sprites keep: upright, colour divided back by coverage,
/// clear texels given a covered neighbour's colour (so filtering does not darken edges), cut to the
/// covered texels and one clear texel round them. One pass over the cut texels only (in bands on several
/// cores for a large one).
/// </summary>
internal static class BakedTexels
{
    /// <summary>The cut image (allocated by Raylib, for <see cref="Raylib.UnloadImage"/>) and where it lies in the drawn one, top-down.</summary>
    public readonly record struct Cut(Image Image, Rectangle Area);

    /// <param name="drawn">w × h RGBA texels, the first row the bottom one.</param>
    /// <param name="trim">False keeps the whole w × h.</param>
    /// <param name="stride">Texels from one row to the next: the width of the image the w × h lie in (several sprites baked side by side).</param>
    public static unsafe Cut Finish(uint* drawn, int w, int h, bool trim, int stride = 0)
    {
        if (stride == 0) stride = w;
        var area = trim ? Cover(drawn, w, h, stride) : (X: 0, Y: 0, W: w, H: h);
        var output = (uint*)Raylib.MemAlloc((uint)(area.W * area.H * 4));
        if ((long)area.W * area.H < ParallelTexels) FinishRows(drawn, w, h, stride, area, output, 0, area.H);
        else
        {
            // A screen-sized sprite or a sheet: its rows are finished in bands on several cores.
            nint from = (nint)drawn, into = (nint)output;
            var bands = Math.Min(Environment.ProcessorCount, (area.H + RowsABand - 1) / RowsABand);
            Parallel.For(0, bands, band =>
            {
                int first = area.H * band / bands, end = area.H * (band + 1) / bands;
                FinishRows((uint*)from, w, h, stride, area, (uint*)into, first, end);
            });
        }
        var image = new Image { Data = output, Width = area.W, Height = area.H, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new Cut(image, new Rectangle(area.X, area.Y, area.W, area.H));
    }

    // Below this many texels one thread is quicker than handing out bands.
    private const int ParallelTexels = 128 * 1024;
    private const int RowsABand = 32;

    /// <summary>Rows [first, end) of the cut: upright, straightened, clear texels given a covered neighbour's colour.</summary>
    private static unsafe void FinishRows(uint* drawn, int w, int h, int stride, (int X, int Y, int W, int H) area, uint* output, int first, int end)
    {
        for (var y = first; y < end; y++)
        {
            var top = area.Y + y; // row from the top of the drawn image
            var row = drawn + (long)(h - 1 - top) * stride;
            var into = output + (long)y * area.W;
            for (var x = 0; x < area.W; x++)
            {
                var at = area.X + x;
                var texel = row[at];
                if (texel >> 24 == 0)
                {
                    // The neighbour to the left, right, above, below (top-down), as it will be straightened.
                    var n = at > 0 && row[at - 1] >> 24 != 0 ? row[at - 1]
                        : at < w - 1 && row[at + 1] >> 24 != 0 ? row[at + 1]
                        : top > 0 && row[at + stride] >> 24 != 0 ? row[at + stride]
                        : top < h - 1 && row[at - stride] >> 24 != 0 ? row[at - stride] : 0u;
                    into[x] = n == 0 ? texel : Straight(n) & 0x00FFFFFFu;
                }
                else into[x] = Straight(texel);
            }
        }
    }

    /// <summary>Colour divided by coverage (as bytes: c × 255 / a, at most 255); opaque and clear texels are as they are.</summary>
    public static uint Straight(uint texel)
    {
        var a = texel >> 24;
        if (a == 0 || a == 255) return texel;
        uint r = Math.Min(255u, (texel & 0xFF) * 255 / a);
        uint g = Math.Min(255u, (texel >> 8 & 0xFF) * 255 / a);
        uint b = Math.Min(255u, (texel >> 16 & 0xFF) * 255 / a);
        return r | g << 8 | b << 16 | a << 24;
    }

    /// <summary>The texels with any coverage and one texel round them (filtering reads it), top-down, within the image.</summary>
    private static unsafe (int X, int Y, int W, int H) Cover(uint* drawn, int w, int h, int stride)
    {
        int left = w, right = -1, top = h, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            var row = drawn + (long)(h - 1 - y) * stride;
            var first = -1;
            for (var x = 0; x < w; x++)
                if (row[x] >> 24 != 0) { first = x; break; }
            if (first < 0) continue;
            var last = w - 1;
            while (row[last] >> 24 == 0) last--;
            if (first < left) left = first;
            if (last > right) right = last;
            if (y < top) top = y;
            bottom = y;
        }
        if (right < 0) return (0, 0, Math.Min(w, 2), Math.Min(h, 2)); // nothing drawn: a token clear patch
        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        right = Math.Min(w - 1, right + 1);
        bottom = Math.Min(h - 1, bottom + 1);
        return (left, top, right - left + 1, bottom - top + 1);
    }
}
