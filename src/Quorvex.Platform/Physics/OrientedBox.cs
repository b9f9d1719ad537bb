using System.Numerics;

namespace Quorvex.Platform.Physics;

/// <summary>A box in world space: centre, three unit axes and the half size along each.</summary>
internal struct OrientedBox
{
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;
    /// <summary>Half size of the axis-aligned box around it.</summary>
    public Vector3 AabbHalf;
    /// <summary>True when the axes are the world axes (the common case takes the cheap path).</summary>
    public bool AxisAligned;

    public readonly Vector3 Min => Center - AabbHalf;
    public readonly Vector3 Max => Center + AabbHalf;

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public readonly float HalfAlong(int i) => i == 0 ? Half.X : i == 1 ? Half.Y : Half.Z;

    public static void FromLocal(Vector3 center, Vector3 size, in Matrix4x4 m, out OrientedBox box)
    {
        // Row-vector matrices: the first three rows are the object's scaled local axes.
        var rowX = new Vector3(m.M11, m.M12, m.M13);
        var rowY = new Vector3(m.M21, m.M22, m.M23);
        var rowZ = new Vector3(m.M31, m.M32, m.M33);
        var sx = rowX.Length();
        var sy = rowY.Length();
        var sz = rowZ.Length();
        box.Center = Vector3.Transform(center, m);
        box.AxisX = sx > 1e-12f ? rowX / sx : Vector3.UnitX;
        box.AxisY = sy > 1e-12f ? rowY / sy : Vector3.UnitY;
        box.AxisZ = sz > 1e-12f ? rowZ / sz : Vector3.UnitZ;
        box.Half = new Vector3(size.X * sx, size.Y * sy, size.Z * sz) * 0.5f;
        box.AabbHalf = Vector3.Abs(box.AxisX) * box.Half.X + Vector3.Abs(box.AxisY) * box.Half.Y + Vector3.Abs(box.AxisZ) * box.Half.Z;
        box.AxisAligned = IsWorldAxes(box.AxisX, box.AxisY, box.AxisZ);
        if (box.AxisAligned)
        {
            // Snap away float noise so aligned boxes meet exactly.
            box.AxisX = Vector3.UnitX;
            box.AxisY = Vector3.UnitY;
            box.AxisZ = Vector3.UnitZ;
            box.Half = box.AabbHalf;
        }
    }

    // Quarter turns keep a box axis-aligned; only its axis-aligned half size matters then.
    private static bool IsWorldAxes(Vector3 x, Vector3 y, Vector3 z) => OnWorldAxis(x) && OnWorldAxis(y) && OnWorldAxis(z);

    private static bool OnWorldAxis(Vector3 v)
    {
        const float Tolerance = 1e-5f;
        var a = Vector3.Abs(v);
        return MathF.Max(a.X, MathF.Max(a.Y, a.Z)) > 1f - Tolerance;
    }

    public readonly Bounds ToBounds() => new(Center, AabbHalf * 2f);

    /// <summary>Half length of the box's shadow on a unit axis.</summary>
    public readonly float Radius(Vector3 axis) =>
        Half.X * MathF.Abs(Vector3.Dot(AxisX, axis))
        + Half.Y * MathF.Abs(Vector3.Dot(AxisY, axis))
        + Half.Z * MathF.Abs(Vector3.Dot(AxisZ, axis));

    public readonly Vector3 ToLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 ToWorld(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Clamp(ToLocal(point), -Half, Half);
        return ToWorld(local);
    }

    public void Translate(Vector3 delta) => Center += delta;
}
