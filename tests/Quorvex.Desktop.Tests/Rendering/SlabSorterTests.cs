using System.Numerics;
using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Rendering;

namespace Quorvex.Desktop.Tests.Rendering;

public sealed class SlabSorterTests
{
    // Culling draws one run of slabs: the runs must cover every triangle once, in order along
    // the cut, and each slab's sphere must hold its triangles or parts would vanish at the edges.
    [Fact]
    public void Slabs_cover_the_mesh_in_order_and_hold_their_triangles()
    {
        var b = new MeshBuilder();
        b.AddMesh(Mesh.Box(new Vector3(4f, 1f, 80f)), Matrix4x4.Identity, Color4.White);
        b.AddMesh(Mesh.Box(new Vector3(1f, 1f, 1f)), Matrix4x4.CreateTranslation(0f, 1f, 20f), Color4.White);
        var merged = b.ToMesh("street");
        var sliced = MeshSlicer.Slice(merged, 1, 1, 10);
        var sorted = SlabSorter.Sort(sliced, 2, 10, out var slabs);

        Assert.Equal(sliced.TriangleCount, sorted.TriangleCount);
        Assert.True(slabs.Length >= 10);
        var next = 0;
        var lastZ = float.MinValue;
        var v = sorted.VertexSpan;
        var idx = sorted.IndexSpan;
        foreach (var slab in slabs)
        {
            Assert.Equal(next, slab.FirstIndex);
            next += slab.IndexCount;
            Assert.True(slab.Centre.Z > lastZ);
            lastZ = slab.Centre.Z;
            for (var i = slab.FirstIndex; i < slab.FirstIndex + slab.IndexCount; i++)
                Assert.True(Vector3.Distance(v[idx[i]], slab.Centre) <= slab.Radius + 1e-4f);
        }
        Assert.Equal(idx.Length, next);
    }
}
