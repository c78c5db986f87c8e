namespace Zentarra.Desktop.Bench;

/// <summary>The middle of a few runs' figures: what the process-level measures report.</summary>
public static class Medians
{
    /// <summary>The median (the mean of the middle two for an even count); sorts the list in place.</summary>
    public static double Of(List<double> values)
    {
        if (values.Count == 0) throw new ArgumentException("No figures to take the median of.", nameof(values));
        values.Sort();
        var n = values.Count;
        return n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) / 2;
    }
}
