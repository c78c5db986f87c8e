/*
 * Runs BakedTexels.Finish on generated drawings and compares the area and texels it returns with a
 * slow reference, PlainSteps, or with a second run of Finish. The Drawings table feeds both
 * theories, and each name in it selects a coverage formula in Draw. Finish returns images in
 * unmanaged memory, so each test frees its own in a finally block.
 */
using Raylib_cs;
using Zentarra.Desktop.Rendering;

namespace Zentarra.Desktop.Tests.Rendering;

/// <summary>
/// The baker's one-pass finish against the plain steps it stands for, on drawn texels made up here:
/// turn upright, divide colour by coverage everywhere, give clear texels a covered neighbour's
/// colour, then cut to the covered texels and one texel round them.
/// </summary>
public sealed class BakedTexelsTests
{
    /// <summary>
    /// A name without an arm of its own in Draw gets the blob, which is how the uncut blob row
    /// shares its shape with the first row. Only the last value, trim, decides whether the result
    /// is cut.
    /// </summary>
    public static TheoryData<string, int, int, bool> Drawings => new()
    {
        { "blob off centre", 40, 30, true },
        { "blob off centre, uncut", 40, 30, false },
        { "art touching every edge", 17, 23, true },
        { "one covered texel", 9, 7, true },
        { "nothing drawn", 12, 12, true },
        { "nothing drawn, uncut", 5, 4, false },
        { "large, finished in bands", 620, 410, true },
    };

    [Theory]
    [MemberData(nameof(Drawings))]
    public unsafe void The_finish_gives_what_the_plain_steps_give(string drawing, int w, int h, bool trim)
    {
        var drawn = Draw(drawing, w, h);
        var (expected, ex, ey, ew, eh) = PlainSteps(drawn, w, h, trim);
        BakedTexels.Cut cut;
        fixed (uint* texels = drawn) cut = BakedTexels.Finish(texels, w, h, trim);
        try
        {
            Assert.Equal(new Rectangle(ex, ey, ew, eh), cut.Area);
            // The size has to match before the next line reads ew * eh texels through a raw
            // pointer, or that read could run past the image.
            Assert.Equal((ew, eh), (cut.Image.Width, cut.Image.Height));
            var got = new ReadOnlySpan<uint>(cut.Image.Data, ew * eh).ToArray();
            Assert.Equal(expected, got);
        }
        finally
        {
            Raylib.UnloadImage(cut.Image);
        }
    }

    /// <summary>
    /// The same drawing as one of several baked side by side: set in a larger image among covered
    /// texels, which neither the cut nor the neighbour fill may reach into.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawings))]
    public unsafe void A_drawing_among_others_finishes_as_it_does_alone(string drawing, int w, int h, bool trim)
    {
        var drawn = Draw(drawing, w, h);
        // The drawing gets 3 foreign columns on its left and 6 on its right, 2 foreign rows before
        // it and 3 after, all opaque, so a read past its bounds finds a covered texel.
        const int left = 3, below = 2;
        var stride = w + 9;
        var sheet = Enumerable.Repeat(0xFF336699u, stride * (h + 5)).ToArray();
        for (var y = 0; y < h; y++) Array.Copy(drawn, y * w, sheet, (y + below) * stride + left, w);
        BakedTexels.Cut alone, among;
        fixed (uint* texels = drawn) alone = BakedTexels.Finish(texels, w, h, trim);
        // The pointer starts at the drawing's own first texel, and the stride gives the step from
        // row to row, which here is larger than w.
        fixed (uint* texels = sheet) among = BakedTexels.Finish(texels + below * stride + left, w, h, trim, stride);
        try
        {
            // Equal areas also mean that the cut is given relative to the drawing, not to the
            // sheet.
            Assert.Equal(alone.Area, among.Area);
            var count = alone.Image.Width * alone.Image.Height;
            Assert.Equal(new ReadOnlySpan<uint>(alone.Image.Data, count).ToArray(), new ReadOnlySpan<uint>(among.Image.Data, count).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(alone.Image);
            Raylib.UnloadImage(among.Image);
        }
    }

    /// <summary>Bottom-up rows of colour × coverage: opaque inside, partly covered rims, clear round it.</summary>
    private static uint[] Draw(string drawing, int w, int h)
    {
        var texels = new uint[w * h];
        // The seed depends only on the name's length and the width, so a case has the same texels
        // in every run and in both theories.
        var random = new Random(drawing.Length * 31 + w);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // The discs are opaque up to one texel inside their radius and fade to clear at
                // it: the blob is full within 7 of (25, 12) and gone at 8.
                var covered = drawing switch
                {
                    "nothing drawn" or "nothing drawn, uncut" => 0.0,
                    "one covered texel" => x == 6 && y == 2 ? 0.5 : 0,
                    "art touching every edge" => x == 0 || y == 0 || x == w - 1 || y == h - 1 || (x + y) % 5 == 0 ? 0.3 + 0.7 * random.NextDouble() : 0,
                    // A disc wider than a band is tall, with clear holes to fill from neighbours in other bands.
                    "large, finished in bands" => (x * 7 + y * 3) % 11 == 0 ? 0
                        : Math.Clamp(195 - Math.Sqrt((x - 310.0) * (x - 310.0) + (y - 205.0) * (y - 205.0)), 0, 1),
                    _ => Math.Clamp(8 - Math.Sqrt((x - 25.0) * (x - 25.0) + (y - 12.0) * (y - 12.0)), 0, 1),
                };
                var a = (uint)Math.Round(covered * 255);
                // Scaling by the coverage keeps each channel at or below alpha, as premultiplied
                // colour must be: with a = 128 the highest possible value is 255 * 128 / 255 =
                // 128.
                uint Channel() => (uint)(random.Next(256) * a / 255);
                texels[y * w + x] = a == 0 ? 0 : Channel() | Channel() << 8 | Channel() << 16 | a << 24;
            }
        return texels;
    }

    /// <summary>
    /// The reference does each step in a pass of its own over the whole image, so every rule can be
    /// read and changed separately.
    /// </summary>
    private static (uint[] Texels, int X, int Y, int W, int H) PlainSteps(uint[] drawn, int w, int h, bool trim)
    {
        var image = new uint[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                image[y * w + x] = BakedTexels.Straight(drawn[(h - 1 - y) * w + x]);
        // Neighbours are read from image and results written to filled, so a colour moves one
        // texel only and does not spread on from a texel just filled.
        var filled = (uint[])image.Clone();
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (image[y * w + x] >> 24 != 0) continue;
                // The order left, right, above, below settles which colour wins when several
                // neighbours are covered; -1 marks a neighbour outside the image.
                int[] around = [x > 0 ? y * w + x - 1 : -1, x < w - 1 ? y * w + x + 1 : -1, y > 0 ? (y - 1) * w + x : -1, y < h - 1 ? (y + 1) * w + x : -1];
                foreach (var n in around)
                    if (n >= 0 && image[n] >> 24 != 0) { filled[y * w + x] = image[n] & 0x00FFFFFF; break; }
            }

        // These starting values lie outside the image, so right stays -1 when no texel is covered,
        // and the trimmed area then becomes at most 2 × 2.
        int left = w, right = -1, top = h, bottom = -1;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (image[y * w + x] >> 24 != 0)
                {
                    left = Math.Min(left, x); right = Math.Max(right, x);
                    top = Math.Min(top, y); bottom = Math.Max(bottom, y);
                }
        (int X, int Y, int W, int H) area = !trim ? (0, 0, w, h)
            : right < 0 ? (0, 0, Math.Min(w, 2), Math.Min(h, 2))
            : (Math.Max(0, left - 1), Math.Max(0, top - 1), 0, 0);
        // For the one covered texel, drawn at x 6 in row 2 from the bottom of 7, the upright row
        // is 4, so the area starts at (5, 3) and is 3 × 3.
        if (trim && right >= 0) area = (area.X, area.Y, Math.Min(w - 1, right + 1) - area.X + 1, Math.Min(h - 1, bottom + 1) - area.Y + 1);

        var cut = new uint[area.W * area.H];
        for (var y = 0; y < area.H; y++)
            for (var x = 0; x < area.W; x++)
                cut[y * area.W + x] = filled[(area.Y + y) * w + area.X + x];
        return (cut, area.X, area.Y, area.W, area.H);
    }
}
