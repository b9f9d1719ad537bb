using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>
/// Box physics of one world: bodies, colliders, contacts, triggers and queries. Components reach
/// it through <c>World.Physics</c>. Contact callbacks receive a reused <see cref="Collision"/>;
/// see there.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A collider that jumps further than this in one step was placed, not moved: no sweep.</summary>
    internal const float TeleportDistance = 10f;

    private readonly World _world;
    private readonly bool[] _ignore = new bool[Layers.Count * Layers.Count];
    private readonly List<Rigidbody> _bodies = [];
    private int _count;
    private int _nextId;
    private int _bodyVersion;

    // Per collider slot, kept in separate arrays so each pass walks only what it reads.
    private Collider[] _colliders = new Collider[64];
    private Transform[] _transforms = new Transform[64];
    private TransformCache[] _cache = new TransformCache[64];
    private OrientedBox[] _boxes = new OrientedBox[64];
    private Place[] _places = new Place[64];

    internal PhysicsWorld(World world) => _world = world;

    /// <summary>Acceleration of dynamic bodies that use gravity, in units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -30f, 0f);

    /// <summary>Colliders taking part now (enabled, on active objects).</summary>
    public int ColliderCount => _count;

    /// <summary>Rigid bodies taking part now.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>Stops (or restores) contacts and trigger events between two layers.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if ((uint)layerA >= Layers.Count || (uint)layerB >= Layers.Count) return;
        _ignore[layerA * Layers.Count + layerB] = ignore;
        _ignore[layerB * Layers.Count + layerA] = ignore;
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        (uint)layerA < Layers.Count && (uint)layerB < Layers.Count && _ignore[layerA * Layers.Count + layerB];

    private bool LayersMeet(int layerA, int layerB) =>
        (uint)layerA >= Layers.Count || (uint)layerB >= Layers.Count || !_ignore[layerA * Layers.Count + layerB];

    internal void Register(Collider collider)
    {
        if (collider.Slot >= 0) return;
        if (_count == _colliders.Length) Grow();
        var slot = _count++;
        collider.Slot = slot;
        collider.PhysicsId = ++_nextId;
        _colliders[slot] = collider;
        _transforms[slot] = collider.Transform;
        _cache[slot] = new TransformCache { Link = -1, BodyVersion = -1 };
        _places[slot] = default;
        // New colliders wait at the end of the broad phase; queries look at them on their own until the next step.
        _order[slot] = slot;
        _keys[slot] = float.PositiveInfinity;
        _fresh.Add(slot);
    }

    internal void Unregister(Collider collider)
    {
        var slot = collider.Slot;
        if (slot < 0) return;
        Unlink(_cache[slot].Link);
        var last = --_count;
        // The broad-phase order loses this slot, and the last slot moves into its place.
        var w = 0;
        for (var i = 0; i <= last; i++)
        {
            var o = _order[i];
            if (o == slot) continue;
            _keys[w] = _keys[i];
            _order[w++] = o == last ? slot : o;
        }
        RenameSlot(_fresh, slot, last);
        RenameSlot(_large, slot, last);
        if (slot != last)
        {
            _colliders[slot] = _colliders[last];
            _transforms[slot] = _transforms[last];
            _cache[slot] = _cache[last];
            _boxes[slot] = _boxes[last];
            _places[slot] = _places[last];
            _colliders[slot].Slot = slot;
        }
        _colliders[last] = null!;
        _transforms[last] = null!;
        _cache[last] = default;
        // Body stays: a contact that ends because this collider went away still reaches its body's object.
        collider.Slot = -1;
    }

    /// <summary>Drops <paramref name="gone"/> from a slot list and renames <paramref name="moved"/> to it.</summary>
    private static void RenameSlot(List<int> slots, int gone, int moved)
    {
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (slots[i] == gone) slots.RemoveAt(i);
            else if (slots[i] == moved) slots[i] = gone;
        }
    }

    /// <summary>The collider's shape changed: build its box again at the next look.</summary>
    internal void Invalidate(int slot) => _cache[slot].Valid = false;

    internal void Register(Rigidbody body)
    {
        if (body.Slot >= 0) return;
        body.Slot = _bodies.Count;
        _bodies.Add(body);
        _bodyVersion++;
    }

    internal void Unregister(Rigidbody body)
    {
        var slot = body.Slot;
        if (slot < 0) return;
        var last = _bodies.Count - 1;
        if (slot != last)
        {
            _bodies[slot] = _bodies[last];
            _bodies[slot].Slot = slot;
        }
        _bodies.RemoveAt(last);
        body.Slot = -1;
        _bodyVersion++;
    }

    /// <summary>
    /// Makes room for <paramref name="colliders"/> enabled colliders at once, so a scene that
    /// enables more of them later (coins popping in) never grows the tables during play.
    /// </summary>
    public void Reserve(int colliders)
    {
        while (_colliders.Length < colliders) Grow();
        // Parents are fewer than colliders (many hang under one chunk); pairs in touch fewer still.
        var parents = Math.Max(64, colliders / 8);
        if (_links.Length < parents) Array.Resize(ref _links, parents);
        _linkOf.EnsureCapacity(parents);
        _freeLinks.EnsureCapacity(parents);
        var pairs = Math.Max(64, colliders / 16);
        _contacts.EnsureCapacity(pairs);
        _triggers.EnsureCapacity(pairs);
        _processed.EnsureCapacity(pairs);
        if (_pairScratch.Capacity < pairs) _pairScratch.Capacity = pairs;
        if (_touches.Capacity < pairs) _touches.Capacity = pairs;
        if (_triggerEnters.Capacity < pairs) _triggerEnters.Capacity = pairs;
        if (_exits.Capacity < pairs) _exits.Capacity = pairs;
        // A chunk laid in one frame enables hundreds of colliders at once.
        if (_fresh.Capacity < colliders) _fresh.Capacity = colliders;
        if (_large.Capacity < pairs) _large.Capacity = pairs;
        if (_candidates.Capacity < pairs) _candidates.Capacity = pairs;
        if (_queryCandidates.Capacity < pairs) _queryCandidates.Capacity = pairs;
        if (_hitScratch.Capacity < pairs) _hitScratch.Capacity = pairs;
        if (_overlapScratch.Capacity < pairs) _overlapScratch.Capacity = pairs;
        if (_bodyColliders.Capacity < pairs) _bodyColliders.Capacity = pairs;
    }

    private void Grow()
    {
        var size = _colliders.Length * 2;
        Array.Resize(ref _colliders, size);
        Array.Resize(ref _transforms, size);
        Array.Resize(ref _cache, size);
        Array.Resize(ref _boxes, size);
        Array.Resize(ref _places, size);
        Array.Resize(ref _order, size);
        Array.Resize(ref _keys, size);
        Array.Resize(ref _slotKeys, size);
    }

    /// <summary>The registered body a collider belongs to, looked up again when bodies or its parent changed.</summary>
    private Rigidbody? BodyOf(int slot)
    {
        ref var cache = ref _cache[slot];
        if (cache.BodyVersion != _bodyVersion)
        {
            var c = _colliders[slot];
            var body = c.GameObject.GetComponentInParent<Rigidbody>();
            c.Body = body is { Slot: >= 0, IsDestroyed: false } ? body : null;
            cache.Body = c.Body;
            cache.BodyVersion = _bodyVersion;
        }
        return cache.Body;
    }

    private static bool IsDynamic(Rigidbody? body) => body is { IsKinematic: false };

    private static long PairKey(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;

    private static Vector3 Freeze(Vector3 v, RigidbodyConstraints constraints)
    {
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        return v;
    }
}
