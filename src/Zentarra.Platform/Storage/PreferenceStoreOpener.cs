using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Storage;

/// <summary>
/// Opens the game's preference store in its data folder and never fails: a damaged file is moved
/// aside and a fresh one started; a newer build's file is left alone; a folder or file that cannot be used gives an in-memory store,
/// so the game still runs (without saving). Each of these cases writes one log line.
/// </summary>
public static class PreferenceStoreOpener
{
    public const string FileName = "prefs.db";

    public static IPreferenceStore Open(string dataDirectory, TimeProvider? clock = null)
    {
        var path = Path.Join(dataDirectory, FileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e)
        {
            Log.Warn($"Data folder \"{dataDirectory}\" cannot be used ({FailureReason.Of(e)}); {InMemoryNotice}");
            return new MemoryPreferenceStore();
        }

        string damage;
        try
        {
            return new SqlitePreferenceStore(path);
        }
        catch (PreferenceDatabaseCorruptException e) { damage = FailureReason.Of(e); }
        catch (PreferenceDatabaseNewerLayoutException e)
        {
            // Not damage: an older build must leave a newer build's progress exactly as it is.
            Log.Warn($"Preference file \"{path}\" has {FailureReason.Of(e)}; it is left untouched and {InMemoryNotice}");
            return new MemoryPreferenceStore();
        }
        catch (Exception e) { return CannotOpen(path, e); }

        string aside;
        try
        {
            aside = CorruptFileQuarantine.MoveAside(path, (clock ?? TimeProvider.System).GetUtcNow());
        }
        catch (Exception e)
        {
            Log.Warn($"Preference file \"{path}\" is damaged ({damage}) and could not be moved aside ({FailureReason.Of(e)}); {InMemoryNotice}");
            return new MemoryPreferenceStore();
        }
        Log.Warn($"Preference file \"{path}\" is damaged ({damage}); moved aside to \"{aside}\", starting with fresh preferences");

        try
        {
            return new SqlitePreferenceStore(path);
        }
        catch (Exception e) { return CannotOpen(path, e); }
    }

    private const string InMemoryNotice = "preferences are kept in memory for this run and will not be saved";

    private static MemoryPreferenceStore CannotOpen(string path, Exception e)
    {
        // Not damage (locked, no permission, disk error, missing native library): leave the file be.
        Log.Warn($"Preference file \"{path}\" cannot be opened ({FailureReason.Of(e)}); {InMemoryNotice}");
        return new MemoryPreferenceStore();
    }
}
