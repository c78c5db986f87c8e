/*
 * Boils a run of samples down to a single level (largest magnitude, root mean square or average)
 * in one stateless pass, with 0 for an empty span.
 */
namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>Level measurements of a run of samples.</summary>
public static class SignalLevels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0;
        double sum = 0;
        // Squares and sums in double, so quiet samples late in a long run still count.
        foreach (float s in samples)
            sum += (double)s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    public static double Mean(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0;
        double sum = 0;
        foreach (float s in samples)
            sum += s;
        return sum / samples.Length;
    }
}
