/*
 * Calls two kinds of handler with one value: first bindings found by component and method name,
 * then plain delegates, each group in the order added. A binding must name a void method taking T,
 * which is checked when it is added. At call time it resolves to a delegate, or to null and is
 * skipped if its target is destroyed.
 */
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>A list of handlers taking one value (a slider's value, a toggle's state, a scroll position).</summary>
[Serializable]
public sealed class UiEvent<T>
{
    private readonly List<UiEventBinding> _bindings = [];
    [NotCloned] private readonly List<Action<T>> _listeners = new(4);

    public int ListenerCount => _bindings.Count + _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Calls <paramref name="method"/>(T) on <paramref name="target"/>; kept in copies.</summary>
    public void AddListener(Component target, string method)
    {
        UiEventBinding.Validate(target, method, [typeof(T)]);
        _bindings.Add(new UiEventBinding { Target = target, Method = method });
    }

    public void RemoveAllListeners()
    {
        _bindings.Clear();
        _listeners.Clear();
    }

    public void Invoke(Component owner, T value)
    {
        // Count is read on each pass, so a binding added by a handler during this loop still runs
        // in the same call.
        for (var i = 0; i < _bindings.Count; i++)
        {
            // The catch sits inside the loop so that one throwing handler does not stop the next.
            try
            {
                _bindings[i].Resolve<Action<T>>()?.Invoke(value);
            }
            catch (Exception e)
            {
                owner.World.ReportException(owner, "event handler", e);
            }
        }
        for (var i = 0; i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i](value);
            }
            catch (Exception e)
            {
                owner.World.ReportException(owner, "event handler", e);
            }
        }
    }
}
