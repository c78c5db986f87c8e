/*
 * Checks how a script run ends and what it reports. A run exits 0 when its checks hold, 1 when a
 * check fails but the script goes on to its end, and 2 when a command cannot be carried out, which
 * stops it at that line. Run turns such an error into an ERROR line and the exit code, while
 * Execute throws it as a DriverException. The log tests add a command of their own that writes
 * lines, then check which of them expect-log may match.
 */
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting.Scripting;

namespace Zentarra.Platform.Tests.Scripting;

public sealed class DriverOutcomeTests
{
    [Fact]
    public void Failed_expectations_print_their_line_and_the_run_goes_on_to_exit_1()
    {
        using var game = new DriverTestGame();
        var exit = game.Run(
            "load Home",
            "expect-text Score 13",
            "expect-active Panel true",
            "expect-children Canvas 3",
            "expect-local Score 0 5.1",
            "expect-pref-int Missing 1",
            "expect-scene Board",
            "click Panel",
            "click Aside");
        Assert.Equal(1, exit);
        Assert.Equal(
        [
            "FAIL line 2: expected Score to read \"13\", found \"12\"",
            "FAIL line 3: expected Panel shown, found hidden",
            "FAIL line 5: expected Score at (0, 5.1) ±0.001, found (0, 5)",
            "FAIL line 6: expected preference Missing = 1, found no value",
            "FAIL line 7: expected scene Board, found Home (#0)",
            "FAIL line 8: expected Panel shown to click it, found hidden",
            "FAIL line 9: expected Aside on the screen to click it, found off the screen at (-1230, 240)",
            "1 passed, 7 failed",
        ], game.OutputLines);
    }

    [Fact]
    public void A_preference_of_the_other_kind_is_named_as_such()
    {
        using var game = new DriverTestGame();
        // The kinds are not converted into each other: Name holds the number 0, and expecting the
        // text 0 still fails.
        game.Run("prefs-text Level three", "expect-pref-int Level 0", "prefs-int Name 0", "expect-pref-text Name 0");
        Assert.Equal(
            ["FAIL line 2: expected preference Level = 0, found a text", "FAIL line 4: expected preference Name = \"0\", found a number"],
            game.Driver.Failures);
    }

    /// <summary>
    /// Each row holds a script, the line expected to stop it and a part of the message. Bad
    /// arguments and unknown or ambiguous names are errors, where an object that exists but is
    /// hidden only fails its check. A missing object is an error even for until-active. Several
    /// rows sit just past a limit, such as 216001 frames against 216000.
    /// </summary>
    public static TheoryData<string, int, string> Errors => new()
    {
        { "load Home\njump 3", 2, "unknown command 'jump'" },
        { "load Home\nexpect-active Nowhere true", 2, "no object 'Nowhere'" },
        { "load Home\nexpect-active Dup true", 2, "'Dup' is ambiguous: 2 objects have that name" },
        { "load Board\nexpect-local Board/Brick 0 0", 2, "'Board/Brick' is ambiguous: 3 objects fit it" },
        { "load Home\nuntil-active Missing 0.1", 2, "no object 'Missing'" },
        { "load Nowhere", 1, "no scene 'Nowhere'" },
        { "frames many", 1, "the number of frames must be a whole number, not 'many'" },
        { "expect-active Panel", 1, "usage: expect-active PATH true|false" },
        { "until no-such-probe", 1, "unknown probe 'no-such-probe'" },
        { "key Home", 1, "unknown key 'Home' (the game reads: back, Escape, Left, Right, Up, Down, Enter, Space, F11)" },
        { "drag 0 0 1", 1, "usage: drag X1 Y1 X2 Y2 [FRAMES]" },
        { "drag 0 0 1 1 0", 1, "the number of frames must be at least 1, not '0'" },
        { "resource Levels/Level1 no-such-file.txt", 1, "no file" },
        { "resource Levels/Level1 .", 1, "is a folder, not a file" },
        { "frames 216001", 1, "the number of frames may be at most 216000" },
        { "wait 3601", 1, "the time may be at most 3600 seconds" },
        { "load Home\nuntil never-true 1e9", 2, "the time limit may be at most 3600 seconds" },
        { "load Home\nexpect-text \"Score 12", 2, "a quote is not closed" },
        { "screen 0 960", 1, "a screen is 1 to 16384 pixels a side, not 0 × 960" },
        { "screen 1080 2340 SAFE 0 0 1080", 1, "usage: screen W H [SAFE X Y W H]" },
        { "screen 1080 2340 SAFE 0 200 1080 2240", 1, "does not lie inside 1080 × 2340" },
        { "load Home\nshot home.png", 2, "shot needs the game in a window (--window)" },
        { "window 900 1200", 1, "window needs the game in a window (--window)" },
        { "window 0 1200", 1, "a window is 1 to 8192 pixels a side, not 0 × 1200" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Script_errors_name_their_line_stop_the_run_and_exit_2(string script, int line, string message)
    {
        using var game = new DriverTestGame();
        // The extra line leaves the run something to do after the error, so that stopping can be
        // told from reaching the end. The name passed here is the one the error line must show.
        var exit = game.Driver.Run(script + "\nexpect-scene Nowhere", "smoke.txt");
        Assert.Equal(2, exit);
        var lines = game.OutputLines;
        Assert.StartsWith($"ERROR smoke.txt line {line}: ", lines[^2]);
        Assert.Contains(message, lines[^2]);
        Assert.Equal("0 passed, 0 failed", lines[^1]); // the line after the error never ran
    }

    [Fact]
    public void Execute_throws_the_error_with_its_line()
    {
        using var game = new DriverTestGame();
        game.Driver.Execute("load Home");
        var error = Assert.Throws<DriverException>(() => game.Driver.Execute("expect-text Nowhere 1"));
        Assert.StartsWith("line 2: no object 'Nowhere'", error.Message);
    }

    [Fact]
    public void A_clean_run_exits_0()
    {
        using var game = new DriverTestGame();
        Assert.Equal(0, game.Run("load Home", "expect-scene Home"));
        // With nothing failed, the closing count is the only output.
        Assert.Equal(["1 passed, 0 failed"], game.OutputLines);
    }

    [Fact]
    public void Expect_log_matches_each_line_once_and_only_after_the_previous_match()
    {
        using var game = new DriverTestGame();
        // Gives the scripts below a way to log. RestOfLine(0) is the text after the command's own
        // name.
        game.Driver.AddCommand("log TEXT", "Writes a log line.", (ctx, _) => Log.Write(ctx.RestOfLine(0)));
        var exit = game.Run(
            "log alpha", "log beta", "log alpha",
            "expect-log beta",   // 4: passes, and the search now starts after it
            "expect-log alpha",  // 5: the second alpha
            "expect-log alpha",  // 6: no third
            "expect-log beta",   // 7: the only beta is before the last match
            "log beta",
            "expect-log beta");  // 9: a new one
        Assert.Equal(1, exit);
        Assert.Equal(
        [
            "FAIL line 6: expected log line \"alpha\", found none among the 0 lines since the previous match",
            "FAIL line 7: expected log line \"beta\", found none among the 0 lines since the previous match",
        ], game.Driver.Failures);
        Assert.Equal(3, game.Driver.Passed);
    }

    /// <summary>
    /// UnsafeQueueUserWorkItem does not pass on the caller's execution context, so the worker
    /// carries nothing from it that could tie its line to this game.
    /// </summary>
    [Fact]
    public void Expect_log_hears_only_its_own_game_not_lines_written_elsewhere_in_the_process()
    {
        using var game = new DriverTestGame();
        game.Driver.AddCommand("log TEXT", "Writes a log line.", (ctx, _) => Log.Write(ctx.RestOfLine(0)));
        // Signals that the worker has written, so the stray line surely exists before the script
        // looks for it and the result does not hang on timing.
        using var written = new ManualResetEventSlim();
        // A thread of no game at all (tests beside this one, a library's worker) writes a line.
        ThreadPool.UnsafeQueueUserWorkItem(_ => { Log.Write("stray"); written.Set(); }, null);
        Assert.True(written.Wait(TimeSpan.FromSeconds(30)));

        Assert.Equal(1, game.Run("log mine", "expect-log stray", "expect-log mine"));
        Assert.Equal(["FAIL line 2: expected log line \"stray\", found none among the 1 lines since the previous match"], game.Driver.Failures);
    }
}
