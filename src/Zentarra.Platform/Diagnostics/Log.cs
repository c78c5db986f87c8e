using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Diagnostics;

/// <summary>
/// The diagnostic log. Every line goes to each registered sink (console, log file) and is kept in
/// memory for tests and the scripted driver to read back: with the running host's lines when a
/// host is current (so hosts side by side keep their lines apart), else with the process's own.
/// </summary>
public static class Log
{
    private static readonly LogLines withoutHost = new();
    private static readonly List<Action<string>> sinks = new();
    private static readonly object gate = new();

    private static LogLines Kept => GameHost.Current?.LogLines ?? withoutHost;

    /// <summary>Lines kept since the last clear (oldest dropped past a bound).</summary>
    public static IReadOnlyList<string> Lines => Kept.Snapshot();

    public static int Count => Kept.Count;

    public static void Write(string line)
    {
        Kept.Add(line);
        Action<string>[] targets;
        lock (gate) targets = sinks.ToArray();
        foreach (var sink in targets)
        {
            try { sink(line); } catch { /* a broken sink never stops the game */ }
        }
    }

    public static void AddSink(Action<string> sink) { lock (gate) sinks.Add(sink); }
    public static void RemoveSink(Action<string> sink) { lock (gate) sinks.Remove(sink); }

    /// <summary>Forgets the kept lines in reach and every sink.</summary>
    public static void Reset()
    {
        Kept.Clear();
        lock (gate) sinks.Clear();
    }

    public static void ClearLines() => Kept.Clear();
}
