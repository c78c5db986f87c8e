using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>Combining buffers and shaping their overall level and edges.</summary>
public static class Mixer
{
    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from the given time, wrapping on a loop.</summary>
    public static void Mix(SoundBuffer target, SoundBuffer source, double atSeconds = 0, float gain = 1f)
    {
        if (source.SampleRate != target.SampleRate)
            throw new ArgumentException("Buffers must share a sample rate.", nameof(source));

        Span<float> dest = target.Samples;
        ReadOnlySpan<float> src = source.Samples;
        int start = target.ToIndex(atSeconds);
        if (!target.IsLoop)
        {
            int skip = Math.Max(0, -start);
            int from = Math.Max(0, start);
            int count = Math.Min(src.Length - skip, dest.Length - from);
            if (count > 0)
                AddScaled(dest.Slice(from, count), src.Slice(skip, count), gain);
            return;
        }

        // On a ring, lay the source down in pieces: up to the end of the ring, then again from its start.
        int index = ((start % dest.Length) + dest.Length) % dest.Length;
        int done = 0;
        while (done < src.Length)
        {
            int count = Math.Min(src.Length - done, dest.Length - index);
            AddScaled(dest.Slice(index, count), src.Slice(done, count), gain);
            done += count;
            index = 0;
        }
    }

    /// <summary>dest += src · gain, element by element, several at a time where the hardware allows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void AddScaled(Span<float> dest, ReadOnlySpan<float> src, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated && dest.Length >= Vector<float>.Count)
        {
            var g = new Vector<float>(gain);
            var d = MemoryMarshal.Cast<float, Vector<float>>(dest);
            var s = MemoryMarshal.Cast<float, Vector<float>>(src);
            for (int v = 0; v < d.Length; v++)
                d[v] += s[v] * g;
            i = d.Length * Vector<float>.Count;
        }
        for (; i < dest.Length; i++)
            dest[i] += src[i] * gain;
    }

    public static void Scale(SoundBuffer buffer, float gain)
    {
        float[] samples = buffer.Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static void NormalisePeak(SoundBuffer buffer, float peak)
    {
        float current = SignalLevels.Peak(buffer.Samples);
        if (current > 0)
            Scale(buffer, peak / current);
    }

    /// <summary>Removes any constant offset, which would thump when the sound starts and stops.</summary>
    public static void RemoveDc(SoundBuffer buffer)
    {
        float mean = (float)SignalLevels.Mean(buffer.Samples);
        float[] samples = buffer.Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] -= mean;
    }

    /// <summary>Linear fades at both ends so a one-shot starts and stops without a click.</summary>
    public static void FadeEdges(SoundBuffer buffer, double fadeInSeconds, double fadeOutSeconds)
    {
        float[] samples = buffer.Samples;
        int fadeIn = Math.Min(buffer.ToIndex(fadeInSeconds), samples.Length);
        int fadeOut = Math.Min(buffer.ToIndex(fadeOutSeconds), samples.Length);
        for (int i = 0; i < fadeIn; i++)
            samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= (float)i / fadeOut;
    }

    public static void Reverse(SoundBuffer buffer) => Array.Reverse(buffer.Samples);
}
