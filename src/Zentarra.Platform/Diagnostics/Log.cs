using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Diagnostics;

/// <summary>
/// The diagnostic log. Every line goes to each registered sink whose level it reaches (the console
/// takes warnings and errors, the log file everything) and is kept in
/// memory for tests and the scripted driver to read back: with the running host's lines when a
/// host is current (so hosts side by side keep their lines apart), else with the process's own.
/// </summary>
public static class Log
{
    private static readonly LogLines withoutHost = new();
    private static readonly List<(Action<string> Sink, LogLevel Minimum)> sinks = new();
    private static readonly object gate = new();

    private static LogLines Kept => GameHost.Current?.LogLines ?? withoutHost;

    /// <summary>Lines kept since the last clear (oldest dropped past a bound).</summary>
    public static IReadOnlyList<string> Lines => Kept.Snapshot();

    public static int Count => Kept.Count;

    /// <summary>A line about what the game did.</summary>
    public static void Write(string line) => Write(line, LogLevel.Info);

    /// <summary>A line about something from outside that the game went on without.</summary>
    public static void Warn(string line) => Write(line, LogLevel.Warning);

    /// <summary>A line about a fault caught in the game's own code.</summary>
    public static void Error(string line) => Write(line, LogLevel.Error);

    public static void Write(string line, LogLevel level)
    {
        Kept.Add(line);
        (Action<string> Sink, LogLevel Minimum)[] targets;
        lock (gate) targets = sinks.ToArray();
        foreach (var (sink, minimum) in targets)
        {
            if (level < minimum) continue;
            try { sink(line); } catch { /* a broken sink never stops the game */ }
        }
    }

    /// <summary>Adds a sink for the lines of at least <paramref name="minimum"/>.</summary>
    public static void AddSink(Action<string> sink, LogLevel minimum = LogLevel.Info) { lock (gate) sinks.Add((sink, minimum)); }

    public static void RemoveSink(Action<string> sink) { lock (gate) sinks.RemoveAll(s => s.Sink == sink); }

    /// <summary>Forgets the kept lines in reach and every sink.</summary>
    public static void Reset()
    {
        Kept.Clear();
        lock (gate) sinks.Clear();
    }

    public static void ClearLines() => Kept.Clear();
}
