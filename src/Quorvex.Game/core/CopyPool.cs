using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>
/// Idle copies of scene templates kept for the next use: the "+N" labels, timer panels and worn
/// models come and go all run long and would otherwise be rebuilt every time. Each world has its
/// own pool among its services, whose idle copies wait hidden under one holder that survives scene
/// loads; a new world starts with an empty one.
/// </summary>
internal sealed class CopyPool
{
    private readonly World _world;
    private readonly Dictionary<SceneObject, Stack<SceneObject>> _idle = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SceneObject, int> _made = new(ReferenceEqualityComparer.Instance);
    private SceneObject? _holder;

    private CopyPool(World world) => _world = world;

    /// <summary>The pool of <paramref name="world"/>, made the first time it is asked for.</summary>
    public static CopyPool Of(World world)
    {
        var pool = world.Services.Find<CopyPool>();
        if (pool is null)
        {
            pool = new CopyPool(world);
            world.Services.Set(pool);
        }
        return pool;
    }

    /// <summary>
    /// Makes idle copies of <paramref name="template"/> until <paramref name="count"/> exist in all, so
    /// the first uses during a run find them ready. A missing or destroyed template is skipped.
    /// </summary>
    public static void Prepare(SceneObject? template, int count)
    {
        if (template is null || template.IsDestroyed) return;
        Of(template.World).PrepareCopies(template, count);
    }

    /// <summary>
    /// A copy of <paramref name="template"/> under <paramref name="parent"/>, laid out and shown as a
    /// fresh copy would be: the template's local position, rotation, scale and own active state.
    /// </summary>
    public static SceneObject Take(SceneObject template, Transform? parent) => Of(template.World).TakeCopy(template, parent);

    /// <summary>Hides a copy made by <see cref="Take"/> and keeps it; false (and nothing done) for any other object.</summary>
    public static bool Return(SceneObject copy)
    {
        if (copy.IsDestroyed) return true;
        var mark = copy.GetComponent<PooledCopy>();
        var template = mark?.template;
        if (mark is null || template is null || template.IsDestroyed) return false;
        mark.CancelReturn();
        Of(copy.World).Keep(copy, template);
        return true;
    }

    /// <summary>Returns a pooled copy, or destroys any other object as before.</summary>
    public static void ReturnOrDestroy(SceneObject copy)
    {
        if (!Return(copy)) SceneObject.Destroy(copy);
    }

    /// <summary>Copies of <paramref name="template"/> this pool has made so far, idle or out.</summary>
    public int MadeOf(SceneObject template) => _made.TryGetValue(template, out var made) ? made : 0;

    /// <summary>Copies of <paramref name="template"/> waiting idle.</summary>
    public int IdleOf(SceneObject template) => _idle.TryGetValue(template, out var idle) ? idle.Count : 0;

    private void PrepareCopies(SceneObject template, int count)
    {
        Holder();
        for (var made = MadeOf(template); made < count; made++) Keep(Make(template, null), template);
    }

    private SceneObject TakeCopy(SceneObject template, Transform? parent)
    {
        var holder = Holder();
        if (_idle.TryGetValue(template, out var idle))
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

    private SceneObject Make(SceneObject template, Transform? parent)
    {
        var created = SceneObject.Instantiate(template, parent);
        created.AddComponent<PooledCopy>().template = template;
        _made[template] = MadeOf(template) + 1;
        // The idle stack comes with the first copy, so handing a copy back never makes one.
        IdleStack(template);
        return created;
    }

    private void Keep(SceneObject copy, SceneObject template)
    {
        var holder = Holder();
        copy.SetActive(false);
        copy.Transform.SetParent(holder.Transform, false);
        IdleStack(template).Push(copy);
    }

    private Stack<SceneObject> IdleStack(SceneObject template)
    {
        if (!_idle.TryGetValue(template, out var idle))
        {
            idle = new Stack<SceneObject>(8);
            _idle[template] = idle;
        }
        return idle;
    }

    // Made with the first copy; if something destroyed it, its copies went with it and the counts start over.
    private SceneObject Holder()
    {
        if (_holder is { IsDestroyed: false } holder) return holder;
        _idle.Clear();
        _made.Clear();
        holder = new SceneObject(_world, "PooledCopies");
        holder.SetActive(false);
        SceneObject.DontDestroyOnLoad(holder);
        _holder = holder;
        return holder;
    }
}
