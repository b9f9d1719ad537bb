/*
 * Keeps a key-value store in one SQLite file: it loads the whole table once at opening, then only
 * writes. Open checks that the file is sound and has the expected table, fills the caller's
 * dictionary and returns the object with its write commands set up; a file judged broken is
 * renamed and the opening repeated once. After that, StoreWriter's thread passes each WriteBatch
 * to Commit, which turns it into one transaction. The commands and their parameters are shared by
 * all commits, so calls to Commit must not overlap, and Dispose must wait until the writer has
 * stopped.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quorvex.Platform.Device;

namespace Quorvex.Platform.Storage;

/// <summary>
/// The SQLite file behind a <see cref="KeyValueStore"/>: one table of keys, WAL journal with full
/// sync, so a commit is either wholly on disk or not at all.
/// </summary>
internal sealed class SqliteStoreFile : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    // Our own marker for a database that opens but does not hold our table (someone else's file).
    private const int BrokenShape = -1026;

    private readonly SqliteConnection _connection;
    /// <summary>
    /// Reused for every entry of every batch: only the parameter values change between executions,
    /// so the SQL is not set up again for each write.
    /// </summary>
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private readonly SqliteCommand _deleteAll;

    /// <summary>
    /// Takes ownership of the open connection, which Dispose later closes. The kv table must exist
    /// before any of these commands is executed.
    /// </summary>
    private SqliteStoreFile(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = Prepare("INSERT INTO kv (key, value) VALUES ($k, $v) ON CONFLICT (key) DO UPDATE SET value = excluded.value");
        _upsertKey = _upsert.Parameters.Add("$k", SqliteType.Text);
        _upsertValue = _upsert.Parameters.Add("$v", SqliteType.Text);
        _delete = Prepare("DELETE FROM kv WHERE key = $k");
        _deleteKey = _delete.Parameters.Add("$k", SqliteType.Text);
        _deleteAll = Prepare("DELETE FROM kv");
    }

    /// <summary>
    /// Opens or creates the file and reads every value into <paramref name="values"/>. A file that
    /// is not a readable store is moved aside and a fresh one started.
    /// </summary>
    public static SqliteStoreFile Open(string path, Dictionary<string, StoredValue> values, ILogSink log, Func<DateTime> utcNow)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        try
        {
            return OpenAndLoad(path, values);
        }
        catch (SqliteException e) when (IsBrokenFile(e))
        {
            // Loading may have failed halfway, so values read from the broken file are dropped
            // before the new one is loaded.
            values.Clear();
            var aside = MoveAside(path, utcNow());
            log.Warn("Save store " + path + " was unreadable (" + e.Message + "); moved it to " + aside + " and started a new one");
            // This second try has no handler: if it fails too, the exception goes to the caller.
            return OpenAndLoad(path, values);
        }
    }

    /// <summary>
    /// Only these codes let a file be moved aside. Other errors, such as a locked or read-only
    /// file, leave it in place and reach the caller of Open.
    /// </summary>
    private static bool IsBrokenFile(SqliteException e) =>
        e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or BrokenShape;

    private static SqliteStoreFile OpenAndLoad(string path, Dictionary<string, StoredValue> values)
    {
        // Without pooling, disposing the connection really closes the file, which MoveAside needs
        // in order to rename it on systems that lock open files.
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            Cache = SqliteCacheMode.Private,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            // Read-only checks first: a file that is not ours must be set aside untouched.
            CheckIntegrity(connection);
            CheckShape(connection);
            Execute(connection, "PRAGMA journal_mode = WAL");
            // SQLite keeps this setting per connection, not in the file, so it is applied at each
            // opening.
            Execute(connection, "PRAGMA synchronous = FULL");
            // The value column has no declared type, so SQLite keeps integers and texts as they
            // were bound, and Load can tell them apart with typeof.
            Execute(connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
            // A read-only file opens quietly; find out now rather than at the first save.
            Execute(connection, "BEGIN IMMEDIATE");
            Execute(connection, "ROLLBACK");
            Load(connection, values);
            return new SqliteStoreFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        // Reports damage with SQLite's own corruption code, so Open treats it like an error raised
        // by SQLite itself.
        if (!string.Equals(result, "ok", StringComparison.Ordinal))
            throw new SqliteException("integrity check failed: " + result, SqliteCorrupt);
    }

    private static void CheckShape(SqliteConnection connection)
    {
        var tables = new List<string>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table'";
            using var reader = command.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        // A newly created or empty database has no tables yet and passes; the kv table is created
        // afterwards.
        if (tables.Count == 0) return;
        if (!tables.Contains("kv")) throw new SqliteException("not a save store: it holds other tables", BrokenShape);
        using var probe = connection.CreateCommand();
        // Returns no rows, but SQLite must resolve both columns to compile it, so a kv table
        // lacking either fails with the generic error 1.
        probe.CommandText = "SELECT key, value FROM kv LIMIT 0";
        try
        {
            probe.ExecuteNonQuery();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == 1)
        {
            throw new SqliteException("not a save store: " + e.Message, BrokenShape);
        }
    }

    private static void Load(SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(value), value FROM kv";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // A row with a null value is skipped, so its key loads as absent.
            if (reader.IsDBNull(0) || reader.IsDBNull(2)) continue;
            values[reader.GetString(0)] = ReadValue(reader);
        }
    }

    private static StoredValue ReadValue(SqliteDataReader reader)
    {
        // Values written from elsewhere may carry any SQLite type; keep what fits, as text otherwise.
        switch (reader.GetString(1))
        {
            case "integer":
                var number = reader.GetInt64(2);
                // Integers are 64-bit in SQLite: 42 loads as an int, while 5000000000 exceeds the
                // int range and loads as the text "5000000000".
                return number is >= int.MinValue and <= int.MaxValue
                    ? StoredValue.FromInt((int)number)
                    : StoredValue.FromText(number.ToString(CultureInfo.InvariantCulture));
            case "blob":
                return StoredValue.FromText(System.Text.Encoding.UTF8.GetString((byte[])reader.GetValue(2)));
            // Texts arrive here unchanged; a real such as 1.5 becomes "1.5" whatever the system's
            // culture.
            default:
                return StoredValue.FromText(Convert.ToString(reader.GetValue(2), CultureInfo.InvariantCulture) ?? "");
        }
    }

    private static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = path + ".broken-" + stamp;
        // The stamp is exact only to the second, so a name already taken gets -2, then -3, and no
        // earlier copy is overwritten.
        for (var n = 2; File.Exists(aside); n++) aside = path + ".broken-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(path, aside);
        // The journal files belong to the broken file; a stale WAL must not be replayed into the new one.
        foreach (var suffix in s_journalSuffixes)
        {
            // Journals keep their suffix after the new name, so SQLite still finds them beside the
            // moved database.
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix, overwrite: true);
        }
        return aside;
    }

    private static readonly string[] s_journalSuffixes = ["-wal", "-shm", "-journal"];

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>Writes one save in one transaction; on failure nothing of it is stored.</summary>
    public void Commit(WriteBatch batch)
    {
        using var transaction = _connection.BeginTransaction();
        // The provider rejects a command whose transaction is not the connection's current one, so
        // all three are reassigned at each commit.
        _upsert.Transaction = transaction;
        _delete.Transaction = transaction;
        _deleteAll.Transaction = transaction;
        // Must run before the loop, or it would erase the entries this same batch writes.
        if (batch.DeleteAllFirst) _deleteAll.ExecuteNonQuery();
        for (var i = 0; i < batch.Count; i++)
        {
            if (batch.IsDelete(i))
            {
                _deleteKey.Value = batch.KeyAt(i);
                _delete.ExecuteNonQuery();
                continue;
            }
            _upsertKey.Value = batch.KeyAt(i);
            if (batch.IsInt(i))
            {
                // The parameter may still carry the type of the previous entry, so type and value
                // are set together.
                _upsertValue.SqliteType = SqliteType.Integer;
                _upsertValue.Value = batch.NumberAt(i);
            }
            else
            {
                _upsertValue.SqliteType = SqliteType.Text;
                _upsertValue.Value = batch.TextAt(i);
            }
            _upsert.ExecuteNonQuery();
        }
        // If anything throws before this completes, disposing the transaction rolls it back. The
        // batch is only read here, so StoreWriter can submit the same one again.
        transaction.Commit();
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }
}
