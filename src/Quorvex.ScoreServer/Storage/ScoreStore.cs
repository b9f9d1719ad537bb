/*
 * Fronts the score database for callers: posts go to the one ScoreWriter, reads to the
 * ReadSessionPool, and both get their connections from the same ScoreDatabase. Open builds these
 * pieces in dependency order and DisposeAsync takes them down with the writer first. Database
 * failures in reads and health checks are logged, reported through the error callback and turned
 * into a negative result, while cancellation by the caller is passed on as an exception.
 */
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Storage;

/// <summary>The scores: one row per player, written through the batching writer, read through pooled sessions.</summary>
internal sealed class ScoreStore : IAsyncDisposable
{
    private readonly ScoreDatabase _database;
    private readonly ScoreWriter _writer;
    private readonly ReadSessionPool _readers;
    private readonly IWriteMaintenance? _maintenance;
    private readonly ILogger _log;
    private readonly Action<string>? _onError;

    private ScoreStore(ScoreDatabase database, ScoreWriter writer, ReadSessionPool readers, IWriteMaintenance? maintenance, ILogger log, Action<string>? onError)
    {
        _log = log;
        _onError = onError;
        _database = database;
        _writer = writer;
        _readers = readers;
        _maintenance = maintenance;
    }

    public DatabaseKind Kind => _database.Kind;

    /// <summary>Opens the database, creating the file and schema on first start.</summary>
    /// <param name="onError">Told the operation ("write", "read", "health") of every database failure.</param>
    public static ScoreStore Open(DatabaseTarget target, TimeProvider clock, ILogger log, Action<string>? onError = null)
    {
        var database = ScoreDatabase.Create(target);
        IWriteMaintenance? maintenance = null;
        try
        {
            // The schema has to exist before the writer is built, because the writer's constructor
            // reads the highest stamp from scores and prepares its upsert.
            database.EnsureSchema();
            maintenance = database.StartMaintenance(log);
            var writer = new ScoreWriter(database, maintenance, clock, log, onError);
            // Twice the processor count, but at least 4: one processor gives 4, eight give 16.
            var readers = new ReadSessionPool(database, Math.Max(4, Environment.ProcessorCount * 2));
            return new ScoreStore(database, writer, readers, maintenance, log, onError);
        }
        catch
        {
            maintenance?.Dispose();
            database.Dispose();
            throw;
        }
    }

    public Task<bool> PostAsync(ScorePost post, CancellationToken ct) => _writer.StoreAsync(post, ct);

    /// <summary>Ok with the rival lines (null when there are none), or not ok when the database failed.</summary>
    public async Task<(bool Ok, string? Lines)> ReadAsync(RankingKind kind, string country, int limit, CancellationToken ct)
    {
        try
        {
            return (true, await _readers.ReadAsync(kind, country, limit, ct).ConfigureAwait(false));
        }
        catch (Exception ex) when (IsDatabaseFault(ex, ct))
        {
            _log.LogError(ex, "Reading the {Kind} ranking failed", kind);
            _onError?.Invoke("read");
            return (false, null);
        }
    }

    /// <summary>True when the database answers a trivial query within the budget.</summary>
    public async Task<bool> PingAsync(TimeSpan budget, CancellationToken ct)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(ct);
        timeout.CancelAfter(budget);
        try
        {
            // Ping blocks, so it runs on a pool thread. The budget ends only the wait: a ping
            // already started runs on in the background after false is returned.
            await Task.Run(() => _database.Ping(), timeout.Token).WaitAsync(timeout.Token).ConfigureAwait(false);
            return true;
        }
        catch (Exception ex) when (IsDatabaseFault(ex, ct))
        {
            _log.LogWarning("Health check: the database did not answer: {Reason}", ex.Message);
            _onError?.Invoke("health");
            return false;
        }
    }

    /// <summary>
    /// A cancellation counts as a fault only when the caller's token is not the cause, so a ping
    /// that outruns its budget gives false while an aborted request throws. A disposed read pool
    /// counts too, since ObjectDisposedException is an InvalidOperationException.
    /// </summary>
    private static bool IsDatabaseFault(Exception ex, CancellationToken ct) =>
        ex is System.Data.Common.DbException or IOException or TimeoutException or InvalidOperationException or System.Net.Sockets.SocketException
        || (ex is OperationCanceledException && !ct.IsCancellationRequested);

    public async ValueTask DisposeAsync()
    {
        // The writer goes first because it drains its queue here and still calls the maintenance
        // after commits.
        await _writer.DisposeAsync().ConfigureAwait(false);
        _maintenance?.Dispose();
        _readers.Dispose();
        _database.Dispose();
    }
}
