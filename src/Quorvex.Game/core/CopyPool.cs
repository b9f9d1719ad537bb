using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>
/// Idle copies of scene templates kept for the next use: the "+N" labels, timer panels and worn
/// models come and go all run long and would otherwise be rebuilt every time. Idle copies wait
/// hidden under one holder per world, which survives scene loads.
/// </summary>
internal static class CopyPool
{
    private static readonly Dictionary<SceneObject, Stack<SceneObject>> s_idle = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<SceneObject, int> s_made = new(ReferenceEqualityComparer.Instance);
    private static SceneObject? s_holder;

    /// <summary>
    /// Makes idle copies of <paramref name="template"/> until <paramref name="count"/> exist in all, so
    /// the first uses during a run find them ready. A missing or destroyed template is skipped.
    /// </summary>
    public static void Prepare(SceneObject? template, int count)
    {
        if (template is null || template.IsDestroyed) return;
        Holder(template.World);
        s_made.TryGetValue(template, out var made);
        for (; made < count; made++) Return(Make(template, null));
    }

    private static SceneObject Make(SceneObject template, Transform? parent)
    {
        var created = SceneObject.Instantiate(template, parent);
        created.AddComponent<PooledCopy>().template = template;
        s_made[template] = s_made.TryGetValue(template, out var made) ? made + 1 : 1;
        // The idle stack comes with the first copy, so handing a copy back never makes one.
        IdleOf(template);
        return created;
    }

    /// <summary>
    /// A copy of <paramref name="template"/> under <paramref name="parent"/>, laid out and shown as a
    /// fresh copy would be: the template's local position, rotation, scale and own active state.
    /// </summary>
    public static SceneObject Take(SceneObject template, Transform? parent)
    {
        var holder = Holder(template.World);
        if (s_idle.TryGetValue(template, out var idle))
        {
            while (idle.Count > 0)
            {
                var copy = idle.Pop();
                // The holder is persistent, but a copy can still be destroyed by someone holding it.
                if (copy.IsDestroyed || copy.Transform.Parent != holder.Transform) continue;
                var t = copy.Transform;
                var from = template.Transform;
                t.SetParent(parent, false);
                t.LocalPosition = from.LocalPosition;
                t.LocalRotation = from.LocalRotation;
                t.LocalScale = from.LocalScale;
                copy.Name = template.Name;
                copy.SetActive(template.ActiveSelf);
                return copy;
            }
        }
        return Make(template, parent);
    }

    /// <summary>Hides a copy made by <see cref="Take"/> and keeps it; false (and nothing done) for any other object.</summary>
    public static bool Return(SceneObject copy)
    {
        if (copy.IsDestroyed) return true;
        var mark = copy.GetComponent<PooledCopy>();
        var template = mark?.template;
        if (mark is null || template is null || template.IsDestroyed) return false;
        mark.CancelReturn();
        var holder = Holder(copy.World);
        copy.SetActive(false);
        copy.Transform.SetParent(holder.Transform, false);
        IdleOf(template).Push(copy);
        return true;
    }

    private static Stack<SceneObject> IdleOf(SceneObject template)
    {
        if (!s_idle.TryGetValue(template, out var idle))
        {
            idle = new Stack<SceneObject>(8);
            s_idle[template] = idle;
        }
        return idle;
    }

    /// <summary>Returns a pooled copy, or destroys any other object as before.</summary>
    public static void ReturnOrDestroy(SceneObject copy)
    {
        if (!Return(copy)) SceneObject.Destroy(copy);
    }

    // A new world (a new game, a test) starts with an empty pool.
    private static SceneObject Holder(World world)
    {
        if (s_holder is { IsDestroyed: false } holder && ReferenceEquals(holder.World, world)) return holder;
        s_idle.Clear();
        s_made.Clear();
        holder = new SceneObject(world, "PooledCopies");
        holder.SetActive(false);
        SceneObject.DontDestroyOnLoad(holder);
        s_holder = holder;
        return holder;
    }
}
