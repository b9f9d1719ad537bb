using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>
/// A solid or trigger shape. It joins its world's physics while enabled and active. A collider
/// belongs to the nearest <see cref="Rigidbody"/> on its object or above it; without one it is
/// static, though its transform may still move it every frame.
/// </summary>
public abstract class Collider : Component
{
    // Registration handles: a copy registers on its own when it is enabled.
    [NotCloned] internal int Slot = -1;
    [NotCloned] internal int PhysicsId;
    [NotCloned] internal Rigidbody? Body;

    private bool _isTrigger;

    /// <summary>A trigger reports overlaps (OnTriggerEnter) and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>World-space axis-aligned box around the shape, read from the transform now.</summary>
    public Bounds Bounds
    {
        get
        {
            GetWorldBox(Transform.LocalToWorldMatrix, out var box);
            return box.ToBounds();
        }
    }

    /// <summary>Nearest rigid body on this object or above it, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>Nearest point of the shape to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        GetWorldBox(Transform.LocalToWorldMatrix, out var box);
        return box.ClosestPoint(point);
    }

    public sealed override void OnEnable() => World.Physics.Register(this);

    public sealed override void OnDisable() => World.Physics.Unregister(this);

    /// <summary>Tells the physics world to rebuild the box (size or centre changed).</summary>
    private protected void ShapeChanged()
    {
        if (Slot >= 0) World.Physics.Invalidate(Slot);
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>The shape as an oriented box in world space for the object matrix <paramref name="localToWorld"/>.</summary>
    internal abstract void GetWorldBox(in Matrix4x4 localToWorld, out OrientedBox box);
}
