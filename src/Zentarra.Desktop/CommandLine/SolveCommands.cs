using System.Collections.Concurrent;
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
            if (!LevelFile.TryRead(levelFile, out text, out var problem))
            {
                error.WriteLine($"The level file \"{levelFile}\" {problem}.");
                return ExitCodes.Error;
            }
            // What check-levels would say of it, before the bot is set to play it.
            var problems = LevelText.Validate(text!, levelFile);
            foreach (var p in problems) error.WriteLine(p);
            if (problems.Any(static p => !p.IsWarning))
            {
                error.WriteLine($"The level file \"{levelFile}\" cannot be played.");
                return ExitCodes.Error;
            }
        }
        var result = Solver.Run(level, attempts, seed, text, trace ? error.WriteLine : null);
        output.WriteLine(result.ToJson());
        if (result.Error != null) return ExitCodes.Error;
        return result.Won ? ExitCodes.Success : ExitCodes.Failure;
    }

    public static int Report(string outFile, string? levelDir, int attempts, int seed, int jobs, TextWriter output, TextWriter error)
    {
        var directory = levelDir ?? LevelFolderCheck.ShippedDirectory;
        // Both checked before the first level is solved: a report that cannot be written is known
        // at once, not after every level has been played.
        if (!Directory.Exists(directory))
        {
            error.WriteLine($"The level folder \"{directory}\" does not exist.");
            return ExitCodes.Error;
        }
        if (OutputFile.Problem(outFile) is { } problem)
        {
            error.WriteLine($"The report cannot be written to \"{outFile}\": {problem}");
            return ExitCodes.Error;
        }
        var levels = Enumerable.Range(1, LevelGenerator.LevelCount).ToList();
        var results = new SolveResult?[levels.Count + 1];
        var clock = Stopwatch.StartNew();
        // One level at a time per worker: levels differ a lot in cost, and a worker that took a chunk
        // of hard ones would leave the others idle at the end.
        var oneAtATime = Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, level =>
        {
            var file = Path.Combine(directory, $"Level{level}.txt");
            var result = SolveLevel(level, file, attempts, seed);
            results[level] = result;
            lock (output) output.WriteLine(result.ToJson());
        });

        var rows = levels.Select(level =>
        {
            var file = Path.Combine(directory, $"Level{level}.txt");
            LevelText.TryParse(LevelFile.TryRead(file, out var text, out _) ? text : "", file, out var data, out _);
            return (level, data, results[level]!);
        }).ToList();
        var header = $"Made by `zentarra level-report` ({attempts} attempts per level, seed {seed}): the bot plays every shipped level headless on the real game, aiming from what it sees.";
        try
        {
            OutputFile.CreateFolderOf(outFile);
            File.WriteAllText(outFile, LevelReport.Write(rows, header));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The report cannot be written to \"{outFile}\": {e.Message}");
            return ExitCodes.Error;
        }
        var won = rows.Count(r => r.Item3.Won);
        error.WriteLine($"{won} of {rows.Count} won; report written to {outFile} in {clock.Elapsed.TotalSeconds:0} s");
        return won == rows.Count ? ExitCodes.Success : ExitCodes.Failure;
    }

    /// <summary>One level on hosts of its own; whatever goes wrong is that level's error, and the report goes on.</summary>
    private static SolveResult SolveLevel(int level, string file, int attempts, int seed)
    {
        try
        {
            if (!File.Exists(file) && !Directory.Exists(file)) return Failed(level, seed, $"no level file {file}");
            if (!LevelFile.TryRead(file, out var text, out var problem)) return Failed(level, seed, $"the level file {file} {problem}");
            return Solver.Run(level, attempts, seed, text);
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
