using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// A list of handlers with no argument. Handlers added by component and method name survive
/// <see cref="SceneObject.Instantiate(SceneObject, Transform?, bool)"/> (remapped into the copy);
/// plain delegates belong to this instance only and are not copied.
/// </summary>
[Serializable]
public sealed class UiEvent
{
    private readonly List<UiEventBinding> _bindings = [];
    [NotCloned] private readonly List<Action> _listeners = new(4);

    public int ListenerCount => _bindings.Count + _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Calls <paramref name="method"/> (no arguments) on <paramref name="target"/>; kept in copies.</summary>
    public void AddListener(Component target, string method)
    {
        UiEventBinding.Validate(target, method, Type.EmptyTypes);
        _bindings.Add(new UiEventBinding { Target = target, Method = method });
    }

    public void RemoveAllListeners()
    {
        _bindings.Clear();
        _listeners.Clear();
    }

    /// <summary>Calls every handler; one that throws is reported against <paramref name="owner"/> and the rest still run.</summary>
    public void Invoke(Component owner)
    {
        for (var i = 0; i < _bindings.Count; i++)
        {
            try
            {
                _bindings[i].Resolve<Action>()?.Invoke();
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
                _listeners[i]();
            }
            catch (Exception e)
            {
                owner.World.ReportException(owner, "event handler", e);
            }
        }
    }
}
