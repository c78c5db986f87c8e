namespace Zentarra.Platform.Tests.Audio.Synthesis;

/// <summary>Small measurements the synthesis tests reason with.</summary>
internal static class SignalProbe
{
    /// <summary>Upward zero crossings per second over a stretch: the frequency of a plain periodic wave.</summary>
    public static double Frequency(float[] samples, int sampleRate, int from, int count)
    {
        int crossings = 0;
        for (int i = from + 1; i < from + count; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
                crossings++;
        }
        return crossings * (double)sampleRate / count;
    }

    public static double Rms(float[] samples, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++)
            sum += samples[i] * samples[i];
        return Math.Sqrt(sum / count);
    }
}
