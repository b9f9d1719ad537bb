using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Services;

// What the bot sees: rays down each lane at several heights and along the lane boundaries (for
// side walls), plus a touch test beside the runner for a train already alongside. Each solid thing
// is kept once with its box, so the planner can picture where it will be.
public sealed partial class AutoplayBot
{
    private const int MaxObstacles = 64;
    private const int RayHits = 10;
    private const int SolidMask = (1 << GameLayers.Barrier) | (1 << GameLayers.Terrain);
    // Rays start behind the runner so a train passing alongside is seen too.
    private const float SightBehind = 16f;
    private const float SightAhead = 125f;
    // The street's own boxes lie flat at its surface; tall edges stand beyond the outer lanes.
    private const float StreetTop = 0.15f;
    private const float OuterEdge = 7.6f;
    private const float CoinSight = 45f;
    // Just under the street's surface, inside its pieces, and how far back and ahead to look for
    // their joins (as far as a shoe jump comes down at top speed).
    private const float SeamDepth = -0.3f;
    private const float SeamBack = 8f;
    private const float SeamSight = 110f;
    // Roof-level coins sit this high; street coins at CoinLift.
    private const float RoofCoinHeight = 5.4f;
    private const float CoinHeight = 1f;

    // Feet of a low barrier, roll height, the train's sides and roof, tall barriers, over a shoe jump.
    private static readonly float[] LaneHeights = [0.3f, 1f, 1.9f, 3f, 4.2f, 5.3f, 6.6f];
    private static readonly float[] BoundaryHeights = [1f, 2.6f];

    private readonly AutoplayBotObstacle[] _obstacles = new AutoplayBotObstacle[MaxObstacles];
    private readonly Collider?[] _seenColliders = new Collider?[MaxObstacles];
    private readonly RaycastHit[] _hits = new RaycastHit[RayHits];
    private readonly Collider[] _near = new Collider[16];
    private readonly int[] _laneCoins = new int[3];
    private readonly float[] _seams = new float[RayHits];
    private int _obstacleCount;
    private int _seamCount;

    private void Look(HeroController hero)
    {
        _obstacleCount = 0;
        var width = hero.moveLeftRight;
        var physics = World.Physics;
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * width;
            for (var h = 0; h < LaneHeights.Length; h++) Scan(new Vector3(x, LaneHeights[h], -SightBehind));
            var n = physics.OverlapSphereNonAlloc(new Vector3(x, 2f, 0f), 2.2f, _near, SolidMask, includeTriggers: false);
            for (var i = 0; i < n; i++) Add(_near[i]);
            n = physics.OverlapSphereNonAlloc(new Vector3(x, 5f, 0f), 1.2f, _near, SolidMask, includeTriggers: false);
            for (var i = 0; i < n; i++) Add(_near[i]);
        }
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * 0.5f * width;
            for (var h = 0; h < BoundaryHeights.Length; h++) Scan(new Vector3(x, BoundaryHeights[h], -SightBehind));
            // A wall already beside the runner: the rays start inside it and miss it.
            var n = physics.OverlapSphereNonAlloc(new Vector3(x, 1.5f, 0f), 1.5f, _near, SolidMask, includeTriggers: false);
            for (var i = 0; i < n; i++) Add(_near[i]);
        }
        LookForSeams();
    }

    // Where one piece of street meets the next: a runner pushed down right there can sink through
    // the join, so the bot does not end a lane change or land on one.
    private void LookForSeams()
    {
        _seamCount = 0;
        var n = World.Physics.RaycastNonAlloc(new Vector3(0f, SeamDepth, -SeamBack), Vector3.UnitZ, _hits, SeamBack + SeamSight, 1 << GameLayers.Terrain);
        for (var i = 0; i < n; i++)
        {
            if (_hits[i].Collider is not { } road || road.Bounds.Max.Y > StreetTop) continue;
            _seams[_seamCount++] = _hits[i].Point.Z;
        }
    }

    private void Scan(Vector3 origin)
    {
        var n = World.Physics.RaycastNonAlloc(origin, Vector3.UnitZ, _hits, SightBehind + SightAhead, SolidMask);
        for (var i = 0; i < n; i++) Add(_hits[i].Collider);
    }

    private void Add(Collider? collider)
    {
        if (collider is null || _obstacleCount >= MaxObstacles) return;
        for (var i = 0; i < _obstacleCount; i++)
        {
            if (ReferenceEquals(_seenColliders[i], collider)) return;
        }
        var bounds = collider.Bounds;
        var min = bounds.Min;
        var max = bounds.Max;
        if (max.Y <= StreetTop || min.X > OuterEdge || max.X < -OuterEdge) return;

        var obj = collider.GameObject;
        var info = obj.GetComponent<BarrierInformation>();
        AutoplayBotObstacleKind kind;
        if (info is null)
        {
            // Only barriers hurt; the rest is something to stand on.
            var tilt = obj.Transform.Rotation.X;
            kind = obj.Layer == GameLayers.Terrain && MathF.Abs(tilt) > 0.01f ? AutoplayBotObstacleKind.Ramp : AutoplayBotObstacleKind.Support;
        }
        else kind = info.typeBarrier == TypeBarrier.slowSpeed ? AutoplayBotObstacleKind.Slow : AutoplayBotObstacleKind.Hazard;

        var root = info?.parentBarrier ?? obj.Transform.Parent?.GameObject;
        var closing = 0f;
        if (root?.GetComponent<BarrierController>() is { startNow: true, speedMove: < 0f } vehicle)
            closing = -vehicle.speedMove * Modules.speedGame / World.Time.FixedDeltaTime;

        _seenColliders[_obstacleCount] = collider;
        _obstacles[_obstacleCount++] = new AutoplayBotObstacle { Min = min, Max = max, Closing = closing, Kind = kind };
        // One part of a barrier seen is the whole barrier seen: the posts of a tall one stand between the rays.
        if (info?.parentBarrier is { } whole && !ReferenceEquals(whole, obj)) AddParts(whole.Transform);
    }

    private void AddParts(Transform root)
    {
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i).GameObject;
            if (!child.ActiveInHierarchy || child.GetComponent<Collider>() is not { IsTrigger: false } part) continue;
            if (child.Layer is GameLayers.Barrier or GameLayers.Terrain) Add(part);
        }
    }

    // Coins and pickups ahead in each lane, on the street and on the roofs; pickups count for more.
    private void CountCoins(HeroController hero)
    {
        var width = hero.moveLeftRight;
        for (var lane = -1; lane <= 1; lane++)
        {
            var value = 0;
            var x = lane * width;
            value += CoinsAlong(new Vector3(x, CoinHeight, 0.5f));
            value += CoinsAlong(new Vector3(x, RoofCoinHeight, 0.5f));
            _laneCoins[lane + 1] = value;
        }
    }

    private int CoinsAlong(Vector3 origin)
    {
        var n = World.Physics.RaycastNonAlloc(origin, Vector3.UnitZ, _hits, CoinSight, Layers.All, includeTriggers: true);
        var value = 0;
        for (var i = 0; i < n; i++)
        {
            var collider = _hits[i].Collider;
            if (collider is not { IsTrigger: true } || collider.GameObject.GetComponent<ItemInformation>() is not { } item) continue;
            value += item.typeItem switch
            {
                TypeItems.coin => 1,
                // The day's tasks only show while one is on, and are worth a detour.
                TypeItems.missions or TypeItems.challenge => 12,
                TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner or TypeItems.roadBonus => 0,
                _ => 4,
            };
        }
        return value;
    }
}
