using Zentarra.Game.Play.Levels;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra check-levels [DIR]` and `zentarra generate-levels DIR [--seed S]`.</summary>
internal static class LevelCommands
{
    /// <summary>Exit code 0 when every level is sound, 1 on problems; 2 for a folder that is not there, like any file a command cannot read.</summary>
    public static int Check(string? directory, TextWriter output, TextWriter error)
    {
        if (directory != null && !Directory.Exists(directory))
        {
            error.WriteLine($"The level folder \"{directory}\" does not exist.");
            return ExitCodes.Error;
        }
        var (lines, exitCode) = LevelFolderCheck.Run(directory);
        foreach (var line in lines) output.WriteLine(line);
        return exitCode;
    }

    public static int Generate(string directory, int seed, TextWriter output, TextWriter error)
    {
        IReadOnlyList<string> written;
        try
        {
            written = LevelGenerator.WriteAll(directory, seed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The level files cannot be written to \"{directory}\": {e.Message}");
            return ExitCodes.Error;
        }
        output.WriteLine($"Wrote {written.Count} level files to {Path.GetFullPath(directory)} (seed {seed})");
        return ExitCodes.Success;
    }
}
