namespace Zentarra.Desktop.CommandLine;

/// <summary>A file a command will write at its end, checked at its start, so a bad place is said before the work.</summary>
internal static class OutputFile
{
    /// <summary>
    /// Why the file cannot be written, found by opening it for writing. The check leaves nothing
    /// behind: a file that was not there and the folders made for it are removed again, so a command
    /// that fails later has not changed the disk; the writer makes the folders (<see cref="CreateFolderOf"/>).
    /// </summary>
    public static string? Problem(string file)
    {
        var path = Path.GetFullPath(file);
        if (Directory.Exists(path)) return "it is a folder";
        var folder = Path.GetDirectoryName(path)!;
        var missing = MissingFolders(folder);
        try
        {
            Directory.CreateDirectory(folder);
            var existed = File.Exists(path);
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        finally
        {
            foreach (var made in missing) RemoveIfEmpty(made);
        }
    }

    /// <summary>Makes the folders the file goes in, at the moment it is really written.</summary>
    public static void CreateFolderOf(string file) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);

    /// <summary>The folders of this path that do not exist yet, deepest first.</summary>
    private static List<string> MissingFolders(string folder)
    {
        var missing = new List<string>();
        for (var f = folder; !string.IsNullOrEmpty(f) && !Directory.Exists(f) && !File.Exists(f); f = Path.GetDirectoryName(f))
            missing.Add(f);
        return missing;
    }

    private static void RemoveIfEmpty(string folder)
    {
        try
        {
            if (Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any()) Directory.Delete(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left as it is: the check must not fail the command over a folder it could not tidy.
        }
    }
}
