using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.Tests.Play.Levels;

public sealed class LevelFolderCheckTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("levels-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_dir, name), text);

    [Fact]
    public void A_clean_folder_reports_its_level_count()
    {
        Write("Level1.txt", "1.0\n1\n5");
        Write("Level2.txt", "2.6 1.8\r\n1\r\n5");
        Write("notes.txt", "not a level");

        var (lines, exitCode) = LevelFolderCheck.Run(_dir);
        Assert.Equal(["OK 2 levels"], lines);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void Bad_names_gaps_and_bad_cells_are_each_one_line_and_fail()
    {
        Write("Level1.txt", "1.0\n1\n5");
        Write("Level02.txt", "1.0\n1\n5");
        Write("Level4.txt", "1.0 1.7\n1\n5");

        var (lines, exitCode) = LevelFolderCheck.Run(_dir);

        Assert.Equal(1, exitCode);
        Assert.Equal(4, lines.Count);
        Assert.Contains(lines, l => l.StartsWith("Level02.txt: not a level file name"));
        Assert.Contains(lines, l => l.StartsWith("Level2.txt: missing"));
        Assert.Contains(lines, l => l.StartsWith("Level4.txt:1: cell 1 \"1.7\": kind 7 has no brick template"));
        Assert.Contains(lines, l => l.StartsWith("Level3.txt: missing"));
    }

    [Fact]
    public void An_empty_or_missing_folder_fails()
    {
        Assert.Equal(1, LevelFolderCheck.Run(_dir).ExitCode);
        Assert.Equal(1, LevelFolderCheck.Run(Path.Combine(_dir, "absent")).ExitCode);
    }

    [Fact]
    public void The_shipped_levels_all_pass()
    {
        var (lines, exitCode) = LevelFolderCheck.Run();
        Assert.Equal([$"OK {LevelGenerator.LevelCount} levels"], lines);
        Assert.Equal(0, exitCode);
    }
}
