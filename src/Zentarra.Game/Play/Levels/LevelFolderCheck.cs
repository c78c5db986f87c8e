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

        var problems = new List<LevelProblem>();
        var levels = new SortedDictionary<int, string>();
        foreach (var path in Directory.GetFiles(directory, "Level*.txt"))
        {
            var file = Path.GetFileName(path);
            var match = LevelFileName().Match(file);
            if (!match.Success || !int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                problems.Add(new(file, null, null, null, "not a level file name: expected LevelN.txt with N from 1, no leading zeros"));
            else
                levels[number] = path;
        }

        if (levels.Count == 0 && problems.Count == 0)
            problems.Add(new(directory, null, null, null, "no level files (Level1.txt, Level2.txt, ...)"));

        var last = levels.Count == 0 ? 0 : levels.Keys.Max();
        for (var number = 1; number <= last; number++)
        {
            var file = $"Level{number}.txt";
            if (!levels.TryGetValue(number, out var path))
            {
                problems.Add(new(file, null, null, null, $"missing: levels must be numbered 1 to {last} without gaps"));
                continue;
            }
            problems.AddRange(CheckFile(path, file));
        }
        return new(problems, levels.Count);
    }

    private static IReadOnlyList<LevelProblem> CheckFile(string path, string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [new(file, null, null, null, $"cannot be read: {e.Message}")];
        }
        return LevelText.Validate(text, file);
    }

    [GeneratedRegex(@"^Level([1-9][0-9]{0,8})\.txt$")]
    private static partial Regex LevelFileName();
}
