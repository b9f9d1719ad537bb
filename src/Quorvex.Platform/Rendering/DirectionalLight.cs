using System.Numerics;

namespace Quorvex.Platform.Rendering;

/// <summary>The one sun of a world.</summary>
public sealed class DirectionalLight
{
    private Vector3 _direction = Vector3.Normalize(new Vector3(-0.35f, -0.8f, 0.45f));

    /// <summary>Direction the light travels (from the sun towards the ground), normalised on set.</summary>
    public Vector3 Direction
    {
        get => _direction;
        set => _direction = value.LengthSquared() > 1e-12f ? Vector3.Normalize(value) : -Vector3.UnitY;
    }

    public Color4 Color { get; set; } = new(1f, 0.97f, 0.9f, 1f);

    public float Intensity { get; set; } = 1f;
}
