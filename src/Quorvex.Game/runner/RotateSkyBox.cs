using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

/// <summary>Turns the sky's clouds slowly with game time; still on the lowest effect level.</summary>
public sealed class RotateSkyBox : Component
{
    /// <summary>The sky material; the world's sky when unset.</summary>
    public SkyMaterial? myMatSky;
    /// <summary>Degrees per second.</summary>
    public float speed = 1f;

    public override void Update()
    {
        if (Modules.reducedEffect > 1) return;
        var sky = myMatSky ?? World.Render.Sky;
        if (sky is null) return;
        sky.Rotation = Time.Time * speed % 360f;
    }
}
