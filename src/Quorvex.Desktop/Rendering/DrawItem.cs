using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Desktop.Rendering;

/// <summary>One mesh to draw this frame, with what the sort needs.</summary>
internal struct DrawItem
{
    public GpuMesh Mesh;
    public Material Material;
    public Matrix4x4 Model;
    public Color4 Tint;
    public float Depth;
    public int MaterialKey;
    public int MeshKey;
    public object Owner;
    public uint TextureId;
    // A run of the mesh's indices when only some of its slabs are in view; 0 draws it whole.
    public int FirstIndex;
    public int IndexCount;
}

/// <summary>
/// Opaque: by render queue, then near to far, so the depth test turns away hidden pixels before
/// they are shaded (a material switch is only a few uniforms here; a shaded pixel under software
/// rasterising is dear). Equal depths keep materials together.
/// </summary>
internal sealed class OpaqueOrder : IComparer<DrawItem>
{
    public static readonly OpaqueOrder Instance = new();

    public int Compare(DrawItem a, DrawItem b)
    {
        var c = a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
        if (c != 0) return c;
        c = a.Depth.CompareTo(b.Depth);
        if (c != 0) return c;
        c = a.MaterialKey.CompareTo(b.MaterialKey);
        return c != 0 ? c : a.MeshKey.CompareTo(b.MeshKey);
    }
}

/// <summary>Transparent: by render queue, then far to near.</summary>
internal sealed class TransparentOrder : IComparer<DrawItem>
{
    public static readonly TransparentOrder Instance = new();

    public int Compare(DrawItem a, DrawItem b)
    {
        var c = a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
        return c != 0 ? c : b.Depth.CompareTo(a.Depth);
    }
}
