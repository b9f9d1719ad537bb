using System.Reflection;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// A call made when a state's time passes <see cref="Time"/>. A callback that is a method of a
/// component is kept as (component, method name), so a copied dialog calls its own copy's method;
/// any other delegate (a closure) works on the original only and is dropped from copies.
/// </summary>
[Serializable]
public sealed class AnimatorEvent
{
    private float _time;
    private Component? _receiver;
    private string? _methodName;
    [NotCloned] private Action? _callback;
    [NotCloned] private bool _resolved;

    /// <summary>For the object cloner; events come from <see cref="AnimatorState.AddEvent"/>.</summary>
    public AnimatorEvent() { }

    internal AnimatorEvent(float time, Action callback)
    {
        _time = time;
        _callback = callback;
        _resolved = true;
        if (callback.Target is Component receiver && callback.GetInvocationList().Length == 1)
        {
            _receiver = receiver;
            _methodName = callback.Method.Name;
        }
    }

    public float Time => _time;

    /// <summary>Name of the component method called, when the callback is one.</summary>
    public string? MethodName => _methodName;

    internal void Invoke()
    {
        if (!_resolved)
        {
            _resolved = true;
            _callback = Resolve();
        }
        if (_receiver is { IsDestroyed: true }) return;
        _callback?.Invoke();
    }

    private Action? Resolve()
    {
        if (_receiver is null || _methodName is null) return null;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = _receiver.GetType(); type is not null; type = type.BaseType)
        {
            var method = type.GetMethod(_methodName, flags, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void))
                return (Action)Delegate.CreateDelegate(typeof(Action), _receiver, method);
        }
        return null;
    }
}
