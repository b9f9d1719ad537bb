using System.Numerics;
using System.Runtime.InteropServices;
using Quorvex.Platform.Rendering;
using Raylib_cs;
using Mesh = Quorvex.Platform.Rendering.Mesh;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// One engine mesh on the GPU: interleaved vertex buffers in parts of at most 65,535 vertices
/// (the 16-bit index limit), triangles rewound for OpenGL's right-handed frame.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const int Stride = 36;
    private const int MaxPartVertices = 65535;

    // Staging for uploads: GL copies the data, so one buffer serves every mesh (render thread only).
    // Sized for the largest part (cut copies of merged track pieces), so it never grows in a run.
    private static byte[] s_vertexStaging = new byte[MaxPartVertices * Stride];
    private static ushort[] s_indexStaging = new ushort[65536];

    private readonly List<Part> _parts = new(2);

    /// <summary>An empty wrapper, made ahead for <see cref="Load(Mesh)"/>.</summary>
    public GpuMesh() { }

    public GpuMesh(Mesh mesh) => Load(mesh);

    /// <summary>Uploads <paramref name="geometry"/> (a reworked copy) on behalf of <paramref name="source"/>.</summary>
    public GpuMesh(Mesh source, Mesh geometry, MeshSlab[]? slabs = null) => Load(source, geometry, slabs);

    /// <summary>Runs of the index buffer by slab along the cut axis, or null when drawn whole.</summary>
    public MeshSlab[]? Slabs { get; private set; }

    public Mesh Source { get; private set; } = null!;

    /// <summary>Uploads <paramref name="mesh"/> into this (released) wrapper, which the cache reuses.</summary>
    public void Load(Mesh mesh)
    {
        Release();
        Source = mesh;
        Slabs = null;
        Upload(mesh);
    }

    public void Load(Mesh source, Mesh geometry, MeshSlab[]? slabs)
    {
        Release();
        Source = source;
        Slabs = null;
        Upload(geometry);
        Version = source.Version;
        // Slab runs index one buffer; a mesh split into parts is drawn whole.
        if (_parts.Count == 1) Slabs = slabs;
    }
    public int Triangles { get; private set; }
    public int Version { get; private set; }
    public int LastUsedFrame { get; set; }

    /// <summary>Bounds in the mesh's own space, for culling.</summary>
    public Vector3 Centre { get; private set; }
    public float Radius { get; private set; }

    public void Refresh()
    {
        if (Source.Version == Version) return;
        Release();
        Upload(Source);
    }

    /// <summary>Draws every part with whatever shader and uniforms are bound.</summary>
    public void Draw()
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            var p = _parts[i];
            if (!Rlgl.EnableVertexArray(p.Vao)) continue;
            Rlgl.DrawVertexArrayElements(0, p.IndexCount, null);
            RenderStats.DrawCall(p.IndexCount / 3);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws <paramref name="indexCount"/> indices from <paramref name="firstIndex"/> of a one-part mesh.</summary>
    public void DrawRange(int firstIndex, int indexCount)
    {
        if (_parts.Count != 1 || indexCount <= 0)
        {
            Draw();
            return;
        }
        var p = _parts[0];
        if (!Rlgl.EnableVertexArray(p.Vao)) return;
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        RenderStats.DrawCall(indexCount / 3);
        Rlgl.DisableVertexArray();
    }

    private void Upload(Mesh mesh)
    {
        Version = mesh.Version;
        Centre = (mesh.BoundsMin + mesh.BoundsMax) * 0.5f;
        Radius = (mesh.BoundsMax - mesh.BoundsMin).Length() * 0.5f;
        var indices = mesh.IndexSpan;
        if (mesh.VertexCount <= MaxPartVertices)
        {
            UploadPart(mesh, null, indices);
            return;
        }
        SplitAndUpload(mesh, indices);
    }

    // Big merged meshes: walk the triangles and start a new part whenever the vertex budget runs out.
    private void SplitAndUpload(Mesh mesh, ReadOnlySpan<int> indices)
    {
        var remap = new Dictionary<int, int>();
        var vertexMap = new List<int>();
        var partIndices = new List<int>();
        for (var t = 0; t < indices.Length; t += 3)
        {
            if (vertexMap.Count + 3 > MaxPartVertices)
            {
                UploadPart(mesh, vertexMap, CollectionsMarshal.AsSpan(partIndices));
                remap.Clear();
                vertexMap.Clear();
                partIndices.Clear();
            }
            for (var k = 0; k < 3; k++)
            {
                var src = indices[t + k];
                if (!remap.TryGetValue(src, out var dst))
                {
                    dst = vertexMap.Count;
                    remap[src] = dst;
                    vertexMap.Add(src);
                }
                partIndices.Add(dst);
            }
        }
        if (partIndices.Count > 0) UploadPart(mesh, vertexMap, CollectionsMarshal.AsSpan(partIndices));
    }

    private void UploadPart(Mesh mesh, List<int>? vertexMap, ReadOnlySpan<int> indices)
    {
        var count = vertexMap?.Count ?? mesh.VertexCount;
        if (count == 0 || indices.Length == 0) return;
        var byteCount = count * Stride;
        var data = Staging(ref s_vertexStaging, byteCount);
        var v = mesh.VertexSpan;
        var n = mesh.NormalSpan;
        var uv = mesh.UvSpan;
        var col = mesh.ColorSpan;
        fixed (byte* basePtr = data)
        {
            for (var i = 0; i < count; i++)
            {
                var s = vertexMap is null ? i : vertexMap[i];
                var f = (float*)(basePtr + i * Stride);
                f[0] = v[s].X; f[1] = v[s].Y; f[2] = v[s].Z;
                f[3] = uv[s].X; f[4] = 1f - uv[s].Y;
                f[5] = n[s].X; f[6] = n[s].Y; f[7] = n[s].Z;
                var c = col.Length > 0 ? col[s] : Color4.White;
                var (r, g, b, a) = c.ToRgba8();
                var bytes = basePtr + i * Stride + 32;
                bytes[0] = r; bytes[1] = g; bytes[2] = b; bytes[3] = a;
            }
        }

        // Mirroring z for OpenGL flips every triangle's facing, so swap two corners back.
        var idx = Staging(ref s_indexStaging, indices.Length);
        for (var t = 0; t < indices.Length; t += 3)
        {
            idx[t] = (ushort)indices[t];
            idx[t + 1] = (ushort)indices[t + 2];
            idx[t + 2] = (ushort)indices[t + 1];
        }

        var vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        uint vbo, ebo;
        fixed (byte* p = data) vbo = Rlgl.LoadVertexBuffer(p, byteCount, false);
        Rlgl.SetVertexAttribute(0, 3, GlFloat, false, Stride, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.SetVertexAttribute(1, 2, GlFloat, false, Stride, 12);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.SetVertexAttribute(2, 3, GlFloat, false, Stride, 20);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.SetVertexAttribute(3, 4, GlUnsignedByte, true, Stride, 32);
        Rlgl.EnableVertexAttribute(3);
        fixed (ushort* p = idx) ebo = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        _parts.Add(new Part(vao, vbo, ebo, indices.Length));
        Triangles += indices.Length / 3;
    }

    private static T[] Staging<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[Math.Max(length, buffer.Length * 2)];
        return buffer;
    }

    private void Release()
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            var p = _parts[i];
            Rlgl.UnloadVertexBuffer(p.Vbo);
            Rlgl.UnloadVertexBuffer(p.Ebo);
            Rlgl.UnloadVertexArray(p.Vao);
        }
        _parts.Clear();
        Triangles = 0;
    }

    public void Dispose()
    {
        Release();
        Source = null!;
        Slabs = null;
    }

    private readonly record struct Part(uint Vao, uint Vbo, uint Ebo, int IndexCount);
}
