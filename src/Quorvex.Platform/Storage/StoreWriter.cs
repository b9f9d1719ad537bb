namespace Quorvex.Platform.Storage;

/// <summary>
/// The thread that commits saves to the file, in the order they were made, so a save costs the
/// game's frame no disk time and no allocation. A failed commit stays first in line and is tried
/// again at the next save or flush; the failure is handed back for the owner to log.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    // Past this many saves waiting (a failing disk), new writes stay pending in the store instead.
    private const int MaxQueued = 64;
    // A game over saves several times in one frame.
    private const int Prepared = 16;

    private readonly SqliteStoreFile _file;
    private readonly object _gate = new();
    private readonly Queue<WriteBatch> _queued = new(MaxQueued);
    private readonly Stack<WriteBatch> _free = new(MaxQueued);
    private readonly Thread _thread;
    private bool _stopping;
    private bool _heldAfterFailure;
    private volatile bool _failing;
    private Exception? _failure;

    public StoreWriter(SqliteStoreFile file, string name)
    {
        _file = file;
        for (var i = 0; i < Prepared; i++) _free.Push(new WriteBatch());
        _thread = new Thread(Run) { IsBackground = true, Name = name };
        _thread.Start();
    }

    /// <summary>
    /// Queues one save. False when too many saves already wait; the caller keeps the writes.
    /// </summary>
    public bool Submit(bool deleteAllFirst, Dictionary<string, PendingWrite> pending)
    {
        WriteBatch batch;
        lock (_gate)
        {
            if (_free.Count == 0 && _queued.Count >= MaxQueued)
            {
                _heldAfterFailure = false;
                Monitor.PulseAll(_gate);
                return false;
            }
            batch = _free.Count > 0 ? _free.Pop() : new WriteBatch();
        }
        batch.Fill(deleteAllFirst, pending);
        lock (_gate)
        {
            _queued.Enqueue(batch);
            _heldAfterFailure = false;
            Monitor.PulseAll(_gate);
        }
        return true;
    }

    /// <summary>Waits until every queued save is on disk, or the first of them has failed once more.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            _heldAfterFailure = false;
            Monitor.PulseAll(_gate);
            while (_queued.Count > 0 && !_heldAfterFailure && _thread.IsAlive) Monitor.Wait(_gate);
        }
    }

    /// <summary>True from a failed commit until the next one that succeeds.</summary>
    public bool IsFailing => _failing;

    /// <summary>The last commit failure not yet reported, if any.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref _failure, null);

    /// <summary>Writes what is queued (one more try for a failed save) and stops the thread.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            _heldAfterFailure = false;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private void Run()
    {
        while (true)
        {
            WriteBatch batch;
            lock (_gate)
            {
                while (_queued.Count == 0 || _heldAfterFailure)
                {
                    if (_stopping) return;
                    Monitor.Wait(_gate);
                }
                batch = _queued.Peek();
            }
            Exception? error = null;
            try
            {
                _file.Commit(batch);
            }
#pragma warning disable CA1031 // a full disk or a vanished folder must not stop the game
            catch (Exception e)
#pragma warning restore CA1031
            {
                error = e;
            }
            lock (_gate)
            {
                _failing = error is not null;
                if (error is null)
                {
                    _queued.Dequeue();
                    batch.Clear();
                    _free.Push(batch);
                }
                else
                {
                    Volatile.Write(ref _failure, error);
                    _heldAfterFailure = true;
                }
                Monitor.PulseAll(_gate);
                // Stopping: that was the last try; the owner reports what is left.
                if (error is not null && _stopping) return;
            }
        }
    }
}
