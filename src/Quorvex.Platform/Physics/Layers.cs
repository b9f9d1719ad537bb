namespace Quorvex.Platform.Physics;

/// <summary>
/// Layers are indices 0 to 31; 0 is the default layer. What the others mean, and their names, is the
/// game's business: the engine only keeps an object's index, masks and the collision matrix.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Mask of every layer.</summary>
    public const int All = -1;

    /// <summary>Mask with the bits of the given layers; indices outside 0..31 add nothing.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        for (var i = 0; i < layers.Length; i++)
        {
            if ((uint)layers[i] < Count) mask |= 1 << layers[i];
        }
        return mask;
    }

    /// <summary>True when <paramref name="layer"/> is in <paramref name="mask"/>; layers outside 0..31 never are.</summary>
    public static bool InMask(int layer, int mask) => (uint)layer < Count && (mask & (1 << layer)) != 0;
}
