namespace Zentarra.Platform.Diagnostics;

/// <summary>
/// The diagnostic log. Every line goes to each registered sink (console, log file) and into a
/// bounded in-memory list that tests and the scripted driver read back.
/// </summary>
public static class Log
{
    private const int MaxKeptLines = 20000;
    private static readonly List<string> lines = new();
    private static readonly List<Action<string>> sinks = new();
    private static readonly object gate = new();

    /// <summary>Lines written since the last <see cref="Reset"/> (oldest dropped past a bound).</summary>
    public static IReadOnlyList<string> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    public static int Count { get { lock (gate) return lines.Count; } }

    public static void Write(string line)
    {
        Action<string>[] targets;
        lock (gate)
        {
            if (lines.Count >= MaxKeptLines) lines.RemoveRange(0, MaxKeptLines / 4);
            lines.Add(line);
            targets = sinks.ToArray();
        }
        foreach (var sink in targets)
        {
            try { sink(line); } catch { /* a broken sink never stops the game */ }
        }
    }

    public static void AddSink(Action<string> sink) { lock (gate) sinks.Add(sink); }
    public static void RemoveSink(Action<string> sink) { lock (gate) sinks.Remove(sink); }

    /// <summary>Forgets kept lines and sinks; a fresh host starts from here.</summary>
    public static void Reset()
    {
        lock (gate) { lines.Clear(); sinks.Clear(); }
    }

    public static void ClearLines() { lock (gate) lines.Clear(); }
}
