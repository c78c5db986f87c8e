namespace Zentarra.Platform.Diagnostics;

/// <summary>Log lines kept in memory for reading back, the oldest dropped past a bound; safe across threads.</summary>
public sealed class LogLines
{
    private const int MaxKept = 20000;
    private readonly List<string> lines = new();

    public int Count { get { lock (lines) return lines.Count; } }

    public IReadOnlyList<string> Snapshot() { lock (lines) return lines.ToArray(); }

    internal void Add(string line)
    {
        lock (lines)
        {
            if (lines.Count >= MaxKept) lines.RemoveRange(0, MaxKept / 4);
            lines.Add(line);
        }
    }

    public void Clear() { lock (lines) lines.Clear(); }
}
