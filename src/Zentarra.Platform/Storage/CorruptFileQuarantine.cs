namespace Zentarra.Platform.Storage;

/// <summary>
/// Moves a damaged database and its -wal/-shm companions out of the way under one dated name, so
/// a fresh file can start and the old one is kept for inspection.
/// </summary>
internal static class CorruptFileQuarantine
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>Returns the new path of the main file, e.g. "prefs.db.corrupt-20261222T211500Z".</summary>
    public static string MoveAside(string path, DateTimeOffset utcNow)
    {
        var aside = FreeName($"{path}.corrupt-{utcNow.UtcDateTime:yyyyMMdd'T'HHmmss'Z'}");
        File.Move(path, aside);
        // The companions go too: a stale -wal left beside a fresh file could be replayed into it.
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    private static string FreeName(string wanted)
    {
        var name = wanted;
        for (var n = 2; File.Exists(name) || Companions.Any(s => File.Exists(name + s)); n++)
            name = $"{wanted}-{n}";
        return name;
    }
}
