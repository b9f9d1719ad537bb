/*
 * Covers how a Rigidbody turns forces into velocity, how sleep suspends its motion and how frozen
 * axes hold against gravity and contacts. Each test builds a runner through PhysicsFixture,
 * changes its body and then advances whole fixed steps with Frames. Results are read from the
 * body, the root's position and the contact log on the root.
 */
using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    /// <summary>
    /// Only Impulse and Force divide by mass, and only Acceleration and Force multiply by the 0.02
    /// step: -10 / 5 = -2, -10 × 0.02 = -0.2, and -10 / 5 × 0.02 = -0.04.
    /// </summary>
    public static TheoryData<ForceMode, float, float> Forces => new()
    {
        // mode, mass, expected vertical velocity after one step (gravity off, force (0, -10, 0))
        { ForceMode.VelocityChange, 5f, -10f },
        { ForceMode.Impulse, 5f, -2f },
        { ForceMode.Acceleration, 5f, -0.2f },
        { ForceMode.Force, 5f, -0.04f },
    };

    [Theory]
    [MemberData(nameof(Forces))]
    public void Force_modes_scale_by_mass_and_step_as_named(ForceMode mode, float mass, float expected)
    {
        var f = new PhysicsFixture();
        var hero = f.AddRunner(new Vector3(0f, 50f, 0f), gravity: false);
        hero.Body.Mass = mass;
        // Put to sleep first so that AddForce itself has to wake the body.
        hero.Body.Sleep();

        hero.Body.AddForce(new Vector3(0f, -10f, 0f), mode);
        Assert.False(hero.Body.IsSleeping);
        f.Frames(1);

        Assert.Equal(expected, hero.Body.Velocity.Y, 1e-4f);
        // The position moves by the velocity already updated in the same step: -10 gives 50 - 0.2
        // = 49.8.
        Assert.Equal(50f + expected * PhysicsFixture.Step, hero.Position.Y, 1e-4f);
    }

    [Fact]
    public void Sleeping_body_stays_where_it_is_until_woken()
    {
        var f = new PhysicsFixture();
        var hero = f.AddRunner(new Vector3(0f, 5f, 0f));
        hero.Body.Velocity = new Vector3(0f, -3f, 0f);

        hero.Body.Sleep();
        f.Frames(10);
        Assert.Equal(5f, hero.Position.Y);
        // Sleep discards the -3 set above, so after waking the body falls from rest.
        Assert.Equal(Vector3.Zero, hero.Body.Velocity);

        hero.Body.WakeUp();
        f.Frames(1);
        Assert.True(hero.Position.Y < 5f);
    }

    [Fact]
    public void Frozen_axes_are_never_moved_by_gravity_or_pushes()
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        chunk.AddComponent<StepMover>().PerStep = new Vector3(0f, 0f, -0.5f);
        f.Box("barrier", new Vector3(0f, 1f, 3f), new Vector3(4f, 2f, 0.5f), chunk.Transform);
        var hero = f.AddRunner(new Vector3(0f, 0.5f, 0f));
        hero.Body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionZ;

        // Twenty steps of -0.5 carry the barrier from z = 3 to -7, right through the runner, so
        // both an enter and an exit are due.
        f.Frames(20);

        Assert.Equal(new Vector3(0f, 0.5f, 0f), hero.Position);
        // The hit is still reported; the barrier passes, as nothing may move the body back.
        var hit = Assert.Single(hero.Log.Enters);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Single(hero.Log.Exits);
    }
}
