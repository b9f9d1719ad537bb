using Quorvex.Platform.Physics;

namespace Quorvex.Game.Core;

/// <summary>
/// The game's named layers. The indices are fixed so masks built once stay valid: 0 "Default",
/// 8 "ZQK-Hero", 9 "ZQK-Barrier", 10 "ZQK-Terrain", 11 "ZQK-Night"; the others have no name.
/// </summary>
public static class GameLayers
{
    public const int Default = Layers.Default;
    public const int Hero = 8;
    public const int Barrier = 9;
    public const int Terrain = 10;
    public const int Night = 11;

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
}
