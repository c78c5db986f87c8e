using System.Diagnostics;

namespace Zentarra.Desktop.Bench;

/// <summary>Per-frame times of a measured run, kept in a fixed array so that recording allocates nothing.</summary>
public sealed class FrameTimes(int capacity)
{
    private readonly long[] ticks = new long[capacity];
    private int count;

    public int Count => count;

    public void Add(long elapsedTicks)
    {
        if (count < ticks.Length) ticks[count++] = elapsedTicks;
    }

    public double MedianMs => PercentileMs(0.5);
    public double P99Ms => PercentileMs(0.99);

    /// <summary>The nearest-rank percentile in milliseconds.</summary>
    public double PercentileMs(double fraction)
    {
        if (count == 0) return 0;
        var sorted = ticks.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(fraction * count) - 1;
        return sorted[Math.Clamp(rank, 0, count - 1)] * 1000.0 / Stopwatch.Frequency;
    }
}
