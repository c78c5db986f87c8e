namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// Gentle 6 dB-per-octave low- and high-pass filters, applied in place. On a looping buffer the filter
/// first settles on the end of the ring, so its state entering the first sample is the one the last
/// sample leaves and the loop point stays seamless; other buffers start from silence.
/// </summary>
public static class OnePoleFilter
{
    // The filter forgets its past within a few time constants; settling on this many is exact to ~1e-7.
    private const double SettlingTimeConstants = 16;

    public static void LowPass(SoundBuffer buffer, double cutoffHz) => Run(buffer, cutoffHz, highPass: false);

    public static void HighPass(SoundBuffer buffer, double cutoffHz) => Run(buffer, cutoffHz, highPass: true);

    /// <summary>A low-pass whose cutoff glides exponentially across the buffer (opening or closing a sound).</summary>
    public static void LowPassSweep(SoundBuffer buffer, double fromHz, double toHz)
    {
        float[] samples = buffer.Samples;
        double ratio = Math.Pow(toHz / fromHz, 1.0 / samples.Length);
        double cutoff = fromHz;
        double state = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            state += Coefficient(cutoff, buffer.SampleRate) * (samples[i] - state);
            samples[i] = (float)state;
            cutoff *= ratio;
        }
    }

    public static double Coefficient(double cutoffHz, int sampleRate) =>
        1.0 - Math.Exp(-2.0 * Math.PI * Math.Clamp(cutoffHz, 1.0, sampleRate * 0.49) / sampleRate);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Run(SoundBuffer buffer, double cutoffHz, bool highPass)
    {
        float[] samples = buffer.Samples;
        double a = Coefficient(cutoffHz, buffer.SampleRate);
        double state = 0;
        if (buffer.IsLoop)
        {
            int settle = (int)Math.Min(samples.Length, Math.Ceiling(SettlingTimeConstants / a));
            for (int i = samples.Length - settle; i < samples.Length; i++)
                state += a * (samples[i] - state);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float input = samples[i];
            state += a * (input - state);
            samples[i] = highPass ? input - (float)state : (float)state;
        }
    }
}
