/*
 * Reorders a mesh's triangles with a counting sort so that each slab along one axis owns a
 * contiguous run of indices. Sort assigns each triangle to a slab by its centroid, turns the
 * counts into start positions, then writes the indices and grows each slab's bounds as it goes.
 * The vertices keep their order; only the index list changes, and the result is a new mesh.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Orders a cut mesh's triangles slab by slab along its cut axis, so the parts of a long chunk
/// behind the camera or past the far plane can be left out with one shorter draw.
/// </summary>
internal static class SlabSorter
{
    public static Mesh Sort(Mesh mesh, int axis, int slices, out MeshSlab[] slabs)
    {
        var v = mesh.VertexSpan;
        var idx = mesh.IndexSpan;
        var min = Get(mesh.BoundsMin, axis);
        var extent = Get(mesh.BoundsMax, axis) - min;
        slices = Math.Max(1, slices);
        var triangles = idx.Length / 3;
        var slabOf = new int[triangles];
        var counts = new int[slices];
        for (var t = 0; t < triangles; t++)
        {
            var c = (Get(v[idx[t * 3]], axis) + Get(v[idx[t * 3 + 1]], axis) + Get(v[idx[t * 3 + 2]], axis)) / 3f;
            // With min 0, extent 10 and 4 slices, a centroid at 6 gives 2.4 and so slab 2; one at
            // 10 gives 4, which the clamp pulls back to 3. A mesh flat along the axis goes into
            // slab 0.
            var k = extent > 1e-6f ? (int)MathF.Floor((c - min) / extent * slices) : 0;
            k = Math.Clamp(k, 0, slices - 1);
            slabOf[t] = k;
            counts[k]++;
        }
        var starts = new int[slices];
        for (var k = 1; k < slices; k++) starts[k] = starts[k - 1] + counts[k - 1];
        var fill = (int[])starts.Clone();
        var sorted = new int[idx.Length];
        var lo = new Vector3[slices];
        var hi = new Vector3[slices];
        Array.Fill(lo, new Vector3(float.MaxValue));
        Array.Fill(hi, new Vector3(float.MinValue));
        for (var t = 0; t < triangles; t++)
        {
            var k = slabOf[t];
            var at = fill[k]++ * 3;
            for (var j = 0; j < 3; j++)
            {
                var i = idx[t * 3 + j];
                sorted[at + j] = i;
                lo[k] = Vector3.Min(lo[k], v[i]);
                hi[k] = Vector3.Max(hi[k], v[i]);
            }
        }
        var list = new List<MeshSlab>(slices);
        for (var k = 0; k < slices; k++)
        {
            // Empty slabs are dropped without leaving a gap in the index runs, so a caller can
            // draw from one slab to a later one in a single range.
            if (counts[k] == 0) continue;
            list.Add(new MeshSlab(starts[k] * 3, counts[k] * 3, lo[k], hi[k]));
        }
        slabs = [.. list];

        var col = mesh.ColorSpan;
        return new Mesh(mesh.Name, v.ToArray(), mesh.NormalSpan.ToArray(), mesh.UvSpan.ToArray(),
            col.Length > 0 ? col.ToArray() : null, sorted);
    }

    private static float Get(Vector3 p, int axis) => axis switch { 0 => p.X, 1 => p.Y, _ => p.Z };
}
