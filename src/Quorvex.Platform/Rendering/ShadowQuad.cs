using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// A soft dark disc lying flat (x–z) at its object's position: the fake shadow under a runner.
/// Drawn with the transparent objects, bent and fogged like the ground it sits on.
/// </summary>
public sealed class ShadowQuad : Component
{
    /// <summary>Width (x) and depth (z) of the disc in world units, before the object's scale.</summary>
    public float Width { get; set; } = 1.4f;
    public float Depth { get; set; } = 1.4f;

    /// <summary>Colour at the centre; alpha is the darkness.</summary>
    public Color4 Color { get; set; } = new(0f, 0f, 0f, 0.45f);
}
