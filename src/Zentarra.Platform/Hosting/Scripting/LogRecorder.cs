using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// Keeps every log line the script's game writes (the engine's own list is bounded and may be
/// cleared) and where the last matching expect-log stopped. Sinks hear every thread, so lines of
/// other games running beside this one in the process are left out: a line counts when it is
/// written while a host of this script's game is current, from its very start.
/// </summary>
internal sealed class LogRecorder : IDisposable
{
    private readonly List<string> lines = new();
    private readonly object gate = new();
    private readonly Action<string> sink;
    private int cursor;

    public LogRecorder(GameApp app)
    {
        sink = line =>
        {
            if (GameHost.Current?.App != app) return;
            lock (gate) lines.Add(line);
        };
        Log.AddSink(sink);
    }

    public int Count { get { lock (gate) return lines.Count; } }

    /// <summary>Finds a line equal to <paramref name="text"/> after the previous match and moves past it.</summary>
    public bool TakeNext(string text)
    {
        lock (gate)
        {
            var index = lines.IndexOf(text, cursor);
            if (index < 0) return false;
            cursor = index + 1;
            return true;
        }
    }

    /// <summary>Lines written since the previous match.</summary>
    public int UnmatchedCount { get { lock (gate) return lines.Count - cursor; } }

    public void Dispose() => Log.RemoveSink(sink);
}
