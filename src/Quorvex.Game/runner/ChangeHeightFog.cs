using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

/// <summary>
/// During the balloon ride the fog closes in and the city backdrop fades as the runner climbs, so the
/// scene change at the top happens out of sight. Enabled by the ride, reset when it lands.
/// </summary>
public sealed class ChangeHeightFog : Component
{
    /// <summary>Runner height at which the fog is at its minimum and the backdrop gone.</summary>
    public float maxHeight = 50f;
    /// <summary>Normal fog start and end distance.</summary>
    public Vector2 fogOrigin = new(70f, 130f);
    public Vector2 fogMinValue = new(0f, 30f);
    /// <summary>Material of the city backdrop.</summary>
    public Material? matBGFakeCity;
    public Color4 colorOrigin = Color4.White;

    public override void Awake()
    {
        if (Modules.heightFog is null || Modules.heightFog.IsDestroyed) Modules.heightFog = this;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Modules.heightFog, this)) Modules.heightFog = null;
    }

    public override void FixedUpdate()
    {
        var hero = Modules.mainCharacter;
        if (hero is null || hero.IsDestroyed || Modules.statusGame != StatusGame.flyScene) return;
        var divisor = maxHeight > 0f ? maxHeight : 1f;
        // Below the street the ride has not begun: keep the normal look.
        var f = MathF.Max(hero.Transform.Position.Y / divisor, 0f);
        var fog = World.Render.Fog;
        fog.Start = MathF.Max(fogOrigin.X - f * fogOrigin.X, fogMinValue.X);
        fog.End = MathF.Max(fogOrigin.Y - f * fogOrigin.Y, fogMinValue.Y);
        if (matBGFakeCity is not null) matBGFakeCity.Color = colorOrigin with { A = MathF.Max(1f - f, 0f) };
    }

    public void ResetValue()
    {
        var fog = World.Render.Fog;
        fog.Start = fogOrigin.X;
        fog.End = fogOrigin.Y;
        if (matBGFakeCity is not null) matBGFakeCity.Color = colorOrigin;
    }
}
