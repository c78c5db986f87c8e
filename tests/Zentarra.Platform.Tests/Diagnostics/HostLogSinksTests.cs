using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Tests.Diagnostics;

[Collection(LogCollection.Name)]
public sealed class HostLogSinksTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void Lines_reach_the_log_file_at_once_and_stop_after_dispose()
    {
        var dataDir = Path.Combine(folder.Path, "new-data-folder");
        using (var sinks = HostLogSinks.Install(dataDir))
        {
            Assert.Equal(Path.Combine(dataDir, "zentarra.log"), sinks.LogFilePath);
            Log.Write("Success");
            Log.Write("Coin : 150");
            // Read while the game still runs: the lines are already in the file.
            Assert.Equal(["Success", "Coin : 150"], ReadShared(sinks.LogFilePath!));
        }
        Log.Write("after the game ended");

        using (HostLogSinks.Install(dataDir)) Log.Write("second run");
        Assert.Equal(["Success", "Coin : 150", "second run"], ReadShared(Path.Combine(dataDir, "zentarra.log")));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_console()
    {
        var blocker = folder.File("a-file");
        File.WriteAllText(blocker, "");
        Log.ClearLines();
        var console = new StringWriter();
        var previous = Console.Out;
        Console.SetOut(console);
        try
        {
            using var sinks = HostLogSinks.Install(Path.Combine(blocker, "zentarra"));
            Assert.Null(sinks.LogFilePath);
            Log.Write("Error");
        }
        finally
        {
            Console.SetOut(previous);
        }

        var expected = $"Log file \"{Path.Combine(blocker, "zentarra", "zentarra.log")}\" cannot be opened (";
        Assert.StartsWith(expected, Log.Lines[0]);
        Assert.EndsWith("); logging to the console only", Log.Lines[0]);
        Assert.Equal([Log.Lines[0], "Error"], console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    private static string[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose() => folder.Dispose();
}
