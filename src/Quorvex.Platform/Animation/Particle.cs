using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Animation;

/// <summary>One live particle. Positions are in world space or in the emitter's space, as its system simulates.</summary>
public struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    /// <summary>Current colour (faded over life when the system fades).</summary>
    public Color4 Color { get; set; }
    public Color4 StartColor { get; set; }
    /// <summary>Current billboard size in world units.</summary>
    public float Size { get; set; }
    public float StartSize { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }
}
