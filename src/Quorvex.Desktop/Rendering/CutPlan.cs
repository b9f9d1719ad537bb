using Quorvex.Platform.Rendering;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// How far apart a mesh's cuts must lie for the bend to look smooth, from one frame's bend and view.
/// A straight piece between two cuts strays from the bend's parabola by curvature × length² / 8 at
/// its middle; seen from distance d that is that many units over d of the view's focal length in
/// pixels. The cut length keeps it under <see cref="ErrorPixels"/>, so it grows with the square root
/// of the distance; nothing nearer than the bend's start is cut at all.
/// </summary>
internal readonly struct CutPlan
{
    public const float ErrorPixels = 2f;

    /// <summary>The cut lengths copies are made at, finest first (few, so pooled chunks reuse their copies).</summary>
    public static readonly float[] Lengths = [8f, 12f, 16f, 24f, 32f, 48f];

    private readonly float _lengthPerRootDistance;

    public CutPlan(CurvedWorld curve, float focalPixels)
    {
        var bendX = curve.Enabled ? curve.BendX : 0f;
        var bendY = curve.Enabled ? curve.BendY : 0f;
        var startX = bendX != 0f ? curve.BiasX : float.PositiveInfinity;
        var startY = bendY != 0f ? curve.BiasY : float.PositiveInfinity;
        BendStart = MathF.Max(0f, MathF.Min(startX, startY));
        // The offset is s·B·d², so its second derivative (the curvature) is 2·s·|B|.
        var curvature = 2f * curve.DistanceScale * MathF.Sqrt(bendX * bendX + bendY * bendY);
        Curvature = curvature;
        _lengthPerRootDistance = curvature > 0f && focalPixels > 0f
            ? MathF.Sqrt(8f * ErrorPixels / (curvature * focalPixels))
            : float.PositiveInfinity;
    }

    /// <summary>Second derivative of the bend's offset with distance (0 with no bend).</summary>
    public float Curvature { get; }

    /// <summary>
    /// How far the bend can carry a point of a straight piece <paramref name="length"/> long (along the
    /// view's ground direction) away from the straight line through its bent ends: the chord error.
    /// </summary>
    public float ChordError(float length) => Curvature * length * length * 0.125f;

    /// <summary>Forward distance from the camera at which the bend starts (infinite with no bend).</summary>
    public float BendStart { get; }

    public bool Bends => !float.IsPositiveInfinity(BendStart) && !float.IsPositiveInfinity(_lengthPerRootDistance);

    /// <summary>
    /// The index into <see cref="Lengths"/> for an object whose nearest part lies <paramref name="nearDistance"/>
    /// ahead and farthest <paramref name="farDistance"/>; −1 when it needs no cuts (wholly before the bend starts).
    /// </summary>
    public int LevelFor(float nearDistance, float farDistance)
    {
        if (!Bends || farDistance <= BendStart) return -1;
        // The bend grows from its start, so the part nearest the eye that bends sets the length.
        var d = MathF.Max(nearDistance, MathF.Max(BendStart, 1f));
        var wanted = _lengthPerRootDistance * MathF.Sqrt(d);
        var level = 0;
        while (level + 1 < Lengths.Length && Lengths[level + 1] <= wanted) level++;
        return level;
    }
}
