using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zentarra.Platform.Diagnostics;

/// <summary>
/// Appends each log line to a file at once, so the lines before a crash are kept. Writing never
/// throws: when the disk is full or the file fails otherwise, the lines wait in memory (up to a
/// bound, the oldest dropped first), the failure is logged once, and every later line tries again,
/// from the same place in the file so that a line cut short by the failure is written over.
/// Lines may come from other threads (advert callbacks), hence the lock.
/// </summary>
public sealed class LogFileSink : IDisposable
{
    public const string FileName = "zentarra.log";

    /// <summary>Most bytes of lines kept while the file cannot be written.</summary>
    public const int MaxWaitingBytes = 1 << 20;

    private readonly SafeFileHandle handle;
    private readonly object gate = new();
    private readonly Queue<byte[]> waiting = new();
    private int waitingBytes;
    private int dropped;
    private long end;
    private bool failing;
    private bool disposed;

    /// <summary>Opens (or creates) the file for appending; throws when it cannot be opened.</summary>
    public LogFileSink(string path)
    {
        FilePath = path;
        // Written with positioned writes: no buffer to flush (and fail) on close, and a failed line
        // can be written again at the same place. No sync to the disk, so a line costs little.
        handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        end = RandomAccess.GetLength(handle);
    }

    public string FilePath { get; }

    public void Write(string line)
    {
        string? notice;
        lock (gate)
        {
            if (disposed) return;
            Enqueue(Encoding.UTF8.GetBytes(line + "\n"));
            notice = WriteWaiting();
        }
        // Outside the lock: the notice comes back here through the log and waits with the rest.
        if (notice != null) Log.Warn(notice);
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            WriteWaiting();
            handle.Dispose();
        }
    }

    private void Enqueue(byte[] bytes)
    {
        waiting.Enqueue(bytes);
        waitingBytes += bytes.Length;
        while (waitingBytes > MaxWaitingBytes && waiting.Count > 1)
        {
            waitingBytes -= waiting.Dequeue().Length;
            dropped++;
        }
    }

    /// <summary>Writes the waiting lines in order; returns a line to log when the file just failed.</summary>
    private string? WriteWaiting()
    {
        while (waiting.Count > 0)
        {
            if (dropped > 0)
            {
                if (TryAppend(Encoding.UTF8.GetBytes($"({dropped} log lines were lost while the file could not be written)\n")) is { } gapFailure)
                    return Failed(gapFailure);
                dropped = 0;
            }
            if (TryAppend(waiting.Peek()) is { } failure) return Failed(failure);
            waitingBytes -= waiting.Dequeue().Length;
        }
        failing = false;
        return null;
    }

    private Exception? TryAppend(byte[] bytes)
    {
        try
        {
            RandomAccess.Write(handle, bytes, end);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
        end += bytes.Length;
        return null;
    }

    private string? Failed(Exception e)
    {
        if (failing) return null;
        failing = true;
        return $"Log file \"{FilePath}\" cannot be written ({FailureReason.Of(e)}); its lines are kept in memory and written when it can be";
    }
}
