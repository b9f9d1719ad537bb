using System.Numerics;

namespace Quorvex.Platform.Physics;

/// <summary>A box given in the object's local space, turned and scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    /// <summary>Centre of the box in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>Size of the box in the object's local space (the object's scale applies on top).</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    internal override Vector3 LocalCenter => _center;

    internal override void GetWorldBox(in Matrix4x4 localToWorld, out OrientedBox box) =>
        OrientedBox.FromLocal(_center, _size, localToWorld, out box);
}
