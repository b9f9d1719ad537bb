using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Quorvex.ScoreServer.Storage;

/// <summary>One SQLite file in WAL mode; every commit is synced to disk before a post is answered.</summary>
internal sealed class SqliteScoreDatabase : ScoreDatabase
{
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

    public override DatabaseKind Kind => DatabaseKind.Sqlite;

    public override DbConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA synchronous=FULL; PRAGMA busy_timeout=10000");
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
