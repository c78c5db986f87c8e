namespace Zentarra.Platform.Audio;

/// <summary>The one conversion between float samples (-1 … 1) and the 16-bit samples clips hold.</summary>
public static class Pcm16
{
    public const float FullScale = short.MaxValue;

    /// <summary>Out-of-range samples are clamped rather than wrapped round; NaN becomes silence.</summary>
    public static short From(float sample)
    {
        float s = float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
        return (short)Math.Round(s * FullScale);
    }

    public static short[] From(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = From(samples[i]);
        return pcm;
    }

    public static float ToFloat(short sample) => sample / FullScale;

    public static float[] ToFloats(ReadOnlySpan<short> pcm)
    {
        var samples = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) samples[i] = ToFloat(pcm[i]);
        return samples;
    }
}
