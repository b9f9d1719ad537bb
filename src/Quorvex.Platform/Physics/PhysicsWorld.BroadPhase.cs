using System.Numerics;

namespace Quorvex.Platform.Physics;

// Sort and sweep along z, the axis the track runs on: colliders are kept sorted by the near end
// of the box around their motion this step, so a body only looks at the few near it.
public sealed partial class PhysicsWorld
{
    /// <summary>Colliders longer than this along z are checked on their own, so the scan window stays short.</summary>
    private const float LargeSpan = 24f;

    private int[] _order = new int[64];
    private float[] _keys = new float[64];
    /// <summary>Sort key of each slot (near end of its swept box along z), read in order by the sort.</summary>
    private float[] _slotKeys = new float[64];
    private readonly List<int> _large = [];
    private readonly List<int> _candidates = [];
    /// <summary>Slots registered since the last step: not in the sorted order yet.</summary>
    private readonly List<int> _fresh = [];
    private float _maxSpan;
    /// <summary>Longest move of any collider in the last step.</summary>
    private float _maxMotion;

    /// <summary>
    /// Start of a step for every collider: remember where it was, read where it is now, and
    /// bound the motion in between for the broad phase.
    /// </summary>
    private void BeginStep()
    {
        _pass++;
        _bodyColliders.Clear();
        _large.Clear();
        var maxSpan = 0f;
        var maxMotion = 0f;
        for (var i = 0; i < _count; i++)
        {
            ref var place = ref _places[i];
            if (place.HasPrev) place.PrevCenter = _boxes[i].Center;
            RefreshBox(i);
            ref var box = ref _boxes[i];
            if (!place.HasPrev)
            {
                place.PrevCenter = box.Center;
                place.HasPrev = true;
            }
            if (_cache[i].BodyVersion != _bodyVersion || _cache[i].Body is not null)
            {
                if (BodyOf(i) is not null) _bodyColliders.Add(i);
            }
            var motion = box.Center - place.PrevCenter;
            var moved = motion.LengthSquared();
            if (moved > TeleportDistance * TeleportDistance)
            {
                motion = Vector3.Zero;
                moved = 0f;
            }
            if (moved > maxMotion) maxMotion = moved;
            var halfZ = box.AabbHalf.Z + BoxSweep.Skin;
            var key = MathF.Min(box.Center.Z, box.Center.Z - motion.Z) - halfZ;
            // A box thrown to NaN or infinity by its object sorts last and meets nothing.
            _slotKeys[i] = float.IsFinite(key) ? key : float.PositiveInfinity;
            var span = 2f * halfZ + MathF.Abs(motion.Z);
            place.Large = span > LargeSpan;
            if (place.Large) _large.Add(i);
            else if (span > maxSpan) maxSpan = span;
        }
        _maxSpan = maxSpan;
        _maxMotion = MathF.Sqrt(maxMotion);
        _fresh.Clear();
    }

    private void SortKeys()
    {
        // Bodies moved since their keys were taken.
        for (var i = 0; i < _bodyColliders.Count; i++)
        {
            var slot = _bodyColliders[i];
            Swept(slot, out var min, out _);
            _slotKeys[slot] = float.IsFinite(min.Z) ? min.Z : float.PositiveInfinity;
        }
        for (var i = 0; i < _count; i++) _keys[i] = _slotKeys[_order[i]];
        // Insertion sort: the order barely changes from one step to the next.
        for (var i = 1; i < _count; i++)
        {
            var key = _keys[i];
            if (_keys[i - 1] <= key) continue;
            var slot = _order[i];
            var j = i - 1;
            while (j >= 0 && _keys[j] > key)
            {
                _keys[j + 1] = _keys[j];
                _order[j + 1] = _order[j];
                j--;
            }
            _keys[j + 1] = key;
            _order[j + 1] = slot;
        }
    }

    /// <summary>This step's motion of a collider: zero after a jump too long to be motion.</summary>
    private Vector3 Motion(int slot)
    {
        var motion = _boxes[slot].Center - _places[slot].PrevCenter;
        return motion.LengthSquared() > TeleportDistance * TeleportDistance ? Vector3.Zero : motion;
    }

    /// <summary>The box around where the collider was at the last step and where it is now, grown by the skin.</summary>
    private void Swept(int slot, out Vector3 min, out Vector3 max)
    {
        ref var box = ref _boxes[slot];
        var motion = Motion(slot);
        var half = box.AabbHalf + new Vector3(BoxSweep.Skin);
        var prev = box.Center - motion;
        min = Vector3.Min(box.Center, prev) - half;
        max = Vector3.Max(box.Center, prev) + half;
    }

    /// <summary>Fills <see cref="_candidates"/> with the slots whose swept boxes meet slot <paramref name="x"/>'s.</summary>
    private void Gather(int x)
    {
        _candidates.Clear();
        Swept(x, out var min, out var max);
        for (var i = LowerBound(min.Z - _maxSpan); i < _count && _keys[i] <= max.Z; i++)
        {
            var slot = _order[i];
            if (slot == x || _places[slot].Large) continue;
            Swept(slot, out var otherMin, out var otherMax);
            if (Meets(min, max, otherMin, otherMax)) _candidates.Add(slot);
        }
        for (var i = 0; i < _large.Count; i++)
        {
            var slot = _large[i];
            if (slot == x) continue;
            Swept(slot, out var otherMin, out var otherMax);
            if (Meets(min, max, otherMin, otherMax)) _candidates.Add(slot);
        }
    }

    private int LowerBound(float key)
    {
        var lo = 0;
        var hi = _count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_keys[mid] < key) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private static bool Meets(Vector3 aMin, Vector3 aMax, Vector3 bMin, Vector3 bMax) =>
        aMin.X <= bMax.X && aMax.X >= bMin.X
        && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y
        && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;
}
