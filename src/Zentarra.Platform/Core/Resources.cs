using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.IO;

namespace Zentarra.Platform.Core;

/// <summary>
/// Text resources by path ("Levels/Level7" is Resources/Levels/Level7.txt beside the executable).
/// A run may replace any path with other text (the scripted driver's "resource" command).
/// </summary>
public static class Resources
{
    /// <summary>Largest text resource read, from the game's folder or a script's `resource`; far above any the game ships.</summary>
    public const int MaxTextBytes = 1 << 20;

    /// <summary>The text of a resource, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        var host = GameHost.Current ?? throw new InvalidOperationException("No game host is running.");
        if (host.ResourceOverrides.TryGetValue(path, out var text)) return text;
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path)) return null;
        var file = Path.Combine(host.Options.ResourceRoot, path + ".txt");
        if (!File.Exists(file) && !Directory.Exists(file)) return null;
        if (BoundedTextFile.TryRead(file, MaxTextBytes, out var read, out var problem)) return read;
        Log.Warn($"Resource \"{path}\" ({file}) {problem}");
        return null;
    }
}
