/*
 * Gives a test its own database inside the shared cluster. CreateAsync gets the administrative
 * connection, creates a uniquely named database and derives a connection string for it; DropAsync
 * goes back through the administrative connection to remove it.
 */
using Npgsql;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>A throwaway PostgreSQL database for one test.</summary>
internal sealed class PostgresDatabase : IAsyncDisposable
{
    private readonly string _adminConnection;
    private readonly string _name;

    private PostgresDatabase(string adminConnection, string name, string connectionString)
    {
        _adminConnection = adminConnection;
        _name = name;
        ConnectionString = connectionString;
    }

    public string ConnectionString { get; }

    public static async Task<PostgresDatabase> CreateAsync()
    {
        var admin = await PostgresCluster.AdminConnectionAsync();
        // Lower-case letters, digits and underscores need no quoting in SQL, and 45 characters
        // stay under PostgreSQL's 63-byte limit for names.
        var name = "quorvex_test_" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(admin))
        {
            await connection.OpenAsync();
            await using var command = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
            await command.ExecuteNonQueryAsync();
        }

        var builder = new NpgsqlConnectionStringBuilder(admin) { Database = name };
        return new PostgresDatabase(admin, name, builder.ConnectionString);
    }

    public ValueTask DisposeAsync() => new(DropAsync());

    public async Task DropAsync()
    {
        await using var connection = new NpgsqlConnection(_adminConnection);
        await connection.OpenAsync();
        // FORCE ends sessions that are still open, which would otherwise make the drop fail. IF
        // EXISTS lets DisposeAsync follow an earlier DropAsync.
        await using var command = new NpgsqlCommand($"DROP DATABASE IF EXISTS {_name} WITH (FORCE)", connection);
        await command.ExecuteNonQueryAsync();
    }
}
