using System.Reflection;

namespace Quorvex.Platform.Scene;

/// <summary>
/// Lazy work of the runtime done while a scene loads rather than the first time something happens in
/// play: the cast cache, which grows in steps as new pairs of types are tested. (Delegates for timed
/// calls are bound, with their method's name read, by their owners when they are made.)
/// </summary>
public static class RuntimeWarmup
{
    // Distinct (type, target) pairs well past the runtime's largest cast cache.
    private const int CastPairs = 12_000;

    private static readonly Type[] s_castTargets =
    [
        typeof(IList<object>), typeof(IEnumerable<object>), typeof(IReadOnlyList<object>),
        typeof(ICollection<object>), typeof(IReadOnlyCollection<object>), typeof(object[]),
        typeof(IList<IDisposable>), typeof(IEnumerable<IComparable>),
    ];

    // Worlds may load on several threads at once (tests).
    private static readonly Lock s_gate = new();
    private static bool s_castCacheFull;

    /// <summary>Everything at once; called when a scene has been activated.</summary>
    public static void AfterSceneLoad(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        FillCastCache();
    }

    /// <summary>
    /// Grows the cast cache to its full size once per process: a cache that is full only replaces
    /// entries, while one that is still growing allocates a larger table on some later cast.
    /// </summary>
    public static void FillCastCache()
    {
        lock (s_gate)
        {
            if (s_castCacheFull) return;
            s_castCacheFull = true;
        }
        var pairs = 0;
        foreach (var assembly in new[] { typeof(object).Assembly, typeof(World).Assembly })
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = Array.FindAll(e.Types, t => t is not null)!;
            }
            foreach (var type in types)
            {
                if (!CanBeArrayElement(type)) continue;
                object array;
                try
                {
                    array = Array.CreateInstance(type, 0);
                }
                catch (Exception e) when (e is NotSupportedException or ArgumentException or TypeLoadException)
                {
                    continue;
                }
                foreach (var target in s_castTargets) target.IsInstanceOfType(array);
                pairs += s_castTargets.Length;
                if (pairs >= CastPairs) return;
            }
        }
    }

    private static bool CanBeArrayElement(Type t) =>
        t.IsClass && !t.ContainsGenericParameters && !t.IsByRefLike && !t.IsPointer && t != typeof(void)
        && !(t.IsAbstract && t.IsSealed);
}
