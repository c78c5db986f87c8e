using Zentarra.Game.Play.Levels;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra check-levels [DIR]` and `zentarra generate-levels DIR [--seed S]`.</summary>
internal static class LevelCommands
{
    public static int Check(string? directory, TextWriter output)
    {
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
