namespace Zentarra.Game.Play.Launcher;

/// <summary>The ball-count texts ("50x"), made once per number so per-frame label updates allocate nothing.</summary>
public static class CountLabels
{
    private static readonly Dictionary<int, string> cache = new();

    public static string Of(int count)
    {
        if (!cache.TryGetValue(count, out var text)) cache[count] = text = count + "x";
        return text;
    }
}
