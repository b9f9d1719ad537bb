using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

// The parents of colliders, each read once per pass. Most colliders hang under a few dozen
// chunk roots that slide every frame.
public sealed partial class PhysicsWorld
{
    private ParentLink[] _links = new ParentLink[16];
    private int _linkCount;
    private readonly Stack<int> _freeLinks = new();
    private readonly Dictionary<Transform, int> _linkOf = new(ReferenceEqualityComparer.Instance);
    /// <summary>Read pass: parents compare their matrices again once per pass.</summary>
    private int _pass;

    private int Link(Transform? parent)
    {
        if (parent is null) return -1;
        if (_linkOf.TryGetValue(parent, out var index))
        {
            _links[index].Users++;
            return index;
        }
        if (!_freeLinks.TryPop(out index))
        {
            if (_linkCount == _links.Length) Array.Resize(ref _links, _links.Length * 2);
            index = _linkCount++;
        }
        _links[index] = new ParentLink { Transform = parent, Matrix = parent.LocalToWorldMatrix, Checked = _pass, Users = 1 };
        _linkOf[parent] = index;
        return index;
    }

    private void Unlink(int index)
    {
        if (index < 0) return;
        ref var link = ref _links[index];
        if (--link.Users > 0) return;
        _linkOf.Remove(link.Transform!);
        link = default;
        _freeLinks.Push(index);
    }

    /// <summary>The parent's world matrix now, read at most once per pass.</summary>
    private ref ParentLink Current(int index)
    {
        ref var link = ref _links[index];
        if (link.Checked == _pass) return ref link;
        link.Checked = _pass;
        var m = link.Transform!.LocalToWorldMatrix;
        if (m == link.Matrix) return ref link;
        if (m.M11 != link.Matrix.M11 || m.M12 != link.Matrix.M12 || m.M13 != link.Matrix.M13
            || m.M21 != link.Matrix.M21 || m.M22 != link.Matrix.M22 || m.M23 != link.Matrix.M23
            || m.M31 != link.Matrix.M31 || m.M32 != link.Matrix.M32 || m.M33 != link.Matrix.M33)
        {
            link.Turns++;
        }
        link.Moves++;
        link.Matrix = m;
        return ref link;
    }

    private enum BoxChange { None, Slid, Rebuilt }

    /// <summary>How the collider's box differs from the one the step last built.</summary>
    private BoxChange Compare(int slot)
    {
        var t = _transforms[slot];
        ref var cache = ref _cache[slot];
        if (!cache.Valid) return BoxChange.Rebuilt;
        var parent = t.Parent;
        if (cache.Link < 0)
        {
            if (parent is not null) return BoxChange.Rebuilt;
        }
        else if (parent != _links[cache.Link].Transform) return BoxChange.Rebuilt;
        if (t.LocalPosition != cache.LocalPosition || t.LocalRotation != cache.LocalRotation || t.LocalScale != cache.LocalScale)
            return BoxChange.Rebuilt;
        if (cache.Link < 0) return BoxChange.None;
        ref var link = ref Current(cache.Link);
        if (link.Turns != cache.Turns) return BoxChange.Rebuilt;
        return link.Moves == cache.Moves ? BoxChange.None : BoxChange.Slid;
    }

    /// <summary>
    /// Brings the step's box of a collider up to date. The box the step leaves behind is where
    /// the collider was at that step, which the next step's sweep starts from; queries in
    /// between only peek (<see cref="PeekBox"/>).
    /// </summary>
    private void RefreshBox(int slot)
    {
        switch (Compare(slot))
        {
            case BoxChange.None:
                return;
            case BoxChange.Slid:
            {
                // The chunk slid: the box moves with it, turned and sized as before.
                ref var cache = ref _cache[slot];
                ref var link = ref _links[cache.Link];
                _boxes[slot].Center = Vector3.Transform(cache.ParentSpaceCenter, link.Matrix);
                cache.Moves = link.Moves;
                return;
            }
            default:
                Rebuild(slot, keep: true, out _boxes[slot]);
                return;
        }
    }

    /// <summary>The collider's world box now, without changing what the step keeps.</summary>
    private void PeekBox(int slot, out OrientedBox box)
    {
        switch (Compare(slot))
        {
            case BoxChange.None:
                box = _boxes[slot];
                return;
            case BoxChange.Slid:
                box = _boxes[slot];
                box.Center = Vector3.Transform(_cache[slot].ParentSpaceCenter, _links[_cache[slot].Link].Matrix);
                return;
            default:
                Rebuild(slot, keep: false, out box);
                return;
        }
    }

    private void Rebuild(int slot, bool keep, out OrientedBox box)
    {
        var t = _transforms[slot];
        ref var cache = ref _cache[slot];
        var parent = t.Parent;
        var position = t.LocalPosition;
        var rotation = t.LocalRotation;
        var scale = t.LocalScale;
        var linked = cache.Link < 0 ? null : _links[cache.Link].Transform;
        if (keep && parent != linked)
        {
            Unlink(cache.Link);
            cache.Link = Link(parent);
            cache.BodyVersion = -1;
        }
        var parentMatrix = parent is null ? Matrix4x4.Identity : parent.LocalToWorldMatrix;
        // The same composition as Transform's own, so boxes sit where the objects are drawn.
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        var world = parent is null ? local : local * parentMatrix;
        var collider = _colliders[slot];
        collider.GetWorldBox(world, out box);
        if (!keep) return;
        cache.ParentSpaceCenter = Vector3.Transform(collider.LocalCenter, local);
        cache.LocalPosition = position;
        cache.LocalRotation = rotation;
        cache.LocalScale = scale;
        if (cache.Link >= 0)
        {
            ref var link = ref Current(cache.Link);
            cache.Moves = link.Moves;
            cache.Turns = link.Turns;
        }
        cache.Valid = true;
    }
}
