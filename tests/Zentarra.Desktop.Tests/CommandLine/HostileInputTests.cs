using System.Diagnostics;
using Zentarra.Desktop.CommandLine;

namespace Zentarra.Desktop.Tests.CommandLine;

/// <summary>
/// What a person can hand the command line that is not what it expects: pipes, devices, folders,
/// unwritable places, wrong words. Each ends in one clear line and an exit code, never a hang, a
/// stack trace or an exhausted memory. The runs that used to hang or fill the memory are separate
/// processes, so a fault shows as a failed test rather than a dead test run.
/// </summary>
public sealed class HostileInputTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentarra-hostile-").FullName;

    public HostileInputTests()
    {
        using var mkfifo = Process.Start("mkfifo", [Path.Join(folder, "fifo.txt")]);
        mkfifo.WaitForExit();
        File.WriteAllText(Path.Join(folder, "a-file"), "");
        File.WriteAllText(Path.Join(folder, "fifo-resource.zs"), "resource Levels/Level1 fifo.txt\nload PlayScene\n");
        Directory.CreateDirectory(Path.Join(folder, "empty"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, int, string> Runs => new()
    {
        { "solve 1 --level-file /dev/zero", 2, "The level file \"/dev/zero\" is not a regular file" },
        { "solve 1 --level-file {dir}/fifo.txt", 2, "fifo.txt\" is not a regular file" },
        { "drive {dir}", 2, "is a folder, not a file" },
        { "drive {dir}/fifo-resource.zs --data-dir {dir}/data", 2, "fifo.txt' for the resource 'Levels/Level1' is not a regular file" },
        { "generate-levels {dir}/a-file", 2, "The level files cannot be written to \"{dir}/a-file\":" },
        { "generate-levels /proc/zentarra-levels", 2, "The level files cannot be written to \"/proc/zentarra-levels\":" },
        { "level-report --out {dir}/a-file/levels.md --levels {dir}/empty", 2, "The report cannot be written to \"{dir}/a-file/levels.md\":" },
        { "level-report --out {dir}/report.md --levels {dir}/absent", 2, "The level folder \"{dir}/absent\" does not exist." },
        { "check-levels {dir}/absent", 2, "The level folder \"{dir}/absent\" does not exist." },
        { "shoot demo {dir}/a-file/x.png", 2, "The screenshot cannot be saved to \"{dir}/a-file/x.png\":" },
        { "shoot demo /proc/zentarra.png", 2, "The screenshot cannot be saved to \"/proc/zentarra.png\":" },
    };

    [Theory, MemberData(nameof(Runs))]
    public void Each_run_ends_in_one_clear_line_and_its_exit_code(string command, int exitCode, string says)
    {
        var args = command.Replace("{dir}", folder).Split(' ');

        var (code, output, error) = ZentarraProcess.Run(args);

        Assert.True(code == exitCode, $"exit {code}: {output}{error}");
        Assert.Contains(says.Replace("{dir}", folder), error + output);
        Assert.DoesNotContain("   at ", error); // no stack trace
        Assert.DoesNotContain("{", output); // no level was solved before the problem was found
    }

    [Fact]
    public void A_command_that_fails_after_checking_its_output_file_leaves_no_new_folder()
    {
        var error = new StringWriter();
        var code = ZentarraCommandLine.Run(["shoot", "#42", Path.Join(folder, "new", "deeper", "x.png")], new StringWriter(), error);

        Assert.Equal(ExitCodes.Error, code);
        Assert.Contains("No scene '#42'", error.ToString());
        Assert.False(Directory.Exists(Path.Join(folder, "new")), "the output check left its folder behind");
    }

    [Theory]
    [InlineData("no-such-command")]
    [InlineData("drive")]
    [InlineData("solve")]
    [InlineData("check-levels", "a", "b")]
    [InlineData("shoot", "PlayScene", "x.png", "--frames", "many")]
    public void A_usage_error_exits_2_not_the_1_of_failed_checks(params string[] args)
    {
        var error = new StringWriter();
        Assert.Equal(ExitCodes.Error, ZentarraCommandLine.Run(args, new StringWriter(), error));
        Assert.NotEqual("", error.ToString());
    }

    [Theory]
    [InlineData("--data-dir", "DIR", "drive", "x.zs")]
    [InlineData("--clock", "+1d", "solve", "1")]
    [InlineData("--time-url", "http://127.0.0.1:9/", "check-levels")]
    public void A_play_option_before_another_command_is_refused_not_dropped(params string[] args)
    {
        var error = new StringWriter();
        Assert.Equal(ExitCodes.Error, ZentarraCommandLine.Run(args, new StringWriter(), error));
        Assert.Contains($"{args[0]} belongs to the play run", error.ToString());
    }
}
