using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer;

/// <summary>
/// The score server running inside the game's process: SQLite, loopback only, an ephemeral port,
/// no console output. Dispose it to stop; posts already answered "Done" are on disk.
/// </summary>
public sealed class EmbeddedScoreServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private int _disposed;

    private EmbeddedScoreServer(WebApplication app, string baseAddress)
    {
        _app = app;
        BaseAddress = baseAddress;
    }

    /// <summary>The server's address without a trailing slash, e.g. "http://127.0.0.1:41234".</summary>
    public string BaseAddress { get; }

    /// <summary>Starts a server on the given SQLite file (created with its folder when missing).</summary>
    /// <exception cref="Exception">The database cannot be opened or the port cannot be bound.</exception>
    public static Task<EmbeddedScoreServer> StartAsync(string sqlitePath, CancellationToken ct = default) =>
        StartAsync(sqlitePath, new Daily.DailyOptions(), ct);

    /// <summary>As above, with the daily run's board, secret and replay workers.</summary>
    public static Task<EmbeddedScoreServer> StartAsync(string sqlitePath, Daily.DailyOptions daily, CancellationToken ct = default)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(sqlitePath);
        ArgumentNullException.ThrowIfNull(daily);
        // Only this machine reaches it: one address holds every connection.
        return StartAsync(new ScoreServerOptions { Database = DatabaseTarget.Sqlite(sqlitePath), Quiet = true, MaxConnectionsPerAddress = 0, Daily = daily }, ct);
    }

    internal static async Task<EmbeddedScoreServer> StartAsync(ScoreServerOptions options, CancellationToken ct)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = [],
            ContentRootPath = AppContext.BaseDirectory,
            EnvironmentName = Environments.Production,
        });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Logging.ClearProviders();
        if (!options.Quiet)
        {
            builder.Logging.AddSimpleConsole();
        }

        var app = ScoreServerApp.Build(builder, options, kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        try
        {
            await app.StartAsync(ct).ConfigureAwait(false);
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses.FirstOrDefault()
                ?? throw new InvalidOperationException("The score server did not report its address");
            return new EmbeddedScoreServer(app, address.TrimEnd('/'));
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }

        await _app.StopAsync(CancellationToken.None).ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }
}
