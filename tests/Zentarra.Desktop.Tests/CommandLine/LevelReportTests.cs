/*
 * Runs level-report over a folder with four good levels, one unreadable level and no files for the
 * rest, then compares its results with single solver runs. The command prints one JSON result per
 * line and writes a summary file, and both are checked. Four jobs share the process, so state
 * leaking between games would show as a difference from the level solved alone.
 */
using Zentarra.Desktop.CommandLine;
using Zentarra.Game.Play.Levels;
using Zentarra.Game.Play.Levels.Solving;

namespace Zentarra.Desktop.Tests.CommandLine;

public sealed class LevelReportTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentarra-report-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Levels_solved_side_by_side_in_one_process_match_their_games_alone_and_a_bad_level_is_only_its_own_error()
    {
        int[] playable = [1, 3, 4, 5];
        var levels = Directory.CreateDirectory(Path.Combine(folder, "levels")).FullName;
        foreach (var n in playable)
            File.Copy(Path.Combine(LevelFolderCheck.ShippedDirectory, $"Level{n}.txt"), Path.Combine(levels, $"Level{n}.txt"));
        File.WriteAllText(Path.Combine(levels, "Level2.txt"), "not a level");
        var report = Path.Combine(folder, "report.md");
        var output = new StringWriter();
        var error = new StringWriter();

        var code = ZentarraCommandLine.Run(["level-report", "--levels", levels, "--out", report, "--attempts", "1", "--jobs", "4"], output, error);

        // Exit code 1 stands for failed checks, not for a usage error, which is 2: the report is
        // still written in full.
        Assert.Equal(1, code);
        // ToDictionary throws on a repeated key, so a level reported twice fails here.
        var results = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => SolveResult.FromJson(l)!).ToDictionary(r => r.Level);
        // Levels without a file need a result as well, or the numbers would have gaps.
        Assert.Equal(Enumerable.Range(1, LevelGenerator.LevelCount), results.Keys.Order());
        foreach (var n in playable)
        {
            // Uses the same text and the same single attempt as the report; other input could give
            // a different game and make the comparison worthless.
            var alone = Solver.Run(n, attempts: 1, text: File.ReadAllText(Path.Combine(levels, $"Level{n}.txt")));
            Assert.True(alone.Won, alone.ToJson());
            Assert.Equal(alone, results[n]);
        }
        Assert.NotNull(results[2].Error);
        Assert.Contains("no level file", results[6].Error);
        Assert.Contains($"**{playable.Length} of {LevelGenerator.LevelCount} levels won", File.ReadAllText(report));
    }
}
