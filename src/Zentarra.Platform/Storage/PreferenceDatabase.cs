using Microsoft.Data.Sqlite;
using SQLitePCL;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Storage;

/// <summary>
/// The SQLite file behind <see cref="SqlitePreferenceStore"/>: one row per key, holding either an
/// integer or a text. Opening checks the file and its layout before anything is read.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int SchemaVersion = 1;

    // STRICT and the checks make SQLite itself refuse a value that is neither one int32 nor one text.
    private const string CreateTable = """
        CREATE TABLE preferences (
            key        TEXT NOT NULL PRIMARY KEY,
            int_value  INTEGER,
            text_value TEXT,
            CHECK ((int_value IS NULL) <> (text_value IS NULL)),
            CHECK (int_value BETWEEN -2147483648 AND 2147483647)
        ) STRICT, WITHOUT ROWID
        """;

    private const string Upsert = """
        INSERT INTO preferences (key, int_value, text_value) VALUES ($key, $int, $text)
        ON CONFLICT (key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value
        """;

    private static readonly string[] ExpectedColumns = ["key", "int_value", "text_value"];

    private readonly SqliteConnection connection;

    private PreferenceDatabase(SqliteConnection connection) => this.connection = connection;

    /// <summary>
    /// Opens or creates the file. Throws <see cref="PreferenceDatabaseCorruptException"/> when the
    /// file is damaged or laid out differently, <see cref="PreferenceDatabaseNewerLayoutException"/>
    /// when a newer build wrote it, and <see cref="SqliteException"/> when it cannot be opened at all
    /// (locked, disk error). Nothing in an existing file is changed before it passed every check.
    /// </summary>
    public static PreferenceDatabase Open(string path)
    {
        try
        {
            return OpenFile(path);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == SqliteErrorCodes.CannotOpen && OnReadOnlyMedia(path))
        {
            // A WAL file on read-only media cannot make its shared-memory file; with no -wal beside
            // it, nothing can change it either, so it is read as immutable.
            return OpenImmutable(path);
        }
    }

    private static bool OnReadOnlyMedia(string path) =>
        File.Exists(path) && !File.Exists(path + "-wal") && !File.Exists(path + "-shm");

    private static PreferenceDatabase OpenImmutable(string path)
    {
        var connection = Connect(new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
        try
        {
            TranslateCorruption(() =>
            {
                CheckIntegrity(connection);
                if (!IsEmpty(connection)) CheckLayout(connection);
            });
            return new PreferenceDatabase(connection) { IsReadOnly = true };
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static PreferenceDatabase OpenFile(string path)
    {
        // Check an existing file read-only first: a read-write connection sets the journal mode and
        // deletes the -wal file when it closes, even on a damaged database, and a refused file must
        // stay exactly as it was (the -wal holds part of the damage, or a newer build's data).
        // An empty main file beside a -wal still holds data: the -wal is checked with it.
        if (File.Exists(path) && (new FileInfo(path).Length > 0 || File.Exists(path + "-wal")))
        {
            try
            {
                Inspect(path);
            }
            catch (SqliteException e) when (e.SqliteExtendedErrorCode == SqliteErrorCodes.ReadOnlyRollback)
            {
                // A run ended in the middle of a write (the first open's switch to WAL is one) and left
                // its rollback journal: every later open would refuse the file. Playing the journal
                // back restores the last committed state, as SQLite does for any writer that opens it.
                PlayBackJournal(path);
                Log.Write($"Preference file \"{path}\" held a save an earlier run did not finish; it is rolled back to the last complete save");
                Inspect(path);
            }
        }

        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            var readOnly = raw.sqlite3_db_readonly(connection.Handle, "main") == 1;
            TranslateCorruption(() =>
            {
                if (readOnly) return; // read what is there; nothing can be set up or written
                Execute(connection, "PRAGMA journal_mode = WAL");
                // FULL: a committed frame survives a killed process and a power cut alike. Only
                // frames that changed something pay for it.
                Execute(connection, "PRAGMA synchronous = FULL");
                if (IsEmpty(connection)) CreateLayout(connection);
                else CheckLayout(connection);
            });
            return new PreferenceDatabase(connection) { IsReadOnly = readOnly };
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Inspect(string path)
    {
        using var inspection = Connect(path, SqliteOpenMode.ReadOnly);
        TranslateCorruption(() =>
        {
            CheckIntegrity(inspection);
            if (!IsEmpty(inspection)) CheckLayout(inspection);
        });
    }

    /// <summary>The first read of a writing connection plays a hot journal back; nothing else is changed.</summary>
    private static void PlayBackJournal(string path)
    {
        using var writer = Connect(path, SqliteOpenMode.ReadWrite);
        TranslateCorruption(() => Scalar(writer, "SELECT count(*) FROM sqlite_schema"));
    }

    /// <summary>The file could only be opened for reading (its permissions, a read-only disk).</summary>
    public bool IsReadOnly { get; private init; }

    public List<KeyValuePair<string, PreferenceValue>> ReadAll()
    {
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        TranslateCorruption(() =>
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT key, int_value, text_value FROM preferences";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var value = reader.IsDBNull(1)
                    ? PreferenceValue.Of(reader.GetString(2))
                    : PreferenceValue.Of(reader.GetInt32(1));
                rows.Add(new(reader.GetString(0), value));
            }
        });
        return rows;
    }

    /// <summary>
    /// Writes all changes in one transaction: after a crash either all of them are there or none.
    /// Waits at most <paramref name="busyWait"/> for another connection's lock, then throws a
    /// <see cref="SqliteException"/> (busy) and has changed nothing.
    /// </summary>
    public void Write(IReadOnlyDictionary<string, PreferenceValue> changes, TimeSpan busyWait)
    {
        // The transaction is begun and ended by hand: Microsoft.Data.Sqlite's own transactions retry
        // a busy database until the command time-out (30 s), which would freeze the frame.
        var handle = connection.Handle!;
        raw.sqlite3_busy_timeout(handle, (int)busyWait.TotalMilliseconds);
        Check(raw.sqlite3_exec(handle, "BEGIN IMMEDIATE"), handle);
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = Upsert;
            var key = command.Parameters.Add("$key", SqliteType.Text);
            var number = command.Parameters.Add("$int", SqliteType.Integer);
            var text = command.Parameters.Add("$text", SqliteType.Text);
            command.Prepare();
            foreach (var (name, value) in changes)
            {
                key.Value = name;
                number.Value = value.IsText ? DBNull.Value : value.Number;
                text.Value = value.IsText ? value.Text : DBNull.Value;
                command.ExecuteNonQuery();
            }
            Check(raw.sqlite3_exec(handle, "COMMIT"), handle);
        }
        catch
        {
            // SQLite may have rolled back by itself (a full disk); otherwise undo what was begun.
            if (raw.sqlite3_get_autocommit(handle) == 0) raw.sqlite3_exec(handle, "ROLLBACK");
            throw;
        }
    }

    public void Dispose() => connection.Dispose();

    internal static bool IsCorruption(SqliteException e) =>
        (e.SqliteErrorCode & 0xFF) is SqliteErrorCodes.Corrupt or SqliteErrorCodes.NotADatabase;

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        if (result != "ok")
            throw new PreferenceDatabaseCorruptException($"integrity check failed: {result}");
    }

    private static bool IsEmpty(SqliteConnection connection) =>
        Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema")) == 0
        && Convert.ToInt64(Scalar(connection, "PRAGMA user_version")) == 0;

    private static void CreateLayout(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        Execute(connection, CreateTable, transaction);
        Execute(connection, $"PRAGMA user_version = {SchemaVersion}", transaction);
        transaction.Commit();
    }

    private static void CheckLayout(SqliteConnection connection)
    {
        var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"));
        if (version > SchemaVersion) throw new PreferenceDatabaseNewerLayoutException(version, SchemaVersion);
        if (version != SchemaVersion)
            throw new PreferenceDatabaseCorruptException($"unknown layout version {version}");
        var columns = new List<string>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM pragma_table_info('preferences') ORDER BY cid";
            using var reader = command.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        if (!columns.SequenceEqual(ExpectedColumns))
            throw new PreferenceDatabaseCorruptException("the preferences table is missing or laid out differently");
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // No pooling: once closed, the file really is closed and may be moved aside.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            // Opening waits this long at most (seconds) for another connection's lock; writing
            // sets its own, far shorter wait.
            DefaultTimeout = 2,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Check(int result, sqlite3 handle)
    {
        if (result != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(result, handle);
    }

    private static void TranslateCorruption(Action action)
    {
        try { action(); }
        catch (SqliteException e) when (IsCorruption(e))
        {
            throw new PreferenceDatabaseCorruptException(e.Message, e);
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
