/*
 * Calls the command line in this process and checks the words it answers with. The solve tests
 * expect a refusal with the error exit code, the reason on the error writer and no result on the
 * output writer. The last test reads the rows of the general help by their text and columns, so a
 * change to that layout shows up here.
 */
using Zentarra.Desktop.CommandLine;

namespace Zentarra.Desktop.Tests.CommandLine;

/// <summary>What `solve` says of a level it cannot play, and how the command list shows what may be left out.</summary>
public sealed class SolveArgumentsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentarra-solve-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// 0 and 251 lie just outside the range at either end; -3 starts with a dash like an option,
    /// yet must be answered as a bad level number.
    /// </summary>
    [Theory]
    [InlineData("0", "N must be a level number from 1 to 250 (got \"0\")")]
    [InlineData("251", "N must be a level number from 1 to 250 (got \"251\")")]
    [InlineData("abc", "N must be a level number from 1 to 250 (got \"abc\")")]
    [InlineData("-3", "N must be a level number from 1 to 250 (got \"-3\")")]
    public void A_level_outside_the_shipped_ones_is_refused_in_words(string level, string says)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        Assert.Equal(ExitCodes.Error, ZentarraCommandLine.Run(["solve", level], output, error));
        Assert.Contains(says, error.ToString());
        // An exception printed with its type name would contain this, so its absence shows that
        // the refusal is in plain words.
        Assert.DoesNotContain("System.", error.ToString());
        Assert.DoesNotContain("{", output.ToString()); // nothing was played
    }

    [Fact]
    public void A_level_file_that_cannot_be_played_gets_the_reasons_check_levels_gives()
    {
        var file = Path.Join(folder, "Level3.txt");
        File.WriteAllText(file, "1.0 x.0 1.9\n1\n5\n");
        var (output, error) = (new StringWriter(), new StringWriter());
        Assert.Equal(ExitCodes.Error, ZentarraCommandLine.Run(["solve", "3", "--level-file", file], output, error));
        Assert.Contains($"{file}:1: cell 1 \"x.0\": hit digit 'x' is not a digit", error.ToString());
        Assert.Contains($"{file}:1: cell 2 \"1.9\": kind 9 has no brick template", error.ToString());
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void The_command_list_shows_the_level_folder_of_check_levels_as_optional()
    {
        var output = new StringWriter();
        Assert.Equal(0, ZentarraCommandLine.Run(["--help"], output, new StringWriter()));
        var help = output.ToString();
        // Single fails on no match as well as on two. The space after "drive" below keeps out
        // names that merely begin that way.
        var row = help.Split('\n').Single(l => l.TrimStart().StartsWith("check-levels"));
        Assert.StartsWith("  check-levels [<DIR>]   Check every level text", row);
        var drive = help.Split('\n').Single(l => l.TrimStart().StartsWith("drive "));
        // In the check-levels row the description starts at index 25 (2 spaces, 12 for the name, 1
        // space, 7 for the argument, 3 spaces), and the one for drive must start there too. The
        // search is case-sensitive, so "Check" does not match the command's own name.
        Assert.Equal(row.IndexOf("Check", StringComparison.Ordinal), drive.IndexOf("Run", StringComparison.Ordinal)); // the columns still line up
    }
}
