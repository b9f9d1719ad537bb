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
    private ColliderEntry[] _entries = new ColliderEntry[64];
    private int _count;
    private int _nextId;
    private int _bodyVersion;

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
        if (_count == _entries.Length) Grow();
        var slot = _count++;
        collider.Slot = slot;
        collider.PhysicsId = ++_nextId;
        collider.BodyVersion = -1;
        _entries[slot] = new ColliderEntry { Collider = collider };
        _order[slot] = slot;
    }

    internal void Unregister(Collider collider)
    {
        var slot = collider.Slot;
        if (slot < 0) return;
        var last = --_count;
        // The broad-phase order loses this slot, and the last slot moves into its place.
        var w = 0;
        for (var i = 0; i <= last; i++)
        {
            var o = _order[i];
            if (o == slot) continue;
            _order[w++] = o == last ? slot : o;
        }
        if (slot != last)
        {
            _entries[slot] = _entries[last];
            _entries[slot].Collider.Slot = slot;
        }
        _entries[last] = default;
        collider.Slot = -1;
        collider.Body = null;
    }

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

    private void Grow()
    {
        var size = _entries.Length * 2;
        Array.Resize(ref _entries, size);
        Array.Resize(ref _order, size);
        Array.Resize(ref _keys, size);
    }

    /// <summary>Rebuilds a collider's world box when its object moved or its shape changed.</summary>
    private static void RefreshBox(ref ColliderEntry e)
    {
        var c = e.Collider;
        var m = c.Transform.LocalToWorldMatrix;
        if (e.HasBox && m == e.Matrix && c.ShapeVersion == e.ShapeVersion) return;
        c.GetWorldBox(m, out e.Box);
        e.Matrix = m;
        e.ShapeVersion = c.ShapeVersion;
        e.HasBox = true;
    }

    private void ResolveBody(ref ColliderEntry e)
    {
        var c = e.Collider;
        var parent = c.Transform.Parent;
        if (c.BodyVersion != _bodyVersion || parent != e.ParentSeen)
        {
            var body = c.GameObject.GetComponentInParent<Rigidbody>();
            c.Body = body is { Slot: >= 0, IsDestroyed: false } ? body : null;
            c.BodyVersion = _bodyVersion;
            e.ParentSeen = parent;
        }
        e.Body = c.Body;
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
