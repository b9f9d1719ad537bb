/*
 * Turns the pieces of a chunk's layout into scene objects: barriers with their colliders, coins,
 * pickups and tunnel markers. Barrier parts go through Solid, which tags each collider with how a
 * hit counts, while surfaces to run on are plain parts on the terrain layer. Everything
 * collectable goes through Item, which makes a trigger box. Objects that replace another one are
 * built under a separate "insteads" parent and linked through objectOther, with a percentage on
 * the first object deciding how often it shows.
 */
using Quorvex.Game.Core;
using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// Barriers, coins and pickups of a chunk.
internal sealed partial class ChunkBuilder
{
    /// <summary>A moving train's step towards the runner per physics step and unit of game speed.</summary>
    public const float TrainSpeedMove = -0.25f;

    /// <summary>
    /// Edge lengths of the cubic trigger boxes, not radii; gates get a box of their own in Pickup.
    /// </summary>
    private const float CoinTrigger = 1.3f;
    private const float PickupTrigger = 1.8f;

    /// <summary>The barrier's root: its controller, model and collider parts, placed at the piece's centre.</summary>
    private SceneObject Barrier(SceneObject parent, ChunkPiece piece, int paint)
    {
        var name = piece.Kind switch
        {
            PieceKind.LowBarrier => "LowBarrier",
            PieceKind.HighBarrier => "HighBarrier",
            PieceKind.Cones => "Cones",
            PieceKind.SideWall => "SideWall",
            PieceKind.MovingTrain => "MovingTrain",
            _ => "Train",
        };
        var root = new SceneObject(_world, name, parent.Transform);
        // A side wall stands on the line between two lanes, so lane -1 gives minus half a lane
        // width, not the middle of a lane.
        var x = piece.Kind == PieceKind.SideWall ? piece.Lane * 0.5f * ChunkLayout.LaneWidth : piece.X;
        root.Transform.LocalPosition = new Vector3(x, 0f, piece.ZCentre);
        var controller = root.AddComponent<BarrierController>();
        // Full length by default, which side walls and trains keep; the short barriers below set 1
        // instead.
        controller.lengthBarrier = piece.Length;

        switch (piece.Kind)
        {
            case PieceKind.LowBarrier:
                Model(root, "Model", _barriers.LowBarrier(), _primitives.Lit);
                Solid(root, "Board", new Vector3(0f, 0.5f * TrackBarrierModels.LowHeight, 0f), new Vector3(3.2f, TrackBarrierModels.LowHeight, 1f),
                    TypeBarrier.normal, TypeFalling.front);
                controller.lengthBarrier = 1f;
                break;
            case PieceKind.HighBarrier:
                Model(root, "Model", _barriers.HighBarrier(), _primitives.Lit);
                // The board hangs between HighBottom and HighTop, leaving the space beneath free
                // to roll through. Its centre is therefore the bottom plus half the span.
                var span = TrackBarrierModels.HighTop - TrackBarrierModels.HighBottom;
                Solid(root, "Board", new Vector3(0f, TrackBarrierModels.HighBottom + 0.5f * span, 0f), new Vector3(3.4f, span, 0.8f),
                    TypeBarrier.alwaysFall, TypeFalling.back);
                // Visits -1 and 1, one post per side. The posts are typed normal, unlike the board
                // between them, which is alwaysFall.
                for (var side = -1; side <= 1; side += 2)
                    Solid(root, side < 0 ? "PostLeft" : "PostRight", new Vector3(side * 1.85f, 0.5f * TrackBarrierModels.HighTop, 0f),
                        new Vector3(0.3f, TrackBarrierModels.HighTop, 0.4f), TypeBarrier.normal, TypeFalling.back);
                controller.lengthBarrier = 1f;
                break;
            case PieceKind.Cones:
                Model(root, "Model", _barriers.Cones(), _primitives.Lit);
                Solid(root, "Cones", new Vector3(0f, 0.45f, 0f), new Vector3(3f, 0.9f, 0.8f), TypeBarrier.slowSpeed, TypeFalling.front);
                controller.lengthBarrier = 1f;
                break;
            case PieceKind.SideWall:
                Model(root, "Model", _barriers.SideWall(piece.Length), _primitives.Lit);
                var wall = Solid(root, "Wall", new Vector3(0f, 0.5f * TrackBarrierModels.WallHeight, 0f),
                    new Vector3(0.5f, TrackBarrierModels.WallHeight, piece.Length), TypeBarrier.normal, TypeFalling.back);
                // The side follows the sign of the lane; lane 0 would set neither flag.
                wall.isWallLeft = piece.Lane < 0;
                wall.isWallRight = piece.Lane > 0;
                wall.supportSkis = true;
                break;
            default:
                Train(root, controller, piece, paint);
                break;
        }
        ContrastMark(root, piece);
        return root;
    }

    /// <summary>
    /// The ramp takes the near end of the piece and the body the rest, in coordinates around the
    /// piece's centre. With length 30 and ramp 10, near is -5 and bodyCentre 5: the ramp covers z
    /// -15 to -5 and the body -5 to 15.
    /// </summary>
    private void Train(SceneObject root, BarrierController controller, ChunkPiece piece, int paint)
    {
        var moving = piece.Kind == PieceKind.MovingTrain;
        var ramp = piece.RampLength;
        var length = piece.Length - ramp;
        var near = -0.5f * piece.Length + ramp;
        var bodyCentre = near + 0.5f * length;
        Model(root, "Model", _barriers.Train(length, ramp, moving, paint), _primitives.Lit);
        var body = Solid(root, "Body", new Vector3(0f, 0.5f * ChunkLayout.TrainBodyHeight, bodyCentre),
            new Vector3(TrackBarrierModels.TrainWidth, ChunkLayout.TrainBodyHeight, length), TypeBarrier.normal, TypeFalling.back);
        body.supportSkis = true;
        // The roof is a separate slab on the terrain layer, so it counts as ground while the body
        // below it counts as a barrier.
        Part(root, "Roof", new Vector3(0f, ChunkLayout.TrainBodyHeight + 0.5f * ChunkLayout.RoofThickness, bodyCentre),
            new Vector3(TrackBarrierModels.TrainWidth, ChunkLayout.RoofThickness, length), GameLayers.Terrain);
        if (ramp > 0f)
        {
            // A thin slab lying on the slope, its top face on the wedge's slope.
            var top = ChunkLayout.RoofTop;
            // The slab is as long as the hypotenuse. With ramp 4 and top 3, slope is 5, the angle
            // about 36.9 degrees and the normal (0, 0.8, -0.6).
            var slope = MathF.Sqrt(ramp * ramp + top * top);
            var angle = MathF.Atan2(top, ramp);
            var normal = new Vector3(0f, MathF.Cos(angle), -MathF.Sin(angle));
            // Starts at the middle of the slope line and sinks by 0.25, half the slab's thickness,
            // along the normal. In the same example the centre lies at height 1.5 - 0.2 = 1.3.
            var mid = new Vector3(0f, 0.5f * top, -0.5f * piece.Length + 0.5f * ramp) - normal * 0.25f;
            Part(root, "Ramp", mid, new Vector3(TrackBarrierModels.TrainWidth - 0.4f, 0.5f, slope), GameLayers.Terrain,
                new Vector3(-angle * MathUtil.Rad2Deg, 0f, 0f));
        }
        // A parked train is complete here; speed, horn and lights belong to moving ones.
        if (!moving) return;
        controller.speedMove = TrainSpeedMove;
        controller.audioHorn = _horn;
        controller.percentPlay = 70;
        controller.farMoreHide = 10f;
        var lights = Model(root, "Lights", _barriers.TrainLights(), _primitives.Glow);
        lights.Transform.LocalPosition = new Vector3(0f, 0f, near);
        // Built hidden and passed to the controller through listLights.
        lights.SetActive(false);
        controller.listLights = lights;
    }

    /// <summary>
    /// Adds a collider part on the barrier layer and records how a hit on it counts. parentBarrier
    /// leads from the part that was hit back to the whole barrier; the returned info lets the
    /// caller set further flags.
    /// </summary>
    private BarrierInformation Solid(SceneObject root, string name, Vector3 centre, Vector3 size, TypeBarrier type, TypeFalling falling)
    {
        var part = Part(root, name, centre, size, GameLayers.Barrier);
        var info = part.AddComponent<BarrierInformation>();
        info.typeBarrier = type;
        info.typeFalling = falling;
        info.parentBarrier = root;
        return info;
    }

    /// <summary>A "?" or "/" cell: the barrier shows on half the passes, its stand-in on the others.</summary>
    private void Chance(BarrierController controller, ChunkPiece piece, SceneObject insteads, int paint)
    {
        // A piece that is neither optional nor has an alternate keeps the controller's own
        // settings.
        if (!piece.Maybe && piece.Alternate is null) return;
        controller.percentShow = HalfChance;
        if (piece.Alternate is not { } alternate) return;
        controller.objectOther = alternate.Kind switch
        {
            PieceKind.Coins => CoinLine(Group(insteads, "CoinsInstead"), alternate),
            PieceKind.Pickup => Pickup(insteads, alternate, alternate.Items[0]),
            _ => Barrier(insteads, alternate, paint),
        };
    }

    /// <summary>
    /// Places one coin at each of the piece's points; a piece without points leaves the group
    /// empty.
    /// </summary>
    private SceneObject CoinLine(SceneObject group, ChunkPiece piece)
    {
        foreach (var point in piece.Points)
        {
            var coin = Item(group, "Coin", point, TypeItems.coin, CoinTrigger);
            coin.GetComponent<ItemInformation>()!.heightItem = piece.HighItem;
        }
        return group;
    }

    /// <summary>
    /// A pickup spot: with several kinds, the first shows on its share of the passes and otherwise
    /// hands over to the next, so each kind comes up equally often.
    /// </summary>
    private void PickupSpot(SceneObject displays, SceneObject insteads, ChunkPiece piece)
    {
        // An empty list of kinds builds nothing, not even the alternate, because previous stays
        // null.
        var kinds = piece.Items;
        // Each kind's part of all passes; an optional piece or one with an alternate shares out
        // just half of them.
        var share = (piece.Maybe || piece.Alternate is not null ? 0.5f : 1f) / kinds.Count;
        ItemInformation? previous = null;
        for (var i = 0; i < kinds.Count; i++)
        {
            var obj = Pickup(i == 0 ? displays : insteads, piece, kinds[i]);
            var item = obj.GetComponent<ItemInformation>()!;
            // What is left once the earlier kinds have had their share. The percentage is relative
            // to it, since a later kind is reached only when those before it did not show. Three
            // kinds with a share of 1/3 get 33, 50 and 100, which is a third each; two kinds
            // sharing a half get 25 and 33.
            var left = 1f - i * share;
            // The tolerance absorbs rounding in the float subtraction, so the last kind gets
            // exactly 100 when nothing is left for others.
            item.percentShow = share >= left - 1e-4f ? 100 : (int)MathF.Round(100f * share / left);
            if (previous is not null) previous.objectOther = obj;
            previous = item;
        }
        // The alternate ends the chain, so it comes up when every kind has passed.
        if (previous is not null && piece.Alternate is { } alternate)
        {
            previous.objectOther = alternate.Kind switch
            {
                PieceKind.Coins => CoinLine(Group(insteads, "CoinsInstead"), alternate),
                PieceKind.Pickup => Pickup(insteads, alternate, alternate.Items[0]),
                _ => Barrier(insteads, alternate, 0),
            };
        }
    }

    private SceneObject Pickup(SceneObject parent, ChunkPiece piece, TypeItems kind)
    {
        var obj = Item(parent, kind.ToString(), piece.Points[0], kind, PickupTrigger);
        var item = obj.GetComponent<ItemInformation>()!;
        item.heightItem = piece.HighItem;
        if (kind == TypeItems.nextGate)
        {
            // Where the camera looks while the gate holds it.
            var follow = new SceneObject(_world, "PointFollow", obj.Transform);
            // Relative to the gate, so the point keeps its place 5 above and 20 ahead wherever the
            // chunk is put.
            follow.Transform.LocalPosition = new Vector3(0f, 5f, 20f);
            item.pointFllow = follow;
        }
        if (kind is TypeItems.nextGate or TypeItems.roadBonus)
        {
            // Gates drop the lift that coins float at. Their trigger replaces the cube from Item:
            // 4 high and centred 2 up, it starts at the object's own height.
            obj.Transform.LocalPosition -= new Vector3(0f, ChunkLayout.CoinLift, 0f);
            obj.GetComponent<BoxCollider>()!.Size = new Vector3(3.2f, 4f, 1f);
            obj.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 2f, 0f);
        }
        return obj;
    }

    /// <summary>
    /// Makes the trigger and its information first, and a model only if the kind has a mesh. A kind
    /// without one still works as an unseen trigger, with meshShow left unset.
    /// </summary>
    private SceneObject Item(SceneObject parent, string name, Vector3 position, TypeItems kind, float trigger)
    {
        var obj = new SceneObject(_world, name, parent.Transform);
        obj.Transform.LocalPosition = position;
        var item = obj.AddComponent<ItemInformation>();
        item.typeItem = kind;
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(trigger, trigger, trigger);
        var mesh = _pickups.Of(kind);
        if (mesh is not null)
        {
            var model = Model(obj, "Mesh", mesh, kind is TypeItems.coin or TypeItems.key ? _primitives.Shiny : _primitives.Lit);
            item.meshShow = model;
            if (kind is TypeItems.coin or TypeItems.key) item.speedRotate = 180f;
        }
        return obj;
    }

    /// <summary>The unseen markers where a tunnel begins and ends, across all three lanes.</summary>
    private void TunnelMarks(SceneObject displays, ChunkPiece tunnel)
    {
        // Half of size.Y as the centre height puts the bottom of the box at 0. The half-unit
        // shifts along z keep the 1-deep boxes inside the tunnel: the first covers ZNear to ZNear
        // + 1, the second ZFar - 1 to ZFar.
        var size = new Vector3(3f * ChunkLayout.LaneWidth, ChunkStreet.TunnelHeight - 2f, 1f);
        var start = Item(displays, "TunnelStart", new Vector3(0f, 0.5f * size.Y, tunnel.ZNear + 0.5f), TypeItems.startTunner, 1f);
        // Replaces the unit cube that Item made.
        start.GetComponent<BoxCollider>()!.Size = size;
        var end = Item(displays, "TunnelEnd", new Vector3(0f, 0.5f * size.Y, tunnel.ZFar - 0.5f), TypeItems.endTunner, 1f);
        end.GetComponent<BoxCollider>()!.Size = size;
    }
}
