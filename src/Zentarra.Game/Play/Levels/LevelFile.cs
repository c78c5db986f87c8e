using System.Diagnostics.CodeAnalysis;
using Zentarra.Platform.IO;

namespace Zentarra.Game.Play.Levels;

/// <summary>Reading a level text from a file: only a regular file, and only up to <see cref="MaxBytes"/>.</summary>
public static class LevelFile
{
    /// <summary>
    /// 64 KiB: about 1,490 full rows of 11 cells, well over a hundred times the largest shipped level
    /// (8 rows, 399 bytes), and a board that still builds in a moment.
    /// </summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The text, or false and a problem worded to follow the file's name.</summary>
    public static bool TryRead(string path, [NotNullWhen(true)] out string? text, [NotNullWhen(false)] out string? problem) =>
        BoundedTextFile.TryRead(path, MaxBytes, out text, out problem);
}
