using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Zentarra.Platform.IO;

/// <summary>
/// Reads a text file that comes from outside (a level, a script) within bounds: only a regular file,
/// only up to a size, so a pipe, a device or a huge file gives a clear problem instead of a hang or
/// an exhausted memory. The text is decoded as File.ReadAllText does (UTF-8 unless a byte-order mark
/// says otherwise).
/// </summary>
public static class BoundedTextFile
{
    /// <summary>
    /// The text, or false and a problem worded to follow the file's name ("does not exist",
    /// "is a folder, not a file", "is too large: …").
    /// </summary>
    public static bool TryRead(string path, long maxBytes, [NotNullWhen(true)] out string? text, [NotNullWhen(false)] out string? problem)
    {
        text = null;
        var (kind, size) = FileKinds.Of(path);
        problem = kind switch
        {
            FileKind.Missing => "does not exist",
            FileKind.Directory => "is a folder, not a file",
            FileKind.Special => "is not a regular file (a pipe, device or socket)",
            _ => size > maxBytes ? TooLarge(size, maxBytes) : null,
        };
        if (problem != null) return false;

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            // The size may have grown since it was asked for: never read more than the bound.
            var bytes = new byte[Math.Min(size, maxBytes) + 1];
            var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (read > maxBytes)
            {
                problem = string.Create(CultureInfo.InvariantCulture, $"is too large: more than {maxBytes} bytes, at most {maxBytes} are read");
                return false;
            }
            using var reader = new StreamReader(new MemoryStream(bytes, 0, read), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            text = reader.ReadToEnd();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "cannot be read: " + e.Message;
            return false;
        }
    }

    private static string TooLarge(long size, long maxBytes) =>
        string.Create(CultureInfo.InvariantCulture, $"is too large: {size} bytes, at most {maxBytes} are read");
}
