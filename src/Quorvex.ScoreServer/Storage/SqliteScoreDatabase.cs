using System.Data.Common;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Storage;

/// <summary>One SQLite file in WAL mode; every commit is synced to disk before a post is answered.</summary>
internal sealed class SqliteScoreDatabase : ScoreDatabase
{
    // Room for the log a busy server lets grow between two catch-ups, so it is not cut and regrown each time.
    private const long JournalSizeLimit = (WalCheckpointer.BusyCatchUpAtPages + 4096) * 4096;

    private readonly string _connectionString;

    public SqliteScoreDatabase(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // The server keeps its own long-lived connections, so the driver's pool would only hide file handles.
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = fullPath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = false,
            DefaultTimeout = 30,
        }.ToString();

        using var connection = Open();
        Execute(connection, "PRAGMA journal_mode=WAL");
    }

    /// <summary>Checkpoints run on their own thread (see <see cref="WalCheckpointer"/>).</summary>
    public override IWriteMaintenance StartMaintenance(ILogger log) => new WalCheckpointer(Open, log);

    public override DatabaseKind Kind => DatabaseKind.Sqlite;

    public override DbConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA synchronous=FULL; PRAGMA busy_timeout=10000; PRAGMA wal_autocheckpoint=0; PRAGMA journal_size_limit=" + JournalSizeLimit);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public override void Dispose()
    {
    }
}
