using System.Collections.Concurrent;
using System.Globalization;

namespace Zentarra.Game.LauncherMode;

/// <summary>The launcher's labels ("x10", "7"), made once per number so a volley's countdown allocates nothing.</summary>
public static class LauncherLabels
{
    // Shared by every host in the process, some on other threads.
    private static readonly ConcurrentDictionary<int, string> balls = new();
    private static readonly ConcurrentDictionary<int, string> moves = new();

    public static string Balls(int count) =>
        balls.TryGetValue(count, out var text) ? text : balls.GetOrAdd(count, static n => "x" + n.ToString(CultureInfo.InvariantCulture));

    public static string Moves(int count) =>
        moves.TryGetValue(count, out var text) ? text : moves.GetOrAdd(count, static n => n.ToString(CultureInfo.InvariantCulture));
}
