using Microsoft.Data.Sqlite;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Storage;

/// <summary>
/// The game's preference store: an SQLite file in WAL mode. Every value is loaded at open and read
/// from memory; each <see cref="PreferenceStore.Commit"/> writes the frame's changes in one
/// transaction, so a crash loses at most the frame in progress and never leaves half a value.
/// Use <see cref="PreferenceStoreOpener"/> to get one with recovery from damaged files.
/// </summary>
public sealed class SqlitePreferenceStore : PreferenceStore
{
    private readonly PreferenceDatabase database;
    private bool saveFailureLogged;

    /// <summary>
    /// Opens or creates the file. Throws <see cref="PreferenceDatabaseCorruptException"/> for a
    /// damaged file and <see cref="SqliteException"/> for one that cannot be opened.
    /// </summary>
    public SqlitePreferenceStore(string databasePath)
    {
        DatabasePath = databasePath;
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
    }

    public string DatabasePath { get; }

    protected override bool Persist(IReadOnlyDictionary<string, PreferenceValue> changes)
    {
        try
        {
            database.Write(changes);
            saveFailureLogged = false;
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            // The host commits every frame; say it once until a commit succeeds again.
            if (!saveFailureLogged)
                Log.Write($"Preferences could not be saved ({FailureReason.Of(e)}); the changes are kept and saved with a later commit");
            saveFailureLogged = true;
            return false;
        }
    }

    /// <summary>Saves what is still pending, then closes the file.</summary>
    public override void Dispose()
    {
        Commit();
        database.Dispose();
    }
}
