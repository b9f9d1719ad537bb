using System.Data;
using System.Data.Common;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Storage;

/// <summary>Opens ready-to-use connections to one database; the SQL itself is shared.</summary>
internal abstract class ScoreDatabase : IDisposable
{
    public abstract DatabaseKind Kind { get; }

    public static ScoreDatabase Create(DatabaseTarget target) => target.Kind switch
    {
        DatabaseKind.Sqlite => new SqliteScoreDatabase(target.Location),
        DatabaseKind.Postgres => new PostgresScoreDatabase(target.Location),
        _ => throw new ArgumentOutOfRangeException(nameof(target)),
    };

    /// <summary>An open connection with the per-connection settings applied.</summary>
    public abstract DbConnection Open();

    /// <summary>Opens a connection and runs a trivial query; throws when the database cannot be reached.</summary>
    public void Ping()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT 1";
        command.CommandTimeout = 5;
        command.ExecuteScalar();
    }

    /// <summary>Creates the table and its indexes when they are missing.</summary>
    public void EnsureSchema()
    {
        using var connection = Open();
        foreach (var statement in ScoreSql.Schema)
        {
            Execute(connection, statement);
        }

        foreach (var statement in ProfileSql.Schema)
        {
            Execute(connection, statement);
        }
    }

    /// <summary>Background upkeep the database needs while the server runs; disposed on shutdown.</summary>
    public virtual IWriteMaintenance? StartMaintenance(ILogger log) => null;

    public abstract void Dispose();

    protected static void Execute(DbConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static DbParameter AddParameter(DbCommand command, string name, DbType type)
    {
        var parameter = command.CreateParameter();
        parameter.ParameterName = name;
        parameter.DbType = type;
        command.Parameters.Add(parameter);
        return parameter;
    }
}
