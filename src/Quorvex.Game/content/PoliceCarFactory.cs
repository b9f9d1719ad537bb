/*
 * Assembles a car from coloured boxes and cylinders under one root object and wires up its
 * flashing roof lights. Both public methods go through Build, which leaves the root inactive;
 * BuildTemplate returns it that way, while Create switches it on once it is complete. Build hands
 * the two lit lenses to a PoliceCarLights component, which from then on shows one and hides the
 * other. Positions are relative to the root, with the wheels resting on y = 0.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// The police car parked behind the runner in the menu: a white and navy saloon facing +z with a
/// flashing light bar, lit headlights and tail lights.
/// </summary>
public static class PoliceCarFactory
{
    private static readonly Color4 White = new(0.95f, 0.95f, 0.96f);
    private static readonly Color4 Navy = new(0.1f, 0.16f, 0.38f);
    private static readonly Color4 Glass = new(0.16f, 0.22f, 0.3f);
    private static readonly Color4 Tyre = new(0.08f, 0.08f, 0.09f);
    private static readonly Color4 Rim = new(0.7f, 0.72f, 0.75f);
    private static readonly Color4 Red = new(1f, 0.12f, 0.1f);
    private static readonly Color4 Blue = new(0.15f, 0.35f, 1f);
    private static readonly Color4 Lamp = new(1f, 0.97f, 0.82f);

    /// <summary>The car as a template for the main screen's policeCar: built inactive.</summary>
    public static SceneObject BuildTemplate(World world, Transform? parent = null) => Build(world, parent);

    /// <summary>A car standing under <paramref name="parent"/>, lights flashing.</summary>
    public static SceneObject Create(World world, Transform? parent = null)
    {
        var car = Build(world, parent);
        car.SetActive(true);
        return car;
    }

    /// <summary>
    /// Switches the root off before adding anything, so the light component does not run until both
    /// of its lenses are assigned and a caller activates the car.
    /// </summary>
    private static SceneObject Build(World world, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var kit = new RunnerKit(world);
        var root = new SceneObject(world, "PoliceCar", parent);
        root.SetActive(false);
        var t = root.Transform;
        var white = kit.Paint(White);
        var navy = kit.Paint(Navy);
        var glass = kit.Paint(Glass);

        kit.Part(t, "Body", new Vector3(0f, 0.62f, 0f), new Vector3(1.9f, 0.55f, 4.5f), white);
        kit.Part(t, "Skirt", new Vector3(0f, 0.38f, 0f), new Vector3(1.92f, 0.12f, 4.4f), navy);
        // Trim is set slightly proud of the panel behind it so the faces do not coincide and
        // flicker. The body's side is at 1.9 / 2 = 0.95, and a stripe centred at 0.955 and 0.02
        // thick reaches 0.965.
        kit.Part(t, "StripeL", new Vector3(-0.955f, 0.66f, 0f), new Vector3(0.02f, 0.16f, 3.6f), navy);
        kit.Part(t, "StripeR", new Vector3(0.955f, 0.66f, 0f), new Vector3(0.02f, 0.16f, 3.6f), navy);
        kit.Part(t, "Bonnet", new Vector3(0f, 0.9f, 1.45f), new Vector3(1.8f, 0.04f, 1.4f), navy);
        kit.Part(t, "Cabin", new Vector3(0f, 1.15f, -0.25f), new Vector3(1.7f, 0.55f, 2.3f), white);
        // The opposite signs on the two tilts lean both panes inwards towards the roof: the
        // windscreen's top goes back, the rear window's forward.
        kit.Part(t, "Windscreen", new Vector3(0f, 1.15f, 0.92f), new Vector3(1.55f, 0.45f, 0.06f), glass, new Vector3(-25f, 0f, 0f));
        kit.Part(t, "RearWindow", new Vector3(0f, 1.15f, -1.42f), new Vector3(1.55f, 0.42f, 0.06f), glass, new Vector3(22f, 0f, 0f));
        kit.Part(t, "WindowL", new Vector3(-0.86f, 1.17f, -0.25f), new Vector3(0.03f, 0.36f, 1.9f), glass);
        kit.Part(t, "WindowR", new Vector3(0.86f, 1.17f, -0.25f), new Vector3(0.03f, 0.36f, 1.9f), glass);
        kit.Part(t, "Bumper", new Vector3(0f, 0.45f, 2.28f), new Vector3(1.9f, 0.2f, 0.12f), kit.Paint(Tyre));
        kit.Part(t, "RearBumper", new Vector3(0f, 0.45f, -2.28f), new Vector3(1.9f, 0.2f, 0.12f), kit.Paint(Tyre));

        var lamp = kit.Glow(Lamp);
        kit.Part(t, "HeadlightL", new Vector3(-0.65f, 0.7f, 2.26f), new Vector3(0.36f, 0.14f, 0.04f), lamp);
        kit.Part(t, "HeadlightR", new Vector3(0.65f, 0.7f, 2.26f), new Vector3(0.36f, 0.14f, 0.04f), lamp);
        kit.Part(t, "TailL", new Vector3(-0.7f, 0.72f, -2.26f), new Vector3(0.3f, 0.14f, 0.04f), kit.Glow(Dim(Red, 0.8f)));
        kit.Part(t, "TailR", new Vector3(0.7f, 0.72f, -2.26f), new Vector3(0.3f, 0.14f, 0.04f), kit.Glow(Dim(Red, 0.8f)));

        for (var i = 0; i < 4; i++)
        {
            // Even i is the left side and the first two are the front axle: 0 is front left, 1
            // front right, 2 rear left, 3 rear right.
            var x = i % 2 == 0 ? -0.9f : 0.9f;
            var z = i < 2 ? 1.45f : -1.45f;
            // The cylinder stands along y, so 90 degrees about z lays it on the axle line. The
            // centre height 0.36 is half the 0.72 diameter; change them together or the wheel
            // sinks or floats.
            kit.Shape(t, "Wheel" + i, kit.Cylinder, new Vector3(x, 0.36f, z), new Vector3(0.72f, 0.26f, 0.72f), kit.Paint(Tyre), new Vector3(0f, 0f, 90f));
            // The 1.02 pushes the rim outwards on either side: its outer face is at 0.918 + 0.12 =
            // 1.038, just past the tyre's 0.9 + 0.13 = 1.03. Its inner face stays hidden inside
            // the tyre.
            kit.Shape(t, "Rim" + i, kit.Cylinder, new Vector3(x * 1.02f, 0.36f, z), new Vector3(0.4f, 0.24f, 0.4f), kit.Paint(Rim), new Vector3(0f, 0f, 90f));
        }

        // The light bar: dim lenses always there, the lit halves switched in turn.
        kit.Part(t, "LightBar", new Vector3(0f, 1.47f, -0.2f), new Vector3(1.2f, 0.1f, 0.3f), kit.Paint(Tyre));
        kit.Part(t, "LensRed", new Vector3(-0.3f, 1.56f, -0.2f), new Vector3(0.55f, 0.1f, 0.26f), kit.Paint(Dim(Red, 0.45f)));
        kit.Part(t, "LensBlue", new Vector3(0.3f, 1.56f, -0.2f), new Vector3(0.55f, 0.1f, 0.26f), kit.Paint(Dim(Blue, 0.45f)));
        // Each lit half is a little larger than its dim lens (0.57 against 0.55 wide) and so
        // covers it while active; hiding it uncovers the dim lens again.
        var red = kit.Part(t, "LightRed", new Vector3(-0.3f, 1.57f, -0.2f), new Vector3(0.57f, 0.11f, 0.28f), kit.Glow(Red));
        var blue = kit.Part(t, "LightBlue", new Vector3(0.3f, 1.57f, -0.2f), new Vector3(0.57f, 0.11f, 0.28f), kit.Glow(Blue));
        var lights = root.AddComponent<PoliceCarLights>();
        lights.lightRed = red;
        lights.lightBlue = blue;
        return root;
    }

    /// <summary>
    /// Alpha is put back to 1 after scaling, so a darker colour stays opaque. Red at 0.8 becomes
    /// about (0.8, 0.096, 0.08).
    /// </summary>
    private static Color4 Dim(Color4 colour, float k) => (colour * k) with { A = 1f };
}
