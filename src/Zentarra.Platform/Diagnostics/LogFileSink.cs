namespace Zentarra.Platform.Diagnostics;

/// <summary>
/// Appends each log line to a file and flushes it at once, so the lines before a crash are kept.
/// Lines may come from other threads (advert callbacks), hence the lock.
/// </summary>
public sealed class LogFileSink : IDisposable
{
    public const string FileName = "zentarra.log";

    private readonly StreamWriter writer;
    private readonly object gate = new();
    private bool disposed;

    /// <summary>Opens (or creates) the file for appending; throws when it cannot be opened.</summary>
    public LogFileSink(string path)
    {
        FilePath = path;
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        // Flushing hands the line to the operating system, which keeps it when the process dies;
        // no sync to the disk, so a line costs little.
        writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public string FilePath { get; }

    public void Write(string line)
    {
        lock (gate)
        {
            if (!disposed) writer.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            writer.Dispose();
        }
    }
}
