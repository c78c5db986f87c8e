using System.Runtime.CompilerServices;

namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// Single-cycle waveforms evaluated at a phase measured in cycles (0 … 1).
/// Sine comes from a table because it is called tens of millions of times per start-up;
/// square and saw use a polynomial band-limited step so high notes do not alias harshly.
/// </summary>
public static class Oscillator
{
    private const int TableSize = 4096;
    private static readonly float[] SineTable = BuildSineTable();

    public static float Sine(double phase) => SineAt(Wrap(phase));

    public static float Triangle(double phase) => TriangleAt(Wrap(phase));

    /// <param name="increment">Phase advance per sample (frequency / sample rate), used to smooth the jump.</param>
    public static float Saw(double phase, double increment) => SawAt(Wrap(phase), increment);

    /// <param name="pulseWidth">Fraction of the cycle spent high, 0.5 for a plain square.</param>
    public static float Square(double phase, double increment, double pulseWidth = 0.5) =>
        SquareAt(Wrap(phase), increment, pulseWidth);

    // The "At" forms take a phase already in 0 … 1; the renderer keeps its phase wrapped and calls these.

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float SineAt(double p)
    {
        double position = p * TableSize;
        int index = (int)position;
        float fraction = (float)(position - index);
        float a = SineTable[index];
        return a + (SineTable[index + 1] - a) * fraction;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float TriangleAt(double p) => (float)(p < 0.5 ? 4.0 * p - 1.0 : 3.0 - 4.0 * p);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float SawAt(double p, double increment) => (float)(2.0 * p - 1.0 - PolyBlep(p, increment));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float SquareAt(double p, double increment, double pulseWidth)
    {
        double value = p < pulseWidth ? 1.0 : -1.0;
        value += PolyBlep(p, increment);
        double shifted = p - pulseWidth;
        if (shifted < 0)
            shifted += 1.0;
        value -= PolyBlep(shifted, increment);
        return (float)value;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double PolyBlep(double p, double dt)
    {
        if (dt <= 0 || dt >= 1)
            return 0;
        if (p < dt)
        {
            double t = p / dt;
            return t + t - t * t - 1.0;
        }
        if (p > 1.0 - dt)
        {
            double t = (p - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }

    private static float[] BuildSineTable()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++)
            table[i] = (float)Math.Sin(2.0 * Math.PI * i / TableSize);
        return table;
    }
}
