/*
 * Encodes a short clip as a WAV file and reads the bytes back, checking each header field at its
 * fixed offset and then the samples, which follow the 44-byte header as little-endian 16-bit
 * values.
 */
using System.Buffers.Binary;
using System.Text;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Platform.Tests.Audio.Synthesis;

public class WavEncoderTests
{
    [Fact]
    public void Writes_a_16_bit_mono_pcm_header_and_every_sample()
    {
        // Covers silence, full scale on both sides, values beyond it, and NaN.
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 2f, -3f, float.NaN, 0.25f];
        byte[] wav = WavEncoder.Encode(AudioClip.FromSamples("test", samples, 22050));
        var span = wav.AsSpan();

        Assert.Equal(44 + samples.Length * 2, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: nine samples make 62 bytes, so it reads
        // 54.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));  // bytes per second
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));      // block align
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));

        // Samples scale by 32767 and round: 0.5 gives 16383.5 and becomes 16384, 0.25 gives
        // 8191.75 and becomes 8192. Full scale is 32767 either way, so -32768 does not appear.
        short[] decoded = Enumerable.Range(0, samples.Length)
            .Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i)))
            .ToArray();
        // Out-of-range samples are clamped rather than wrapped round; NaN becomes silence.
        Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32767, 32767, -32767, 0, 8192 }, decoded);
    }
}
