using System.Globalization;
using System.Text.RegularExpressions;

namespace Zentarra.Game.Play.Levels;

/// <summary>
/// Checks a folder of level texts: every "Level*.txt" must be named LevelN.txt, be well formed, and
/// the numbers must run from 1 without a gap (the level select offers them by number).
/// </summary>
public static partial class LevelFolderCheck
{
    /// <summary>The shipped level texts, copied next to the game's binaries.</summary>
    public static string ShippedDirectory => Path.Combine(AppContext.BaseDirectory, "Resources", "Levels");

    /// <summary>For the command line: the report's lines and exit code 0 when clean, 1 otherwise.</summary>
    public static (IReadOnlyList<string> Lines, int ExitCode) Run(string? directory = null)
    {
        var report = Check(directory ?? ShippedDirectory);
        return (report.Lines, report.IsClean ? 0 : 1);
    }

    public static LevelFolderReport Check(string directory)
    {
        if (!Directory.Exists(directory))
            return new([new(directory, null, null, null, "no such directory")], 0);

        var problems = new LevelFolderReport.Builder();
        var levels = new SortedDictionary<int, string>();
        try
        {
            // Every entry, not only files: a folder or pipe named like a level is reported, not skipped.
            foreach (var path in Directory.EnumerateFileSystemEntries(directory, "Level*.txt"))
            {
                var file = Path.GetFileName(path);
                var match = LevelFileName().Match(file);
                if (!match.Success || !int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                    problems.Add(new(file, null, null, null, "not a level file name: expected LevelN.txt with N from 1, no leading zeros"));
                else
                    levels[number] = path;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add(new(directory, null, null, null, $"cannot be listed: {e.Message}"));
        }

        if (levels.Count == 0 && problems.Count == 0)
            problems.Add(new(directory, null, null, null, "no level files (Level1.txt, Level2.txt, ...)"));

        // Walk the files there are, not every number up to the highest: a gap is one line however wide.
        var last = levels.Count == 0 ? 0 : levels.Keys.Max();
        var expected = 1;
        foreach (var (number, path) in levels)
        {
            if (number > expected) problems.Add(Gap(expected, number - 1, last));
            problems.AddRange(CheckFile(path, Path.GetFileName(path)));
            expected = number + 1;
        }
        return problems.Build(levels.Count);
    }

    private static LevelProblem Gap(int first, int lastMissing, int last)
    {
        var message = $"missing: levels must be numbered 1 to {last} without gaps";
        if (first == lastMissing) return new($"Level{first}.txt", null, null, null, message);
        var count = (lastMissing - first + 1).ToString(CultureInfo.InvariantCulture);
        return new($"Level{first}.txt to Level{lastMissing}.txt", null, null, null, $"{count} files {message}");
    }

    private static IReadOnlyList<LevelProblem> CheckFile(string path, string file)
    {
        if (!LevelFile.TryRead(path, out var text, out var problem))
            return [new(file, null, null, null, problem)];
        return LevelText.Validate(text, file);
    }

    [GeneratedRegex(@"^Level([1-9][0-9]{0,8})\.txt$")]
    private static partial Regex LevelFileName();
}
