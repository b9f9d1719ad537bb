/*
 * Checks the geometry that ChunkBuilder makes from chunk text, and that the runner really collides
 * with it. One test builds each chunk of the library and inspects its colliders, one measures a
 * ramp against the roof it leads to, and one drives the moving track at a runner held in place
 * until a contact is counted. The speed and position of the track are static state on Modules, so
 * the class belongs to the "Modules" collection, whose tests do not run in parallel with each
 * other.
 */
using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Device;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Track;

[Collection("Modules")]
public sealed class ChunkTemplateTests
{
    [Fact]
    public void Every_authored_chunk_builds_with_unit_box_colliders_on_the_right_layers()
    {
        var f = new GameFixture();
        var holder = f.Object("Templates");
        var builder = new ChunkBuilder(f.World);
        var library = TrackLibrary.Load(NullLogSink.Instance);
        var colliders = new List<BoxCollider>();
        foreach (var chunk in library.Chunks)
        {
            var info = builder.Build(holder.Transform, chunk);
            Assert.NotNull(info.coinDisplays);
            Assert.NotNull(info.coinInsteads);
            // One list serves every chunk, so it is emptied before the search, which also takes in
            // inactive children.
            colliders.Clear();
            info.GameObject.GetComponentsInChildren(true, colliders);
            foreach (var box in colliders)
            {
                var obj = box.GameObject;
                var where = $"{chunk.Code}/{obj.Name}";
                if (box.IsTrigger)
                {
                    // Triggers are pickups: they must carry ItemInformation, and they skip the
                    // size and layer rules for solids below.
                    Assert.NotNull(obj.GetComponent<ItemInformation>());
                    continue;
                }
                // The contact rules read a solid's size from its scale.
                Assert.True(box.Size == Vector3.One && box.Center == Vector3.Zero, where);
                Assert.True(obj.Layer is GameLayers.Barrier or GameLayers.Terrain, where);
                var part = obj.GetComponent<BarrierInformation>();
                if (obj.Layer == GameLayers.Barrier)
                {
                    Assert.NotNull(part);
                    // A part names the barrier it belongs to, which must be the part's own object
                    // or one of its ancestors.
                    Assert.True(part!.parentBarrier == obj || obj.Transform.IsChildOf(part.parentBarrier!.Transform), where);
                }
                else Assert.Null(part);
            }
            foreach (var barrier in info.GameObject.GetComponentsInChildren<BarrierController>(true))
                Assert.True(barrier.lengthBarrier > 0f, $"{chunk.Code}/{barrier.Name}");
        }
    }

    [Fact]
    public void A_ramp_rises_from_the_street_to_the_roof_of_its_train()
    {
        var t = TrackFixture.FromText("""
            code: A01
            .  .  .
            R  .  .
            R  .  .
            T  .  .
            T  .  .
            .  .  .
            """, "A01", "A01", "A01", "A01");
        var ramp = t.Pool.listUseTerrain[0].listTerrain[0].Transform.FindPath("ContainDisplays/Train/Ramp")!;
        var roof = ramp.Parent!.Find("Roof")!;
        // In the box's local space y 0.5 is the top face and z -0.5 and 0.5 are its near and far
        // edges. TransformPoint applies position, rotation and scale, so these are the world
        // positions of the two ends of the slope.
        var low = ramp.TransformPoint(new Vector3(0f, 0.5f, -0.5f));
        var high = ramp.TransformPoint(new Vector3(0f, 0.5f, 0.5f));
        Assert.Equal(0f, low.Y, 1);
        Assert.Equal(ChunkLayout.RoofTop, high.Y, 1);
        // The far edge of the ramp must meet the near edge of the roof, or the runner would find a
        // gap or an overlap there.
        Assert.Equal(roof.TransformPoint(new Vector3(0f, 0.5f, -0.5f)).Z, high.Z, 1);
        Assert.Equal(ChunkLayout.RoofTop, roof.TransformPoint(new Vector3(0f, 0.5f, 0f)).Y, 3);
    }

    /// <summary>
    /// Each entry is the row that holds the obstacle and the length of a frame in seconds.
    /// </summary>
    public static TheoryData<string, float> Obstacles => new()
    {
        { ".  L  .", 1f / 60f },
        { ".  H  .", 1f / 60f },
        { ".  T  .", 1f / 60f },
        { ".  L  .", 1f / 20f },
        // A hitch of a quarter second: the track's step per frame is capped so nothing is skipped.
        { ".  L  .", 0.25f },
    };

    /// <summary>At top speed with the jetpack's doubled speed the track moves two units a step; a barrier must still be met.</summary>
    [Theory]
    [MemberData(nameof(Obstacles))]
    public void The_runner_never_passes_through_a_barrier_at_top_speed(string row, float frame)
    {
        // Twelve empty rows put a run-up before the obstacle, and three more follow it.
        var rows = string.Join("\n", Enumerable.Repeat(".  .  .", 12)) + "\n" + row + "\n" + string.Join("\n", Enumerable.Repeat(".  .  .", 3));
        var t = TrackFixture.FromText("code: A01\n" + rows, "A01", "A01", "A01", "A01", "A01", "A01");
        Modules.indexRunTerrain = 0;
        Modules.pointRunTerrain = 60f;
        t.Terrain.ResetTerrain();
        Modules.speedGame = Modules.maxSpeedGame;
        Modules.speedAddMoreUse = 2f;

        var runner = t.F.Object("Runner");
        runner.Transform.Position = new Vector3(0f, 1.05f, 0f);
        var body = runner.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var collider = t.F.Object("Collider", runner);
        collider.Layer = GameLayers.Hero;
        // The unit box becomes 2 high around a centre at 1.05, so it spans heights 0.05 to 2.05
        // and hovers just above the street.
        collider.Transform.LocalScale = new Vector3(0.8f, 2f, 0.8f);
        collider.AddComponent<BoxCollider>();
        var probe = runner.AddComponent<ContactProbe>();

        var hit = t.World.FindObjectsOfType<BarrierController>()[0];
        // Stops at the first contact, or gives up after 400 frames, which is about 6.7 seconds at
        // 60 frames a second.
        for (var i = 0; i < 400 && probe.Barriers == 0; i++)
        {
            t.Frames(1, frame);
            // Held in its place: only the track moves.
            body.Velocity = Vector3.Zero;
            // The runner is put back after each frame, so a push from a collision cannot carry it
            // along with the barrier or out of its lane.
            runner.Transform.Position = new Vector3(0f, 1.05f, 0f);
        }
        Assert.True(probe.Barriers > 0, $"no contact; barrier now at z {hit.Transform.Position.Z}");
    }

    private sealed class ContactProbe : Component
    {
        public int Barriers;

        public override void OnCollisionEnter(Collision collision)
        {
            // Only contacts with barrier parts count; touching any other collider leaves the count
            // at zero and the loop running.
            if (collision.Collider.GameObject.GetComponent<BarrierInformation>() is not null) Barriers++;
        }
    }
}
