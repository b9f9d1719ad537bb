/*
 * Turns a chunk definition into a tree of scene objects under a holder and returns the
 * TerrainInformation component that points at its parts. Build works out the piece list once; the
 * street mesh, the tunnel roofs and the loop that places coins, pickups and barriers all read that
 * same list. The four groups are created before the loop because the pieces are parented into
 * them. Looks and collision are kept apart: Draw gives an object a mesh without a collider, while
 * Part gives it a box collider without a mesh.
 */
using Quorvex.Game.Core;
using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds a chunk template from its definition: the street and scenery as merged meshes, the road,
/// roof and edge colliders, and every barrier and pickup as its own object in the groups the chunk
/// restart walks (shown contents, stand-ins, coin groups).
/// </summary>
internal sealed partial class ChunkBuilder
{
    /// <summary>Chance in percent of a cell written with "?" or "/".</summary>
    public const int HalfChance = 50;

    private readonly World _world;
    private readonly TrackPrimitives _primitives;
    private readonly TrackBarrierModels _barriers;
    private readonly TrackPickupModels _pickups;
    private readonly AudioClip _horn;

    public ChunkBuilder(World world)
    {
        _world = world;
        // Both model sets below take this one instance, so it has to be created first.
        _primitives = new TrackPrimitives();
        _barriers = new TrackBarrierModels(_primitives);
        _pickups = new TrackPickupModels(_primitives);
        _horn = EffectsSounds.Horn();
    }

    public TerrainInformation Build(Transform holder, ChunkDefinition chunk)
    {
        var root = new SceneObject(_world, "Chunk " + chunk.Code, holder);
        var info = root.AddComponent<TerrainInformation>();
        info.codeTerrain = chunk.Code;
        info.lengthTerrain = chunk.Length;
        info.listTerrainRan = [.. chunk.Alternatives];
        info.percentRan = chunk.PercentRan;
        info.supportMenu = chunk.SupportMenu;

        var pieces = ChunkLayout.Pieces(chunk);
        BuildStreet(root, chunk, pieces);
        if (chunk.Theme.IsBonusRoad()) BonusPieces(root, chunk);
        FenceLights(root, chunk);
        // Stays null when the scenery step produced no side geometry, so readers must allow for
        // that.
        info.objectTwoSide = BuildSides(root, chunk);

        var displays = Group(root, "ContainDisplays");
        var insteads = Group(root, "ContainInsteads");
        var coins = Group(root, "CoinDisplays");
        var coinInsteads = Group(root, "CoinInsteads");
        info.containDisplays = displays;
        info.containInsteads = insteads;
        info.coinDisplays = coins;
        info.coinInsteads = coinInsteads;

        // The starting paint comes from dice made from the chunk code. Each barrier then uses two
        // numbers, one for itself and one for its Chance call: from a start of 2, the first
        // barrier gets 2 and 3, the next 4 and 5. Nothing here wraps the count at the palette
        // length.
        var paint = new SceneryDice(chunk.Code).Pick(TrackPalette.Trains.Length);
        foreach (var piece in pieces)
        {
            switch (piece.Kind)
            {
                case PieceKind.Coins:
                    // Two coin runs in one lane give two groups with the same name, so the name is
                    // no unique key.
                    var lane = Group(coins, "CoinLane" + piece.Lane);
                    CoinLine(lane, piece);
                    break;
                case PieceKind.Tunnel:
                    TunnelMarks(displays, piece);
                    break;
                case PieceKind.Pickup:
                    PickupSpot(displays, insteads, piece);
                    break;
                default:
                    // Every kind without a case of its own lands here as a barrier, so a new
                    // non-barrier kind needs its own case. Barrier must return an object that
                    // carries a BarrierController, since the next call relies on finding one.
                    var barrier = Barrier(displays, piece, paint++);
                    Chance(barrier.GetComponent<BarrierController>()!, piece, insteads, paint++);
                    break;
            }
        }
        return info;
    }

    private SceneObject Group(SceneObject parent, string name) => new(_world, name, parent.Transform);

    private void BuildStreet(SceneObject root, ChunkDefinition chunk, List<ChunkPiece> pieces)
    {
        var street = new SceneObject(_world, "Street", root.Transform);
        var shapes = new TrackShapeBuilder(_primitives);
        ChunkStreet.Build(shapes, chunk, pieces);
        Draw(street, shapes.ToMesh("Street " + chunk.Code), _primitives.Lit);

        var width = chunk.Theme.IsBonusRoad() ? 16f : 2f * ChunkStreet.EdgeX + 1f;
        // Centred 0.3 below zero and 0.6 thick, so the running surface lies exactly at y = 0.
        Part(street, "Road", new Vector3(0f, -0.3f, 0f), new Vector3(width, 0.6f, chunk.Length), GameLayers.Terrain);
        // Tall, unseen walls along both edges: a swipe out of an edge lane bounces off them.
        for (var side = -1; side <= 1; side += 2)
        {
            // Being 0.6 thick and centred 0.3 beyond EdgeX, the wall has its inner face exactly at
            // EdgeX; it reaches from y = 0 to 16.
            var wall = Part(street, side < 0 ? "EdgeLeft" : "EdgeRight", new Vector3(side * (ChunkStreet.EdgeX + 0.3f), 8f, 0f),
                new Vector3(0.6f, 16f, chunk.Length), GameLayers.Barrier);
            var info = wall.AddComponent<BarrierInformation>();
            info.isWallLeft = side < 0;
            info.isWallRight = side > 0;
            info.supportSkis = true;
            info.neverDestroy = true;
            info.parentBarrier = wall;
        }
        foreach (var piece in pieces)
        {
            if (piece.Kind != PieceKind.Tunnel) continue;
            // Half the 1.4 thickness is added to the height, which leaves the underside at
            // TunnelHeight.
            Part(street, "TunnelRoof", new Vector3(0f, ChunkStreet.TunnelHeight + 0.7f, piece.ZCentre),
                new Vector3(2f * ChunkStreet.TunnelWallX, 1.4f, piece.Length), GameLayers.Terrain);
        }
    }

    private SceneObject? BuildSides(SceneObject root, ChunkDefinition chunk)
    {
        var shapes = new TrackShapeBuilder(_primitives);
        // Leaving before the object is created avoids an empty TwoSide in the tree.
        if (!SceneryBuilder.BuildSides(shapes, chunk)) return null;
        var sides = new SceneObject(_world, "TwoSide", root.Transform);
        Draw(sides, shapes.ToMesh("TwoSide " + chunk.Code), _primitives.Lit);
        return sides;
    }

    /// <summary>A collider part: a unit box whose scale is its size, as the contact rules expect.</summary>
    private SceneObject Part(SceneObject parent, string name, Vector3 centre, Vector3 size, int layer, Vector3 euler = default)
    {
        var part = new SceneObject(_world, name, parent.Transform) { Layer = layer };
        part.Transform.LocalPosition = centre;
        // The size lives in the scale, so anything parented to a part would be stretched with it.
        part.Transform.LocalScale = size;
        if (euler != default) part.Transform.LocalRotation = MathUtil.Euler(euler);
        part.AddComponent<BoxCollider>();
        return part;
    }

    private static void Draw(SceneObject obj, Mesh mesh, Material material)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    /// <summary>
    /// Only drawn, never hit: an object that needs contact gets its collider separately, for
    /// example through Part.
    /// </summary>
    private SceneObject Model(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var model = new SceneObject(_world, name, parent.Transform);
        Draw(model, mesh, material);
        return model;
    }
}
