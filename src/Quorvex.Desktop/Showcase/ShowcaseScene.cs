/*
 * Fills a world with a fixed set of objects that show the renderer's features side by side. Build
 * is the entry point: it sets sky and fog, then the camera with its director, calls one helper per
 * group of objects, and last registers the overlay that holds the text panel. The helpers place
 * their meshes through Solid and rely on shared coordinates: lanes 5 units apart, a track running
 * to z = 290 and a box mesh one unit wide that is scaled to size. After Build, movement comes from
 * the attached components and particle systems. Building sizes are drawn from the world's Rng, so
 * they depend on its state at the time.
 */
using System.Numerics;
using Quorvex.Desktop.Hosting;
using Quorvex.Desktop.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Showcase;

/// <summary>
/// The renderer's test scene: every primitive, a long three-lane track that the curved world
/// bends, fog, a sky with turning clouds, particles, a fake shadow, glass, and a panel of
/// sample texts in all eleven languages.
/// </summary>
internal static class ShowcaseScene
{
    public static void Build(World world, DesktopContext context)
    {
        var render = world.Render;
        var sky = new SkyMaterial();
        render.Sky = sky;
        // Fog ends in the sky's horizon colour, so distant track and buildings fade into the sky
        // instead of standing out against it.
        render.Fog.Color = sky.HorizonColor;
        render.Fog.Start = 45f;
        render.Fog.End = 170f;

        var rig = new SceneObject(world, "Main Camera");
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        // The track ends at z = 290, about 302 units from the camera, so this clip distance keeps
        // it all in range.
        camera.FarClip = 400f;
        // This pose equals the director's at time zero. ShowcaseDirector rewrites both position
        // and angles on each update, so a lasting change has to be made there too.
        rig.Transform.LocalPosition = new Vector3(0f, 9f, -12f);
        rig.Transform.LocalEulerAngles = new Vector3(24f, 0f, 0f);

        var director = new SceneObject(world, "Director").AddComponent<ShowcaseDirector>();
        director.CameraRig = rig.Transform;

        var box = Mesh.Box();
        BuildGround(world, box);
        BuildTrack(world, box);
        BuildCity(world, box);
        BuildPrimitives(world);
        BuildCoins(world);
        BuildRunner(world);
        BuildGlass(world, box);
        BuildParticles(world);

        var overlays = new ScreenOverlays();
        overlays.Add(new ShowcaseTextPanel(SampleTexts.Load(Path.Combine(DesktopContext.AssetsDirectory, "fonts", "sample-texts.txt"), context.Log)));
        world.Services.Set(overlays);
    }

    /// <summary>
    /// Position and scale are local: with a parent they are fractions of the parent's scaled size,
    /// which BuildCity uses for roofs and windows.
    /// </summary>
    private static SceneObject Solid(World world, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale, Transform? parent = null)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var mr = obj.AddComponent<MeshRenderer>();
        mr.Mesh = mesh;
        mr.Material = material;
        return obj;
    }

    private static void BuildGround(World world, Mesh box)
    {
        var grass = new Material("Grass") { Color = new Color4(0.42f, 0.66f, 0.33f) };
        // The layers have staggered tops so that no two surfaces coincide and flicker: grass at
        // -0.1, walkways at 0.05, ballast at 0.15, sleepers at 0.25 and rails at 0.46. In z they
        // run 160 units either side of 130, from -30 to 290.
        Solid(world, "Ground", box, grass, new Vector3(0f, -0.35f, 130f), new Vector3(120f, 0.5f, 320f));
        var path = new Material("Path") { Color = new Color4(0.76f, 0.7f, 0.6f) };
        Solid(world, "Walkway Left", box, path, new Vector3(-9.5f, -0.05f, 130f), new Vector3(3f, 0.2f, 320f));
        Solid(world, "Walkway Right", box, path, new Vector3(9.5f, -0.05f, 130f), new Vector3(3f, 0.2f, 320f));
    }

    // Sleepers are merged into one mesh per lane, as chunk geometry would be.
    private static void BuildTrack(World world, Mesh box)
    {
        var ballast = new Material("Ballast") { Color = new Color4(0.48f, 0.42f, 0.38f) };
        var rail = new Material("Rail") { Color = new Color4(0.78f, 0.8f, 0.84f), Emission = new Color4(0.08f, 0.08f, 0.1f) };
        var wood = new Material("Sleepers") { Color = new Color4(0.45f, 0.3f, 0.2f) };
        for (var lane = -1; lane <= 1; lane++)
        {
            // Lane centres are at x = -5, 0 and 5; BuildCoins repeats this spacing, so change both
            // together.
            var x = lane * 5f;
            Solid(world, "Ballast " + lane, box, ballast, new Vector3(x, 0f, 130f), new Vector3(4.2f, 0.3f, 320f));
            Solid(world, "Rail L " + lane, box, rail, new Vector3(x - 0.8f, 0.35f, 130f), new Vector3(0.14f, 0.22f, 320f));
            Solid(world, "Rail R " + lane, box, rail, new Vector3(x + 0.8f, 0.35f, 130f), new Vector3(0.14f, 0.22f, 320f));
            var sleepers = new MeshBuilder();
            // One lane gets 194 sleepers, which would otherwise be 194 objects. The scale comes
            // before the translation because the matrices apply left to right; swapped, the
            // offsets would be scaled too. The mesh stays centred on x = 0, and the object's
            // position moves it to its lane.
            for (var z = -20f; z < 290f; z += 1.6f)
                sleepers.AddMesh(box, Matrix4x4.CreateScale(2.6f, 0.12f, 0.45f) * Matrix4x4.CreateTranslation(0f, 0.19f, z), Color4.White);
            Solid(world, "Sleepers " + lane, sleepers.ToMesh("Sleepers"), wood, new Vector3(x, 0f, 0f), Vector3.One);
        }
    }

    private static void BuildCity(World world, Mesh box)
    {
        Color4[] palette =
        [
            new(0.93f, 0.74f, 0.55f), new(0.6f, 0.75f, 0.9f), new(0.95f, 0.88f, 0.7f),
            new(0.8f, 0.6f, 0.7f), new(0.7f, 0.85f, 0.75f), new(0.98f, 0.62f, 0.45f),
        ];
        var materials = new Material[palette.Length];
        for (var i = 0; i < palette.Length; i++) materials[i] = new Material("Wall " + i) { Color = palette[i] };
        var roof = new Material("Roof") { Color = new Color4(0.45f, 0.4f, 0.45f) };
        var windows = new Material("Windows") { Color = new Color4(0.25f, 0.35f, 0.5f), Emission = new Color4(0.15f, 0.18f, 0.25f) };
        var rng = world.Rng;
        // The step of 2 visits only -1 and 1, the left and right sides of the track.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var z = -6f; z < 280f; z += 13f)
            {
                // The order of these random draws matters: adding, removing or swapping one
                // changes the buildings that follow.
                var h = rng.Range(7f, 26f);
                var w = rng.Range(7f, 10f);
                // Adding half the width keeps the inner wall 16 to 18 units from the centre
                // however wide the building is. With w = 8 and an extra 1, the centre is at 21 and
                // the wall at 17.
                var x = side * (16f + w * 0.5f + rng.Range(0f, 2f));
                var building = Solid(world, "Building", box, materials[rng.Range(0, materials.Length)], new Vector3(x, h * 0.5f, z), new Vector3(w, h, 10f));
                // In the building's own units the top is at 0.5, so a slab 0.04 thick centred on
                // 0.52 rests exactly on it and overhangs the walls by 2% a side.
                Solid(world, "Roof", box, roof, new Vector3(0f, 0.52f, 0f), new Vector3(1.04f, 0.04f, 1.04f), building.Transform);
                // Level is a height in world units; dividing by h undoes the parent's scale, so
                // strips stay 1.1 units tall on any building. With h = 10 they sit at 3 and 6.2,
                // local y -0.2 and 0.12. The -side puts them on the wall facing the track, and
                // 0.505 makes them stand slightly proud of it.
                for (var level = 3f; level < h - 1.5f; level += 3.2f)
                    Solid(world, "Windows", box, windows, new Vector3(-side * 0.505f, level / h - 0.5f, 0f), new Vector3(0.02f, 1.1f / h, 0.8f), building.Transform);
            }
        }
    }

    private static void BuildPrimitives(World world)
    {
        var checker = CheckerTexture(64, 8);
        var textured = new Material("Checker") { Texture = checker, TextureScale = new Vector2(2f, 2f) };
        var red = new Material("Red") { Color = new Color4(0.92f, 0.25f, 0.22f) };
        var blue = new Material("Blue") { Color = new Color4(0.2f, 0.5f, 0.95f) };
        var glow = new Material("Glow") { Color = new Color4(0.95f, 0.55f, 0.1f), Emission = new Color4(0.5f, 0.22f, 0f) };
        var green = new Material("Green") { Color = new Color4(0.3f, 0.8f, 0.4f) };
        // The sign spins, so it is double-sided to stay visible when its back faces the camera.
        var sign = new Material("Sign") { Texture = checker, Unlit = true, DoubleSided = true, Color = new Color4(1f, 0.95f, 0.8f) };
        var gem = new Material("Gem") { Color = Color4.White, Emission = new Color4(0.1f, 0.05f, 0.15f) };
        var pedestal = new Material("Pedestal") { Color = new Color4(0.85f, 0.85f, 0.88f) };

        (string Name, Mesh Mesh, Material Material, float X)[] row =
        [
            ("Box", Mesh.Box(), textured, -6f),
            ("Cylinder", Mesh.Cylinder(), red, -3f),
            ("Sphere", Mesh.Sphere(), blue, 0f),
            ("Cone", Mesh.Cone(), glow, 3f),
            ("Ramp", Mesh.Ramp(), green, 6f),
        ];
        var plinth = Mesh.Cylinder(0.5f, 1f, 24);
        foreach (var (name, mesh, material, x) in row)
        {
            Solid(world, name + " Plinth", plinth, pedestal, new Vector3(x, 0.3f, 12f), new Vector3(2.2f, 0.6f, 2.2f));
            var obj = Solid(world, name, mesh, material, new Vector3(x, 1.8f, 12f), new Vector3(1.8f, 1.8f, 1.8f));
            // Speed rises with x, from 22 degrees a second for the box to 58 for the ramp, so the
            // shapes do not turn in step.
            obj.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 40f + x * 3f, 0f);
        }
        var quad = Solid(world, "Quad", Mesh.Quad(), sign, new Vector3(-4.5f, 3.2f, 24f), new Vector3(3f, 3f, 1f));
        quad.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 30f, 0f);
        var crystal = Solid(world, "Custom", Gem(), gem, new Vector3(4.5f, 3.2f, 24f), new Vector3(1.6f, 2.4f, 1.6f));
        crystal.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, -60f, 0f);
    }

    private static void BuildCoins(World world)
    {
        var coinMesh = Mesh.Cylinder(0.5f, 0.12f, 20);
        var gold = new Material("Coin") { Color = new Color4(1f, 0.8f, 0.2f), Emission = new Color4(0.35f, 0.25f, 0.02f) };
        for (var i = 0; i < 30; i++)
        {
            // Ten coins per lane, 5 units apart from z = 34 to 79. Coin 23 gets lane 1 and
            // remainder 3, so x = 5 and z = 49.
            var lane = (i / 10) - 1;
            var coin = Solid(world, "Coin", coinMesh, gold, new Vector3(lane * 5f, 1.2f, 34f + (i % 10) * 5f), new Vector3(1.2f, 1.2f, 1.2f));
            // The 90 degrees stand the flat cylinder on its edge, which leaves its local Z axis
            // vertical; that is why the spinner below turns about Z. The i * 17 staggers the
            // starting angles.
            coin.Transform.LocalEulerAngles = new Vector3(90f, i * 17f, 0f);
            coin.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 0f, 180f);
        }
    }

    private static void BuildRunner(World world)
    {
        var body = new Material("Runner") { Color = new Color4(1f, 0.45f, 0.6f), Emission = new Color4(0.08f, 0.02f, 0.04f) };
        var runner = Solid(world, "Runner", Mesh.Sphere(0.5f, 24, 16), body, new Vector3(0f, 0.5f, 3f), new Vector3(1.2f, 1.2f, 1.2f));
        // Bouncer overwrites Y on each update, so the 0.5 above is only a starting value. The
        // centre then moves between 1 and 3.2.
        runner.AddComponent<Bouncer>().BaseY = 1f;
        // The shadow is an object of its own, not a child of the runner, because a child would
        // rise with each bounce. Its height of 0.36 clears the sleepers' tops at 0.25.
        var shadow = new SceneObject(world, "Fake Shadow");
        shadow.Transform.LocalPosition = new Vector3(0f, 0.36f, 3f);
        shadow.AddComponent<ShadowQuad>().Width = 1.8f;
        shadow.GetComponent<ShadowQuad>()!.Depth = 1.8f;
    }

    private static void BuildGlass(World world, Mesh box)
    {
        var glass = new Material("Glass") { Color = new Color4(0.55f, 0.8f, 1f, 0.35f), Transparent = true, Emission = new Color4(0.05f, 0.08f, 0.12f) };
        Solid(world, "Glass Arch", box, glass, new Vector3(0f, 5.5f, 30f), new Vector3(16f, 1.2f, 1.2f));
        var frame = new Material("Frame") { Color = new Color4(0.35f, 0.38f, 0.45f) };
        Solid(world, "Pillar L", box, frame, new Vector3(-8.6f, 3f, 30f), new Vector3(0.8f, 6f, 0.8f));
        Solid(world, "Pillar R", box, frame, new Vector3(8.6f, 3f, 30f), new Vector3(0.8f, 6f, 0.8f));
    }

    private static void BuildParticles(World world)
    {
        AddFountain(world, new Vector3(-9.5f, 0.2f, 18f), new Color4(1f, 0.85f, 0.3f, 1f), new Color4(1f, 0.4f, 0.1f, 1f));
        AddFountain(world, new Vector3(9.5f, 0.2f, 18f), new Color4(0.5f, 0.9f, 1f, 1f), new Color4(0.7f, 0.5f, 1f, 1f));
    }

    private static void AddFountain(World world, Vector3 position, Color4 a, Color4 b)
    {
        var obj = new SceneObject(world, "Fountain");
        obj.Transform.LocalPosition = position;
        // Pitching by -90 degrees turns the emitter's forward axis straight up.
        obj.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.Loop = true;
        // At 70 particles a second living at most 1.8 seconds, about 126 are alive at once, so the
        // cap does not cut emission.
        ps.MaxParticles = 160;
        ps.EmissionRate = 70f;
        ps.StartLifetime = new FloatRange(1.2f, 1.8f);
        ps.StartSpeed = new FloatRange(6f, 8f);
        ps.StartSize = new FloatRange(0.35f, 0.6f);
        ps.StartColor = new ColorRange(a, b);
        ps.GravityModifier = 0.8f;
        ps.ConeAngle = 18f;
        ps.EndSizeFactor = 0.3f;
        ps.SimulationSpace = ParticleSimulationSpace.World;
        ps.Play();
    }

    /// <summary>
    /// Cells must be between 1 and size, or the cell width becomes zero and the division below
    /// throws. 64 and 8 give squares of 8 pixels.
    /// </summary>
    private static Texture CheckerTexture(int size, int cells)
    {
        var pixels = new byte[size * size * 4];
        var cell = size / cells;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // A square is light when its column and row numbers add up to an even number:
                // pixel (9, 0) is in column 1, row 0, so it is dark.
                var on = ((x / cell) + (y / cell)) % 2 == 0;
                var i = (y * size + x) * 4;
                pixels[i] = on ? (byte)250 : (byte)40;
                pixels[i + 1] = on ? (byte)210 : (byte)60;
                pixels[i + 2] = on ? (byte)90 : (byte)120;
                pixels[i + 3] = 255;
            }
        }
        return new Texture(size, size, pixels, "checker");
    }

    // A faceted crystal with a colour per corner: the custom-mesh path with vertex colours.
    private static Mesh Gem()
    {
        var b = new MeshBuilder();
        const int sides = 6;
        var top = new Vector3(0f, 0.5f, 0f);
        var bottom = new Vector3(0f, -0.5f, 0f);
        for (var i = 0; i < sides; i++)
        {
            var (s0, c0) = MathF.SinCos(i * MathF.Tau / sides);
            // The last side ends at a full turn, where Hue(1) equals Hue(0), so the colours close
            // without a seam.
            var (s1, c1) = MathF.SinCos((i + 1) * MathF.Tau / sides);
            var p0 = new Vector3(c0 * 0.5f, 0.05f, s0 * 0.5f);
            var p1 = new Vector3(c1 * 0.5f, 0.05f, s1 * 0.5f);
            var hue = Hue(i / (float)sides);
            foreach (var apex in (ReadOnlySpan<Vector3>)[top, bottom])
            {
                // One normal serves all three corners, giving a flat-looking facet; it
                // approximates the outward direction rather than being the exact face normal.
                // Facets therefore share no vertices: 6 sides with 2 apexes make 36 vertices.
                var n = Vector3.Normalize((p0 + p1) * 0.5f + apex * 0.6f);
                var a = b.AddVertex(p0, n, new Vector2(0f, 0f), hue);
                var c = b.AddVertex(p1, n, new Vector2(1f, 0f), Hue((i + 1) / (float)sides));
                var d = b.AddVertex(apex, n, new Vector2(0.5f, 1f), Color4.White);
                b.AddTriangle(a, c, d, n);
            }
        }
        return b.ToMesh("Gem");
    }

    /// <summary>
    /// Expects h from 0 to 1 and builds each channel from a clamped linear ramp. The result is
    /// lifted into 0.4 to 1 for pastel tones: h = 0.5 gives 0, 1, 1 and so returns (0.4, 1, 1).
    /// </summary>
    private static Color4 Hue(float h)
    {
        var r = Math.Clamp(MathF.Abs(h * 6f - 3f) - 1f, 0f, 1f);
        var g = Math.Clamp(2f - MathF.Abs(h * 6f - 2f), 0f, 1f);
        var bl = Math.Clamp(2f - MathF.Abs(h * 6f - 4f), 0f, 1f);
        return new Color4(0.4f + 0.6f * r, 0.4f + 0.6f * g, 0.4f + 0.6f * bl);
    }
}
