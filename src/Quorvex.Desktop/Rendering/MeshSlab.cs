using System.Numerics;

namespace Quorvex.Desktop.Rendering;

/// <summary>One slab of a cut mesh: a run of its index buffer and a sphere round those triangles (mesh space).</summary>
internal readonly record struct MeshSlab(int FirstIndex, int IndexCount, Vector3 Centre, float Radius);
