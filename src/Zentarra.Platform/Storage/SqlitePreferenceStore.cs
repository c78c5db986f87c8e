using Microsoft.Data.Sqlite;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Storage;

/// <summary>
/// The game's preference store: an SQLite file in WAL mode. Every value is loaded at open and read
/// from memory; each <see cref="PreferenceStore.Commit"/> writes the frame's changes in one
/// transaction, so a crash loses at most the frame in progress and never leaves half a value.
/// A commit never holds up a frame: when another program holds the file's lock, the disk is full or
/// the write fails otherwise, the changes stay pending (the latest value of each key) and go out
/// with a later commit. Use <see cref="PreferenceStoreOpener"/> to get one with recovery from
/// damaged files.
/// </summary>
public sealed class SqlitePreferenceStore : PreferenceStore
{
    /// <summary>How long a frame's commit waits for another connection's lock before it leaves the changes pending.</summary>
    public static readonly TimeSpan FrameBusyWait = TimeSpan.FromMilliseconds(5);

    /// <summary>After a failed save, commits do not try again before this much time has passed.</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(500);

    /// <summary>Closing the store waits this long for a lock before it gives up on what is pending.</summary>
    public static readonly TimeSpan CloseBusyWait = TimeSpan.FromSeconds(2);

    private readonly PreferenceDatabase database;
    private readonly TimeProvider clock;
    private bool failing;
    private long lastFailure;
    private string? lastFailureReason;
    private bool closing;

    /// <summary>
    /// Opens or creates the file. Throws <see cref="PreferenceDatabaseCorruptException"/> for a
    /// damaged file, <see cref="PreferenceDatabaseNewerLayoutException"/> for a newer build's file
    /// and <see cref="SqliteException"/> for one that cannot be opened.
    /// </summary>
    public SqlitePreferenceStore(string databasePath, TimeProvider? clock = null)
    {
        DatabasePath = databasePath;
        this.clock = clock ?? TimeProvider.System;
        database = PreferenceDatabase.Open(databasePath);
        try
        {
            foreach (var (key, value) in database.ReadAll()) Load(key, value);
        }
        catch
        {
            database.Dispose();
            throw;
        }
        if (database.IsReadOnly)
            Log.Warn($"Preference file \"{databasePath}\" is read-only; its progress is loaded, but this run's changes are kept in memory and will not be saved");
    }

    public string DatabasePath { get; }

    /// <summary>The file can only be read: changes live in memory for this run.</summary>
    public bool IsReadOnly => database.IsReadOnly;

    protected override bool Persist(IReadOnlyDictionary<string, PreferenceValue> changes)
    {
        if (database.IsReadOnly) return true; // said once at open; the values are in memory
        if (failing && !closing && clock.GetElapsedTime(lastFailure) < RetryInterval) return false;
        try
        {
            database.Write(changes, closing ? CloseBusyWait : FrameBusyWait);
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            lastFailureReason = FailureReason.Of(e);
            lastFailure = clock.GetTimestamp();
            // The host commits every frame; say it once until a save succeeds again.
            if (!failing)
                Log.Error(FormattableString.Invariant($"Preferences could not be saved ({lastFailureReason}); the changes are kept in memory and saving is tried again every {RetryInterval.TotalSeconds} s"));
            failing = true;
            return false;
        }
        if (failing) Log.Write($"Preferences saved again ({Changes(changes.Count)} written)");
        failing = false;
        return true;
    }

    private static string Changes(int count) => count == 1 ? "1 waiting change" : $"{count} waiting changes";

    /// <summary>Saves what is still pending (waiting a little longer for a lock), then closes the file.</summary>
    public override void Dispose()
    {
        closing = true;
        Commit();
        if (PendingCount > 0)
            Log.Error($"{Changes(PendingCount)} could not be saved before closing ({lastFailureReason})");
        database.Dispose();
    }
}
