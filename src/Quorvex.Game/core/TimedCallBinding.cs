namespace Quorvex.Game.Core;

/// <summary>
/// Delegates for timed calls, made once with their owner. Timed calls key on the method's name, and the
/// runtime looks a delegate's method up lazily: doing it here keeps that first lookup out of a run.
/// </summary>
internal static class TimedCallBinding
{
    public static Action Bind(Action method)
    {
        _ = method.Method.Name;
        return method;
    }
}
