namespace Zentarra.Desktop.CommandLine;

/// <summary>A file a command will write at its end, checked at its start, so a bad place is said before the work.</summary>
internal static class OutputFile
{
    /// <summary>Why the file cannot be written, found by opening it for writing (and removing it again when it was not there).</summary>
    public static string? Problem(string file)
    {
        var path = Path.GetFullPath(file);
        if (Directory.Exists(path)) return "it is a folder";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var existed = File.Exists(path);
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
