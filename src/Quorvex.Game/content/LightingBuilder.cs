using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>A bright afternoon: warm sun from behind the camera's left, cool sky light, haze at the far end.</summary>
public static class LightingBuilder
{
    public const float FogStart = 70f;
    public const float FogEnd = 130f;

    /// <summary>The sky at the horizon; the fog fades into it so chunks appear out of haze.</summary>
    public static readonly Color4 HorizonColor = new(0.80f, 0.89f, 0.98f);

    public static void Apply(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var render = world.Render;
        var light = render.Light;
        light.Direction = new Vector3(0.45f, -0.78f, 0.5f);
        light.Color = new Color4(1f, 0.94f, 0.82f);
        light.Intensity = 1f;
        render.AmbientColor = new Color4(0.56f, 0.6f, 0.68f);

        var fog = render.Fog;
        fog.Enabled = true;
        fog.Color = HorizonColor;
        fog.Start = FogStart;
        fog.End = FogEnd;
    }
}
