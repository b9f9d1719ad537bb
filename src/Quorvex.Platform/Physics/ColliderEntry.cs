using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>What the physics world keeps per registered collider between and during steps.</summary>
internal struct ColliderEntry
{
    public Collider Collider;
    /// <summary>Registered body the collider belongs to, or null (static).</summary>
    public Rigidbody? Body;
    /// <summary>Parent transform when <see cref="Body"/> was looked up; a new parent means a new look-up.</summary>
    public Transform? ParentSeen;
    /// <summary>World box now (moved with its body's pushes during a step).</summary>
    public OrientedBox Box;
    /// <summary>World box at the end of the previous step.</summary>
    public OrientedBox Prev;
    /// <summary>Object matrix the box was built from; an unchanged matrix keeps the box.</summary>
    public Matrix4x4 Matrix;
    public int ShapeVersion;
    public bool HasBox;
    public bool HasPrev;
    /// <summary>Longer along z than the broad phase's scan window; checked on its own.</summary>
    public bool Large;
    public bool IsTrigger;
    public int Layer;
    /// <summary>Axis-aligned box around the whole movement of this step, grown by the skin.</summary>
    public Vector3 SweptMin;
    public Vector3 SweptMax;
}
