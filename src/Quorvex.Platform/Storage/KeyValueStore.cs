using Quorvex.Platform.Device;

namespace Quorvex.Platform.Storage;

/// <summary>
/// The persistent key-value store of texts and integers. Every value is held in memory; writes
/// are buffered and <see cref="Save"/> commits them in one transaction, so after a crash each key
/// holds either its value from before or from after a save, and all keys of one save move together.
/// Reads see unsaved writes. Main thread only.
/// </summary>
/// <remarks>
/// A key written as an integer reads back through <see cref="GetString"/> as its decimal text; a
/// key written as a text reads through <see cref="GetInt"/> as that number if the whole text is a
/// decimal integer (optional sign), otherwise the default is returned.
/// </remarks>
public sealed class KeyValueStore : IDisposable
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PendingWrite> _pending = new(StringComparer.Ordinal);
    private readonly ILogSink _log;
    private SqliteStoreFile? _file;
    private bool _deleteAllPending;
    private bool _disposed;

    private KeyValueStore(string? path, ILogSink log)
    {
        Path = path;
        _log = log;
    }

    /// <summary>The file behind the store, or null for an in-memory store.</summary>
    public string? Path { get; }

    /// <summary>True when nothing is written to disk (the save folder could not be used).</summary>
    public bool IsInMemory => _file is null;

    /// <summary>True while some writes are not yet committed.</summary>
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
        return store;
    }

    /// <summary>
    /// Opens the store file, or, if that fails, returns an in-memory store; <paramref name="problem"/>
    /// then says why (it is also logged once) and is null otherwise. Never throws.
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
            problem = "Progress cannot be saved to " + path + " (" + e.Message + "); it is kept only until the game closes.";
            sink.Error(problem);
            return new KeyValueStore(path, sink);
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

    public void SetInt(string key, int value) => Set(key, StoredValue.FromInt(value));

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
    /// Commits every write since the last save in one transaction. Cheap when nothing changed. A
    /// failed commit is logged and the writes stay pending for the next save.
    /// </summary>
    public void Save()
    {
        ThrowIfDisposed();
        if (!HasUnsavedChanges) return;
        if (_file is not null)
        {
            try
            {
                _file.Commit(_deleteAllPending, _pending);
            }
#pragma warning disable CA1031 // a full disk or a vanished folder must not stop the game
            catch (Exception e)
#pragma warning restore CA1031
            {
                _log.Error("Saving to " + Path + " failed; will try again at the next save", e);
                return;
            }
        }
        _pending.Clear();
        _deleteAllPending = false;
    }

    /// <summary>Commits what is pending and closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        Save();
        _disposed = true;
        _file?.Dispose();
        _file = null;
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
