namespace Zentarra.Platform.Storage;

/// <summary>
/// One run per data folder: an operating-system lock on "zentarra.lock" held for the whole run. The
/// lock belongs to the open file, so it ends with the process however the process ends, and the file
/// left behind means nothing by itself. Two copies on one folder would each write their own snapshot
/// over the other's progress; the second one is refused instead.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "zentarra.lock";

    // What a lock held by another open file reads as: EAGAIN on Linux, EWOULDBLOCK on the BSDs and
    // macOS (.NET takes the lock with flock), a sharing or lock violation on Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    public enum Outcome
    {
        Acquired,
        /// <summary>Another run (in this process or another) holds the folder.</summary>
        HeldElsewhere,
        /// <summary>The lock file cannot be made (a read-only or missing place); the run goes on without one.</summary>
        Unavailable,
    }

    public static Outcome TryAcquire(string dataDirectory, out DataFolderLock? folderLock, out string? problem)
    {
        folderLock = null;
        problem = null;
        var path = Path.Join(dataDirectory, FileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            // FileShare.None is what makes .NET take the exclusive lock.
            folderLock = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return Outcome.Acquired;
        }
        catch (IOException e) when (HeldCodes.Contains(e.HResult))
        {
            return Outcome.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = Diagnostics.FailureReason.Of(e);
            return Outcome.Unavailable;
        }
    }

    public void Dispose() => file.Dispose();
}
