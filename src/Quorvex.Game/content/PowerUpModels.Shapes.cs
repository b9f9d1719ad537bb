using System.Numerics;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// The shapes of the worn models, in the runner's low-poly look; sizes are in bone space.
public static partial class PowerUpModels
{
    private static readonly Color4 ShoeNeon = new(0.35f, 1f, 0.25f);
    private static readonly Color4 ShoeSole = new(0.97f, 0.97f, 0.95f);
    private static readonly Color4 Steel = new(0.78f, 0.8f, 0.86f);
    private static readonly Color4 MagnetRed = new(0.9f, 0.12f, 0.12f);
    private static readonly Color4 TankSilver = new(0.86f, 0.88f, 0.92f);
    private static readonly Color4 RocketRed = new(0.92f, 0.2f, 0.14f);
    private static readonly Color4 Strap = new(0.18f, 0.18f, 0.22f);
    private static readonly Color4 BikeBody = new(0.14f, 0.16f, 0.24f);
    private static readonly Color4 BikeTrim = new(1f, 0.55f, 0.1f);
    private static readonly Color4 BikeGlow = new(0.3f, 0.95f, 1f);

    // A chunky neon shoe over the runner's own, with a spring under the heel and a small wing.
    private static void BuildShoe(RunnerKit kit, Transform t, bool left)
    {
        var side = left ? -1f : 1f;
        var neon = kit.Paint(ShoeNeon);
        kit.Part(t, "Upper", new Vector3(0f, -0.01f, 0.05f), new Vector3(0.21f, 0.13f, 0.34f), neon);
        kit.Part(t, "Sole", new Vector3(0f, -0.085f, 0.05f), new Vector3(0.22f, 0.05f, 0.35f), kit.Glow(ShoeSole));
        kit.Shape(t, "Spring", kit.Cylinder, new Vector3(0f, -0.13f, -0.04f), new Vector3(0.12f, 0.06f, 0.12f), kit.Paint(Steel));
        kit.Part(t, "Wing", new Vector3(0.12f * side, 0.03f, -0.04f), new Vector3(0.02f, 0.1f, 0.18f), kit.Glow(ShoeNeon), new Vector3(-25f, 0f, 0f));
    }

    // A horseshoe magnet, its silver poles pointing ahead of the runner.
    private static void BuildMagnet(RunnerKit kit, Transform t)
    {
        var red = kit.Paint(MagnetRed);
        var steel = kit.Glow(Steel);
        kit.Part(t, "Bend", new Vector3(0f, 0f, -0.07f), new Vector3(0.26f, 0.08f, 0.08f), red);
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Part(t, side < 0 ? "ArmL" : "ArmR", new Vector3(0.09f * side, 0f, 0.05f), new Vector3(0.08f, 0.08f, 0.22f), red);
            kit.Part(t, side < 0 ? "PoleL" : "PoleR", new Vector3(0.09f * side, 0f, 0.19f), new Vector3(0.085f, 0.085f, 0.07f), steel);
        }
    }

    // Two tanks on a back plate, nose cones up, nozzles down with a flame under each.
    private static void BuildRocket(RunnerKit kit, Transform t)
    {
        var silver = kit.Paint(TankSilver);
        var red = kit.Paint(RocketRed);
        kit.Part(t, "Plate", new Vector3(0f, -0.02f, 0.02f), new Vector3(0.3f, 0.34f, 0.04f), kit.Paint(Strap));
        for (var side = -1; side <= 1; side += 2)
        {
            var x = 0.1f * side;
            var suffix = side < 0 ? "L" : "R";
            kit.Shape(t, "Tank" + suffix, kit.Cylinder, new Vector3(x, 0f, -0.08f), new Vector3(0.16f, 0.42f, 0.16f), silver);
            kit.Shape(t, "Cone" + suffix, kit.Cone, new Vector3(x, 0.29f, -0.08f), new Vector3(0.16f, 0.16f, 0.16f), red);
            kit.Shape(t, "Nozzle" + suffix, kit.Cylinder, new Vector3(x, -0.25f, -0.08f), new Vector3(0.1f, 0.08f, 0.1f), kit.Paint(Strap));
            Flame(kit.World, t, "Flame" + suffix, new Vector3(x, -0.3f, -0.08f));
        }
    }

    // A flame that burns while the jetpack is worn: emitted straight down, short-lived and fading.
    private static void Flame(World world, Transform parent, string name, Vector3 point)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.LocalPosition = point;
        // The emitter's cone opens along its +z; turned to point down.
        obj.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var flame = obj.AddComponent<ParticleSystem>();
        flame.Loop = true;
        flame.PlayOnAwake = true;
        flame.Duration = 1f;
        flame.EmissionRate = 45f;
        flame.MaxParticles = 24;
        flame.StartLifetime = new FloatRange(0.12f, 0.25f);
        flame.StartSpeed = new FloatRange(3f, 5f);
        flame.StartSize = new FloatRange(0.12f, 0.2f);
        flame.EndSizeFactor = 0.3f;
        flame.ConeAngle = 10f;
        flame.StartColor = new ColorRange(new Color4(1f, 0.85f, 0.25f), new Color4(1f, 0.35f, 0.08f));
    }

    // A low hoverbike under the feet: long body, nose, handlebar at hand height, glowing pads below.
    private static void BuildHoverbike(RunnerKit kit, Transform t)
    {
        var body = kit.Paint(BikeBody);
        var trim = kit.Paint(BikeTrim);
        var glow = kit.Glow(BikeGlow);
        kit.Part(t, "Hull", new Vector3(0f, -0.08f, 0.05f), new Vector3(0.56f, 0.16f, 1.7f), body);
        kit.Part(t, "Stripe", new Vector3(0f, 0.001f, 0.05f), new Vector3(0.2f, 0.02f, 1.5f), trim);
        kit.Part(t, "Nose", new Vector3(0f, 0f, 0.98f), new Vector3(0.46f, 0.22f, 0.36f), trim, new Vector3(-18f, 0f, 0f));
        kit.Part(t, "Column", new Vector3(0f, 0.42f, 0.62f), new Vector3(0.08f, 0.8f, 0.08f), body, new Vector3(-20f, 0f, 0f));
        kit.Part(t, "Bar", new Vector3(0f, 0.8f, 0.5f), new Vector3(0.62f, 0.06f, 0.06f), body);
        kit.Part(t, "Screen", new Vector3(0f, 0.55f, 0.78f), new Vector3(0.34f, 0.22f, 0.03f), glow, new Vector3(-30f, 0f, 0f));
        for (var i = -1; i <= 1; i += 2)
        {
            kit.Shape(t, i < 0 ? "PadBack" : "PadFront", kit.Cylinder, new Vector3(0f, -0.18f, 0.55f * i), new Vector3(0.42f, 0.04f, 0.42f), glow);
        }
    }
}
