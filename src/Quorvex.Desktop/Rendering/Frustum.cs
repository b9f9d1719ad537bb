using System.Numerics;

namespace Quorvex.Desktop.Rendering;

/// <summary>A rough view-space sphere test: enough to skip what is clearly off screen.</summary>
internal readonly struct Frustum
{
    private readonly Matrix4x4 _view;
    private readonly float _near, _far, _tanX, _tanY, _secX, _secY;

    public Frustum(in Matrix4x4 view, float fovDegrees, float aspect, float near, float far)
    {
        _view = view;
        _near = near;
        _far = far;
        // Pi/360 halves the angle and converts it to radians: 90 degrees gives a tangent of 1.
        _tanY = MathF.Tan(fovDegrees * (MathF.PI / 360f));
        _tanX = _tanY * aspect;
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
    }

    public bool Contains(Vector3 centre, float radius)
    {
        var p = Vector3.Transform(centre, _view);
        if (p.Z + radius < _near || p.Z - radius > _far) return false;
        // The secant turns the radius into sideways reach at a slanted plane: with tangent 1,
        // depth 10 and radius 1, the limit is about 11.41.
        if (MathF.Abs(p.X) - radius * _secX > p.Z * _tanX) return false;
        return MathF.Abs(p.Y) - radius * _secY <= p.Z * _tanY;
    }

    /// <summary>
    /// False when every one of <paramref name="points"/> (world space) lies more than
    /// <paramref name="margin"/> outside the same plane, so nothing in their hull grown by the margin shows.
    /// </summary>
    public bool ContainsHull(ReadOnlySpan<Vector3> points, float margin)
    {
        bool near = true, far = true, left = true, right = true, down = true, up = true;
        var sideX = margin * _secX;
        var sideY = margin * _secY;
        for (var i = 0; i < points.Length; i++)
        {
            var p = Vector3.Transform(points[i], _view);
            near &= p.Z < _near - margin;
            far &= p.Z > _far + margin;
            right &= p.X - p.Z * _tanX > sideX;
            left &= -p.X - p.Z * _tanX > sideX;
            up &= p.Y - p.Z * _tanY > sideY;
            down &= -p.Y - p.Z * _tanY > sideY;
        }
        return !(near | far | left | right | down | up);
    }
}
