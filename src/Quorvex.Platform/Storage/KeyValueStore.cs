using Quorvex.Platform.Device;

namespace Quorvex.Platform.Storage;

/// <summary>
/// The persistent key-value store of texts and integers. Every value is held in memory and reads
/// never wait for the disk. <see cref="Save"/> hands the writes since the last save to a writer
/// thread, which commits them in one transaction: after a crash each key holds either its value
/// from before or from after a save, and all keys of one save move together. <see cref="Flush"/>
/// waits until every save so far is on disk; <see cref="Dispose"/> flushes, so nothing saved is lost
/// on a normal quit. Saving allocates nothing on the calling thread once the store has warmed up.
/// Main thread only.
/// </summary>
/// <remarks>
/// A key written as an integer reads back through <see cref="GetString"/> as its decimal text; a
/// key written as a text reads through <see cref="GetInt"/> as that number if the whole text is a
/// decimal integer (optional sign), otherwise the default is returned.
/// </remarks>
public sealed class KeyValueStore : IDisposable
{
    // Room for every key a profile uses, so the first save of a new key does not grow the tables.
    private const int ExpectedKeys = 1024;
    private const int SpareBuffers = 64;

    private readonly Dictionary<string, StoredValue> _values = new(ExpectedKeys, StringComparer.Ordinal);
    private readonly Dictionary<string, PendingWrite> _pending = new(ExpectedKeys, StringComparer.Ordinal);
    // Buffers made ahead for keys that get their first text in play.
    private readonly Stack<TextBuffer> _spareBuffers = MakeSpareBuffers();
    private readonly ILogSink _log;
    private SqliteStoreFile? _file;
    private StoreWriter? _writer;
    private EventHandler? _onProcessExit;
    private bool _deleteAllPending;
    private bool _disposed;
    // Why the file could not be opened for writing; saves then never reach the disk this session.
    private string? _openProblem;
    // The failing commit's reason while saves fail, and whether that streak has been logged.
    private string? _failureText;
    private bool _failureLogged;

    private KeyValueStore(string? path, ILogSink log)
    {
        Path = path;
        _log = log;
    }

    /// <summary>The file behind the store, or null for an in-memory store.</summary>
    public string? Path { get; }

    /// <summary>True when nothing is written to disk (the save folder could not be used).</summary>
    public bool IsInMemory => _file is null;

    /// <summary>True when the values were read from a file that cannot be written: they load, nothing new is kept.</summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>
    /// True while saves do not reach the disk: the file could not be opened for writing, or the
    /// last commit failed (a full disk, a vanished folder) and none has succeeded since.
    /// </summary>
    public bool SavesFailing => _openProblem is not null || (_writer?.IsFailing ?? false);

    /// <summary>Whether saves reach the disk now; cheap to read every frame.</summary>
    public SaveHealth Health => _openProblem is not null
        ? IsReadOnly ? SaveHealth.ReadOnly : SaveHealth.MemoryOnly
        : _writer is { IsFailing: true } ? SaveHealth.Failing : SaveHealth.Working;

    /// <summary>What to tell the player while <see cref="SavesFailing"/>; null while saves work. Main thread only.</summary>
    public string? SaveProblem
    {
        get
        {
            if (_openProblem is not null) return _openProblem;
            ReportFailure();
            return _writer is { IsFailing: true } ? _failureText ?? "Progress cannot be saved to " + Path + "; the game tries again at every save." : null;
        }
    }

    /// <summary>True while some writes have not been handed over by a <see cref="Save"/>.</summary>
    public bool HasUnsavedChanges => _deleteAllPending || _pending.Count > 0;

    /// <summary>
    /// Opens (or creates) the store file. A file that is not a valid store is renamed with a
    /// ".broken-" time-stamp suffix and a fresh store is started. Throws when the folder or the
    /// file cannot be used; the game calls <see cref="OpenOrInMemory"/> instead.
    /// </summary>
    public static KeyValueStore Open(string path, ILogSink? log = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var sink = log ?? NullLogSink.Instance;
        var store = new KeyValueStore(path, sink);
        store._file = SqliteStoreFile.Open(path, store._values, sink, static () => DateTime.UtcNow);
        store._writer = new StoreWriter(store._file, "save store writer");
        // A quit that skips Dispose still gets what was saved onto the disk.
        var writer = store._writer;
        store._onProcessExit = (_, _) => writer.Flush();
        AppDomain.CurrentDomain.ProcessExit += store._onProcessExit;
        return store;
    }

    /// <summary>
    /// Opens the store file, or, if it cannot be written, returns a store in memory holding what
    /// could still be read from it (read-only: a read-only folder, a full disk); <paramref name="problem"/>
    /// then says why (it is also logged once, and <see cref="SavesFailing"/> stays true) and is null
    /// otherwise. Never throws.
    /// </summary>
    public static KeyValueStore OpenOrInMemory(string path, ILogSink? log, out string? problem)
    {
        var sink = log ?? NullLogSink.Instance;
        try
        {
            problem = null;
            return Open(path, sink);
        }
#pragma warning disable CA1031 // whatever stops the file from opening, the game must still start
        catch (Exception e)
#pragma warning restore CA1031
        {
            var store = new KeyValueStore(path, sink);
            store.IsReadOnly = SqliteStoreFile.TryReadCopy(path, store._values);
            problem = "Progress cannot be saved to " + path + " (" + e.Message + "); "
                + (store.IsReadOnly ? "what was saved before is loaded, but nothing new is kept after the game closes." : "it is kept only until the game closes.");
            store._openProblem = problem;
            sink.Error(problem);
            return store;
        }
    }

    /// <summary>A store that lives only in memory.</summary>
    public static KeyValueStore InMemory(ILogSink? log = null) => new(null, log ?? NullLogSink.Instance);

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var value) ? value.AsString() : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var value) && value.TryAsInt(out var number) ? number : defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoredValue.FromText(value));
    }

    /// <summary>
    /// Sets a text from characters. A key rewritten often this way keeps one buffer for its text, so
    /// a changed value costs no new string until someone reads it.
    /// </summary>
    public void SetString(string key, ReadOnlySpan<char> value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        var known = _values.TryGetValue(key, out var old);
        if (known && old.IsText(value)) return;
        TextBuffer buffer;
        if (known && old.Buffer is { } reused)
        {
            reused.Set(value);
            buffer = reused;
        }
        else if (_spareBuffers.TryPop(out var spare))
        {
            spare.Set(value);
            buffer = spare;
        }
        else buffer = new TextBuffer(value);
        var stored = StoredValue.FromBuffer(buffer);
        _values[key] = stored;
        _pending[key] = new PendingWrite(false, stored);
    }

    public void SetInt(string key, int value) => Set(key, StoredValue.FromInt(value));

    private static Stack<TextBuffer> MakeSpareBuffers()
    {
        var spare = new Stack<TextBuffer>(SpareBuffers);
        // Room for the longest texts the game saves (the list of chunk codes).
        Span<char> room = stackalloc char[256];
        for (var i = 0; i < SpareBuffers; i++) spare.Push(new TextBuffer(room));
        return spare;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        if (!_values.Remove(key)) return;
        _pending[key] = new PendingWrite(true, default);
    }

    public void DeleteAll()
    {
        ThrowIfDisposed();
        _values.Clear();
        _pending.Clear();
        _deleteAllPending = true;
    }

    /// <summary>
    /// Hands every write since the last save to the writer as one transaction. Cheap when nothing
    /// changed. A failed commit is logged at the next save and tried again then.
    /// </summary>
    public void Save()
    {
        ThrowIfDisposed();
        ReportFailure();
        if (!HasUnsavedChanges) return;
        // With too many saves stuck behind a failing disk, these writes wait here for the next save.
        if (_writer is not null && !_writer.Submit(_deleteAllPending, _pending)) return;
        _pending.Clear();
        _deleteAllPending = false;
    }

    /// <summary>Saves, then waits until every save so far is on disk (or has failed, which is logged).</summary>
    public void Flush()
    {
        Save();
        _writer?.Flush();
        // Writes held back by a full queue go now that it has drained.
        if (HasUnsavedChanges)
        {
            Save();
            _writer?.Flush();
        }
        ReportFailure();
    }

    /// <summary>Commits what is pending, waits for the disk and closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        Flush();
        _disposed = true;
        if (_onProcessExit is not null) AppDomain.CurrentDomain.ProcessExit -= _onProcessExit;
        _writer?.Dispose();
        ReportFailure("Saving to " + Path + " failed at closing; the last changes could not be written");
        _writer = null;
        _file?.Dispose();
        _file = null;
    }

    // One line when saves start failing and one when they work again, however many saves fail between.
    private void ReportFailure(string? message = null)
    {
        if (_writer is null) return;
        var failure = _writer.TakeFailure();
        if (failure is not null)
        {
            _failureText = "Progress cannot be saved to " + Path + " (" + failure.Message + "); the game tries again at every save.";
            if (!_failureLogged || message is not null) _log.Error(message ?? "Saving to " + Path + " failed; will try again at every save", failure);
            _failureLogged = true;
        }
        else if (_failureLogged && !_writer.IsFailing)
        {
            _failureLogged = false;
            _failureText = null;
            _log.Info("Saving to " + Path + " works again");
        }
    }

    /// <summary>Caps the file's size so commits fail as on a full disk (tests); 0 lifts the cap.</summary>
    internal void LimitFileForTest(int pages)
    {
        _writer?.Flush();
        _file?.LimitPages(pages == 0 ? int.MaxValue : pages);
    }

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        // The game rewrites unchanged values all the time; those cost nothing.
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _pending[key] = new PendingWrite(false, value);
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
