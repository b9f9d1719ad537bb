using System.Reflection;
using Quorvex.Game.Runner;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>
/// The pools and rooms the game's fields declare with <see cref="PooledAttribute"/> and
/// <see cref="KeepsRoomAttribute"/>, found once, and made ready: all of them while the main scene
/// loads, the worn ones again for each runner that enters the menu.
/// </summary>
internal static class DeclaredPools
{
    // Beside its worn models the runner may carry a balloon.
    private const int OtherRiders = 1;

    private const BindingFlags AllFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Declaration[] s_declared = Find();

    /// <summary>One declaring field: copies to make of its template, or room to keep under its object.</summary>
    internal readonly record struct Declaration(FieldInfo Field, int Count, bool Worn, bool Room);

    public static IReadOnlyList<Declaration> All => s_declared;

    /// <summary>Every declared pool and room that is not worn: those on Modules, and those on the world's components.</summary>
    public static void PrepareAll(World world)
    {
        for (var i = 0; i < s_declared.Length; i++)
        {
            var d = s_declared[i];
            if (d.Field.IsStatic && !d.Worn) Apply(d, d.Field.GetValue(null));
        }
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) PrepareIn(roots[i].Transform);
        NumberText.PrepareAll();
    }

    /// <summary>The worn models' copies and the room on their bones, for this runner.</summary>
    public static void PrepareWorn(Component runner, string codeBody)
    {
        var t = runner.Transform;
        var riders = OtherRiders;
        for (var i = 0; i < s_declared.Length; i++)
        {
            var d = s_declared[i];
            if (!d.Worn) continue;
            riders += d.Count;
            var value = d.Field.IsStatic ? d.Field.GetValue(null)
                : d.Field.DeclaringType!.IsInstanceOfType(runner) ? d.Field.GetValue(runner)
                : null;
            if (ObjectOf(value) is not { } template) continue;
            CopyPool.Prepare(template, d.Count);
            Modules.ReserveBoneFor(t, codeBody, template);
        }
        t.ReserveChildren(riders);
    }

    private static void PrepareIn(Transform t)
    {
        var obj = t.GameObject;
        // Copies kept by the pool are not the scene's own objects.
        if (obj.GetComponent<PooledCopy>() is not null) return;
        var components = obj.Components;
        for (var c = 0; c < components.Count; c++)
        {
            var component = components[c];
            for (var i = 0; i < s_declared.Length; i++)
            {
                var d = s_declared[i];
                if (!d.Field.IsStatic && !d.Worn && d.Field.DeclaringType!.IsInstanceOfType(component)) Apply(d, d.Field.GetValue(component));
            }
        }
        for (var i = 0; i < t.ChildCount; i++) PrepareIn(t.GetChild(i));
    }

    private static void Apply(Declaration d, object? value)
    {
        if (ObjectOf(value) is not { } obj) return;
        if (d.Room) obj.Transform.ReserveChildren(d.Count);
        else CopyPool.Prepare(obj, d.Count);
    }

    private static SceneObject? ObjectOf(object? value) => value switch
    {
        SceneObject { IsDestroyed: false } o => o,
        Component { IsDestroyed: false } c => c.GameObject,
        _ => null,
    };

    private static Declaration[] Find()
    {
        var found = new List<Declaration>();
        foreach (var type in typeof(DeclaredPools).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(AllFields))
            {
                if (field.GetCustomAttribute<PooledAttribute>() is { } pooled) found.Add(new Declaration(field, pooled.Copies, pooled.Worn, Room: false));
                if (field.GetCustomAttribute<KeepsRoomAttribute>() is { } room) found.Add(new Declaration(field, room.Children, Worn: false, Room: true));
            }
        }
        return [.. found];
    }
}
