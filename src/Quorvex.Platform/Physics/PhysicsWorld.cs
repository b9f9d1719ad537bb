using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>Box physics of one world: bodies, colliders, contacts, triggers and queries.</summary>
public sealed partial class PhysicsWorld
{
    private readonly World _world;
    private readonly bool[] _ignore = new bool[Layers.Count * Layers.Count];

    internal PhysicsWorld(World world) => _world = world;

    /// <summary>Acceleration of dynamic bodies that use gravity, in units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -30f, 0f);

    /// <summary>Stops (or restores) contacts and trigger events between two layers.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if ((uint)layerA >= Layers.Count || (uint)layerB >= Layers.Count) return;
        _ignore[layerA * Layers.Count + layerB] = ignore;
        _ignore[layerB * Layers.Count + layerA] = ignore;
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        (uint)layerA < Layers.Count && (uint)layerB < Layers.Count && _ignore[layerA * Layers.Count + layerB];

    internal void Register(Collider collider) => throw new NotImplementedException();

    internal void Unregister(Collider collider) => throw new NotImplementedException();

    internal void Register(Rigidbody body) => throw new NotImplementedException();

    internal void Unregister(Rigidbody body) => throw new NotImplementedException();

    internal void Step(float dt) { _ = _world; _ = dt; }
}
