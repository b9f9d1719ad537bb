/*
 * Builds a copy of an object tree in passes that share one map from each source object to its
 * counterpart. CopyObject walks the tree, creates objects and blank components, and fills the map
 * and the list of component pairs. Only then does Clone copy fields through Remap, so a reference
 * to something later in the tree already has a counterpart to point at. AfterCopy runs on the
 * copied components next, and the root is switched on last, which lets World run Awake and
 * OnEnable.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Quorvex.Platform.Scene;

/// <summary>
/// Deep copies of object trees. Component fields are copied; references into the copied tree
/// (objects, transforms, components, also inside lists, arrays and [Serializable] records) are
/// remapped to the copy; references outside the tree are kept.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();
    /// <summary>
    /// The field is looked up by its name as text, so renaming it in Component still compiles but
    /// leaves this null, and Clone then throws at the first component.
    /// </summary>
    private static readonly FieldInfo s_enabledField =
        typeof(Component).GetField("_enabled", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static SceneObject Clone(SceneObject template, Transform? parent, bool worldPositionStays,
        Vector3? position, Quaternion? rotation)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();

        // The copy's root stays inactive until every field is in place, so Awake sees a full copy.
        var root = new SceneObject(template.World, template.Name, null, activeSelf: false);
        if (parent is not null)
        {
            root.Transform.SetParent(parent, false);
        }
        root.Transform.CopyLocalFrom(template.Transform);
        if (parent is not null && worldPositionStays)
        {
            root.Transform.Position = template.Transform.Position;
            root.Transform.Rotation = template.Transform.Rotation;
        }
        // An explicit position or rotation is applied last, so it wins over both the local copy
        // and worldPositionStays.
        if (position is { } p) root.Transform.Position = p;
        if (rotation is { } r) root.Transform.Rotation = r;
        CopyObject(template, root, map, pairs);

        for (var i = 0; i < pairs.Count; i++)
        {
            var (source, copy) = pairs[i];
            CopyFields(source, copy, map);
            // FieldsOf stops short of Component, so the enabled flag has to be carried over by
            // hand.
            s_enabledField.SetValue(copy, s_enabledField.GetValue(source));
        }
        for (var i = 0; i < pairs.Count; i++) pairs[i].Copy.AfterCopy();

        if (template.ActiveSelf) root.SetActive(true);
        return root;
    }

    private static void CopyObject(SceneObject source, SceneObject copy, Dictionary<object, object> map,
        List<(Component, Component)> pairs)
    {
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        map[source] = copy;
        map[source.Transform] = copy.Transform;

        var components = source.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            map[c] = clone;
            pairs.Add((c, clone));
        }
        // Attach after mapping so a component's Awake (if any ran) could not see half a tree.
        for (var i = pairs.Count - CountLive(components); i < pairs.Count; i++) copy.AttachComponent(pairs[i].Item2);

        for (var i = 0; i < source.Transform.ChildCount; i++)
        {
            var child = source.Transform.GetChild(i).GameObject;
            // A skipped child has no map entry, so a copied reference to it still points at the
            // template's child.
            if (child.IsDestroyed || child.DestroyPending) continue;
            var childCopy = new SceneObject(source.World, child.Name, copy.Transform, child.ActiveSelf);
            childCopy.Transform.CopyLocalFrom(child.Transform);
            CopyObject(child, childCopy, map, pairs);
        }
    }

    /// <summary>
    /// Tells CopyObject how many pairs at the end of the list belong to the current object: with 5
    /// pairs and 2 live components it attaches indices 3 and 4. The filter must match the skip in
    /// CopyObject's loop, and attaching must precede the children, which append pairs of their own.
    /// </summary>
    private static int CountLive(IReadOnlyList<Component> components)
    {
        var n = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsDestroyed) n++;
        }
        return n;
    }

    private static void CopyFields(object source, object copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(source), map));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case SceneObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
            {
                // Clone is shallow, which is enough for value and string elements; others go
                // through Remap one by one. Arrays and lists are not entered in the map, so two
                // fields sharing one get two copies.
                var copy = (Array)array.Clone();
                var elementType = array.GetType().GetElementType()!;
                if (NeedsRemap(elementType))
                {
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
                }
                return copy;
            }
            case IList list when value.GetType().IsGenericType:
            {
                var copy = NewListLike(value);
                var remap = NeedsRemap(value.GetType().GetGenericArguments()[0]);
                for (var i = 0; i < list.Count; i++) copy.Add(remap ? Remap(list[i], map) : list[i]);
                return copy;
            }
        }
        var type = value.GetType();
        if (type.IsClass && type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            if (map.TryGetValue(value, out var already)) return already;
            var copy = Activator.CreateInstance(type)!;
            // Entered before its fields are copied, so records that point at each other end the
            // recursion: with A to B to A, the second visit to A finds its copy in the map.
            map[value] = copy;
            CopyFields(value, copy, map);
            return copy;
        }
        // Classes without the attribute or a public parameterless constructor end up here and are
        // shared with the template.
        return value;
    }

    // A copied list keeps the room its template made: a list sized up front for play would otherwise
    // grow (and allocate) in the copy's first frames.
    private static IList NewListLike(object list)
    {
        var type = list.GetType();
        if (type.GetGenericTypeDefinition() == typeof(List<>)
            && type.GetProperty(nameof(List<int>.Capacity))?.GetValue(list) is int capacity)
            return (IList)Activator.CreateInstance(type, capacity)!;
        return (IList)Activator.CreateInstance(type)!;
    }

    private static bool NeedsRemap(Type elementType) =>
        !elementType.IsValueType && elementType != typeof(string);

    private static FieldInfo[] FieldsOf(Type type) => s_fields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base class's private fields when asked on the derived type,
        // so each level is read on its own with DeclaredOnly.
        for (var current = t; current is not null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NotClonedAttribute), inherit: false)) continue;
                // A copied delegate would still call the template's target; the copy keeps
                // whatever its constructor set.
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                fields.Add(f);
            }
        }
        return fields.ToArray();
    });
}
