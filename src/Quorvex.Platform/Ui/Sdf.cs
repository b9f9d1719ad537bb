/*
 * Measures how far a point lies from the edge of simple 2D shapes, in the units of the coordinates
 * passed in. Union, Subtract and Intersect merge the resulting floats by sign, so compound shapes
 * are nested calls with no shared state.
 */
using System.Numerics;

namespace Quorvex.Platform.Ui;

/// <summary>Signed distances (negative inside) of the shapes procedural icons are drawn from.</summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>
    /// The half size includes the rounding. With half (10, 10) and radius 2, a point 10 to the
    /// right of the centre gives q = (2, -8) and 2 + 0 - 2 = 0, on the edge.
    /// </summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius = 0f)
    {
        var q = Vector2.Abs(p - centre) - (half - new Vector2(radius));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // When both ends coincide, h stays 0 and the shape is a circle at a.
        var h = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * h) - radius;
    }

    /// <summary>
    /// Needs at least one point; the closing edge is implied, as j starts at the last index.
    /// </summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> points)
    {
        var d = Vector2.DistanceSquared(p, points[0]);
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            var e = points[j] - points[i];
            var w = p - points[i];
            var h = Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, (w - e * h).LengthSquared());
            // Only an edge with exactly one end above p counts, so a horizontal edge never reaches
            // the division below.
            var crosses = (points[i].Y > p.Y) != (points[j].Y > p.Y);
            if (crosses && p.X < (points[j].X - points[i].X) * (p.Y - points[i].Y) / (points[j].Y - points[i].Y) + points[i].X)
                inside = !inside;
        }
        var distance = MathF.Sqrt(d);
        return inside ? -distance : distance;
    }

    /// <summary>A ring: the band of <paramref name="thickness"/> around a circle's edge.</summary>
    public static float Ring(Vector2 p, Vector2 centre, float radius, float thickness) =>
        MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness * 0.5f;

    public static float Union(float a, float b) => MathF.Min(a, b);

    /// <summary>
    /// Negating b swaps its inside and outside: a = -3 and b = -1 give 1, outside.
    /// </summary>
    public static float Subtract(float a, float b) => MathF.Max(a, -b);

    public static float Intersect(float a, float b) => MathF.Max(a, b);

    /// <summary>Turns <paramref name="p"/> about <paramref name="centre"/> by −<paramref name="degrees"/> (to evaluate a shape turned by +degrees).</summary>
    public static Vector2 Unrotate(Vector2 p, Vector2 centre, float degrees)
    {
        var r = -degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        var d = p - centre;
        return centre + new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
    }
}
