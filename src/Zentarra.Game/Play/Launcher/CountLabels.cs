using System.Collections.Concurrent;

namespace Zentarra.Game.Play.Launcher;

/// <summary>The ball-count texts ("50x"), made once per number so per-frame label updates allocate nothing.</summary>
public static class CountLabels
{
    // Shared by every host in the process, some on other threads.
    private static readonly ConcurrentDictionary<int, string> cache = new();

    public static string Of(int count) =>
        cache.TryGetValue(count, out var text) ? text : cache.GetOrAdd(count, static n => n + "x");
}
