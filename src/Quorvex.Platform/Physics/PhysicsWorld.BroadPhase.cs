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
        _bodyColliders.Clear();
        _large.Clear();
        var maxSpan = 0f;
        var maxMotion = 0f;
        for (var i = 0; i < _count; i++)
        {
            ref var place = ref _places[i];
            if (place.HasPrev)
            {
                ref var last = ref _boxes[i];
                place.PrevCenter = last.Center;
                place.PrevMin = last.Min;
                place.PrevMax = last.Max;
            }
            ReadBox(i, keep: true, out _);
            if (!place.HasPrev)
            {
                ref var now = ref _boxes[i];
                place.PrevCenter = now.Center;
                place.PrevMin = now.Min;
                place.PrevMax = now.Max;
                place.HasPrev = true;
            }
            if (BodyOf(i) is not null) _bodyColliders.Add(i);
            var motion = UpdateSwept(i);
            if (motion > maxMotion) maxMotion = motion;
            var span = place.SweptMax.Z - place.SweptMin.Z;
            place.Large = span > LargeSpan;
            if (place.Large) _large.Add(i);
            else if (span > maxSpan) maxSpan = span;
        }
        _maxSpan = maxSpan;
        _maxMotion = maxMotion;
        _fresh.Clear();
    }

    private void SortKeys()
    {
        for (var i = 0; i < _count; i++) _keys[i] = _places[_order[i]].SweptMin.Z;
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

    /// <summary>The box around where the collider was at the last step and where it is now; returns how far it moved.</summary>
    private float UpdateSwept(int slot)
    {
        ref var box = ref _boxes[slot];
        ref var place = ref _places[slot];
        var min = box.Min;
        var max = box.Max;
        var moved = (box.Center - place.PrevCenter).Length();
        if (moved <= TeleportDistance)
        {
            min = Vector3.Min(min, place.PrevMin);
            max = Vector3.Max(max, place.PrevMax);
        }
        else moved = 0f;
        var skin = new Vector3(BoxSweep.Skin);
        place.SweptMin = min - skin;
        place.SweptMax = max + skin;
        return moved;
    }

    /// <summary>Fills <see cref="_candidates"/> with the slots whose swept boxes meet slot <paramref name="x"/>'s.</summary>
    private void Gather(int x)
    {
        _candidates.Clear();
        var min = _places[x].SweptMin;
        var max = _places[x].SweptMax;
        for (var i = LowerBound(min.Z - _maxSpan); i < _count && _keys[i] <= max.Z; i++)
        {
            var slot = _order[i];
            ref var place = ref _places[slot];
            if (slot == x || place.Large) continue;
            if (Meets(min, max, place.SweptMin, place.SweptMax)) _candidates.Add(slot);
        }
        for (var i = 0; i < _large.Count; i++)
        {
            var slot = _large[i];
            if (slot != x && Meets(min, max, _places[slot].SweptMin, _places[slot].SweptMax)) _candidates.Add(slot);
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
