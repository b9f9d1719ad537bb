using System.Numerics;

namespace Quorvex.Platform.Physics;

/// <summary>
/// Box against box over one fixed step, with both boxes moving in straight lines. Finds whether
/// they came into contact, which face they met on and how far to push the first box back out.
/// </summary>
internal static class BoxSweep
{
    /// <summary>Boxes closer than this count as touching; overlap below it is not yet a hit.</summary>
    public const float Skin = 0.02f;

    /// <summary>Overlap left after a push, so a resting box stays in touch with its support.</summary>
    public const float Slop = 0.01f;

    /// <summary>A side hit whose box is at most this far below the other's top climbs onto it instead.</summary>
    public const float StepHeight = 0.3f;

    public struct Result
    {
        public bool Touching;
        /// <summary>Unit normal from the second box towards the first.</summary>
        public Vector3 Normal;
        /// <summary>Distance the first box must move along <see cref="Normal"/>; 0 when only touching.</summary>
        public float Depth;
    }

    /// <summary>
    /// <paramref name="a"/> and <paramref name="b"/> are the boxes at the end of the step;
    /// <paramref name="motionA"/> and <paramref name="motionB"/> how far each moved during it.
    /// <paramref name="lastNormal"/> is the pair's normal from the previous step (zero if new); it
    /// decides the push when the boxes were already deep in each other at the start.
    /// </summary>
    public static void Solve(in OrientedBox a, Vector3 motionA, in OrientedBox b, Vector3 motionB, Vector3 lastNormal, out Result result)
    {
        result = default;
        Span<Vector3> axes = stackalloc Vector3[15];
        var axisCount = FillAxes(a, b, axes);

        var d = motionA - motionB;
        var s1 = a.Center - b.Center;
        var s0 = s1 - d;

        var swept = true;
        var maxIn = 0f;
        var inAxis = -1;
        var minOut = 1f;
        var outAxis = -1;
        var touching = true;
        var minOverlap = float.PositiveInfinity;
        var minAxis = 0;

        for (var k = 0; k < axisCount; k++)
        {
            var axis = axes[k];
            var r = a.Radius(axis) + b.Radius(axis);
            var p0 = Vector3.Dot(s0, axis);
            var p1 = Vector3.Dot(s1, axis);
            var overlap = r - MathF.Abs(p1);
            if (overlap < -Skin) touching = false;
            if (overlap < minOverlap)
            {
                minOverlap = overlap;
                minAxis = k;
            }
            if (!swept) continue;

            // When along this axis were the boxes deeper in each other than the skin?
            var inner = r - MathF.Min(Skin, 0.5f * r);
            var dp = p1 - p0;
            float tIn, tOut;
            if (MathF.Abs(dp) < 1e-9f)
            {
                if (MathF.Abs(p0) > inner) { swept = false; continue; }
                tIn = 0f;
                tOut = 1f;
            }
            else
            {
                var t1 = (-inner - p0) / dp;
                var t2 = (inner - p0) / dp;
                tIn = MathF.Min(t1, t2);
                tOut = MathF.Max(t1, t2);
                if (tIn > 1f || tOut < 0f) { swept = false; continue; }
            }
            if (tIn > maxIn)
            {
                maxIn = tIn;
                inAxis = k;
            }
            if (tOut < minOut)
            {
                minOut = tOut;
                outAxis = k;
            }
        }

        if (swept && maxIn > minOut) swept = false;
        // Met on one face but left through another before the step ended: a graze, not a hit.
        if (swept && inAxis >= 0 && minOut < 1f && outAxis != inAxis) swept = false;

        if (swept)
        {
            Vector3 normal;
            float depth;
            if (inAxis >= 0)
            {
                var axis = axes[inAxis];
                var sign = Vector3.Dot(s0, axis) >= 0f ? 1f : -1f;
                normal = axis * sign;
                depth = a.Radius(axis) + b.Radius(axis) - Slop - Vector3.Dot(s1, normal);
            }
            else if (lastNormal != Vector3.Zero)
            {
                normal = lastNormal;
                depth = a.Radius(normal) + b.Radius(normal) - Slop - Vector3.Dot(s1, normal);
            }
            else
            {
                var axis = axes[minAxis];
                var p1 = Vector3.Dot(s1, axis);
                var sign = p1 > 0f ? 1f : p1 < 0f ? -1f : Vector3.Dot(d, axis) > 0f ? -1f : 1f;
                normal = axis * sign;
                depth = minOverlap - Slop;
            }

            if (ClimbsOnto(a, b, s0, s1, normal, out var up))
            {
                normal = Vector3.UnitY;
                depth = up - Slop;
            }

            result.Touching = true;
            result.Normal = normal;
            result.Depth = MathF.Max(depth, 0f);
            return;
        }

        if (touching)
        {
            var axis = axes[minAxis];
            var p1 = Vector3.Dot(s1, axis);
            result.Touching = true;
            result.Normal = p1 >= 0f ? axis : -axis;
            if (ClimbsOnto(a, b, s0, s1, result.Normal, out _)) result.Normal = Vector3.UnitY;
            result.Depth = 0f;
        }
    }

    /// <summary>
    /// A box whose bottom is only a little below the other's top stands on it rather than hitting
    /// its side: the next tile of a floor, or an edge clipped at the end of a fall. So does one that
    /// was still above the top when the step began, however fast it fell: it came down on the top,
    /// and a side push would miss it when the body may not move sideways (it would sink through).
    /// </summary>
    private static bool ClimbsOnto(in OrientedBox a, in OrientedBox b, Vector3 s0, Vector3 s1, Vector3 normal, out float up)
    {
        up = 0f;
        if (normal.Y >= 0.5f || s1.Y <= 0f) return false;
        var reach = a.Radius(Vector3.UnitY) + b.Radius(Vector3.UnitY);
        up = reach - s1.Y;
        if (up <= -Skin) return false;
        return up <= StepHeight || s0.Y >= reach - Skin;
    }

    /// <summary>Did the boxes overlap at any moment of the step, and do they at its end? (Triggers.)</summary>
    public static bool Overlaps(in OrientedBox a, Vector3 motionA, in OrientedBox b, Vector3 motionB, out bool atEnd)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        var axisCount = FillAxes(a, b, axes);
        var d = motionA - motionB;
        var s1 = a.Center - b.Center;
        var s0 = s1 - d;
        var maxIn = 0f;
        var minOut = 1f;
        atEnd = true;
        for (var k = 0; k < axisCount; k++)
        {
            var axis = axes[k];
            var r = a.Radius(axis) + b.Radius(axis);
            var p0 = Vector3.Dot(s0, axis);
            var p1 = Vector3.Dot(s1, axis);
            if (MathF.Abs(p1) >= r) atEnd = false;
            var dp = p1 - p0;
            if (MathF.Abs(dp) < 1e-9f)
            {
                if (MathF.Abs(p0) >= r) { atEnd = false; return false; }
                continue;
            }
            var t1 = (-r - p0) / dp;
            var t2 = (r - p0) / dp;
            maxIn = MathF.Max(maxIn, MathF.Min(t1, t2));
            minOut = MathF.Min(minOut, MathF.Max(t1, t2));
            if (maxIn > minOut) { atEnd = false; return false; }
        }
        return true;
    }

    /// <summary>
    /// Five points on the touching face: the corners of the overlap area, then its centre last.
    /// The face is the one of either box that best faces the other along <paramref name="normal"/>
    /// (from <paramref name="b"/> towards <paramref name="a"/>).
    /// </summary>
    public static void ContactPoints(in OrientedBox a, in OrientedBox b, Vector3 normal, Span<Vector3> points)
    {
        BestFace(b, normal, out var faceB, out var alignB);
        BestFace(a, -normal, out var faceA, out var alignA);
        if (alignB >= alignA - 1e-4f) FacePoints(b, faceB, normal, a, points);
        else FacePoints(a, faceA, -normal, b, points);
    }

    private static void BestFace(in OrientedBox box, Vector3 direction, out int face, out float alignment)
    {
        face = 0;
        alignment = -1f;
        for (var i = 0; i < 3; i++)
        {
            var dot = MathF.Abs(Vector3.Dot(box.Axis(i), direction));
            if (dot > alignment)
            {
                alignment = dot;
                face = i;
            }
        }
    }

    private static void FacePoints(in OrientedBox reference, int face, Vector3 outward, in OrientedBox incident, Span<Vector3> points)
    {
        var faceAxis = reference.Axis(face);
        var sign = Vector3.Dot(faceAxis, outward) >= 0f ? 1f : -1f;
        var t1 = reference.Axis((face + 1) % 3);
        var t2 = reference.Axis((face + 2) % 3);
        var h1 = reference.HalfAlong((face + 1) % 3);
        var h2 = reference.HalfAlong((face + 2) % 3);

        var offset = incident.Center - reference.Center;
        Clip(Vector3.Dot(offset, t1), incident.Radius(t1), h1, out var lo1, out var hi1);
        Clip(Vector3.Dot(offset, t2), incident.Radius(t2), h2, out var lo2, out var hi2);

        var plane = reference.Center + faceAxis * (sign * reference.HalfAlong(face));
        points[0] = plane + t1 * lo1 + t2 * lo2;
        points[1] = plane + t1 * hi1 + t2 * lo2;
        points[2] = plane + t1 * hi1 + t2 * hi2;
        points[3] = plane + t1 * lo1 + t2 * hi2;
        points[4] = plane + t1 * (0.5f * (lo1 + hi1)) + t2 * (0.5f * (lo2 + hi2));
    }

    /// <summary>Overlap of [centre − radius, centre + radius] with [−half, half]; a point at the nearest end when they miss.</summary>
    private static void Clip(float centre, float radius, float half, out float lo, out float hi)
    {
        lo = MathF.Max(centre - radius, -half);
        hi = MathF.Min(centre + radius, half);
        if (lo > hi)
        {
            var p = Math.Clamp(centre, -half, half);
            lo = p;
            hi = p;
        }
    }

    private static int FillAxes(in OrientedBox a, in OrientedBox b, Span<Vector3> axes)
    {
        axes[0] = a.AxisX;
        axes[1] = a.AxisY;
        axes[2] = a.AxisZ;
        if (a.AxisAligned && b.AxisAligned) return 3;
        axes[3] = b.AxisX;
        axes[4] = b.AxisY;
        axes[5] = b.AxisZ;
        var n = 6;
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var c = Vector3.Cross(a.Axis(i), b.Axis(j));
                var len = c.Length();
                if (len > 1e-4f) axes[n++] = c / len;
            }
        }
        return n;
    }
}
