using Quorvex.Game.Runner;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The daytime sky: deep blue overhead fading to a pale horizon, soft clouds turning slowly.</summary>
public static class SkyBuilder
{
    /// <summary>Degrees per second the clouds turn.</summary>
    public const float TurnSpeed = 1f;

    /// <summary>Sets the world's sky and returns the "SkyBox" object that turns it.</summary>
    public static SceneObject Build(World world, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sky = new SkyMaterial("DaySky")
        {
            TopColor = new Color4(0.22f, 0.5f, 0.9f),
            HorizonColor = LightingBuilder.HorizonColor,
            BottomColor = new Color4(0.66f, 0.76f, 0.86f),
            CloudColor = new Color4(1f, 1f, 1f, 0.85f),
            CloudCover = 0.42f,
            CloudHeight = 0.22f,
            Exposure = 1f,
        };
        world.Render.Sky = sky;

        var obj = new SceneObject(world, "SkyBox", parent);
        var turn = obj.AddComponent<RotateSkyBox>();
        turn.myMatSky = sky;
        turn.speed = TurnSpeed;
        return obj;
    }
}
