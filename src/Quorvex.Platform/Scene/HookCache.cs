/*
 * Works out by reflection which hooks a component type overrides and keeps the answer per type, so
 * a type normally costs reflection on its first lookup and a dictionary read afterwards.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvex.Platform.Scene;

/// <summary>Remembers which per-frame hooks each component type overrides.</summary>
internal static class HookCache
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> s_cache = new();

    public static ComponentHooks For(Type type) => s_cache.GetOrAdd(type, Compute);

    private static ComponentHooks Compute(Type type)
    {
        var hooks = ComponentHooks.None;
        if (Overrides(type, nameof(Component.Update))) hooks |= ComponentHooks.Update;
        if (Overrides(type, nameof(Component.FixedUpdate))) hooks |= ComponentHooks.FixedUpdate;
        if (Overrides(type, nameof(Component.LateUpdate))) hooks |= ComponentHooks.LateUpdate;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        // An override anywhere between the type and Component has a DeclaringType other than
        // Component, so inherited overrides count too.
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
