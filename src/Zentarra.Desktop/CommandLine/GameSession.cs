using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.CommandLine;

/// <summary>
/// The data folder of one run: its lock (one run per folder), the log (console and zentarra.log) and
/// the preference store. Disposing writes what is pending and closes all three.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private readonly DataFolderLock? folderLock;
    private readonly HostLogSinks logSinks;

    private readonly Task<IPreferenceStore> opening;
    private IPreferenceStore? store;

    private GameSession(string dataDirectory, DataFolderLock? folderLock, HostLogSinks logSinks, Task<IPreferenceStore> opening)
    {
        DataDirectory = dataDirectory;
        this.folderLock = folderLock;
        this.logSinks = logSinks;
        this.opening = opening;
    }

    public string DataDirectory { get; }

    /// <summary>The preference store; the first read waits for it when it is being opened in the background.</summary>
    public IPreferenceStore Store => store ??= opening.GetAwaiter().GetResult();

    /// <summary>Which folder a run without --data-dir uses.</summary>
    public enum DefaultFolder
    {
        /// <summary>The player's own (playing the game).</summary>
        Player,
        /// <summary>A fresh temporary one, said on the error stream (scripts and screenshots never touch the player's progress).</summary>
        Temporary,
    }

    /// <summary>
    /// Every log line on the terminal too (--verbose); otherwise only warnings and errors reach it.
    /// Set once from the command line, before a session opens.
    /// </summary>
    public static bool VerboseLog { get; set; }

    /// <summary>
    /// Opens the run's data folder, or returns null after saying on <paramref name="error"/> that
    /// another run of the game owns it (the caller exits with <see cref="ExitCodes.AlreadyRunning"/>).
    /// </summary>
    /// <param name="dataDirectoryOption">The --data-dir value, or null for the default.</param>
    /// <param name="storeInBackground">
    /// Open the store (the database library's start and the file, a good part of the start-up) on a
    /// worker, while the caller opens the window; the lock and the log are open when this returns.
    /// </param>
    public static GameSession? Open(string? dataDirectoryOption, DefaultFolder defaultFolder, TextWriter error, bool storeInBackground = false)
    {
        string directory;
        if (dataDirectoryOption == null && defaultFolder == DefaultFolder.Temporary)
        {
            directory = Platform.Storage.DataDirectory.CreateTemporary();
            error.WriteLine($"Data folder: {directory} (a fresh temporary one; give --data-dir to choose the folder)");
        }
        else
        {
            directory = Platform.Storage.DataDirectory.Resolve(dataDirectoryOption);
        }

        var outcome = DataFolderLock.TryAcquire(directory, out var folderLock, out var lockProblem);
        if (outcome == DataFolderLock.Outcome.HeldElsewhere)
        {
            error.WriteLine($"Zentarra is already running with the data folder \"{directory}\": close that copy first, or give this one another folder with --data-dir.");
            return null;
        }
        var sinks = HostLogSinks.Install(directory, VerboseLog);
        Log.Write(AppVersion.LogLine(directory));
        if (outcome == DataFolderLock.Outcome.Unavailable)
            Log.Warn($"Data folder \"{directory}\" cannot be locked ({lockProblem}); another copy of the game on it would not be noticed");
        var opening = storeInBackground
            ? Task.Run(() => PreferenceStoreOpener.Open(directory))
            : Task.FromResult(PreferenceStoreOpener.Open(directory));
        return new GameSession(directory, folderLock, sinks, opening);
    }

    public void Dispose()
    {
        try
        {
            Store.Commit();
            Store.Dispose();
        }
        catch (Exception e)
        {
            Log.Error($"Could not write the preferences on quit: {e.Message}");
        }
        logSinks.Dispose();
        folderLock?.Dispose();
    }
}
