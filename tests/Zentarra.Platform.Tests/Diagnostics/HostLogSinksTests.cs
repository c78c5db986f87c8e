/*
 * Checks where log lines go while HostLogSinks is installed: each line to a log file in the data
 * folder, and warnings and errors, or everything when verbose, to standard error. Install starts
 * the sinks and disposing them ends the output. Terminal captures standard error around a run, and
 * ReadShared reads the file even while the sinks hold it open.
 */
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Tests.Diagnostics;

[Collection(LogCollection.Name)]
public sealed class HostLogSinksTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own TempFolder, disposed
    /// along with it.
    /// </summary>
    private readonly TempFolder folder = new();

    [Fact]
    public void Lines_reach_the_log_file_at_once_and_stop_after_dispose()
    {
        // This folder does not exist yet, so Install has to create it.
        var dataDir = Path.Combine(folder.Path, "new-data-folder");
        using (var sinks = HostLogSinks.Install(dataDir))
        {
            Assert.Equal(Path.Combine(dataDir, "zentarra.log"), sinks.LogFilePath);
            Log.Write("Success");
            Log.Write("Coin : 150");
            // Read while the game still runs: the lines are already in the file.
            Assert.Equal(["Success", "Coin : 150"], ReadShared(sinks.LogFilePath!));
        }
        // No sinks are installed at this point, so the line must be missing from the file below.
        Log.Write("after the game ended");

        // A second run on the same folder appends and keeps the first run's lines.
        using (HostLogSinks.Install(dataDir)) Log.Write("second run");
        Assert.Equal(["Success", "Coin : 150", "second run"], ReadShared(Path.Combine(dataDir, "zentarra.log")));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_terminal_with_its_warnings()
    {
        // A plain file stands where a folder is needed, so the data folder below it cannot be
        // created and the log file cannot be opened.
        var blocker = folder.File("a-file");
        File.WriteAllText(blocker, "");
        Log.ClearLines();
        var terminal = Terminal(() =>
        {
            using var sinks = HostLogSinks.Install(Path.Combine(blocker, "zentarra"));
            Assert.Null(sinks.LogFilePath);
            Log.Warn("Sprite not found: Balls/Gold");
        });

        var expected = $"Log file \"{Path.Combine(blocker, "zentarra", "zentarra.log")}\" cannot be opened (";
        Assert.StartsWith(expected, Log.Lines[0]);
        Assert.EndsWith("); logging to the console only", Log.Lines[0]);
        // The warning about the log file itself reaches the terminal too, ahead of the later one.
        Assert.Equal([Log.Lines[0], "Sprite not found: Balls/Gold"], terminal);
    }

    [Theory]
    [InlineData(false, new[] { "Sprite not found: Balls/Gold", "Error in Brick.Update on 'bricks': boom" })]
    [InlineData(true, new[] { "Ball : 1", "Sprite not found: Balls/Gold", "Error in Brick.Update on 'bricks': boom" })]
    public void The_terminal_gets_warnings_and_errors_unless_verbose_and_the_file_gets_every_line(bool verbose, string[] onTerminal)
    {
        // The file appends, so each case writes to a folder of its own.
        var dataDir = Path.Combine(folder.Path, "data-" + verbose);
        string? file = null;
        var terminal = Terminal(() =>
        {
            using var sinks = HostLogSinks.Install(dataDir, verbose);
            file = sinks.LogFilePath;
            Log.Write("Ball : 1");
            Log.Warn("Sprite not found: Balls/Gold");
            Log.Error("Error in Brick.Update on 'bricks': boom");
        });
        Assert.Equal(onTerminal, terminal);
        Assert.Equal(["Ball : 1", "Sprite not found: Balls/Gold", "Error in Brick.Update on 'bricks': boom"], ReadShared(file!));
    }

    /// <summary>The lines a run printed on the terminal (standard error).</summary>
    private static string[] Terminal(Action run)
    {
        var console = new StringWriter();
        var previous = Console.Error;
        Console.SetError(console);
        // Console.Error is shared by the whole process, so it is put back even when an assertion
        // inside the run throws.
        try { run(); }
        finally { Console.SetError(previous); }
        return console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    private static string[] ReadShared(string path)
    {
        // The sinks may still have the file open for writing; a reader that did not share write
        // access could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose() => folder.Dispose();
}
