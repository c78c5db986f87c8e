using System.Diagnostics;
using Zentarra.Game.Play.Levels;
using Zentarra.Game.Play.Levels.Solving;

namespace Zentarra.Desktop.CommandLine;

/// <summary>
/// `zentarra solve N` (the bot plays one level, one JSON line) and `zentarra level-report` (every
/// level, several at once, each game on a host of its own in this process).
/// </summary>
internal static class SolveCommands
{
    public static int Solve(int level, int attempts, int seed, string? levelFile, bool trace, TextWriter output, TextWriter error)
    {
        if (attempts < 1) { error.WriteLine("--attempts must be at least 1"); return ExitCodes.Error; }
        string? text = null;
        if (levelFile != null)
        {
            if (!File.Exists(levelFile)) { error.WriteLine($"No level file {levelFile}"); return ExitCodes.Error; }
            text = File.ReadAllText(levelFile);
        }
        var result = Solver.Run(level, attempts, seed, text, trace ? error.WriteLine : null);
        output.WriteLine(result.ToJson());
        if (result.Error != null) return ExitCodes.Error;
        return result.Won ? ExitCodes.Success : ExitCodes.Failure;
    }

    public static int Report(string outFile, string? levelDir, int attempts, int seed, int jobs, TextWriter output, TextWriter error)
    {
        var directory = levelDir ?? LevelFolderCheck.ShippedDirectory;
        var levels = Enumerable.Range(1, LevelGenerator.LevelCount).ToList();
        var results = new SolveResult?[levels.Count + 1];
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, level =>
        {
            var file = Path.Combine(directory, $"Level{level}.txt");
            var result = SolveLevel(level, file, attempts, seed);
            results[level] = result;
            lock (output) output.WriteLine(result.ToJson());
        });

        var rows = levels.Select(level =>
        {
            var file = Path.Combine(directory, $"Level{level}.txt");
            LevelText.TryParse(File.Exists(file) ? File.ReadAllText(file) : "", file, out var data, out _);
            return (level, data, results[level]!);
        }).ToList();
        var header = $"Made by `zentarra level-report` ({attempts} attempts per level, seed {seed}): the bot plays every shipped level headless on the real game, aiming from what it sees.";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outFile))!);
        File.WriteAllText(outFile, LevelReport.Write(rows, header));
        var won = rows.Count(r => r.Item3.Won);
        error.WriteLine($"{won} of {rows.Count} won; report written to {outFile} in {clock.Elapsed.TotalSeconds:0} s");
        return won == rows.Count ? ExitCodes.Success : ExitCodes.Failure;
    }

    /// <summary>One level on hosts of its own; whatever goes wrong is that level's error, and the report goes on.</summary>
    private static SolveResult SolveLevel(int level, string file, int attempts, int seed)
    {
        try
        {
            if (!File.Exists(file)) return Failed(level, seed, $"no level file {file}");
            return Solver.Run(level, attempts, seed, File.ReadAllText(file));
        }
        catch (Exception e)
        {
            return Failed(level, seed, $"{e.GetType().Name}: {e.Message}");
        }
    }

    private static SolveResult Failed(int level, int seed, string error) => new()
    {
        Level = level, Won = false, MovesUsed = 0, MoveLimit = 0, Points = 0, Stars = 0, Frames = 0, GameSeconds = 0,
        Seed = seed, Error = error,
    };
}
