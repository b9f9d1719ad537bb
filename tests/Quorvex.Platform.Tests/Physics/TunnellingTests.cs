using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Physics;

public sealed class TunnellingTests
{
    /// <summary>The track at top speed: a chunk moves 1–2 units per step towards a runner standing still at z = 0.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.7f)]
    [InlineData(2f)]
    public void Thin_barrier_on_a_fast_chunk_never_passes_through_the_runner(float unitsPerStep)
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        chunk.AddComponent<StepMover>().PerStep = new Vector3(0f, 0f, -unitsPerStep);
        f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(15f, 1f, 400f), chunk.Transform);
        var barrier = f.Box("barrier", new Vector3(0f, 1f, 9.3f), new Vector3(4f, 2f, 0.5f), chunk.Transform);
        var hero = f.AddRunner(Vector3.Zero);

        for (var i = 0; i < 30; i++)
        {
            f.Frames(1);
            // Barrier half depth 0.25 + runner half depth 0.4: the barrier's centre stays in front.
            Assert.True(barrier.Transform.Position.Z - hero.Position.Z > 0.6f, $"step {i}: passed through");
        }

        var hit = Assert.Single(hero.Log.Enters, e => e.Other == "barrier");
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        var q = hit.Local;
        Assert.Equal(0.5f, q.Z, 0.03f);
        Assert.Equal(0f, q.X, 0.03f);
        // Carried by the barrier, not lifted over it or thrown sideways.
        Assert.Equal(0f, hero.Position.X, 0.01f);
        Assert.Equal(0f, hero.Position.Y, 0.03f);
    }

    [Fact]
    public void Runner_crossing_ground_tile_seams_stays_on_the_ground()
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        chunk.AddComponent<StepMover>().PerStep = new Vector3(0f, 0f, -1.3f);
        for (var i = 0; i < 40; i++)
            f.Box("tile" + i, new Vector3(0f, -0.5f, -4f + i * 2f), new Vector3(15f, 1f, 2f), chunk.Transform);
        var hero = f.AddRunner(new Vector3(0f, 0.1f, 0f));

        f.Frames(50); // 65 units of the 80 laid

        // Each new tile is stood on from above; none stops the runner as if it were a wall.
        Assert.All(hero.Log.Enters, e => Assert.Equal(Vector3.UnitY, e.Normal));
        Assert.True(hero.Log.Enters.Count > 20);
        Assert.Equal(0f, hero.Position.Z, 0.01f);
        Assert.Equal(0f, hero.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.3f)]
    public void Runner_dropping_fast_onto_a_tile_seam_lands_on_the_street(float unitsPerStep)
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        chunk.AddComponent<StepMover>().PerStep = new Vector3(0f, 0f, -unitsPerStep);
        for (var i = 0; i < 120; i++)
            f.Box("tile" + i, new Vector3(0f, -0.5f, -4f + i * 2.05f), new Vector3(15f, 1f, 2.05f), chunk.Transform);
        var hero = f.AddRunner(new Vector3(0f, 0.05f, 0f));
        // The runner only ever moves up and down and across; the street comes to it.
        hero.Body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionZ;

        for (var drop = 0; drop < 60; drop++)
        {
            // The push down that ends a lane change or a landing, from a little above the street.
            hero.Root.Transform.Position = new Vector3(0f, 0.35f + drop % 3 * 0.1f, 0f);
            hero.Body.Velocity = new Vector3(0f, -21f, 0f);
            f.Frames(3);
            Assert.True(hero.Position.Y > -0.05f, $"drop {drop}: sank to {hero.Position.Y}");
        }
    }

    [Fact]
    public void Placing_a_chunk_far_away_is_not_a_sweep_through_the_runner()
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        chunk.Transform.LocalPosition = new Vector3(0f, 0f, -60f);
        f.Box("barrier", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 0.5f), chunk.Transform);
        var hero = f.AddRunner(Vector3.Zero, gravity: false);
        f.Frames(2);

        // Recycled: moved from behind the runner to far ahead in one go.
        chunk.Transform.LocalPosition = new Vector3(0f, 0f, 60f);
        f.Frames(2);

        Assert.Empty(hero.Log.Enters);
        Assert.Equal(Vector3.Zero, hero.Position);
    }
}
