/*
 * Checks the command line from the outside: what a run prints, its exit code and the files it
 * leaves. Tests that need a window or their own environment start a separate process through
 * ZentarraProcess, while the others call ZentarraCommandLine.Run in this process with string
 * writers for its output. Several refusal tests name a data folder that does not exist yet, and
 * its absence afterwards is their sign that nothing was started. Each test has its own temporary
 * folder, deleted by Dispose.
 */
using Zentarra.Desktop.CommandLine;
using Zentarra.Desktop.Tests.Windowing;

namespace Zentarra.Desktop.Tests.CommandLine;

public class EntryPointTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentarra-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static (int ExitCode, string Output, string Error) Zentarra(params string[] args) => ZentarraProcess.Run(args);

    [WindowFact]
    public void Shoot_saves_a_png_of_the_scene_in_the_window()
    {
        // The "shots" folder does not exist yet, so the command has to make it.
        var png = Path.Combine(folder, "shots", "demo.png");
        var (code, output, error) = Zentarra("shoot", "demo", png, "--frames", "10", "--data-dir", Path.Combine(folder, "data"));

        Assert.True(code == 0, $"exit {code}: {output}{error}");
        Assert.Contains("Saved " + png, output);
        using var pixels = new PngPixels(png);
        // The pixel positions below hold for this size only. With the view's centre at (270, 480)
        // and 37.5 pixels to a world unit, the brick at (-6, 8) comes to x = 270 - 6 × 37.5 = 45
        // and y = 480 - 8 × 37.5 = 180, as y grows upwards in the world and downwards in the
        // picture.
        Assert.Equal((540, 960), (pixels.Width, pixels.Height));
        pixels.AssertNear(270, 600, (16, 25, 51), "the navy background of the board");
        // The first brick of the demo (one hit, teal) sits at world (-6, 8): view pixel (45, 180).
        pixels.AssertNear(45, 165, (64, 200, 230), "the teal brick", tolerance: 40);
        Assert.True(File.Exists(Path.Combine(folder, "data", "zentarra.log")), "the run logs into its data folder");
    }

    [Fact]
    public void A_display_that_cannot_be_reached_is_said_in_one_line_instead_of_crashing_the_window_library()
    {
        // Returning here counts as a pass on other systems, not as a skipped test.
        if (!OperatingSystem.IsLinux()) return; // the X11 display is a Linux matter
        var script = Path.Combine(folder, "one-frame.zs");
        File.WriteAllText(script, "frames 1\n");
        var start = ZentarraProcess.StartInfo("drive", script, "--window", "--data-dir", Path.Combine(folder, "data"));
        start.Environment["DISPLAY"] = ":4321"; // no X server there
        // With this still set, a window might open through Wayland and the bad DISPLAY would not
        // matter.
        start.Environment.Remove("WAYLAND_DISPLAY");

        var (code, output, error) = ZentarraProcess.Run(start);

        Assert.True(code == 1, $"exit {code}: {output}{error}");
        Assert.Contains("The display \":4321\" cannot be opened", error);
    }

    [Fact]
    public void Shoot_names_the_scenes_when_the_scene_is_unknown()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = ZentarraCommandLine.Run(["shoot", "#42", Path.Combine(folder, "x.png")], output, error);
        Assert.Equal(2, code);
        Assert.Contains("No scene '#42'", error.ToString());
        // The error has to offer the valid choices too, each with its number and name.
        Assert.Contains("#3 PlayScene", error.ToString());
    }

    [Theory]
    [InlineData("next-week")]
    [InlineData("+1w")]
    public void A_malformed_clock_setting_is_refused_before_any_window_opens(string setting)
    {
        var error = new StringWriter();
        var code = ZentarraCommandLine.Run(["--clock", setting, "--data-dir", Path.Combine(folder, "data")], new StringWriter(), error);
        Assert.NotEqual(0, code);
        Assert.Contains($"--clock:", error.ToString());
        Assert.Contains(setting, error.ToString());
        // The folder was named on the command line but never made by the test, so finding it would
        // mean the run had got past its options.
        Assert.False(Directory.Exists(Path.Combine(folder, "data")), "nothing was started");
    }

    [Theory]
    [InlineData(false, "file:///etc/passwd")]
    [InlineData(true, "ftp://files.example/")]
    public void A_time_address_that_is_no_web_address_is_refused_before_anything_starts(bool drive, string url)
    {
        var error = new StringWriter();
        // none.zs is never written, so the drive run has two faults; the message checked below
        // must be the one about the address.
        string[] args = drive
            ? ["drive", Path.Combine(folder, "none.zs"), "--time-url", url, "--data-dir", Path.Combine(folder, "data")]
            : ["--time-url", url, "--data-dir", Path.Combine(folder, "data")];
        Assert.NotEqual(0, ZentarraCommandLine.Run(args, new StringWriter(), error));
        Assert.Contains("--time-url:", error.ToString());
        Assert.False(Directory.Exists(Path.Combine(folder, "data")), "nothing was started");
    }

    [Theory]
    [InlineData("--config-url", "http://config.makerhost.net/apps/com_velmora_zentarra.json", "only https")]
    [InlineData("--config-url", "file:///etc/passwd", "not a web address")]
    [InlineData("--adverts", "lots", "\"none\"")]
    [InlineData("--market", "appstore", "playstore")]
    public void A_game_setting_that_makes_no_sense_is_refused_before_anything_starts(string option, string value, string said)
    {
        // The empty array is the play run, which has no command word. All three commands must
        // refuse the setting alike, and they can share one data folder path because none of them
        // may create it.
        foreach (var command in new[] { Array.Empty<string>(), ["drive", Path.Combine(folder, "none.zs")], ["shoot", "PlayScene", Path.Combine(folder, "x.png")] })
        {
            var error = new StringWriter();
            // The option goes after the command and its arguments, since a play option placed
            // before another command is refused for that reason alone.
            var code = ZentarraCommandLine.Run([.. command, option, value, "--data-dir", Path.Combine(folder, "data")], new StringWriter(), error);
            Assert.Equal(2, code);
            Assert.Contains(option + ":", error.ToString());
            Assert.Contains(said, error.ToString());
            Assert.False(Directory.Exists(Path.Combine(folder, "data")), "nothing was started");
        }
    }

    [Fact]
    public void Generated_levels_pass_the_level_check()
    {
        var levels = Path.Combine(folder, "levels");
        var output = new StringWriter();
        Assert.Equal(0, ZentarraCommandLine.Run(["generate-levels", levels, "--seed", "3"], output));
        Assert.Equal(250, Directory.GetFiles(levels, "Level*.txt").Length);

        Assert.Equal(0, ZentarraCommandLine.Run(["check-levels", levels], output));
        // Spoils one of the 250 files that have just passed, to show that a single bad level is
        // enough to change the exit code.
        File.WriteAllText(Path.Combine(levels, "Level7.txt"), "not a level");
        Assert.NotEqual(0, ZentarraCommandLine.Run(["check-levels", levels], output));
    }
}
