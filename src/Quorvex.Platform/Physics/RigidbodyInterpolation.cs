namespace Quorvex.Platform.Physics;

/// <summary>Smoothing of a body's drawn position between fixed steps. Stored only; drawing may read it.</summary>
public enum RigidbodyInterpolation
{
    None,
    Interpolate,
}
