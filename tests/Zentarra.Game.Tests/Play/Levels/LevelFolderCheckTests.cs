/*
 * Tests the checker that reads a folder of level files and returns report lines with an exit code.
 * Each test writes its files into a temporary folder of its own, runs the check and compares the
 * lines, so the wording of the messages is part of what is fixed here. Errors give exit code 1,
 * while warnings are listed but still leave 0 and the closing OK line. The test with a pipe and a
 * device link needs a Unix system.
 */
using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.Tests.Play.Levels;

public sealed class LevelFolderCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so tests do not see one another's files.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("levels-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_dir, name), text);

    [Fact]
    public void A_clean_folder_reports_its_level_count()
    {
        Write("Level1.txt", "1.0\n1\n5");
        // Windows line endings are accepted too, and notes.txt must not add to the count of two.
        Write("Level2.txt", "2.6 1.8\r\n1\r\n5");
        Write("notes.txt", "not a level");

        var (lines, exitCode) = LevelFolderCheck.Run(_dir);
        Assert.Equal(["OK 2 levels"], lines);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_brick_outside_the_field_is_listed_as_a_warning_and_the_folder_still_passes()
    {
        Write("Level1.txt", "1.0\n1\n5\n");
        // Cells are numbered from 0, so the twelfth value is cell 11, one past the last column of
        // an eleven-column field.
        Write("Level2.txt", "0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 1.0\n1\n5");

        var (lines, exitCode) = LevelFolderCheck.Run(_dir);
        Assert.Equal(0, exitCode);
        Assert.Equal(2, lines.Count);
        Assert.StartsWith("Level2.txt:1: warning: cell 11 \"1.0\": outside the field", lines[0]);
        Assert.Equal("OK 2 levels", lines[1]);
    }

    [Fact]
    public void Bad_names_gaps_and_bad_cells_are_each_one_line_and_fail()
    {
        Write("Level1.txt", "1.0\n1\n5");
        // The leading zero makes this an invalid name, so it does not stand in for level 2. That
        // leaves 2 and 3 missing below the highest number, 4, and the gap is reported as one line.
        Write("Level02.txt", "1.0\n1\n5");
        Write("Level4.txt", "1.0 1.7\n1\n5");

        var (lines, exitCode) = LevelFolderCheck.Run(_dir);

        Assert.Equal(1, exitCode);
        Assert.Equal(3, lines.Count);
        Assert.Contains(lines, l => l.StartsWith("Level02.txt: not a level file name"));
        Assert.Contains("Level2.txt to Level3.txt: 2 files missing: levels must be numbered 1 to 4 without gaps", lines);
        Assert.Contains(lines, l => l.StartsWith("Level4.txt:1: cell 1 \"1.7\": kind 7 has no brick template"));
    }

    [Fact]
    public void Hostile_files_are_each_one_bounded_line_and_never_hang_or_exhaust_memory()
    {
        Write("Level1.txt", "1.0\n1\n5");
        // A row is 43 characters, so 1600 rows with 1599 line breaks make 70399 bytes, and the
        // last two lines add 4 for the 70403 reported.
        Write("Level3.txt", string.Join("\n", Enumerable.Repeat(string.Join(' ', Enumerable.Repeat("1.0", 11)), 1600)) + "\n1\n5");
        // This link leads to endless data, and opening the pipe below would wait for a writer, so
        // both must be recognised before they are read.
        File.CreateSymbolicLink(Path.Combine(_dir, "Level4.txt"), "/dev/zero");
        MakeFifo(Path.Combine(_dir, "Level5.txt"));
        Directory.CreateDirectory(Path.Combine(_dir, "Level6.txt"));
        // One huge number opens a gap from 7 to 999999998, which is 999999992 files. It must be
        // reported as a range, as a line per missing file would use up memory.
        Write("Level999999999.txt", "1.0\n1\n5");

        var (lines, exitCode) = LevelFolderCheck.Run(_dir);

        Assert.Equal(1, exitCode);
        Assert.Equal(
        [
            "Level2.txt: missing: levels must be numbered 1 to 999999999 without gaps",
            $"Level3.txt: is too large: 70403 bytes, at most {LevelFile.MaxBytes} are read",
            "Level4.txt: is not a regular file (a pipe, device or socket)",
            "Level5.txt: is not a regular file (a pipe, device or socket)",
            "Level6.txt: is a folder, not a file",
            "Level7.txt to Level999999998.txt: 999999992 files missing: levels must be numbered 1 to 999999999 without gaps",
        ], lines);
    }

    [Fact]
    public void A_folder_of_broken_levels_lists_the_first_problems_and_counts_the_rest()
    {
        // Thirty bad rows in ten files make 300 problems. With 100 listed, the final line counts
        // the other 200.
        var brokenRows = string.Join("\n", Enumerable.Repeat("1.7", 30));
        for (var n = 1; n <= 10; n++) Write($"Level{n}.txt", brokenRows + "\n1\n5");

        var (lines, _) = LevelFolderCheck.Run(_dir);

        Assert.Equal(LevelFolderReport.MaxListed + 1, lines.Count);
        Assert.Equal("... and 200 more problems (300 in all)", lines[^1]);
    }

    [Fact]
    public void A_problem_line_never_passes_control_characters_or_a_whole_garbage_row_to_the_terminal()
    {
        // The escape and bell characters must each come out as a question mark, and the 5000
        // letters must be cut so that the whole line, file name included, has exactly MaxPrinted
        // characters.
        Write("Level1.txt", "1.0\n\u001b]0;owned\u0007\u001b[2J" + new string('x', 5000) + "\n5");

        var line = Assert.Single(LevelFolderCheck.Run(_dir).Lines);

        Assert.StartsWith("Level1.txt:2: multiplier \"?]0;owned??[2Jxxx", line);
        Assert.DoesNotContain(line, char.IsControl);
        Assert.Equal(LevelProblem.MaxPrinted, line.Length);
    }

    /// <summary>
    /// Creates a named pipe with the system's mkfifo tool and checks its exit code, so a failed
    /// setup is not mistaken for a fault in the checker.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void An_empty_or_missing_folder_fails()
    {
        Assert.Equal(1, LevelFolderCheck.Run(_dir).ExitCode);
        // A folder that does not exist must give a failing exit code and not an exception.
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
