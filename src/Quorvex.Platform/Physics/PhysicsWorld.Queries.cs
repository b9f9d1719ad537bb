using System.Numerics;

namespace Quorvex.Platform.Physics;

// Queries look only at colliders near them in the broad phase of the last step, widened by how
// far things have been moving, and read those colliders' boxes from their transforms at the
// moment of the call: the track slides between steps and a probe must see it where it is now.
// A collider enabled since the last step is always looked at. One that was picked up and put
// down far away without a step in between (rather than moved along) is seen at its new place
// from the next step on.
public sealed partial class PhysicsWorld
{
    /// <summary>Queries never widen their search by more than this.</summary>
    private const float MaxQueryMargin = 50f;

    private readonly List<RaycastHit> _hitScratch = [];
    private readonly List<Collider> _overlapScratch = [];
    private readonly List<int> _queryCandidates = [];

    /// <summary>
    /// Nearest collider along the ray. Triggers are skipped unless <paramref name="includeTriggers"/>;
    /// a collider the ray starts inside is not hit (a probe cast from inside a body passes out of it).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false)
    {
        hit = default;
        if (!StartRay(origin, direction, maxDistance, out var dir)) return false;
        var found = false;
        var best = maxDistance;
        for (var k = 0; k < _queryCandidates.Count; k++)
        {
            var slot = _queryCandidates[k];
            PeekBox(slot, out var box);
            if (!RayBox(box, origin, dir, best, out var distance, out var normal)) continue;
            if (found && distance >= best) continue;
            if (!Accepts(slot, layerMask, includeTriggers)) continue;
            found = true;
            best = distance;
            hit = new RaycastHit { Point = origin + dir * distance, Normal = normal, Distance = distance, Collider = _colliders[slot] };
        }
        return found;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, includeTriggers);

    /// <summary>Every collider along the ray, nearest first (allocates the result).</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false)
    {
        _hitScratch.Clear();
        if (!StartRay(origin, direction, maxDistance, out var dir)) return [];
        for (var k = 0; k < _queryCandidates.Count; k++)
        {
            var slot = _queryCandidates[k];
            PeekBox(slot, out var box);
            if (!RayBox(box, origin, dir, maxDistance, out var distance, out var normal)) continue;
            if (!Accepts(slot, layerMask, includeTriggers)) continue;
            var h = new RaycastHit { Point = origin + dir * distance, Normal = normal, Distance = distance, Collider = _colliders[slot] };
            var at = _hitScratch.Count;
            while (at > 0 && _hitScratch[at - 1].Distance > distance) at--;
            _hitScratch.Insert(at, h);
        }
        var result = _hitScratch.ToArray();
        _hitScratch.Clear();
        return result;
    }

    /// <summary>Fills <paramref name="results"/> with the nearest hits, nearest first; returns how many.</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || !StartRay(origin, direction, maxDistance, out var dir)) return 0;
        var n = 0;
        for (var k = 0; k < _queryCandidates.Count; k++)
        {
            var slot = _queryCandidates[k];
            PeekBox(slot, out var box);
            if (!RayBox(box, origin, dir, maxDistance, out var distance, out var normal)) continue;
            if (n == results.Length && results[n - 1].Distance <= distance) continue;
            if (!Accepts(slot, layerMask, includeTriggers)) continue;
            var at = n < results.Length ? n++ : n - 1;
            while (at > 0 && results[at - 1].Distance > distance)
            {
                results[at] = results[at - 1];
                at--;
            }
            results[at] = new RaycastHit { Point = origin + dir * distance, Normal = normal, Distance = distance, Collider = _colliders[slot] };
        }
        return n;
    }

    /// <summary>Colliders touching or inside the sphere (allocates the result). Triggers count unless excluded.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All, bool includeTriggers = true)
    {
        _overlapScratch.Clear();
        if (!StartSphere(center, radius)) return [];
        var r2 = radius * radius;
        for (var k = 0; k < _queryCandidates.Count; k++)
        {
            var slot = _queryCandidates[k];
            if (TouchesSphere(slot, center, r2) && Accepts(slot, layerMask, includeTriggers)) _overlapScratch.Add(_colliders[slot]);
        }
        var result = _overlapScratch.ToArray();
        _overlapScratch.Clear();
        return result;
    }

    /// <summary>Fills <paramref name="results"/> with colliders touching or inside the sphere; returns how many (at most its length).</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All,
        bool includeTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!StartSphere(center, radius)) return 0;
        var r2 = radius * radius;
        var n = 0;
        for (var k = 0; k < _queryCandidates.Count && n < results.Length; k++)
        {
            var slot = _queryCandidates[k];
            if (TouchesSphere(slot, center, r2) && Accepts(slot, layerMask, includeTriggers)) results[n++] = _colliders[slot];
        }
        return n;
    }

    private bool StartRay(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 dir)
    {
        _queryCandidates.Clear();
        if (!TryNormalize(direction, out dir) || !(maxDistance >= 0f) || !IsFinite(origin)) return false;
        var min = origin;
        var max = origin;
        if (float.IsPositiveInfinity(maxDistance))
        {
            // An endless ray reaches infinity along every axis it moves on.
            if (dir.X > 0f) max.X = float.PositiveInfinity; else if (dir.X < 0f) min.X = float.NegativeInfinity;
            if (dir.Y > 0f) max.Y = float.PositiveInfinity; else if (dir.Y < 0f) min.Y = float.NegativeInfinity;
            if (dir.Z > 0f) max.Z = float.PositiveInfinity; else if (dir.Z < 0f) min.Z = float.NegativeInfinity;
        }
        else
        {
            var end = origin + dir * maxDistance;
            min = Vector3.Min(min, end);
            max = Vector3.Max(max, end);
        }
        GatherNear(min, max);
        return true;
    }

    private bool StartSphere(Vector3 center, float radius)
    {
        _queryCandidates.Clear();
        if (!(radius >= 0f) || float.IsInfinity(radius) || !IsFinite(center)) return false;
        GatherNear(center - new Vector3(radius), center + new Vector3(radius));
        return true;
    }

    /// <summary>Every collider that may be inside the query's box now, widened by the recent motion.</summary>
    private void GatherNear(Vector3 min, Vector3 max)
    {
        _pass++;
        var margin = new Vector3(QueryMargin());
        min -= margin;
        max += margin;
        if (_count > _fresh.Count)
        {
            for (var i = LowerBound(min.Z - _maxSpan); i < _count && _keys[i] <= max.Z; i++)
            {
                var slot = _order[i];
                ref var place = ref _places[slot];
                if (!place.HasPrev || place.Large) continue;
                Swept(slot, out var otherMin, out var otherMax);
                if (Meets(min, max, otherMin, otherMax)) _queryCandidates.Add(slot);
            }
            for (var i = 0; i < _large.Count; i++)
            {
                var slot = _large[i];
                Swept(slot, out var otherMin, out var otherMax);
                if (Meets(min, max, otherMin, otherMax)) _queryCandidates.Add(slot);
            }
        }
        for (var i = 0; i < _fresh.Count; i++) _queryCandidates.Add(_fresh[i]);
    }

    /// <summary>How far a collider may have moved since the last step, judging by the fastest one then.</summary>
    private float QueryMargin()
    {
        var time = _world.Time;
        var sinceStep = MathF.Max(_stepDt, MathF.Max(time.DeltaTime, time.UnscaledDeltaTime));
        var speed = _maxMotion / _stepDt;
        return MathF.Min(MaxQueryMargin, 2f + 2f * speed * sinceStep);
    }

    private bool Accepts(int slot, int layerMask, bool includeTriggers)
    {
        var c = _colliders[slot];
        return (includeTriggers || !c.IsTrigger) && Layers.InMask(c.GameObject.Layer, layerMask);
    }

    private bool TouchesSphere(int slot, Vector3 center, float radiusSquared)
    {
        PeekBox(slot, out var box);
        // The axis-aligned box first: most candidates are not near.
        if (Vector3.DistanceSquared(Vector3.Clamp(center, box.Min, box.Max), center) > radiusSquared) return false;
        return box.AxisAligned || Vector3.DistanceSquared(box.ClosestPoint(center), center) <= radiusSquared;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool TryNormalize(Vector3 v, out Vector3 unit)
    {
        var length = v.Length();
        if (!(length > 1e-12f) || float.IsInfinity(length))
        {
            unit = default;
            return false;
        }
        unit = v / length;
        return true;
    }

    /// <summary>Slab test in the box's own frame; only rays that start outside the box hit it.</summary>
    private static bool RayBox(in OrientedBox box, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = box.ToLocal(origin);
        var d = new Vector3(Vector3.Dot(dir, box.AxisX), Vector3.Dot(dir, box.AxisY), Vector3.Dot(dir, box.AxisZ));
        var tNear = float.NegativeInfinity;
        var tFar = float.PositiveInfinity;
        var nearAxis = -1;
        var nearSign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            var di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            var h = box.HalfAlong(i);
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -h || oi > h) return false;
                continue;
            }
            var t1 = (-h - oi) / di;
            var t2 = (h - oi) / di;
            var enter = MathF.Min(t1, t2);
            var exit = MathF.Max(t1, t2);
            if (enter > tNear)
            {
                tNear = enter;
                nearAxis = i;
                nearSign = di > 0f ? -1f : 1f;
            }
            if (exit < tFar) tFar = exit;
            if (tNear > tFar) return false;
        }
        if (nearAxis < 0 || tNear < 0f || tNear > maxDistance) return false;
        distance = tNear;
        normal = box.Axis(nearAxis) * nearSign;
        return true;
    }
}
