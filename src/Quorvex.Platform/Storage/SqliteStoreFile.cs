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
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private readonly SqliteCommand _deleteAll;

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
            values.Clear();
            var aside = MoveAside(path, utcNow());
            log.Warn("Save store " + path + " was unreadable (" + e.Message + "); moved it to " + aside + " and started a new one");
            return OpenAndLoad(path, values);
        }
    }

    private static bool IsBrokenFile(SqliteException e) =>
        e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or BrokenShape;

    private static SqliteStoreFile OpenAndLoad(string path, Dictionary<string, StoredValue> values)
    {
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
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
            Load(connection, values);
            ProbeWrite(connection);
            return new SqliteStoreFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // A read-only file opens quietly, and a leftover WAL lets a write transaction begin where no
    // commit can land: only a real commit, synced like a save, tells before the first save does.
    private static void ProbeWrite(SqliteConnection connection)
    {
        Execute(connection, "BEGIN IMMEDIATE");
        try
        {
            Execute(connection, "INSERT INTO kv (key, value) VALUES (char(1), 0) ON CONFLICT (key) DO NOTHING");
            Execute(connection, "DELETE FROM kv WHERE key = char(1)");
            Execute(connection, "COMMIT");
        }
        catch
        {
            TryRollback(connection);
            throw;
        }
    }

    private static void TryRollback(SqliteConnection connection)
    {
        try
        {
            Execute(connection, "ROLLBACK");
        }
        catch (SqliteException)
        {
            // No transaction left to end.
        }
    }

    /// <summary>
    /// Reads the values of a store that cannot be opened for writing, from a private copy of its
    /// file and any leftover WAL, so what was saved loads and nothing is written where it lies.
    /// False when there is no file or nothing in it could be read.
    /// </summary>
    public static bool TryReadCopy(string path, Dictionary<string, StoredValue> values)
    {
        if (!File.Exists(path)) return false;
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quorvex-read-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            var copy = System.IO.Path.Combine(folder, "store.db");
            File.Copy(path, copy);
            // The shared-memory index is rebuilt from the WAL itself.
            if (File.Exists(path + "-wal")) File.Copy(path + "-wal", copy + "-wal");
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = copy,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = false,
            }.ToString());
            connection.Open();
            CheckIntegrity(connection);
            if (!CheckShape(connection)) return false;
            Load(connection, values);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            return false;
        }
        finally
        {
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system's temp cleaning.
            }
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        if (!string.Equals(result, "ok", StringComparison.Ordinal))
            throw new SqliteException("integrity check failed: " + result, SqliteCorrupt);
    }

    /// <summary>True when the file holds our table, false when it holds none yet; throws for someone else's file.</summary>
    private static bool CheckShape(SqliteConnection connection)
    {
        var tables = new List<string>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table'";
            using var reader = command.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        if (tables.Count == 0) return false;
        if (!tables.Contains("kv")) throw new SqliteException("not a save store: it holds other tables", BrokenShape);
        using var probe = connection.CreateCommand();
        probe.CommandText = "SELECT key, value FROM kv LIMIT 0";
        try
        {
            probe.ExecuteNonQuery();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == 1)
        {
            throw new SqliteException("not a save store: " + e.Message, BrokenShape);
        }
        return true;
    }

    private static void Load(SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(value), value FROM kv";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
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
                return number is >= int.MinValue and <= int.MaxValue
                    ? StoredValue.FromInt((int)number)
                    : StoredValue.FromText(number.ToString(CultureInfo.InvariantCulture));
            case "blob":
                return StoredValue.FromText(System.Text.Encoding.UTF8.GetString((byte[])reader.GetValue(2)));
            default:
                return StoredValue.FromText(Convert.ToString(reader.GetValue(2), CultureInfo.InvariantCulture) ?? "");
        }
    }

    private static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = path + ".broken-" + stamp;
        for (var n = 2; File.Exists(aside); n++) aside = path + ".broken-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(path, aside);
        // The journal files belong to the broken file; a stale WAL must not be replayed into the new one.
        foreach (var suffix in s_journalSuffixes)
        {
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
        _upsert.Transaction = transaction;
        _delete.Transaction = transaction;
        _deleteAll.Transaction = transaction;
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
        transaction.Commit();
    }

    /// <summary>Caps the file at <paramref name="pages"/> pages: a full disk on demand, for tests.</summary>
    internal void LimitPages(int pages) => Execute(_connection, "PRAGMA max_page_count = " + pages.ToString(CultureInfo.InvariantCulture));

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }
}
