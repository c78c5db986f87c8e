/*
 * Checks what PreferenceStoreOpener.Open makes of a folder or file it cannot use as it stands: a
 * damaged file is moved aside, an unfinished write is rolled back, and where no file can be opened
 * a MemoryPreferenceStore takes over. The tests prepare the files in a temporary folder, open the
 * store, and look at its type, its values, the files left behind and the log. The log is shared
 * static state, so the constructor clears it and the class joins the log's test collection, whose
 * tests xUnit does not run side by side.
 */
using Microsoft.Data.Sqlite;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Storage;

[Collection(LogCollection.Name)]
public sealed class PreferenceStoreOpenerTests : IDisposable
{
    /// <summary>
    /// The time goes into the name of a moved file, in UTC and to the second. A clock that stands
    /// still makes that name predictable and lets two damages fall in the same second.
    /// </summary>
    private static readonly TimeProvider Clock = new FixedClock(new DateTimeOffset(2026, 12, 22, 21, 15, 0, TimeSpan.Zero));
    private readonly TempFolder folder = new();
    private string DbPath => folder.File("prefs.db");

    public PreferenceStoreOpenerTests() => Log.ClearLines();

    public static TheoryData<string> Damages => new() { "garbage", "foreign layout", "truncated" };

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_file_is_moved_aside_and_a_fresh_store_starts(string damage)
    {
        MakeDamagedFile(damage);
        // SQLite pairs a -wal file with its database by name alone, so a stale one has to leave
        // together with the damaged file.
        File.WriteAllBytes(DbPath + "-wal", [1, 2, 3]);
        // Read before the open, so that the comparison below shows the damaged bytes were moved
        // unchanged.
        var damagedBytes = File.ReadAllBytes(DbPath);
        var aside = DbPath + ".corrupt-20261222T211500Z";

        using (var store = PreferenceStoreOpener.Open(folder.Path, Clock))
        {
            Assert.IsType<SqlitePreferenceStore>(store);
            Assert.False(store.HasKey("Coin"));
            store.SetInt("Coin", 40);
            store.Commit();
        }

        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(aside + "-wal"));
        var line = Assert.Single(Log.Lines);
        Assert.StartsWith($"Preference file \"{DbPath}\" is damaged (", line);
        Assert.EndsWith($"); moved aside to \"{aside}\", starting with fresh preferences", line);
        using var reopened = PreferenceStoreOpener.Open(folder.Path, Clock);
        Assert.Equal(40, reopened.GetInt("Coin"));
        // Still the one line of the first open: the fresh file is accepted without a new message.
        Assert.Single(Log.Lines);
    }

    [Fact]
    public void A_second_damage_in_the_same_second_gets_its_own_name()
    {
        File.WriteAllText(DbPath, "not a database, not at all, no pages here");
        PreferenceStoreOpener.Open(folder.Path, Clock).Dispose();
        File.WriteAllText(DbPath, "damaged again, and still not a database file");
        PreferenceStoreOpener.Open(folder.Path, Clock).Dispose();

        Assert.True(File.Exists(DbPath + ".corrupt-20261222T211500Z"));
        // Both moves want the same name, so the second takes the suffix "-2" and the first copy is
        // kept.
        Assert.True(File.Exists(DbPath + ".corrupt-20261222T211500Z-2"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_gives_a_working_memory_store()
    {
        // A plain file stands where a parent folder is needed, so the data folder cannot be
        // created whatever rights the user has.
        var blocker = folder.File("a-file");
        File.WriteAllText(blocker, "");
        var dataDir = Path.Combine(blocker, "zentarra");

        using var store = PreferenceStoreOpener.Open(dataDir, Clock);

        Assert.IsType<MemoryPreferenceStore>(store);
        store.SetInt("Coin", 3);
        store.Commit();
        Assert.Equal(3, store.GetInt("Coin"));
        var line = Assert.Single(Log.Lines);
        Assert.StartsWith($"Data folder \"{dataDir}\" cannot be used (", line);
        Assert.EndsWith("); preferences are kept in memory for this run and will not be saved", line);
    }

    [Fact]
    public void A_write_cut_off_before_its_rollback_journal_was_removed_is_rolled_back_and_saving_goes_on()
    {
        MakeInterruptedWrite(committedCoin: 40, cutOffCoin: 99);

        using (var store = PreferenceStoreOpener.Open(folder.Path, Clock))
        {
            Assert.IsType<SqlitePreferenceStore>(store);
            // The copied file itself holds 99; reading 40 shows that the journal's pages were put
            // back before the values were loaded.
            Assert.Equal(40, store.GetInt("Coin"));
            store.SetInt("Coin", 41);
            store.Commit();
        }

        Assert.False(File.Exists(DbPath + "-journal"), "the journal was played back and removed");
        Assert.Equal($"Preference file \"{DbPath}\" held a save an earlier run did not finish; it is rolled back to the last complete save", Assert.Single(Log.Lines));
        using var reopened = PreferenceStoreOpener.Open(folder.Path, Clock);
        Assert.Equal(41, reopened.GetInt("Coin"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_left_alone_and_a_memory_store_is_used()
    {
        Directory.CreateDirectory(DbPath); // something that is not ours to move

        using var store = PreferenceStoreOpener.Open(folder.Path, Clock);

        Assert.IsType<MemoryPreferenceStore>(store);
        Assert.True(Directory.Exists(DbPath));
        // The folder in the database's place is still the only entry, so nothing was moved aside
        // or created next to it.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
        var line = Assert.Single(Log.Lines);
        Assert.StartsWith($"Preference file \"{DbPath}\" cannot be opened (", line);
        Assert.EndsWith("); preferences are kept in memory for this run and will not be saved", line);
    }

    private void MakeDamagedFile(string damage)
    {
        switch (damage)
        {
            case "garbage":
                var bytes = new byte[8192];
                // The fixed seed gives the same garbage on every run.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(DbPath, bytes);
                break;
            case "foreign layout":
                // With pooling, disposing the connection would keep the file open; without it the
                // file is free for the opener to move.
                using (var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    // This is a sound SQLite database, but it lacks the preferences table.
                    command.CommandText = "CREATE TABLE scores (name TEXT, points REAL)";
                    command.ExecuteNonQuery();
                }
                break;
            case "truncated":
                using (var store = new SqlitePreferenceStore(DbPath))
                {
                    // These 400 values of 300 characters come to 120,000 characters and fill many
                    // pages, so cutting the file in half takes away pages the database still
                    // refers to.
                    for (var i = 0; i < 400; i++) store.SetString($"Key{i}", new string('x', 300));
                    store.Commit();
                }
                using (var file = File.Open(DbPath, FileMode.Open)) file.SetLength(file.Length / 2);
                break;
        }
    }

    /// <summary>
    /// The files a process leaves when it dies after writing a transaction into the file and before
    /// deleting the rollback journal (the first open's switch to WAL is such a write): the file holds
    /// <paramref name="cutOffCoin"/>, the hot journal the pages that make it <paramref name="committedCoin"/> again.
    /// </summary>
    private void MakeInterruptedWrite(int committedCoin, int cutOffCoin)
    {
        // The write is staged in a folder of its own, so closing this connection tidies up only
        // there and the copies stay as a dead process would leave them.
        using var source = new TempFolder();
        var path = source.File("prefs.db");
        using (var store = new SqlitePreferenceStore(path))
        {
            store.SetInt("Coin", committedCoin);
            store.Commit();
        }
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        Execute("PRAGMA journal_mode = DELETE; PRAGMA synchronous = OFF"); // OFF writes the journal's header at once
        Execute("BEGIN IMMEDIATE");
        Execute($"UPDATE preferences SET int_value = {cutOffCoin} WHERE key = 'Coin'");
        // In DELETE mode the COMMIT removes the journal, so it must be copied while the
        // transaction is open. It holds the changed page as it was before the UPDATE.
        File.Copy(path + "-journal", DbPath + "-journal");
        Execute("COMMIT");
        // Copied only after the COMMIT has written the cut-off value into the file. Next to the
        // earlier journal copy this looks like a crash between writing the pages and deleting the
        // journal.
        File.Copy(path, DbPath);

        void Execute(string sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    public void Dispose() => folder.Dispose();

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
