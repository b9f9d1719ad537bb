namespace Quorvex.Platform.Scene;

/// <summary>
/// A developer's tool for the soak: when enabled, every component hook of its world is measured and
/// the bytes it allocated on the frame thread (without those of hooks it set off) are summed per
/// component type and hook. Off, it costs one flag test per hook.
/// </summary>
public sealed class AllocationProbe
{
    private readonly World _world;
    private readonly Dictionary<string, long> _bytes = new(4096, StringComparer.Ordinal);
    private readonly Dictionary<(Type Type, int Phase), string> _names = new(4096);
    private long _inner;

    internal AllocationProbe(World world) => _world = world;

    public bool Enabled { get; set; }

    /// <summary>Also logs each hook call that allocated, with its frame (for finding one-off sites).</summary>
    public bool LogEach { get; set; }

    /// <summary>Total bytes per "Type.Hook", largest first.</summary>
    public IReadOnlyList<KeyValuePair<string, long>> Totals()
    {
        var list = new List<KeyValuePair<string, long>>(_bytes);
        list.Sort((a, b) => b.Value.CompareTo(a.Value));
        return list;
    }

    public void Reset() => _bytes.Clear();

    internal void Measure(Component c, World.Phase phase)
    {
        var scope = Begin();
        _world.CallHook(c, phase);
        End(scope, c.GetType(), (int)phase, null);
    }

    /// <summary>Opens a measured call that is not a hook (a timed call, a routine step, a physics message).</summary>
    internal Scope Begin()
    {
        var scope = new Scope(_inner, GC.GetAllocatedBytesForCurrentThread());
        _inner = 0;
        return scope;
    }

    /// <summary>Charges what the call allocated, less what measured calls inside it did, to "Type.what".</summary>
    internal void End(Scope scope, Type type, int kind, string? what)
    {
        var total = GC.GetAllocatedBytesForCurrentThread() - scope.Before;
        var own = total - _inner;
        if (own > 0)
        {
            var key = (type, kind);
            if (!_names.TryGetValue(key, out var name))
            {
                name = type.Name + "." + (what ?? ((World.Phase)kind).ToString());
                _names[key] = name;
            }
            _bytes[name] = (_bytes.TryGetValue(name, out var sum) ? sum : 0) + own;
            if (LogEach) _world.Log.Info("[alloc-hook] frame " + _world.Time.FrameCount + " " + name + " " + own + " B");
        }
        _inner = scope.Outer + total;
    }

    internal readonly record struct Scope(long Outer, long Before);

    // Kinds past the hook phases, for calls that are not hooks.
    internal const int TimedCall = 100;
    internal const int RoutineStep = 101;
    internal const int CollisionMessage = 102;
    internal const int TriggerMessage = 103;
}
