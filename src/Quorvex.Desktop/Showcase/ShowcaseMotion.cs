using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Showcase;

/// <summary>Turns its object about a local axis.</summary>
internal sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond { get; set; } = new(0f, 45f, 0f);

    public override void Update() => Transform.Rotate(DegreesPerSecond * Time.DeltaTime);
}

/// <summary>Bounces its object like a jumping runner; the fake shadow below stays on the ground.</summary>
internal sealed class Bouncer : Component
{
    public float Height { get; set; } = 2.2f;
    public float Period { get; set; } = 1.1f;
    public float BaseY { get; set; } = 0.5f;

    public override void Update()
    {
        var phase = Time.Time % Period / Period;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = BaseY + Height * 4f * phase * (1f - phase) };
    }
}

/// <summary>Drives what the showcase shows changing: the curved-world bend, the sky's turn and a slow camera sway.</summary>
internal sealed class ShowcaseDirector : Component
{
    public Transform? CameraRig { get; set; }
    public float SkySpeed { get; set; } = 6f;

    public override void Update()
    {
        var t = Time.Time;
        var render = World.Render;
        var curve = render.CurvedWorld;
        curve.BendX = 2.2f * MathF.Sin(t * 0.45f);
        curve.BendY = 1.4f + 0.8f * MathF.Sin(t * 0.31f + 1f);
        curve.BiasX = 8f;
        curve.BiasY = 10f;
        if (render.Sky is { } sky) sky.Rotation = t * SkySpeed;
        if (CameraRig is { } rig)
        {
            rig.LocalPosition = new Vector3(1.6f * MathF.Sin(t * 0.4f), 9f, -12f);
            rig.LocalEulerAngles = new Vector3(24f, -4f * MathF.Sin(t * 0.4f), 0f);
        }
    }
}
