/*
 * Ties the storage pieces together and owns their lifetimes. Open builds database, upkeep, writer
 * and readers in dependency order; posts then go to the single ScoreWriter and rankings to the
 * ReadSessionPool, each on its own connections. DisposeAsync takes them down with the database
 * last.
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

    private ScoreStore(ScoreDatabase database, ScoreWriter writer, ReadSessionPool readers, IWriteMaintenance? maintenance)
    {
        _database = database;
        _writer = writer;
        _readers = readers;
        _maintenance = maintenance;
    }

    public DatabaseKind Kind => _database.Kind;

    /// <summary>Opens the database, creating the file and schema on first start.</summary>
    public static ScoreStore Open(DatabaseTarget target, TimeProvider clock, ILogger log)
    {
        var database = ScoreDatabase.Create(target);
        IWriteMaintenance? maintenance = null;
        try
        {
            // Must come before the writer, whose constructor reads the last stamp from the scores
            // table and prepares the upsert.
            database.EnsureSchema();
            maintenance = database.StartMaintenance(log);
            var writer = new ScoreWriter(database, maintenance, clock, log);
            // At least 4 sessions: 2 processors give 4, 8 give 16.
            var readers = new ReadSessionPool(database, Math.Max(4, Environment.ProcessorCount * 2));
            return new ScoreStore(database, writer, readers, maintenance);
        }
        catch
        {
            maintenance?.Dispose();
            database.Dispose();
            throw;
        }
    }

    public Task<bool> PostAsync(ScorePost post, CancellationToken ct) => _writer.StoreAsync(post, ct);

    public Task<string?> ReadAsync(RankingKind kind, string country, int limit, CancellationToken ct) =>
        _readers.ReadAsync(kind, country, limit, ct);

    public async ValueTask DisposeAsync()
    {
        // The writer goes first because it drains its queue, and those last commits still use the
        // upkeep and the database.
        await _writer.DisposeAsync().ConfigureAwait(false);
        _maintenance?.Dispose();
        _readers.Dispose();
        _database.Dispose();
    }
}
