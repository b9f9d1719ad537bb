namespace Quorvex.Platform.Scene;

/// <summary>
/// A developer's tool for the soak: when enabled, every component hook is measured and the bytes it
/// allocated on the frame thread (without those of hooks it set off) are summed per component type
/// and hook. Off, it costs one flag test per hook.
/// </summary>
public static class AllocationProbe
{
    private static readonly Dictionary<string, long> s_bytes = new(4096, StringComparer.Ordinal);
    private static readonly Dictionary<(Type Type, int Phase), string> s_names = new(4096);
    private static long s_inner;

    public static bool Enabled { get; set; }

    /// <summary>Also logs each hook call that allocated, with its frame (for finding one-off sites).</summary>
    public static bool LogEach { get; set; }

    /// <summary>Total bytes per "Type.Hook", largest first.</summary>
    public static IReadOnlyList<KeyValuePair<string, long>> Totals()
    {
        var list = new List<KeyValuePair<string, long>>(s_bytes);
        list.Sort((a, b) => b.Value.CompareTo(a.Value));
        return list;
    }

    public static void Reset() => s_bytes.Clear();

    internal static void Measure(World world, Component c, World.Phase phase)
    {
        var scope = Begin();
        world.CallHook(c, phase);
        End(scope, world, c.GetType(), (int)phase, null);
    }

    /// <summary>Opens a measured call that is not a hook (a timed call, a routine step, a physics message).</summary>
    internal static Scope Begin()
    {
        var scope = new Scope(s_inner, GC.GetAllocatedBytesForCurrentThread());
        s_inner = 0;
        return scope;
    }

    /// <summary>Charges what the call allocated, less what measured calls inside it did, to "Type.what".</summary>
    internal static void End(Scope scope, World world, Type type, int kind, string? what)
    {
        var total = GC.GetAllocatedBytesForCurrentThread() - scope.Before;
        var own = total - s_inner;
        if (own > 0)
        {
            var key = (type, kind);
            if (!s_names.TryGetValue(key, out var name))
            {
                name = type.Name + "." + (what ?? ((World.Phase)kind).ToString());
                s_names[key] = name;
            }
            s_bytes[name] = (s_bytes.TryGetValue(name, out var sum) ? sum : 0) + own;
            if (LogEach) world.Log.Info("[alloc-hook] frame " + world.Time.FrameCount + " " + name + " " + own + " B");
        }
        s_inner = scope.Outer + total;
    }

    internal readonly record struct Scope(long Outer, long Before);

    // Kinds past the hook phases, for calls that are not hooks.
    internal const int TimedCall = 100;
    internal const int RoutineStep = 101;
    internal const int CollisionMessage = 102;
    internal const int TriggerMessage = 103;
}
