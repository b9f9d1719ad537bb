/*
 * Keeps local position, rotation and scale as the source of truth and derives world values from
 * them through the chain of parents. The world matrix is cached: a change marks the transform and
 * everything below it dirty, and the next read recomputes it along with any dirty ancestors. World
 * setters convert into the parent's space and store local values. SetParent moves the transform
 * between the children list of a parent and the world's root list, so that it is in just one of
 * them, and then reports a possible change of activity.
 */
using System.Numerics;

namespace Quorvex.Platform.Scene;

/// <summary>Position, rotation and scale of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// Invariant: when a transform is dirty, all its descendants are dirty too. MarkDirty relies on
    /// this to stop early, so code that writes the local fields directly must call it afterwards.
    /// </summary>
    private bool _dirty = true;

    internal Transform(SceneObject owner) => GameObject = owner;

    public SceneObject GameObject { get; }

    public string Name => GameObject.Name;

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    internal List<Transform> Children => _children;

    /// <summary>Makes room for <paramref name="extra"/> more children, so objects parented here later do not grow the list then.</summary>
    public void ReserveChildren(int extra)
    {
        if (extra > 0) _children.EnsureCapacity(_children.Count + extra);
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalised because products of many rotations drift away from unit length.
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        // Worked out from the quaternion, so angles may read back in another form: setting x to
        // -30 gives about 330.
        get => MathUtil.ToEuler(_localRotation);
        set => LocalRotation = MathUtil.Euler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_dirty) Recompute();
            return _localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A matrix without an inverse, such as one with a scale of 0 on an
    /// axis, yields the identity, and world points then pass through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        // With an unrotated parent at x = 10 and scale 2, setting a world x of 14 stores a local x
        // of (14 - 10) / 2 = 2.
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // The local rotation applies first and the parent's after it. Walking the parents instead
        // of reading the matrix keeps scale out of the result.
        get => _parent is null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.Euler(value);
    }

    /// <summary>
    /// Multiplies scales axis by axis and ignores rotation, so it cannot express the skew of a
    /// rotated child under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// Directions are only rotated and keep their length, whereas TransformPoint also applies scale
    /// and position.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Moves along the parent's axes, whatever way this transform is turned.
    /// </summary>
    public void Translate(Vector3 delta) => LocalPosition = _localPosition + delta;

    /// <summary>
    /// Multiplying on the right turns the object about its own axes and not those of its parent.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * MathUtil.Euler(eulerDegrees);

    /// <summary>Direct child by name, or null.</summary>
    public Transform? Find(string name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].GameObject.Name == name) return _children[i];
        }
        return null;
    }

    /// <summary>Child by a "/"-separated path of names below this transform.</summary>
    public Transform? FindPath(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Each part is matched against direct children only, and the first child with that
            // name is followed without trying others.
            current = current.Find(part);
            if (current is null) return null;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself. SetParent needs that to
        // refuse an object as its own parent.
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    public int GetSiblingIndex() => _parent is null ? GameObject.World.RootIndexOf(GameObject) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        // Roots are ordered by the world, so this call does nothing for them.
        if (_parent is null) return;
        _parent._children.Remove(this);
        // Clamped after the removal: with 3 siblings and index 5, two remain, and the transform
        // goes in at 2, the last place.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        // A cycle would make every walk up the parents endless.
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent {Name} under its own child {parent.Name}.");

        // World values, activity and scene all depend on the old parent and must be read before
        // the links change.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;
        var scene = GameObject.Scene;

        if (_parent is null) GameObject.World.RemoveRoot(GameObject);
        else _parent._children.Remove(this);

        _parent = parent;
        if (parent is null)
        {
            // RootScene may be stale on a former child, so it is set to the scene found through
            // the old root.
            GameObject.RootScene = scene;
            GameObject.World.AddRoot(GameObject);
        }
        else parent._children.Add(this);

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localPosition = parent is null ? position : parent.InverseTransformPoint(position);
            _localRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
            // A world scale of 2 under a parent scaled by 4 becomes 0.5. An axis where the
            // parent's scale is 0 cannot be divided and takes the world scale as it is.
            _localScale = new Vector3(
                parentScale.X == 0f ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0f ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0f ? scale.Z : scale.Z / parentScale.Z);
        }
        // Needed even when the local values stay the same, since the world matrix now depends on
        // another parent.
        MarkDirty();
        GameObject.World.OnHierarchyActivityMaybeChanged(GameObject, wasActive);
    }

    private void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        for (var i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }

    private void Recompute()
    {
        // System.Numerics multiplies row vectors from the left, so the product reads in order of
        // use: scale, rotate, move, then the parent's matrix.
        var local = Matrix4x4.CreateScale(_localScale)
                    * Matrix4x4.CreateFromQuaternion(_localRotation)
                    * Matrix4x4.CreateTranslation(_localPosition);
        // Reading the parent's property brings dirty ancestors up to date first, so a clean
        // transform has only clean ancestors.
        _localToWorld = _parent is null ? local : local * _parent.LocalToWorldMatrix;
        _dirty = false;
    }

    internal void CopyLocalFrom(Transform source)
    {
        // Parent and children are not touched, so the same local values may mean a different place
        // in the world.
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkDirty();
    }

    public override string ToString() => $"Transform({Name})";
}
