using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Rendering;

/// <summary>Draws <see cref="Mesh"/> with <see cref="Material"/> at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Skipped by culling (always drawn); for objects whose mesh spans the view.</summary>
    public bool NeverCull { get; set; }
}
