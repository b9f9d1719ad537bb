using System.Numerics;

namespace Quorvex.Desktop.Rendering;

/// <summary>One slab of a cut mesh: a run of its index buffer and the box round those triangles (mesh space).</summary>
internal readonly record struct MeshSlab(int FirstIndex, int IndexCount, Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;
    public float Radius => (Max - Min).Length() * 0.5f;
}
