/*
 * Turns concurrent StoreAsync calls into database commits made by one background loop. Each call
 * queues a PendingPost and awaits its Stored result; RunAsync collects whatever is waiting,
 * WriteBatch tries it as one transaction and falls back to single posts, and the results release
 * the callers. The connection, prepared upsert and stamp clock have no lock: the constructor sets
 * them up before the loop starts, the loop alone uses them while it runs, and DisposeAsync closes
 * the connection after it has ended.
 */
using System.Data;
using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// The single writer. Posts queue up while a commit is being synced and the next commit takes them
/// all in one transaction, so one disk sync serves many players and no post is answered before it
/// is durable.
/// </summary>
internal sealed class ScoreWriter : IAsyncDisposable
{
    private const int MaxBatch = 512;
    /// <summary>
    /// Once this many posts are queued, further StoreAsync calls wait for room; none are dropped.
    /// </summary>
    private const int QueueCapacity = 16_384;

    /// <summary>
    /// Bind fills these by position, so the order here and the indexes there must change together.
    /// </summary>
    private static readonly (string Name, DbType Type)[] s_upsertParameters =
    [
        ("@id_user", DbType.String), ("@name", DbType.String), ("@avatar", DbType.String), ("@country", DbType.String),
        ("@score", DbType.Int64), ("@reached", DbType.Int64), ("@wins", DbType.Int64), ("@losses", DbType.Int64), ("@fails", DbType.Int64),
    ];

    private readonly ScoreDatabase _database;
    private readonly IWriteMaintenance? _maintenance;
    private readonly TimeProvider _clock;
    private readonly ILogger _log;
    private readonly Channel<PendingPost> _queue;
    private readonly Task _loop;
    private DbConnection? _connection;
    private DbCommand? _upsert;
    /// <summary>
    /// Outlives a reconnect, unlike the connection and the upsert, so stamps keep rising without
    /// asking the database again.
    /// </summary>
    private StampClock? _stamps;

    private readonly Action<string>? _onError;

    public ScoreWriter(ScoreDatabase database, IWriteMaintenance? maintenance, TimeProvider clock, ILogger log, Action<string>? onError = null)
    {
        _onError = onError;
        _database = database;
        _maintenance = maintenance;
        _clock = clock;
        _log = log;
        _queue = Channel.CreateBounded<PendingPost>(new BoundedChannelOptions(QueueCapacity)
        {
            SingleReader = true,
            FullMode = BoundedChannelFullMode.Wait,
        });
        // Runs before the loop starts, so a database that cannot be opened fails the constructor.
        Connect();
        _loop = Task.Run(RunAsync);
    }

    /// <summary>True once the post is committed; false when the database refused it.</summary>
    public async Task<bool> StoreAsync(ScorePost post, CancellationToken ct)
    {
        var pending = new PendingPost(post);
        try
        {
            // The token covers only the wait for room. A queued post is attempted whatever the
            // caller does, so its result is awaited without the token.
            await _queue.Writer.WriteAsync(pending, ct).ConfigureAwait(false);
        }
        catch (ChannelClosedException)
        {
            return false;
        }

        return await pending.Stored.Task.ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        // Closes the queue to new posts; the loop still works through those already in it, and
        // only then is the connection dropped.
        _queue.Writer.TryComplete();
        await _loop.ConfigureAwait(false);
        Disconnect();
    }

    private async Task RunAsync()
    {
        var batch = new List<PendingPost>(MaxBatch);
        var reader = _queue.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            // Takes what is there without waiting for more: 3 queued posts make a batch of 3, 600
            // make one of 512 and leave 88 for the next.
            while (batch.Count < MaxBatch && reader.TryRead(out var pending))
            {
                batch.Add(pending);
            }

            try
            {
                WriteBatch(batch);
            }
#pragma warning disable CA1031 // the loop must survive anything, or every later post would wait forever
            catch (Exception ex)
#pragma warning restore CA1031
            {
                _log.LogError(ex, "The score writer hit an unexpected fault");
                for (var i = 0; i < batch.Count; i++)
                {
                    // Posts that already have their answer keep it, as TrySetResult does nothing
                    // the second time.
                    batch[i].Stored.TrySetResult(false);
                }

                Disconnect();
            }

            batch.Clear();
        }
    }

    private void WriteBatch(List<PendingPost> batch)
    {
        if (TryCommit(batch, 0, batch.Count))
        {
            for (var i = 0; i < batch.Count; i++)
            {
                batch[i].Stored.TrySetResult(true);
            }

            // Callers are answered first so that they do not wait for the upkeep.
            AfterCommit();
            return;
        }

        // Find the one that fails instead of failing its neighbours with it.
        for (var i = 0; i < batch.Count; i++)
        {
            // Each post now gets its own transaction: if the database refuses the second of three,
            // the answers are true, false, true. A batch of one has just been tried by itself and
            // gets false without a second attempt.
            batch[i].Stored.TrySetResult(batch.Count > 1 && TryCommit(batch, i, 1));
        }
    }

    private bool TryCommit(List<PendingPost> batch, int start, int count)
    {
        DbTransaction? transaction = null;
        try
        {
            // A failed attempt disconnects, so the next one reconnects here; a database error
            // while reconnecting is caught below and counts as a failed attempt too.
            if (_upsert is null)
            {
                Connect();
            }

            transaction = _connection!.BeginTransaction();
            if (count > 1 && _connection.CanCreateBatch)
            {
                ExecuteAsOneBatch(transaction, batch, start, count);
            }
            else
            {
                _upsert!.Transaction = transaction;
                for (var i = start; i < start + count; i++)
                {
                    // Stamps used up by a failed attempt are not reused; the gaps do no harm
                    // because only the order counts.
                    Bind(_upsert.Parameters, batch[i].Post, _stamps!.Next());
                    _upsert.ExecuteNonQuery();
                }
            }

            transaction.Commit();
            return true;
        }
        catch (Exception ex) when (ex is DbException or InvalidOperationException or IOException or TimeoutException)
        {
            _log.LogError(ex, "Storing {Count} score posts failed", count);
            _onError?.Invoke("write");
            TryRollback(transaction);
            Disconnect();
            return false;
        }
        finally
        {
            transaction?.Dispose();
        }
    }

    /// <summary>Upkeep between commits; a failure here must never be taken for a failed batch.</summary>
    private void AfterCommit()
    {
        if (_maintenance is null || _connection is null)
        {
            return;
        }

        try
        {
            _maintenance.AfterCommit(_connection);
        }
        catch (Exception ex) when (ex is DbException or InvalidOperationException or IOException)
        {
            _log.LogWarning(ex, "Upkeep after a commit failed");
        }
    }

    /// <summary>A server across a network gets the whole batch in one round trip.</summary>
    private void ExecuteAsOneBatch(DbTransaction transaction, List<PendingPost> batch, int start, int count)
    {
        // Stamps follow arrival; rows are written in player order, so two server processes writing
        // overlapping batches into one database lock rows in the same order and never deadlock.
        var stamps = new long[count];
        var order = new int[count];
        for (var i = 0; i < count; i++)
        {
            stamps[i] = _stamps!.Next();
            order[i] = start + i;
        }

        // The sort is stable, so two posts by one player stay in arrival order. Posts by b, a, b
        // stamped 101, 102, 103 run as a 102, b 101, b 103; if both b posts carry the same new
        // best score, only the first raises it and stamp 101 stays.
        var sorted = order.OrderBy(i => batch[i].Post.IdUser, StringComparer.Ordinal).ToArray();

        using var dbBatch = _connection!.CreateBatch();
        dbBatch.Transaction = transaction;
        foreach (var i in sorted)
        {
            var command = dbBatch.CreateBatchCommand();
            command.CommandText = ScoreSql.Upsert;
            foreach (var (name, type) in s_upsertParameters)
            {
                var parameter = command.CreateParameter();
                parameter.ParameterName = name;
                parameter.DbType = type;
                command.Parameters.Add(parameter);
            }

            Bind(command.Parameters, batch[i].Post, stamps[i - start]);
            dbBatch.BatchCommands.Add(command);
        }

        // Prepared once per connection; later calls find the statement already there.
        dbBatch.Prepare();
        dbBatch.ExecuteNonQuery();
    }

    private static void Bind(DbParameterCollection p, in ScorePost post, long stamp)
    {
        p[0].Value = post.IdUser;
        p[1].Value = post.Name;
        p[2].Value = post.Avatar;
        p[3].Value = post.Country;
        p[4].Value = post.Score;
        p[5].Value = stamp;
        p[6].Value = post.Wins;
        p[7].Value = post.Losses;
        p[8].Value = post.Fails;
    }

    private void Connect()
    {
        Disconnect();
        var connection = _database.Open();
        try
        {
            // Starts from the highest stored stamp, or 0 for an empty table. With 5000 stored and
            // a clock that reads 3000, the next stamp is 5001.
            if (_stamps is null)
            {
                using var last = connection.CreateCommand();
                last.CommandText = ScoreSql.LastStamp;
                _stamps = new StampClock(_clock, Convert.ToInt64(last.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture));
            }

            var upsert = connection.CreateCommand();
            upsert.CommandText = ScoreSql.Upsert;
            foreach (var (name, type) in s_upsertParameters)
            {
                ScoreDatabase.AddParameter(upsert, name, type);
            }

            upsert.Prepare();
            // Set only after everything above worked, since a null _upsert is what tells TryCommit
            // to connect.
            _connection = connection;
            _upsert = upsert;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Disconnect()
    {
        _upsert?.Dispose();
        _upsert = null;
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>
    /// The transaction is null when connecting or beginning it failed. A database error here is
    /// only logged, because the attempt already counts as failed and the connection is dropped
    /// next.
    /// </summary>
    private void TryRollback(DbTransaction? transaction)
    {
        try
        {
            transaction?.Rollback();
        }
        catch (Exception ex) when (ex is DbException or InvalidOperationException or IOException)
        {
            _log.LogDebug(ex, "Rollback after a failed commit also failed");
        }
    }
}
