using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>
/// What a collider's world box was last built from. Comparing these with the transform is far
/// cheaper than asking it for its world matrix, which rebuilds the matrix of every child of a
/// chunk that moved.
/// </summary>
internal struct TransformCache
{
    public Transform? Parent;
    public Vector3 LocalPosition;
    public Quaternion LocalRotation;
    public Vector3 LocalScale;
    // The parent's world matrix: its three axis rows and its translation.
    public Vector3 ParentX;
    public Vector3 ParentY;
    public Vector3 ParentZ;
    public Vector3 ParentTranslation;
    /// <summary>Box centre in the parent's space, so a parent that only slid moves the box exactly.</summary>
    public Vector3 ParentSpaceCenter;
    public bool Valid;
    /// <summary>The registered body the collider belongs to, or null (static).</summary>
    public Rigidbody? Body;
    /// <summary>Body look-up generation <see cref="Body"/> belongs to.</summary>
    public int BodyVersion;
}

/// <summary>Where a collider's box was at the last step and the box around its motion this step.</summary>
internal struct Place
{
    public Vector3 PrevCenter;
    public Vector3 PrevMin;
    public Vector3 PrevMax;
    public Vector3 SweptMin;
    public Vector3 SweptMax;
    public bool HasPrev;
    /// <summary>Longer along z than the broad phase's scan window; checked on its own.</summary>
    public bool Large;
}
