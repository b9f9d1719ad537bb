namespace Quorvex.Platform.Services;

/// <summary>
/// Callbacks waiting for the next <see cref="Run"/>; the services use it so that nothing is ever
/// answered from inside the call that asked. Safe to post from any thread.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly Lock _lock = new();
    private readonly List<Action> _pending = [];
    private readonly List<Action> _running = [];

    public int Count
    {
        get
        {
            lock (_lock) return _pending.Count;
        }
    }

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_lock) _pending.Add(action);
    }

    /// <summary>Runs what was posted before this call; what those post in turn waits for the next one.</summary>
    public void Run()
    {
        lock (_lock)
        {
            if (_pending.Count == 0) return;
            _running.AddRange(_pending);
            _pending.Clear();
        }
        // One failing callback must not swallow the ones after it: they all run, then the first error is raised.
        Exception? first = null;
        for (var i = 0; i < _running.Count; i++)
        {
            try
            {
                _running[i]();
            }
            catch (Exception e)
            {
                first ??= e;
            }
        }
        _running.Clear();
        if (first is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }
}
