using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Bench;

/// <summary>
/// A track like the game's: chunks of static boxes (ground, barriers, walls, coin triggers) under
/// moving chunk roots, a runner body standing on them, and many components with Update (the
/// stream, the runner's probes and the tickers).
/// </summary>
internal static class TrackScene
{
    // Layer indices as the game numbers them.
    private const int HeroLayer = 8;
    private const int BarrierLayer = 9;
    private const int TerrainLayer = 10;

    public const int Chunks = 40;
    public const int CollidersPerChunk = 50;
    public const float ChunkLength = 80f;

    public static (Prober Runner, TrackStream Stream) Build(World world, int tickers)
    {
        var stream = new SceneObject(world, "stream").AddComponent<TrackStream>();
        stream.Loop = Chunks * ChunkLength;
        for (var c = 0; c < Chunks; c++)
        {
            var chunk = new SceneObject(world, "chunk" + c);
            chunk.Transform.LocalPosition = new Vector3(0f, 0f, c * ChunkLength);
            stream.Chunks.Add(chunk.Transform);
            Box(world, "ground", chunk.Transform, new Vector3(0f, -0.5f, 0f), new Vector3(16f, 1f, ChunkLength), TerrainLayer, false);
            for (var i = 1; i < CollidersPerChunk; i++)
            {
                var z = -ChunkLength * 0.5f + i * (ChunkLength / CollidersPerChunk);
                switch (i % 4)
                {
                    case 0: // barrier in a side lane
                        Box(world, "barrier", chunk.Transform, new Vector3(world.Rng.Value < 0.5f ? -5f : 5f, 1f, z), new Vector3(4f, 2f, 0.5f), BarrierLayer, false);
                        break;
                    case 1: // side wall
                        Box(world, "wall", chunk.Transform, new Vector3(world.Rng.Value < 0.5f ? -8f : 8f, 2f, z), new Vector3(0.5f, 4f, 1.6f), BarrierLayer, false);
                        break;
                    default: // coin in the runner's lane
                        Box(world, "coin", chunk.Transform, new Vector3(0f, 1f, z), new Vector3(0.6f, 0.6f, 0.2f), Layers.Default, true);
                        break;
                }
            }
        }

        var hero = new SceneObject(world, "hero");
        hero.Layer = HeroLayer;
        var body = hero.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var prober = hero.AddComponent<Prober>();
        Box(world, "myCollider", hero.Transform, new Vector3(0f, 1f, 0f), new Vector3(0.8f, 2f, 0.8f), HeroLayer, false);

        for (var i = 0; i < tickers; i++) new SceneObject(world, "ticker" + i).AddComponent<Ticker>();
        return (prober, stream);
    }

    private static void Box(World world, string name, Transform parent, Vector3 position, Vector3 scale, int layer, bool trigger)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.Layer = layer;
        obj.AddComponent<BoxCollider>().IsTrigger = trigger;
    }
}
