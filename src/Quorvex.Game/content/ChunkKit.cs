/*
 * Builds simple street chunks out of scaled boxes and coin discs: the road, the buildings beside
 * it, two kinds of barrier and lines of coins. Nearly all of it goes through Block, which places
 * one box below a parent and adds a collider only when given a layer. One kit's meshes and
 * materials are shared by everything it builds, so a change to a material shows on all pieces
 * using it. Lanes are numbered -1, 0 and 1 from left to right, and street and buildings are laid
 * out around z = 0 of their parent.
 */
using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The shared meshes and materials the plain chunks are built from, and the pieces themselves.</summary>
internal sealed class ChunkKit
{
    /// <summary>
    /// Lane centres lie at lane * LaneWidth, which puts them at x = -5, 0 and 5.
    /// </summary>
    public const float LaneWidth = 5f;

    private readonly Mesh _box = Mesh.Box();
    private readonly Mesh _coin = Mesh.Cylinder(0.5f, 0.12f, 14);
    private readonly Material _road = new("Road") { Color = new Color4(0.22f, 0.23f, 0.27f) };
    private readonly Material _rail = new("Rail") { Color = new Color4(0.55f, 0.5f, 0.45f) };
    private readonly Material _stripe = new("Stripe") { Color = new Color4(0.9f, 0.9f, 0.85f) };
    private readonly Material _kerb = new("Kerb") { Color = new Color4(0.5f, 0.52f, 0.55f) };
    private readonly Material _low = new("LowBarrier") { Color = new Color4(0.95f, 0.55f, 0.1f) };
    private readonly Material _high = new("HighBarrier") { Color = new Color4(0.85f, 0.2f, 0.2f) };
    private readonly Material _post = new("Post") { Color = new Color4(0.3f, 0.3f, 0.33f) };
    private readonly Material _coinMaterial = new("Coin") { Color = new Color4(1f, 0.82f, 0.15f), Emission = new Color4(0.35f, 0.25f, 0f) };
    private readonly Material[] _buildings =
    [
        new("BuildingA") { Color = new Color4(0.55f, 0.62f, 0.75f) },
        new("BuildingB") { Color = new Color4(0.75f, 0.6f, 0.5f) },
        new("BuildingC") { Color = new Color4(0.5f, 0.7f, 0.6f) },
    ];

    /// <summary>A box piece with a renderer; with a collider when <paramref name="layer"/> is given.</summary>
    public SceneObject Block(World world, string name, Transform parent, Vector3 centre, Vector3 size, Material material, int layer = -1)
    {
        // The mesh and the collider take their size from the object's scale, so anything parented
        // to a block would be stretched with it. The barriers therefore use an unscaled root with
        // the blocks below it.
        var obj = new SceneObject(world, name, parent);
        obj.Transform.LocalPosition = centre;
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = _box;
        renderer.Material = material;
        // Layer 0 counts as given; only a negative value leaves the block without a collider.
        if (layer >= 0)
        {
            obj.Layer = layer;
            obj.AddComponent<BoxCollider>();
        }
        return obj;
    }

    /// <summary>The street: a road slab on the terrain layer, two rails per lane and the lane stripes.</summary>
    public void Street(World world, Transform parent, float length)
    {
        // The slab is 17 wide and 0.5 thick with its top at y = 0. It is the only part of the
        // street with a collider; rails, stripes and kerbs are just drawn.
        Block(world, "Road", parent, new Vector3(0f, -0.25f, 0f), new Vector3(3f * LaneWidth + 2f, 0.5f, length), _road, Layers.Terrain);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * LaneWidth;
            Block(world, "RailL", parent, new Vector3(x - 0.8f, 0.06f, 0f), new Vector3(0.15f, 0.12f, length), _rail);
            Block(world, "RailR", parent, new Vector3(x + 0.8f, 0.06f, 0f), new Vector3(0.15f, 0.12f, length), _rail);
        }
        for (var side = -1; side <= 1; side += 2)
        {
            // x = -2.5 and 2.5 are the borders between the lanes. The stripe rises 0.02 above the
            // road, which keeps the two top faces from coinciding.
            Block(world, "Stripe", parent, new Vector3(side * LaneWidth * 0.5f, 0.01f, 0f), new Vector3(0.12f, 0.02f, length), _stripe);
            // Centred at 9 and 1 wide, the kerb starts at 8.5, exactly where the road slab ends.
            Block(world, "Kerb", parent, new Vector3(side * (1.5f * LaneWidth + 1.5f), 0.15f, 0f), new Vector3(1f, 0.3f, length), _kerb);
        }
    }

    /// <summary>Low-poly buildings on both sides of the street.</summary>
    public void Sides(World world, Transform parent, float length, int seed)
    {
        var step = 10f;
        // Rounds down, so a rest shorter than one step stays empty at the far end: a length of 45
        // gives 4 buildings per side.
        var count = (int)(length / step);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < count; i++)
            {
                // Varies the buildings without a random source, so the same seed gives the same
                // street. With i = 1, seed = 2 and the right side, (7 + 6 + 5) % 11 = 7: a height
                // of 17.2, x = 14.5 and the second building material.
                var k = (i * 7 + seed * 3 + (side > 0 ? 5 : 0)) % 11;
                var height = 6f + k * 1.6f;
                var z = -length * 0.5f + step * (i + 0.5f);
                // With half of the 7 width taken off, the nearest wall stands at 10, just outside
                // the kerb's outer edge at 9.5.
                var x = side * (1.5f * LaneWidth + 6f + (k % 3));
                Block(world, "Building", parent, new Vector3(x, height * 0.5f, z), new Vector3(7f, height, step - 1f), _buildings[k % _buildings.Length]);
            }
        }
    }

    /// <summary>A barrier to jump over.</summary>
    public SceneObject LowBarrier(World world, Transform parent, int lane, float z)
    {
        var root = new SceneObject(world, "LowBarrier", parent);
        root.Transform.LocalPosition = new Vector3(lane * LaneWidth, 0f, z);
        // Spans y 0.3 to 1.1 and is the only part that collides; the legs are just drawn.
        Block(world, "Board", root.Transform, new Vector3(0f, 0.7f, 0f), new Vector3(3.2f, 0.8f, 0.6f), _low, Layers.Barrier);
        Block(world, "LegL", root.Transform, new Vector3(-1.4f, 0.2f, 0f), new Vector3(0.2f, 0.4f, 0.5f), _post);
        Block(world, "LegR", root.Transform, new Vector3(1.4f, 0.2f, 0f), new Vector3(0.2f, 0.4f, 0.5f), _post);
        return root;
    }

    /// <summary>A bar to roll under.</summary>
    public SceneObject HighBarrier(World world, Transform parent, int lane, float z)
    {
        var root = new SceneObject(world, "HighBarrier", parent);
        root.Transform.LocalPosition = new Vector3(lane * LaneWidth, 0f, z);
        // The underside is at 1.85, which is the clearance for rolling through.
        Block(world, "Bar", root.Transform, new Vector3(0f, 2.3f, 0f), new Vector3(3.4f, 0.9f, 0.5f), _high, Layers.Barrier);
        // Unlike the low barrier's legs, the posts collide. Their inner faces leave an opening
        // 2.95 wide.
        Block(world, "PostL", root.Transform, new Vector3(-1.6f, 1.15f, 0f), new Vector3(0.25f, 2.3f, 0.4f), _post, Layers.Barrier);
        Block(world, "PostR", root.Transform, new Vector3(1.6f, 1.15f, 0f), new Vector3(0.25f, 2.3f, 0.4f), _post, Layers.Barrier);
        return root;
    }

    /// <summary>A line of coins along a lane: a trigger each, standing upright.</summary>
    public SceneObject CoinLine(World world, Transform parent, int lane, float zStart, int count, float spacing)
    {
        // The group stays at its parent's origin and the coins carry the offsets: zStart = -2 with
        // a spacing of 2 puts three coins at -2, 0 and 2. A count of zero returns an empty group.
        var group = new SceneObject(world, "CoinLine", parent);
        for (var i = 0; i < count; i++)
        {
            var coin = new SceneObject(world, "Coin", group.Transform);
            coin.Transform.LocalPosition = new Vector3(lane * LaneWidth, 1f, zStart + i * spacing);
            // The disc is turned and widened on a child object, so the trigger on the coin itself
            // stays unrotated and unscaled.
            var mesh = new SceneObject(world, "Mesh", coin.Transform);
            mesh.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            mesh.Transform.LocalScale = new Vector3(1.1f, 1f, 1.1f);
            var renderer = mesh.AddComponent<MeshRenderer>();
            renderer.Mesh = _coin;
            renderer.Material = _coinMaterial;
            var trigger = coin.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
        }
        return group;
    }
}
