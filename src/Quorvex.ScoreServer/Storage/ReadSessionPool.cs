using System.Collections.Concurrent;

namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// Keeps prepared read sessions for reuse and caps how many run at once, so a crowd of readers
/// queues briefly instead of opening a connection each.
/// </summary>
internal sealed class ReadSessionPool : IDisposable
{
    private readonly ScoreDatabase _database;
    private readonly ConcurrentBag<ReadSession> _idle = [];
    private readonly SemaphoreSlim _slots;
    private bool _disposed;

    public ReadSessionPool(ScoreDatabase database, int maxSessions)
    {
        _database = database;
        _slots = new SemaphoreSlim(maxSessions, maxSessions);
    }

    public async Task<string?> ReadAsync(RankingKind kind, string country, int limit, CancellationToken ct)
    {
        await _slots.WaitAsync(ct).ConfigureAwait(false);
        ReadSession? session = null;
        try
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (!_idle.TryTake(out session))
            {
                session = new ReadSession(_database);
            }

            var text = await session.ReadAsync(kind, country, limit, ct).ConfigureAwait(false);
            _idle.Add(session);
            session = null;
            return text;
        }
        finally
        {
            // A session that threw may hold a broken connection: drop it.
            session?.Dispose();
            _slots.Release();
        }
    }

    public void Dispose()
    {
        _disposed = true;
        while (_idle.TryTake(out var session))
        {
            session.Dispose();
        }

        _slots.Dispose();
    }
}
