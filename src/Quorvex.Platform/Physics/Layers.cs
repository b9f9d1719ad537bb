namespace Quorvex.Platform.Physics;

/// <summary>
/// The named layers. Indices are fixed so that masks built once stay valid: 0 "Default",
/// 8 "ZQK-Hero", 9 "ZQK-Barrier", 10 "ZQK-Terrain", 11 "ZQK-Night"; every other index up to 31 is
/// free and has no name.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Hero = 8;
    public const int Barrier = 9;
    public const int Terrain = 10;
    public const int Night = 11;

    /// <summary>Mask of every layer.</summary>
    public const int All = -1;

    /// <summary>Layer index of <paramref name="name"/>, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string? name) => name switch
    {
        "Default" => Default,
        "ZQK-Hero" => Hero,
        "ZQK-Barrier" => Barrier,
        "ZQK-Terrain" => Terrain,
        "ZQK-Night" => Night,
        _ => -1,
    };

    /// <summary>Name of a layer, or "" for a free or out-of-range index.</summary>
    public static string LayerToName(int layer) => layer switch
    {
        Default => "Default",
        Hero => "ZQK-Hero",
        Barrier => "ZQK-Barrier",
        Terrain => "ZQK-Terrain",
        Night => "ZQK-Night",
        _ => "",
    };

    /// <summary>Mask with the bits of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names) => GetMask(names.AsSpan());

    /// <summary>As <see cref="GetMask(string[])"/>, without an array per call.</summary>
    public static int GetMask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        for (var i = 0; i < names.Length; i++)
        {
            var layer = NameToLayer(names[i]);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>True when <paramref name="layer"/> is in <paramref name="mask"/>; layers outside 0..31 never are.</summary>
    public static bool InMask(int layer, int mask) => (uint)layer < Count && (mask & (1 << layer)) != 0;
}
