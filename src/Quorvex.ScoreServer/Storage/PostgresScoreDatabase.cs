/*
 * Hands out connections from one shared NpgsqlDataSource. Disposing a connection normally returns
 * it to the pool, so callers open and dispose freely; the data source must outlive them all.
 */
using System.Data.Common;
using Npgsql;

namespace Quorvex.ScoreServer.Storage;

/// <summary>A PostgreSQL database reached through Npgsql's pooled data source.</summary>
internal sealed class PostgresScoreDatabase : ScoreDatabase
{
    private readonly NpgsqlDataSource _dataSource;

    public PostgresScoreDatabase(string connectionString)
    {
        _dataSource = NpgsqlDataSource.Create(connectionString);
    }

    public override DatabaseKind Kind => DatabaseKind.Postgres;

    public override DbConnection Open() => _dataSource.OpenConnection();

    public override void Dispose() => _dataSource.Dispose();
}
