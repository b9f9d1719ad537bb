namespace Quorvex.Platform.Rendering;

/// <summary>
/// Strengths of the curved-world bend. For a vertex at forward distance d from the camera:
/// x += BendX × s × max(d − BiasX, 0)², y −= BendY × s × max(d − BiasY, 0)², with s =
/// <see cref="DistanceScale"/>. Positive BendX curves the road to the right, positive BendY
/// drops it away like a horizon; a bias moves the start of its bend further out (world units).
/// </summary>
public sealed class CurvedWorld
{
    public bool Enabled { get; set; } = true;
    public float BendX { get; set; }
    public float BendY { get; set; }
    public float BiasX { get; set; }
    public float BiasY { get; set; }

    /// <summary>Units per squared unit of distance per unit of strength (0.001: strength 1 moves 10 units at 100).</summary>
    public float DistanceScale { get; set; } = 0.001f;

    /// <summary>Sideways (x) and downward (y) offsets of a point <paramref name="distance"/> ahead.</summary>
    public (float X, float Y) OffsetAt(float distance)
    {
        if (!Enabled) return (0f, 0f);
        var dx = MathF.Max(distance - BiasX, 0f);
        var dy = MathF.Max(distance - BiasY, 0f);
        return (BendX * DistanceScale * dx * dx, -BendY * DistanceScale * dy * dy);
    }
}
