namespace Zentarra.Platform.Diagnostics;

/// <summary>
/// The log outputs of a running game: zentarra.log in the data folder with every line, and the
/// terminal (standard error) with the warnings and errors only, or every line when verbose.
/// Disposing removes both again.
/// </summary>
public sealed class HostLogSinks : IDisposable
{
    private readonly Action<string> console = line => Console.Error.WriteLine(line);
    private readonly LogFileSink? file;
    private readonly Action<string>? fileSink;

    private HostLogSinks(string dataDirectory, bool verbose)
    {
        Log.AddSink(console, verbose ? LogLevel.Info : LogLevel.Warning);
        var path = Path.Join(dataDirectory, LogFileSink.FileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            file = new LogFileSink(path);
        }
        catch (Exception e)
        {
            Log.Warn($"Log file \"{path}\" cannot be opened ({FailureReason.Of(e)}); logging to the console only");
            return;
        }
        fileSink = file.Write;
        Log.AddSink(fileSink);
    }

    /// <summary>The log file in use, or null when it could not be opened.</summary>
    public string? LogFilePath => file?.FilePath;

    public static HostLogSinks Install(string dataDirectory, bool verbose = false) => new(dataDirectory, verbose);

    public void Dispose()
    {
        Log.RemoveSink(console);
        if (fileSink is not null) Log.RemoveSink(fileSink);
        file?.Dispose();
    }
}
