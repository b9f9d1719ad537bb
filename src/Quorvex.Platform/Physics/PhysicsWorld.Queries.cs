using System.Numerics;

namespace Quorvex.Platform.Physics;

// Queries read every collider's box from its transform at the moment of the call (the track
// moves between steps), so they are exact whenever they are made.
public sealed partial class PhysicsWorld
{
    private readonly List<RaycastHit> _hitScratch = [];
    private readonly List<Collider> _overlapScratch = [];

    /// <summary>
    /// Nearest collider along the ray. Triggers are skipped unless <paramref name="includeTriggers"/>;
    /// a collider the ray starts inside is not hit (a probe cast from inside a body passes out of it).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false)
    {
        hit = default;
        if (!TryNormalize(direction, out var dir) || !(maxDistance >= 0f)) return false;
        var found = false;
        var best = maxDistance;
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (!Accepts(ref e, layerMask, includeTriggers)) continue;
            if (!RayBox(e.Box, origin, dir, best, out var distance, out var normal)) continue;
            if (found && distance >= best) continue;
            found = true;
            best = distance;
            hit = new RaycastHit { Point = origin + dir * distance, Normal = normal, Distance = distance, Collider = e.Collider };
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
        if (!TryNormalize(direction, out var dir) || !(maxDistance >= 0f)) return [];
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (!Accepts(ref e, layerMask, includeTriggers)) continue;
            if (!RayBox(e.Box, origin, dir, maxDistance, out var distance, out var normal)) continue;
            var h = new RaycastHit { Point = origin + dir * distance, Normal = normal, Distance = distance, Collider = e.Collider };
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
        if (results.Length == 0 || !TryNormalize(direction, out var dir) || !(maxDistance >= 0f)) return 0;
        var n = 0;
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (!Accepts(ref e, layerMask, includeTriggers)) continue;
            if (!RayBox(e.Box, origin, dir, maxDistance, out var distance, out var normal)) continue;
            if (n == results.Length && results[n - 1].Distance <= distance) continue;
            var at = n < results.Length ? n++ : n - 1;
            while (at > 0 && results[at - 1].Distance > distance)
            {
                results[at] = results[at - 1];
                at--;
            }
            results[at] = new RaycastHit { Point = origin + dir * distance, Normal = normal, Distance = distance, Collider = e.Collider };
        }
        return n;
    }

    /// <summary>Colliders touching or inside the sphere (allocates the result). Triggers count unless excluded.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All, bool includeTriggers = true)
    {
        _overlapScratch.Clear();
        if (!(radius >= 0f)) return [];
        var r2 = radius * radius;
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (!Accepts(ref e, layerMask, includeTriggers)) continue;
            if (Vector3.DistanceSquared(e.Box.ClosestPoint(center), center) <= r2) _overlapScratch.Add(e.Collider);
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
        if (!(radius >= 0f)) return 0;
        var r2 = radius * radius;
        var n = 0;
        for (var i = 0; i < _count && n < results.Length; i++)
        {
            ref var e = ref _entries[i];
            if (!Accepts(ref e, layerMask, includeTriggers)) continue;
            if (Vector3.DistanceSquared(e.Box.ClosestPoint(center), center) <= r2) results[n++] = e.Collider;
        }
        return n;
    }

    /// <summary>Brings the entry's box up to date and says whether the query looks at it.</summary>
    private static bool Accepts(ref ColliderEntry e, int layerMask, bool includeTriggers)
    {
        var c = e.Collider;
        if (!includeTriggers && c.IsTrigger) return false;
        if (!Layers.InMask(c.GameObject.Layer, layerMask)) return false;
        RefreshBox(ref e);
        return true;
    }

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
