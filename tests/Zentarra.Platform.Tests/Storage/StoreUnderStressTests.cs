/*
 * Puts the preference store and the log file sink where writing fails, and checks that nothing is
 * lost, that the trouble is logged once and that saving resumes when the cause is gone.
 * SteppedClock stands in for time, so a test moves past the store's retry interval by hand instead
 * of sleeping. The tests marked DiskFact fill a SmallDisk or make it read-only, and are skipped
 * where none can be mounted.
 */
using Microsoft.Data.Sqlite;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Storage;

/// <summary>The preference store when the file is locked by another connection, the disk is full, the file is read-only or from a newer build.</summary>
[Collection(LogCollection.Name)]
public sealed class StoreUnderStressTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SteppedClock clock = new();

    public StoreUnderStressTests() => Log.ClearLines();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_commit_while_another_connection_holds_the_write_lock_returns_at_once_and_keeps_every_change()
    {
        var path = folder.File("prefs.db");
        using var store = new SqlitePreferenceStore(path, clock);
        store.SetInt("Coin", 10);
        store.Commit();

        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            using var hold = other.BeginTransaction(deferred: false); // BEGIN IMMEDIATE: the write lock

            for (var frame = 1; frame <= 5; frame++)
            {
                store.SetInt("Coin", 10 + frame);
                store.SetInt("Star" + frame, 3);
                // Before, every commit waited the 30 s busy time-out; the watchdog (a TimeoutException)
                // shows such a hang, it measures no speed.
                await Task.Run(store.Commit).WaitAsync(TimeSpan.FromSeconds(10));
                // Moves on by a whole retry interval, so the next commit is due to try the locked
                // file again.
                clock.Advance(SqlitePreferenceStore.RetryInterval);
            }
            // Coin and Star1 to Star5 make six. Coin was set five times but counts once, as
            // waiting changes are counted by key.
            Assert.Equal(6, store.PendingCount);
            Assert.Single(Log.Lines, l => l.StartsWith("Preferences could not be saved (") && l.Contains("saving is tried again"));
        }

        // The end of the block above disposed the other connection's transaction, which gave up
        // the write lock.
        clock.Advance(SqlitePreferenceStore.RetryInterval);
        store.Commit();
        Assert.Equal(0, store.PendingCount);
        Assert.Contains("Preferences saved again (6 waiting changes written)", Log.Lines);
        using var reopened = new SqlitePreferenceStore(path, clock);
        // The last round set 10 + 5; the values in between were overwritten while they waited.
        Assert.Equal(15, reopened.GetInt("Coin"));
        Assert.All(Enumerable.Range(1, 5), n => Assert.Equal(3, reopened.GetInt("Star" + n)));
    }

    [Fact]
    public void A_file_of_a_newer_layout_is_left_untouched_and_the_game_runs_on_memory()
    {
        var path = folder.File("prefs.db");
        using (var newer = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            newer.Open();
            using var command = newer.CreateCommand();
            // The version number in user_version marks the newer layout. DELETE mode keeps the
            // database in a single file, which the folder listing below relies on.
            command.CommandText = """
                PRAGMA journal_mode = DELETE;
                CREATE TABLE preferences (key TEXT PRIMARY KEY, int_value INTEGER, text_value TEXT, synced INTEGER);
                INSERT INTO preferences VALUES ('Level', 40, NULL, 1);
                PRAGMA user_version = 2;
                """;
            command.ExecuteNonQuery();
        }
        var before = File.ReadAllBytes(path);

        using (var store = PreferenceStoreOpener.Open(folder.Path))
        {
            Assert.IsType<MemoryPreferenceStore>(store);
            store.SetInt("Level", 1);
            store.Commit();
        }

        // Comparing bytes would reveal even a switch to WAL, because SQLite records the journal
        // mode in the file's header.
        Assert.Equal(before, File.ReadAllBytes(path));
        // No copy moved aside and no side file may appear next to the database.
        Assert.Equal(["prefs.db"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        var line = Assert.Single(Log.Lines);
        Assert.Equal($"Preference file \"{path}\" has layout version 2, newer than the version 1 this build reads; it is left untouched and preferences are kept in memory for this run and will not be saved", line);
    }

    [DiskFact]
    public void A_full_disk_keeps_the_changes_in_memory_says_so_once_and_saves_them_when_space_returns()
    {
        using var disk = SmallDisk.Mount(512);
        var path = Path.Join(disk.Path, "prefs.db");
        using var store = new SqlitePreferenceStore(path, clock);
        store.SetInt("Coin", 1);
        store.Commit();

        disk.Fill();
        for (var frame = 1; frame <= 3; frame++)
        {
            store.SetString("Notes", new string('x', 20_000 * frame)); // needs pages the disk no longer has
            store.SetInt("Coin", 1 + frame);
            store.Commit();
            clock.Advance(SqlitePreferenceStore.RetryInterval);
        }
        // Notes and Coin were each changed in three rounds but count once per key.
        Assert.Equal(2, store.PendingCount);
        Assert.Single(Log.Lines, l => l.StartsWith("Preferences could not be saved ("));

        disk.Free();
        // Needs no further step of the clock, as the loop moved it on after the last failed
        // commit.
        store.Commit();
        Assert.Equal(0, store.PendingCount);
        using var reopened = new SqlitePreferenceStore(path, clock);
        Assert.Equal(4, reopened.GetInt("Coin"));
        // The last round wrote 20,000 * 3 characters.
        Assert.Equal(60_000, reopened.GetString("Notes").Length);
    }

    [DiskFact]
    public void A_read_only_file_is_loaded_and_the_log_says_that_changes_will_not_be_saved()
    {
        using var disk = SmallDisk.Mount(512);
        var path = Path.Join(disk.Path, "prefs.db");
        // Disposing the store saves Level and closes the file. Linux refuses to remount a disk
        // read-only while a file on it is open for writing.
        using (var store = new SqlitePreferenceStore(path)) { store.SetInt("Level", 40); }
        disk.MakeReadOnly();
        Log.ClearLines();

        using (var store = PreferenceStoreOpener.Open(disk.Path))
        {
            Assert.True(store.HasKey("Level"), string.Join("\n", Log.Lines));
            Assert.Equal(40, store.GetInt("Level"));
            store.SetInt("Level", 41);
            store.Commit();
            // The new value is answered from memory for the rest of the run, and the commit before
            // it must not throw.
            Assert.Equal(41, store.GetInt("Level"));
        }

        var line = Assert.Single(Log.Lines);
        Assert.Equal($"Preference file \"{path}\" is read-only; its progress is loaded, but this run's changes are kept in memory and will not be saved", line);
    }

    [DiskFact]
    public void The_log_file_on_a_full_disk_never_throws_and_writes_the_kept_lines_in_order_once_there_is_room()
    {
        using var disk = SmallDisk.Mount(512);
        var path = Path.Join(disk.Path, LogFileSink.FileName);
        var sink = new LogFileSink(path);
        Log.AddSink(sink.Write);
        try
        {
            Log.Write("before");
            disk.Fill();
            // Together these lines come to more than 13 KB, so they outgrow what room may be left
            // in the block the log file already occupies.
            for (var i = 0; i < 200; i++) Log.Write($"line {i} " + new string('-', 60));
            Assert.Single(Log.Lines, l => l.StartsWith($"Log file \"{path}\" cannot be written ("));

            disk.Free();
            Log.Write("after");
        }
        finally
        {
            // Delegates made from the same object and method are equal, so this names the sink
            // added above. It sits in the finally block because the log is shared and a failed
            // assertion would otherwise leave the sink attached for later tests.
            Log.RemoveSink(sink.Write);
            sink.Dispose();
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal("before", lines[0]);
        Assert.StartsWith("line 0 ", lines[1]);
        // Comparing whole sequences catches a line that is lost, doubled or out of order.
        Assert.Equal(Enumerable.Range(0, 200).Select(i => $"line {i} " + new string('-', 60)), lines.Where(l => l.StartsWith("line ")));
        // The kept lines must go out before the new one, so "after" comes last.
        Assert.Equal("after", lines[^1]);
    }

    /// <summary>A clock that moves only when told, for the store's retry interval.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        private long ticks;

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so Advance can add the ticks unscaled and the
        /// elapsed time is exactly what was asked for.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(TimeSpan by) => ticks += by.Ticks;
    }
}
