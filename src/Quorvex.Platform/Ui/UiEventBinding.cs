using System.Reflection;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// A listener stored as a component and a method name. Unlike a delegate, the cloner remaps the
/// component, so a copied button calls its own copy of a handler inside the copied tree.
/// </summary>
[Serializable]
public sealed class UiEventBinding
{
    public Component? Target;
    public string Method = "";
    [NotCloned] private Delegate? _bound;
    [NotCloned] private Component? _boundTarget;

    internal TDelegate? Resolve<TDelegate>() where TDelegate : Delegate
    {
        if (Target is null || Target.IsDestroyed) return null;
        if (_bound is null || !ReferenceEquals(_boundTarget, Target))
        {
            _bound = Delegate.CreateDelegate(typeof(TDelegate), Target, Method, ignoreCase: false, throwOnBindFailure: false);
            _boundTarget = Target;
        }
        return _bound as TDelegate;
    }

    internal static void Validate(Component target, string method, Type[] parameters)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(method);
        var info = target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        if (info is null || info.ReturnType != typeof(void))
            throw new ArgumentException($"{target.GetType().Name} has no void {method}({parameters.Length} args).", nameof(method));
    }
}
