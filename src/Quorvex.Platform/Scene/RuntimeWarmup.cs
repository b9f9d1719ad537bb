using System.Reflection;

namespace Quorvex.Platform.Scene;

/// <summary>
/// Lazy work of the runtime done while a scene loads rather than the first time something happens in
/// play: the cast cache, which grows in steps as new pairs of types are tested, and the method
/// records of component types and of every delegate a component keeps (timed calls key on the
/// method's name).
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

    // Worlds may load on several threads at once (tests); the shared tables are guarded.
    private static readonly Lock s_gate = new();
    private static readonly Dictionary<Type, FieldInfo[]> s_delegateFields = [];
    private static bool s_castCacheFull;

    /// <summary>Everything at once; called when a scene has been activated.</summary>
    public static void AfterSceneLoad(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        FillCastCache();
        ResolveDelegates(world);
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

    /// <summary>Looks up the method of every delegate held in a component field, in every object of the world.</summary>
    public static void ResolveDelegates(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var stack = new List<SceneObject>(world.Roots);
        while (stack.Count > 0)
        {
            var obj = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++) ResolveDelegatesOf(components[i]);
            var t = obj.Transform;
            for (var i = 0; i < t.ChildCount; i++) stack.Add(t.GetChild(i).GameObject);
        }
    }

    private static void ResolveDelegatesOf(Component component)
    {
        foreach (var field in DelegateFields(component.GetType()))
        {
            if (field.GetValue(component) is not Delegate d) continue;
            // The record, and its name: both are made on first use, and timed calls key on the name.
            foreach (var single in d.GetInvocationList()) _ = single.Method.Name;
        }
    }

    private static FieldInfo[] DelegateFields(Type type)
    {
        lock (s_gate)
        {
            if (s_delegateFields.TryGetValue(type, out var known)) return known;
        }
        var found = new List<FieldInfo>();
        const BindingFlags members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(members))
            {
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) found.Add(f);
            }
            // Fills the type's method records, so naming a delegate made later (a timed call
            // cancelled by name) finds its record instead of growing the table in play.
            foreach (var m in t.GetMethods(members)) _ = m.Name;
        }
        var fields = found.ToArray();
        lock (s_gate) s_delegateFields[type] = fields;
        return fields;
    }
}
