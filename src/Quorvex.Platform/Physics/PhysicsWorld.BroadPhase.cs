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
    private float _maxSpan;

    private void PrepareBroadPhase()
    {
        _large.Clear();
        var maxSpan = 0f;
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            UpdateSwept(ref e);
            var span = e.SweptMax.Z - e.SweptMin.Z;
            e.Large = span > LargeSpan;
            if (e.Large) _large.Add(i);
            else if (span > maxSpan) maxSpan = span;
        }
        _maxSpan = maxSpan;

        for (var i = 0; i < _count; i++) _keys[i] = _entries[_order[i]].SweptMin.Z;
        // Insertion sort: the order barely changes from one step to the next.
        for (var i = 1; i < _count; i++)
        {
            var key = _keys[i];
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

    /// <summary>The box around where the collider was at the last step and where it is now.</summary>
    private static void UpdateSwept(ref ColliderEntry e)
    {
        var min = e.Box.Min;
        var max = e.Box.Max;
        if ((e.Box.Center - e.Prev.Center).LengthSquared() <= TeleportDistance * TeleportDistance)
        {
            min = Vector3.Min(min, e.Prev.Min);
            max = Vector3.Max(max, e.Prev.Max);
        }
        var skin = new Vector3(BoxSweep.Skin);
        e.SweptMin = min - skin;
        e.SweptMax = max + skin;
    }

    /// <summary>Fills <see cref="_candidates"/> with the slots whose swept boxes meet slot <paramref name="x"/>'s.</summary>
    private void Gather(int x)
    {
        _candidates.Clear();
        var min = _entries[x].SweptMin;
        var max = _entries[x].SweptMax;
        for (var i = LowerBound(min.Z - _maxSpan); i < _count && _keys[i] <= max.Z; i++)
        {
            var slot = _order[i];
            if (slot == x || _entries[slot].Large) continue;
            if (Meets(min, max, _entries[slot].SweptMin, _entries[slot].SweptMax)) _candidates.Add(slot);
        }
        for (var i = 0; i < _large.Count; i++)
        {
            var slot = _large[i];
            if (slot != x && Meets(min, max, _entries[slot].SweptMin, _entries[slot].SweptMax)) _candidates.Add(slot);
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
