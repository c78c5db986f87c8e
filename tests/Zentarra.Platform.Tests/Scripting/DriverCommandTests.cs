/*
 * Feeds text commands to a script driver through DriverTestGame and checks what they do to scenes,
 * clock, screen, preferences, input and resources. Run takes a whole script, returns an exit code
 * and ends its output with a count of passes and failures. Execute runs one command on the live
 * game, so a test can look at or change state in between. Commands given to Execute share one
 * clock and one line count, so the expected frames and line numbers depend on the order of the
 * calls.
 */
using System.Text.Json;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting.Scripting;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Tests.Scripting;

public sealed class DriverCommandTests
{
    /// <summary>Scripts in which every expectation holds, one per command family.</summary>
    public static TheoryData<string, string[]> PassingScripts => new()
    {
        { "preferences", ["prefs-int Level -3", "expect-pref-int Level -3", "prefs-text Name  Ada  Lovelace ", "expect-pref-text Name Ada  Lovelace"] },
        { "scenes by name and index", ["load Home", "expect-scene Home", "load #1", "expect-scene Board", "expect-scene #1"] },
        { "comments and blank lines", ["# set up", "", "   # indented", "load Home", "expect-scene Home"] },
        { "own text and text child", ["load Home", "expect-text Score 12", "expect-text PlayButton Play now", "expect-text Canvas/PlayButton/Label Play now"] },
        { "children, local position, shown", ["load Board", "expect-children Board 3", "expect-local Board/#2 2 0", "expect-local Target 2.05 3 0.1", "expect-active Target true", "expect-active \"Main Camera\" true"] },
        { "until an object is shown", ["load Home", "expect-active Panel false", "until-active Panel 1", "expect-active Canvas/Panel true"] },
        { "click on an interface button", ["load Home", "click PlayButton", "expect-log play pressed", "expect-scene Board"] },
        { "click on a sprite hits its collider's centre", ["load Board", "click Target", "expect-log down 2.5,3", "expect-log up 2.5,3"] },
        { "press, hold and release at world points", ["load Board", "press 1 2", "hold 1.5 2", "frames 1", "release -1 -2",
            "expect-log down 1,2", "expect-log held 1.5,2", "expect-log held 1.5,2", "expect-log up -1,-2"] },
        { "back key", ["load Board", "key back", "expect-log back"] },
        { "keys by name in any case", ["load Board", "key Escape", "key left", "key F11", "expect-log back", "expect-log key Left", "expect-log key FullScreen"] },
        { "drag: down, moved evenly over its frames, up", ["load Board", "drag 0 0 2 4 2", "expect-log down 0,0", "expect-log held 1,2", "expect-log held 2,4", "expect-log up 2,4"] },
    };

    [Theory]
    [MemberData(nameof(PassingScripts))]
    public void Each_command_family_does_what_its_expectations_check(string family, string[] script)
    {
        using var game = new DriverTestGame();
        var exit = game.Run(script);
        Assert.True(exit == 0, family + ":\n" + game.Output);
        // In these scripts only the lines starting with expect or until add to the passes; load,
        // click, key and the rest add nothing. The script of comments and blank lines, for one,
        // must end in "1 passed, 0 failed".
        Assert.Equal($"{script.Count(l => l.StartsWith("expect") || l.StartsWith("until"))} passed, 0 failed", game.OutputLines[^1]);
    }

    [Fact]
    public void Screen_sets_the_view_and_its_safe_area()
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("screen 1080 2340 SAFE 0 0 1080 2240");
        Assert.Equal((1080, 2340), (Rendering.Screen.Width, Rendering.Screen.Height));
        Assert.Equal(new Rendering.ScreenRect(0, 0, 1080, 2240), Rendering.Screen.SafeArea);
        game.Driver.Execute("screen 540 960");
        // Without SAFE the safe area becomes the whole of the new view; the rectangle set before
        // is not kept.
        Assert.Equal(new Rendering.ScreenRect(0, 0, 540, 960), Rendering.Screen.SafeArea);
    }

    [Fact]
    public void Frames_wait_and_seed_move_the_clock_and_the_random_source()
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("frames 10");
        Assert.Equal(10, Time.FrameCount);
        Time.TimeScale = 0; // waits count real time: a paused game still ends them
        game.Driver.Execute("wait 0.5");
        // Half a second at 60 frames per second is 30 frames, on top of the 10 already run.
        Assert.Equal(40, Time.FrameCount);
        // The first 10 frames add 1/6 s to the half second waited, which the unscaled clock
        // counted although the time scale was 0.
        Assert.Equal(0.5f + 10 / 60f, Time.UnscaledTime, 3);

        game.Driver.Execute("seed 7");
        // The game's random source must draw the same number as a System.Random with the same
        // seed, so a change of generator would break this.
        Assert.Equal(new Random(7).Next(0, 1_000_000), GameRandom.Range(0, 1_000_000));
    }

    [Fact]
    public void Until_waits_for_a_probe_in_unscaled_time_and_fails_at_its_limit()
    {
        using var game = new DriverTestGame();
        game.Driver.AddProbe("panel-shown", "The panel is shown.", ctx => ctx.Resolve("Panel").ActiveInHierarchy);
        game.Driver.AddProbe("never", "Never holds.", _ => false);
        game.Driver.Execute("load Home");
        Time.TimeScale = 0;

        game.Driver.Execute("until panel-shown 2");
        // The wait ends once its probe holds, here shortly after half a second and well before the
        // limit of 2.
        Assert.InRange(Time.UnscaledTime, 0.5f, 0.55f);

        // The clock has already run, so the second limit is measured from here.
        var start = Time.UnscaledTime;
        game.Driver.Execute("until never 0.25");
        Assert.Equal(0.25f, Time.UnscaledTime - start, 3);
        // A probe that does not hold in time is a failed check and not an exception, so Execute
        // returns and the tallies read one each.
        Assert.Equal((1, 1), (game.Driver.Passed, game.Driver.Failed));
        // Each Execute counts as a line: the load is 1, the first until is 2 and this one is 3.
        // Adding probes does not count.
        Assert.Equal("FAIL line 3: expected 'never' to hold within 0.25 s, found not after 0.25 s", game.Driver.Failures[0]);
    }

    [Fact]
    public void Resource_reads_a_file_beside_the_script_into_the_run()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "level1.txt"), "3 3\n1 0 1");
        // The bare file name in the command is resolved against this directory. The resource path
        // it is stored under is given separately and need not match the file's name.
        using var game = new DriverTestGame(scriptDirectory: folder.Path);
        game.Driver.Execute("resource Levels/Level1 level1.txt");
        Assert.Equal("3 3\n1 0 1", Resources.LoadText("Levels/Level1"));
    }

    [Fact]
    public void Dump_writes_the_tree_as_json()
    {
        using var game = new DriverTestGame();
        game.Run("load Board", "dump Board");
        var text = game.Output.ToString();
        // Run prints its pass count after the JSON, so the text is cut after the last closing
        // brace before it is parsed.
        var board = JsonDocument.Parse(text[..(text.LastIndexOf('}') + 1)]).RootElement;
        Assert.Equal("Board", board.GetProperty("name").GetString());
        Assert.Equal("Untagged", board.GetProperty("tag").GetString());
        Assert.Equal(0, board.GetProperty("layer").GetInt32());
        Assert.True(board.GetProperty("shown").GetBoolean());
        Assert.Equal(JsonValueKind.Null, board.GetProperty("text").ValueKind);
        var bricks = board.GetProperty("children").EnumerateArray().ToArray();
        Assert.Equal(["Brick", "Brick", "Brick"], bricks.Select(b => b.GetProperty("name").GetString()));
        // The second brick's local position is written as exactly two numbers, with no z.
        Assert.Equal([1.0, 0.0], bricks[1].GetProperty("local").EnumerateArray().Select(v => v.GetDouble()));
    }

    [Fact]
    public void Dump_without_a_path_lists_every_root_with_its_texts()
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("load Home");
        game.Driver.Execute("dump");
        // Execute prints no closing count, so the whole output parses as it is. Without a path the
        // JSON is an array of roots, where a dump of one path gives a single object.
        var roots = JsonDocument.Parse(game.Output.ToString()).RootElement.EnumerateArray().ToArray();
        Assert.Equal(["Main Camera", "Canvas", "Score"], roots.Select(r => r.GetProperty("name").GetString()));
        Assert.Equal("12", roots[2].GetProperty("text").GetString());
    }

    [Fact]
    public void Game_commands_get_their_words_and_the_rest_of_the_line()
    {
        using var game = new DriverTestGame();
        var seen = new List<string>();
        game.Driver.AddCommand("aim WORDS", "Records its words.", (ctx, args) => seen.Add($"{args.Count}|{args[0]}|{ctx.RestOfLine(1)}"));
        game.Driver.Execute("aim \"Main Camera\"   left  and up ");
        // The quoted name is one word, which makes four with "left", "and" and "up". The rest of
        // the line after that first word keeps its inner double space but loses the blanks at both
        // ends.
        Assert.Equal(["4|Main Camera|left  and up"], seen);
    }
}
