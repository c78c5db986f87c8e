using System.Runtime.CompilerServices;

namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// A feedback delay: each repeat comes <c>delay</c> seconds after the last, <c>feedback</c> times as loud.
/// On a looping buffer the repeats wrap round the ring; on other buffers the tail ends with the
/// buffer, so leave room for it.
/// </summary>
public static class Echo
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(SoundBuffer buffer, double delaySeconds, float feedback, float wet)
    {
        float[] samples = buffer.Samples;
        int length = samples.Length;
        int delay = buffer.ToIndex(delaySeconds);
        if (delay <= 0 || delay >= length || wet == 0)
            return;

        var repeats = new float[length];
        // Each repeat reads only what lies a whole delay back, so blocks shorter than the delay are independent.
        for (int i = delay; i < length; i += delay)
        {
            int count = Math.Min(delay, length - i);
            Mixer.AddScaled(repeats.AsSpan(i, count), samples.AsSpan(i - delay, count), 1f);
            Mixer.AddScaled(repeats.AsSpan(i, count), repeats.AsSpan(i - delay, count), feedback);
        }

        if (buffer.IsLoop)
        {
            // The first pass missed the repeats that cross the loop point. Going round again from the
            // start adds them; after a few delays what is still missing has died away below hearing.
            int settle = (int)Math.Min(length, delay * (RepeatsUntilInaudible(feedback) + 1L));
            for (int i = 0; i < settle; i++)
            {
                int source = i >= delay ? i - delay : i - delay + length;
                repeats[i] = samples[source] + feedback * repeats[source];
            }
        }

        Mixer.AddScaled(samples, repeats, wet);
    }

    private static int RepeatsUntilInaudible(float feedback)
    {
        float f = Math.Abs(feedback);
        if (f < 1e-6f)
            return 1;
        if (f >= 1f)
            return int.MaxValue / 2;
        return (int)Math.Ceiling(Math.Log(1e-6) / Math.Log(f));
    }
}
