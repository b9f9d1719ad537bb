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
    public Vector3 LocalPosition;
    public Quaternion LocalRotation;
    public Vector3 LocalScale;
    /// <summary>Box centre in the parent's space, so a parent that only slid moves the box exactly.</summary>
    public Vector3 ParentSpaceCenter;
    /// <summary>Index of the parent in the shared parent table, or -1 for a root object.</summary>
    public int Link;
    /// <summary>The parent's <see cref="ParentLink.Moves"/> and <see cref="ParentLink.Turns"/> when the box was built.</summary>
    public int Moves;
    public int Turns;
    public bool Valid;
    /// <summary>The registered body the collider belongs to, or null (static).</summary>
    public Rigidbody? Body;
    /// <summary>Body look-up generation <see cref="Body"/> belongs to.</summary>
    public int BodyVersion;
}

/// <summary>
/// A parent shared by colliders (usually a chunk): its world matrix is read once per pass, not
/// once per child, and children only learn whether it slid or turned.
/// </summary>
internal struct ParentLink
{
    public Transform? Transform;
    public Matrix4x4 Matrix;
    /// <summary>Counts changes of the matrix (any part).</summary>
    public int Moves;
    /// <summary>Counts changes of its rotation or scale part.</summary>
    public int Turns;
    /// <summary>Read pass in which <see cref="Matrix"/> was last compared with the transform.</summary>
    public int Checked;
    public int Users;
}

/// <summary>Where a collider's box was at the last step.</summary>
internal struct Place
{
    public Vector3 PrevCenter;
    public bool HasPrev;
    /// <summary>Longer along z than the broad phase's scan window; checked on its own.</summary>
    public bool Large;
}
