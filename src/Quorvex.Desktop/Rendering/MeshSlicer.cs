using System.Numerics;
using Quorvex.Platform.Rendering;
using Mesh = Quorvex.Platform.Rendering.Mesh;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Cuts a mesh's triangles along evenly spaced planes on each axis. The curved world bends
/// vertices, not the straight edges between them, so a long track box needs vertices every few
/// units to follow the curve. Triangles shorter than one slab stay whole, so merged chunk
/// geometry full of small parts barely grows.
/// </summary>
internal static class MeshSlicer
{
    public static Mesh Slice(Mesh mesh, int slicesX, int slicesY, int slicesZ)
    {
        var verts = new List<Vertex>(mesh.VertexCount);
        var v = mesh.VertexSpan;
        var n = mesh.NormalSpan;
        var uv = mesh.UvSpan;
        var col = mesh.ColorSpan;
        for (var i = 0; i < v.Length; i++)
            verts.Add(new Vertex(v[i], n[i], uv[i], col.Length > 0 ? col[i].ToVector4() : Vector4.One));
        var tris = new List<int>(mesh.IndexSpan.ToArray());
        var min = mesh.BoundsMin;
        var max = mesh.BoundsMax;
        SliceAxis(verts, ref tris, 0, min.X, max.X, slicesX);
        SliceAxis(verts, ref tris, 1, min.Y, max.Y, slicesY);
        SliceAxis(verts, ref tris, 2, min.Z, max.Z, slicesZ);

        var positions = new Vector3[verts.Count];
        var normals = new Vector3[verts.Count];
        var uvs = new Vector2[verts.Count];
        var colors = col.Length > 0 ? new Color4[verts.Count] : null;
        for (var i = 0; i < verts.Count; i++)
        {
            positions[i] = verts[i].Position;
            normals[i] = verts[i].Normal.LengthSquared() > 1e-12f ? Vector3.Normalize(verts[i].Normal) : Vector3.UnitY;
            uvs[i] = verts[i].Uv;
            if (colors is not null) colors[i] = Color4.FromVector4(verts[i].Color);
        }
        return new Mesh(mesh.Name + " (sliced)", positions, normals, uvs, colors, [.. tris]);
    }

    private static void SliceAxis(List<Vertex> verts, ref List<int> tris, int axis, float min, float max, int slices)
    {
        if (slices <= 1 || max - min <= 1e-6f) return;
        var step = (max - min) / slices;
        var output = new List<int>(tris.Count * 2);
        Span<int> poly = stackalloc int[12];
        Span<int> next = stackalloc int[12];
        Span<int> source = stackalloc int[4];
        for (var t = 0; t < tris.Count; t += 3)
        {
            // Two triangles that make a flat parallelogram are cut as one quad: half the pieces.
            var corners = 3;
            if (t + 5 < tris.Count && TryQuad(verts, tris, t, poly)) corners = 4;
            else
            {
                poly[0] = tris[t];
                poly[1] = tris[t + 1];
                poly[2] = tris[t + 2];
            }
            var lo = float.MaxValue;
            var hi = float.MinValue;
            for (var i = 0; i < corners; i++)
            {
                var p = Get(verts[poly[i]].Position, axis);
                lo = MathF.Min(lo, p);
                hi = MathF.Max(hi, p);
            }
            var first = Math.Max(0, (int)MathF.Floor((lo - min) / step));
            var last = Math.Min(slices - 1, (int)MathF.Floor((hi - min) / step - 1e-4f));
            // A triangle no longer than one slab bends well enough whole, even across a cut line;
            // only the long ones (floors, walls, backdrops) need the extra corners.
            if (first >= last || hi - lo <= step)
            {
                for (var k = 0; k < 3; k++) output.Add(tris[t + k]);
                continue;
            }
            if (corners == 4) t += 3;
            poly[..corners].CopyTo(source);
            for (var k = first; k <= last; k++)
            {
                var slabLo = k == first ? float.NegativeInfinity : min + k * step;
                var slabHi = k == last ? float.PositiveInfinity : min + (k + 1) * step;
                source[..corners].CopyTo(poly);
                var count = Clip(verts, poly, corners, next, axis, slabLo, keepAbove: true);
                count = Clip(verts, next, count, poly, axis, slabHi, keepAbove: false);
                for (var i = 1; i + 1 < count; i++)
                {
                    output.Add(poly[0]);
                    output.Add(poly[i]);
                    output.Add(poly[i + 1]);
                }
            }
        }
        tris = output;
    }

    /// <summary>
    /// Triangles t and t+3 sharing an edge, in one plane, forming a parallelogram whose corner
    /// attributes are affine too (so any triangulation of its pieces looks the same): the quad
    /// in winding order.
    /// </summary>
    private static bool TryQuad(List<Vertex> verts, List<int> tris, int t, Span<int> quad)
    {
        for (var r = 0; r < 3; r++)
        {
            // tri1 = (b, x, y) with shared edge x→y; tri2 must run y→x and add d.
            var b = tris[t + r];
            var x = tris[t + (r + 1) % 3];
            var y = tris[t + (r + 2) % 3];
            for (var q = 0; q < 3; q++)
            {
                if (tris[t + 3 + q] != y || tris[t + 3 + (q + 1) % 3] != x) continue;
                var d = tris[t + 3 + (q + 2) % 3];
                if (d == b || d == x || d == y) return false;
                var vb = verts[b];
                var vx = verts[x];
                var vy = verts[y];
                var vd = verts[d];
                var size = (vx.Position - vb.Position).LengthSquared() + (vy.Position - vb.Position).LengthSquared();
                if ((vx.Position + vy.Position - vb.Position - vd.Position).LengthSquared() > 1e-8f * MathF.Max(size, 1f)) return false;
                if ((vx.Normal + vy.Normal - vb.Normal - vd.Normal).LengthSquared() > 1e-8f) return false;
                if ((vx.Uv + vy.Uv - vb.Uv - vd.Uv).LengthSquared() > 1e-10f) return false;
                if ((vx.Color + vy.Color - vb.Color - vd.Color).LengthSquared() > 1e-8f) return false;
                quad[0] = b;
                quad[1] = x;
                quad[2] = d;
                quad[3] = y;
                return true;
            }
        }
        return false;
    }

    // Sutherland–Hodgman against one plane; new corners are appended to the vertex list.
    private static int Clip(List<Vertex> verts, Span<int> input, int count, Span<int> output, int axis, float plane, bool keepAbove)
    {
        if (float.IsInfinity(plane))
        {
            input[..count].CopyTo(output);
            return count;
        }
        var outCount = 0;
        for (var i = 0; i < count; i++)
        {
            var cur = input[i];
            var prev = input[(i + count - 1) % count];
            var cv = Get(verts[cur].Position, axis) - plane;
            var pv = Get(verts[prev].Position, axis) - plane;
            var curIn = keepAbove ? cv >= 0f : cv <= 0f;
            var prevIn = keepAbove ? pv >= 0f : pv <= 0f;
            if (curIn != prevIn && outCount < output.Length)
            {
                var f = pv / (pv - cv);
                verts.Add(Vertex.Lerp(verts[prev], verts[cur], f));
                output[outCount++] = verts.Count - 1;
            }
            if (curIn && outCount < output.Length) output[outCount++] = cur;
        }
        return outCount;
    }

    private static float Get(Vector3 p, int axis) => axis switch { 0 => p.X, 1 => p.Y, _ => p.Z };

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color)
    {
        public static Vertex Lerp(in Vertex a, in Vertex b, float t) => new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t),
            Vector2.Lerp(a.Uv, b.Uv, t),
            Vector4.Lerp(a.Color, b.Color, t));
    }
}
