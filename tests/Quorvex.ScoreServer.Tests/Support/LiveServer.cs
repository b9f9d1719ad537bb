/*
 * Assembles what one test needs to talk to a running score server: a temporary folder, a database,
 * a hand-driven clock and an HTTP client. StartAsync acquires them in dependency order, and the
 * private constructor runs once the server has started, so a caller never holds a half-started
 * instance. With SQLite the database is a file inside the folder; with PostgreSQL it is a separate
 * database that must be dropped explicitly. DisposeAsync releases everything, and the instance
 * owns all of it.
 */
using System.Net;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>A score server on a loopback ephemeral port with its own database, spoken to over real HTTP.</summary>
internal sealed class LiveServer : IAsyncDisposable
{
    /// <summary>
    /// Fixed, so that what a test sees on the server's clock does not depend on the day it runs.
    /// </summary>
    public static readonly DateTimeOffset StartTime = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly EmbeddedScoreServer _server;
    private readonly TempFolder _folder;
    /// <summary>
    /// Null when the test runs on SQLite; DropDatabaseAsync then throws, and DisposeAsync has no
    /// database to drop.
    /// </summary>
    private readonly PostgresDatabase? _postgres;

    private LiveServer(EmbeddedScoreServer server, TempFolder folder, PostgresDatabase? postgres, ManualClock clock, DatabaseTarget database)
    {
        Database = database;
        _server = server;
        _folder = folder;
        _postgres = postgres;
        Clock = clock;
        Client = new ScoreClient(server.BaseAddress);
    }

    public ManualClock Clock { get; }

    public string BaseAddress => _server.BaseAddress;

    public ScoreClient Client { get; }

    public string Folder => _folder.Path;

    public DatabaseTarget Database { get; }

    /// <summary>Drops the PostgreSQL database under the running server, as an outage would take it away.</summary>
    public Task DropDatabaseAsync() => _postgres?.DropAsync() ?? throw new InvalidOperationException("Only a PostgreSQL database can be dropped");

    /// <param name="tasksJson">The task pool to serve; null serves the shipped one.</param>
    /// <param name="rateLimit">Requests per hour per address; 0 turns the limit off.</param>
    /// <param name="resolveHost">Answers avatar host lookups in place of the system resolver.</param>
    public static async Task<LiveServer> StartAsync(
        Backend backend = Backend.Sqlite,
        string? tasksJson = null,
        int rateLimit = 0,
        int rateBurst = 0,
        Func<string, CancellationToken, Task<IPAddress[]>>? resolveHost = null,
        IPAddress? trustedProxy = null)
    {
        // Created before the try block so that the catch can dispose it whichever later step
        // fails.
        var folder = new TempFolder();
        PostgresDatabase? postgres = null;
        try
        {
            // If creation itself throws, postgres is still null and the catch has just the folder
            // to clean up.
            postgres = backend == Backend.Postgres ? await PostgresDatabase.CreateAsync() : null;
            string? tasksPath = null;
            if (tasksJson is not null)
            {
                tasksPath = folder.File("tasks.json");
                await File.WriteAllTextAsync(tasksPath, tasksJson);
            }

            var clock = new ManualClock(StartTime);
            // The burst is never below the hourly limit: rateLimit 5 with rateBurst 0 gives 5,
            // while rateBurst 20 gives 20.
            var options = new ScoreServerOptions
            {
                Database = postgres is null ? DatabaseTarget.Sqlite(folder.File("scores.db")) : DatabaseTarget.Postgres(postgres.ConnectionString),
                ResolveHost = resolveHost,
                TrustedProxies = trustedProxy is null ? [] : [trustedProxy],
                TasksPath = tasksPath,
                RateLimitPermits = rateLimit,
                RateLimitBurst = Math.Max(rateBurst, rateLimit),
                RateLimitPeriod = TimeSpan.FromHours(1),
                Clock = clock,
                Quiet = true,
                MaxConnectionsPerAddress = 0,
            };
            var server = await EmbeddedScoreServer.StartAsync(options, CancellationToken.None);
            return new LiveServer(server, folder, postgres, clock, options.Database);
        }
        catch
        {
            if (postgres is not null)
            {
                await postgres.DisposeAsync();
            }

            folder.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The server stops before its storage goes away, since the SQLite file lives in the folder.
    /// After DropDatabaseAsync the second drop here does nothing, because the statement tolerates a
    /// missing database.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await _server.DisposeAsync();
        if (_postgres is not null)
        {
            await _postgres.DisposeAsync();
        }

        _folder.Dispose();
    }
}
