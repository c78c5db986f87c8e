/*
 * Checks LoopStream.Fill, which copies samples into a chunk from a given position, wraps round at
 * the clip's end and returns the position where the next chunk starts.
 */
using Zentarra.Desktop.Audio;

namespace Zentarra.Desktop.Tests.Audio;

public class LoopStreamTests
{
    [Theory]
    [InlineData(new short[] { 1, 2, 3 }, 0, new short[] { 1, 2, 3, 1, 2, 3, 1 }, 1)]  // joins end to start
    [InlineData(new short[] { 1, 2, 3 }, 2, new short[] { 3, 1 }, 1)]                    // goes on where it was
    [InlineData(new short[] { 7 }, 0, new short[] { 7, 7, 7 }, 0)]
    [InlineData(new short[0], 0, new short[] { 0, 0, 0, 0 }, 0)]                        // no samples: silence, no endless loop
    public void A_chunk_is_the_clip_looped_from_the_position(short[] pcm, int position, short[] expected, int next)
    {
        var chunk = new short[expected.Length];
        // Filled with a value no row expects, so the empty clip's row passes only if Fill really
        // writes the zeros.
        Array.Fill(chunk, (short)99);

        var after = LoopStream.Fill(chunk, pcm, position);

        Assert.Equal(expected, chunk);
        Assert.Equal(next, after);
    }
}
