/*
 * Builds ready-made meshes from a handful of size parameters. Each public method fills a
 * MeshBuilder of its own and finishes with ToMesh, so calls share no state. The private helpers
 * append faces, discs or single triangles to the builder they are given. Every quad and triangle
 * goes in with the direction it should face, because corner order here does not follow one turning
 * sense. The cylinder sides and the sphere compute vertex indices by arithmetic, so their vertices
 * must be the first in the builder and keep their order.
 */
using System.Numerics;

namespace Quorvex.Platform.Rendering;

/// <summary>Procedural primitives, each centred on the origin and one unit across by default.</summary>
public sealed partial class Mesh
{
    /// <summary>A box of the given size (unit cube by default); its faces are mapped 0..1 each.</summary>
    public static Mesh Box(Vector3? size = null)
    {
        var h = (size ?? Vector3.One) * 0.5f;
        var b = new MeshBuilder();
        // Each face: normal and the two axes its texture runs along.
        AddBoxFace(b, h, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        AddBoxFace(b, h, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        AddBoxFace(b, h, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        AddBoxFace(b, h, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        AddBoxFace(b, h, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        AddBoxFace(b, h, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        return b.ToMesh("Box");
    }

    /// <summary>
    /// The face centre and both half-edges come from multiplying the unit axes by the half size,
    /// component by component. For size (2, 4, 6), h is (1, 2, 3): the +x face has centre (1, 0,
    /// 0), du (0, 0, -3) and dv (0, 2, 0), so its first corner is (1, -2, 3).
    /// </summary>
    private static void AddBoxFace(MeshBuilder b, Vector3 h, Vector3 n, Vector3 u, Vector3 v)
    {
        var c = n * h;
        var du = u * h;
        var dv = v * h;
        b.AddQuad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n);
    }

    /// <summary>An upright cylinder from y = −height/2 to +height/2 with smooth sides and flat caps.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        segments = Math.Clamp(segments, 3, 256);
        var b = new MeshBuilder();
        var hy = height * 0.5f;
        // One column more than there are segments: the last repeats the first position with t = 1,
        // so the texture ends at the seam instead of running backwards across the final segment.
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var (s, c) = MathF.SinCos(t * MathF.Tau);
            var n = new Vector3(c, 0f, s);
            b.AddVertex(new Vector3(c * radius, -hy, s * radius), n, new Vector2(t, 0f));
            b.AddVertex(new Vector3(c * radius, hy, s * radius), n, new Vector2(t, 1f));
        }
        for (var i = 0; i < segments; i++)
        {
            // Column i holds its bottom vertex at 2i and its top at 2i + 1. With 16 segments the
            // last a is 30, and a + 3 = 33 is the last side vertex.
            var a = i * 2;
            // The half step points through the middle of the flat segment; with 4 segments the
            // first one faces 45 degrees.
            var (s, c) = MathF.SinCos((i + 0.5f) / segments * MathF.Tau);
            var facing = new Vector3(c, 0f, s);
            b.AddTriangle(a, a + 2, a + 3, facing);
            b.AddTriangle(a, a + 3, a + 1, facing);
        }
        // The caps get their own rim vertices, since sharing those of the side would round off the
        // edge.
        AddDisc(b, radius, hy, Vector3.UnitY, segments);
        AddDisc(b, radius, -hy, -Vector3.UnitY, segments);
        return b.ToMesh("Cylinder");
    }

    private static void AddDisc(MeshBuilder b, float radius, float y, Vector3 normal, int segments)
    {
        // Triangles count from this returned index, so a disc can follow other geometry, but its
        // rim vertices must come directly after the centre.
        var centre = b.AddVertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var i = 0; i <= segments; i++)
        {
            var (s, c) = MathF.SinCos((float)i / segments * MathF.Tau);
            b.AddVertex(new Vector3(c * radius, y, s * radius), normal, new Vector2(0.5f + c * 0.5f, 0.5f + s * 0.5f));
        }
        for (var i = 0; i < segments; i++) b.AddTriangle(centre, centre + 1 + i, centre + 2 + i, normal);
    }

    /// <summary>A UV sphere.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 20, int rings = 12)
    {
        segments = Math.Clamp(segments, 3, 256);
        // At least two rings are needed: with one, both pole tests below would skip every triangle
        // and leave the sphere empty.
        rings = Math.Clamp(rings, 2, 256);
        var b = new MeshBuilder();
        for (var r = 0; r <= rings; r++)
        {
            var v = (float)r / rings;
            var (sinPhi, cosPhi) = MathF.SinCos(v * MathF.PI);
            for (var i = 0; i <= segments; i++)
            {
                var u = (float)i / segments;
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                // The minus sign starts v = 0 at the bottom pole, so rows climb towards +y.
                var n = new Vector3(c * sinPhi, -cosPhi, s * sinPhi);
                b.AddVertex(n * radius, n, new Vector2(u, v));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        {
            for (var i = 0; i < segments; i++)
            {
                var a = r * row + i;
                var facing = SphereDir((i + 0.5f) / segments, (r + 0.5f) / rings);
                // In the bottom row a and a + 1 both lie on the pole, so this triangle would have
                // no area; the next test drops its counterpart at the top. The defaults, 20 by 12,
                // give 2 × 20 × 11 = 440 triangles.
                if (r > 0) b.AddTriangle(a, a + 1, a + row + 1, facing);
                if (r < rings - 1) b.AddTriangle(a, a + row + 1, a + row, facing);
            }
        }
        return b.ToMesh("Sphere");
    }

    /// <summary>
    /// Uses the same formula as the vertex normals, so a cell's facing agrees with its corners.
    /// </summary>
    private static Vector3 SphereDir(float u, float v)
    {
        var (sinPhi, cosPhi) = MathF.SinCos(v * MathF.PI);
        var (s, c) = MathF.SinCos(u * MathF.Tau);
        return new Vector3(c * sinPhi, -cosPhi, s * sinPhi);
    }

    /// <summary>An upright cone: base disc at y = −height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        segments = Math.Clamp(segments, 3, 256);
        var b = new MeshBuilder();
        var hy = height * 0.5f;
        // Upward part of the side normal per unit outward. Radius 0.5 and height 1 give 0.5:
        // normal (1, 0.5) is perpendicular to the side edge (-0.5, 1). The lower bound avoids
        // dividing by zero height.
        var slope = radius / MathF.Max(height, 1e-6f);
        for (var i = 0; i < segments; i++)
        {
            var t0 = (float)i / segments;
            var t1 = (float)(i + 1) / segments;
            var tm = (t0 + t1) * 0.5f;
            var (s0, c0) = MathF.SinCos(t0 * MathF.Tau);
            var (s1, c1) = MathF.SinCos(t1 * MathF.Tau);
            var (sm, cm) = MathF.SinCos(tm * MathF.Tau);
            var n0 = Vector3.Normalize(new Vector3(c0, slope, s0));
            var n1 = Vector3.Normalize(new Vector3(c1, slope, s1));
            var nm = Vector3.Normalize(new Vector3(cm, slope, sm));
            var a = b.AddVertex(new Vector3(c0 * radius, -hy, s0 * radius), n0, new Vector2(t0, 0f));
            var c = b.AddVertex(new Vector3(c1 * radius, -hy, s1 * radius), n1, new Vector2(t1, 0f));
            // Each segment has its own tip vertex, because one shared tip could hold only one
            // normal; this one takes the normal and u of the segment's middle.
            var tip = b.AddVertex(new Vector3(0f, hy, 0f), nm, new Vector2(tm, 1f));
            b.AddTriangle(a, c, tip, nm);
        }
        AddDisc(b, radius, -hy, -Vector3.UnitY, segments);
        return b.ToMesh("Cone");
    }

    /// <summary>
    /// A wedge in the unit box: flat bottom, a full-height back face at +z, and a slope rising
    /// from the bottom front edge (z = −0.5) to the top back edge (z = +0.5).
    /// </summary>
    public static Mesh Ramp(Vector3? size = null)
    {
        var h = (size ?? Vector3.One) * 0.5f;
        var b = new MeshBuilder();
        var fl = new Vector3(-h.X, -h.Y, -h.Z);
        var fr = new Vector3(h.X, -h.Y, -h.Z);
        var bl = new Vector3(-h.X, -h.Y, h.Z);
        var br = new Vector3(h.X, -h.Y, h.Z);
        var tl = new Vector3(-h.X, h.Y, h.Z);
        var tr = new Vector3(h.X, h.Y, h.Z);
        // Perpendicular to the slope edge (0, h.Y, h.Z), since h.Z × h.Y − h.Y × h.Z = 0; a unit
        // ramp gives about (0, 0.71, -0.71).
        var slopeNormal = Vector3.Normalize(new Vector3(0f, h.Z, -h.Y));
        b.AddQuad(fl, fr, tr, tl, slopeNormal);
        b.AddQuad(fl, fr, br, bl, -Vector3.UnitY);
        b.AddQuad(br, bl, tl, tr, Vector3.UnitZ);
        AddFlatTriangle(b, fl, bl, tl, -Vector3.UnitX);
        AddFlatTriangle(b, fr, br, tr, Vector3.UnitX);
        return b.ToMesh("Ramp");
    }

    /// <summary>
    /// Adds three new vertices per call, so the side keeps its flat normal where it meets the
    /// slope, back and bottom.
    /// </summary>
    private static void AddFlatTriangle(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 n)
    {
        var a = b.AddVertex(p0, n, new Vector2(0f, 0f));
        var c = b.AddVertex(p1, n, new Vector2(1f, 0f));
        var d = b.AddVertex(p2, n, new Vector2(1f, 1f));
        b.AddTriangle(a, c, d, n);
    }

    /// <summary>A unit quad in the x–y plane facing −z (towards a camera looking down +z).</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var b = new MeshBuilder();
        var x = width * 0.5f;
        var y = height * 0.5f;
        b.AddQuad(new Vector3(-x, -y, 0f), new Vector3(x, -y, 0f), new Vector3(x, y, 0f), new Vector3(-x, y, 0f), -Vector3.UnitZ);
        return b.ToMesh("Quad");
    }

    /// <summary>A flat quad in the x–z plane facing up (ground patches, the fake shadow).</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f)
    {
        var b = new MeshBuilder();
        var x = width * 0.5f;
        var z = depth * 0.5f;
        b.AddQuad(new Vector3(-x, 0f, -z), new Vector3(x, 0f, -z), new Vector3(x, 0f, z), new Vector3(-x, 0f, z), Vector3.UnitY);
        return b.ToMesh("Plane");
    }
}
