/*
 * Checks how moving bodies meet solids: which contacts are reported, where the touching point and
 * normal lie, and where the body ends up. A PhysicsFixture builds boxes and runners, Frames
 * advances the world, and ContactLog components collect enter and exit events for the assertions.
 * Further tests cover ignored layers, kinematic bodies, throwing handlers and NaN positions.
 */
using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// Allowed gap, in world or local units, between the settled or reported position and the exact
    /// face.
    /// </summary>
    private const float Tolerance = 0.03f;

    [Fact]
    public void Falling_body_lands_on_top_reports_bottom_face_and_rests()
    {
        var f = new PhysicsFixture();
        // Centred at -0.5 with height 1, so its top lies at y = 0, the height at which the runner
        // must come to rest.
        var ground = f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var groundLog = ground.AddComponent<ContactLog>();
        var hero = f.AddRunner(new Vector3(0f, 3f, 0f));

        f.Frames(100);

        // One entry after 100 frames also shows that resting does not report the same contact
        // again.
        var hit = Assert.Single(hero.Log.Enters);
        Assert.Equal("ground", hit.Other);
        Assert.Equal("myCollider", hit.This);
        Assert.Equal(5, hit.Count);
        var q = hit.Local;
        // The point is in the runner's local space: -0.5 is its bottom face, and 0 in X and Z is
        // the middle of that face.
        Assert.Equal(-0.5f, q.Y, Tolerance);
        Assert.Equal(0f, q.X, Tolerance);
        Assert.Equal(0f, q.Z, Tolerance);
        Assert.Equal(Vector3.UnitY, hit.Normal);

        Assert.Equal(0f, hero.Position.Y, Tolerance);
        Assert.Equal(0f, hero.Body.Velocity.Y, 3);
        Assert.Empty(hero.Log.Exits);

        // The static side hears of it too, with the normal facing it.
        var seen = Assert.Single(groundLog.Enters);
        Assert.Equal("myCollider", seen.Other);
        Assert.Equal(-Vector3.UnitY, seen.Normal);
        // Callbacks go to the body's object, not to the child that holds the collider.
        Assert.Empty(hero.ChildLog.Enters);
    }

    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3, Vector3, Vector3> Faces => new()
    {
        // name, obstacle position, obstacle scale, obstacle motion per step, runner motion per step, expected local point (NaN = any), normal
        { "side right", new(2f, 1f, 0f), new(1f, 4f, 10f), Vector3.Zero, new(0.25f, 0f, 0f), new(0.5f, float.NaN, float.NaN), -Vector3.UnitX },
        { "side left", new(-2f, 1f, 0f), new(1f, 4f, 10f), Vector3.Zero, new(-0.25f, 0f, 0f), new(-0.5f, float.NaN, float.NaN), Vector3.UnitX },
        { "front", new(0f, 1f, 5f), new(4f, 4f, 0.5f), new(0f, 0f, -0.5f), Vector3.Zero, new(0f, 0f, 0.5f), -Vector3.UnitZ },
        { "from above", new(0f, -3f, 0f), new(4f, 1f, 4f), Vector3.Zero, new(0f, -0.3f, 0f), new(0f, -0.5f, 0f), Vector3.UnitY },
        { "under a ceiling", new(0f, 4f, 0f), new(4f, 1f, 4f), Vector3.Zero, new(0f, 0.3f, 0f), new(0f, 0.5f, 0f), -Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Contact_point_lies_on_the_touching_face_with_overlap_centre_last(
        string name, Vector3 position, Vector3 scale, Vector3 obstacleMotion, Vector3 heroMotion, Vector3 expected, Vector3 normal)
    {
        var f = new PhysicsFixture();
        var obstacle = f.Box(name, position, scale);
        // Moves the obstacle by this amount each step; rows with a zero motion keep it still and
        // move the runner instead.
        obstacle.AddComponent<StepMover>().PerStep = obstacleMotion;
        // Without gravity only the motion of the row brings the two together, so the face that
        // touches is known.
        var hero = f.AddRunner(Vector3.Zero, gravity: false);

        // Stops at the first contact, and the limit of 40 only guards against a miss. In the first
        // row the near face is at 2 - 0.5 = 1.5 and the runner could cover 40 · 0.25 = 10.
        for (var i = 0; i < 40 && hero.Log.Enters.Count == 0; i++)
        {
            hero.Root.Transform.LocalPosition += heroMotion;
            f.Frames(1);
        }

        var hit = Assert.Single(hero.Log.Enters);
        var q = hit.Local;
        // NaN equals no real number, so a coordinate marked as free has to be skipped and not
        // compared.
        if (!float.IsNaN(expected.X)) Assert.Equal(expected.X, q.X, Tolerance);
        if (!float.IsNaN(expected.Y)) Assert.Equal(expected.Y, q.Y, Tolerance);
        if (!float.IsNaN(expected.Z)) Assert.Equal(expected.Z, q.Z, Tolerance);
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-4f, $"normal {hit.Normal}");
        // Pushed back to the face, not through or around the obstacle.
        Assert.True(Vector3.Dot(hero.Position - position, normal) > 0f);
    }

    public static TheoryData<string> Departures => new() { "ground hidden", "ground destroyed", "runner lifted" };

    [Theory]
    [MemberData(nameof(Departures))]
    public void Leaving_a_support_reports_exit_once_without_points(string how)
    {
        var f = new PhysicsFixture();
        var ground = f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var hero = f.AddRunner(new Vector3(0f, 0.2f, 0f));
        f.Frames(20);
        // Makes sure the runner had landed, since without a contact there could be no exit.
        Assert.Single(hero.Log.Enters);

        // The text picks the action, so a new entry in Departures needs a case here; otherwise
        // nothing leaves and the exit check fails.
        switch (how)
        {
            case "ground hidden": ground.SetActive(false); break;
            case "ground destroyed": SceneObject.Destroy(ground); f.Frames(1); break;
            case "runner lifted": hero.Root.Transform.LocalPosition = new Vector3(0f, 5f, 0f); break;
        }
        f.Frames(5);

        var exit = Assert.Single(hero.Log.Exits);
        Assert.Equal("ground", exit.Other);
        // An exit carries no contact points, unlike an entry, which has five.
        Assert.Equal(0, exit.Count);
        Assert.True(hero.Body.Velocity.Y < 0f, "the body falls again");
    }

    [Fact]
    public void Ramp_rising_towards_the_runner_lifts_it_without_pushing_it_back()
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        // Ground and ramp are children of the chunk and travel together towards the runner, which
        // itself stays at z = 0.
        chunk.AddComponent<StepMover>().PerStep = new Vector3(0f, 0f, -0.5f);
        f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 200f), chunk.Transform);
        // Pitched 20 degrees so its top rises towards +z; its near end dips under the ground.
        var ramp = f.Box("ramp", new Vector3(0f, 1.8f, 12f), new Vector3(4f, 0.5f, 12f), chunk.Transform);
        // The negative angle about X raises the +z end. The near end drops by 6 · sin 20°, about
        // 2.05, which puts its top edge at 1.8 + 0.23 - 2.05, just below the ground's top, so
        // there is no step to bump into.
        ramp.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -20f * MathF.PI / 180f);
        var hero = f.AddRunner(Vector3.Zero);
        f.Frames(5);

        var highest = 0f;
        for (var i = 0; i < 40; i++)
        {
            f.Frames(1);
            // The peak is kept because the runner may have passed the ramp's high end and be
            // falling again when the loop ends.
            highest = MathF.Max(highest, hero.Position.Y);
            // A ramp treated as a wall would carry the runner along towards -z.
            Assert.Equal(0f, hero.Position.Z, 0.05f);
        }

        Assert.True(highest > 2f, $"rode up to {highest}");
        // Filtered by name because the ground reports entries of its own.
        var hit = Assert.Single(hero.Log.Enters, e => e.Other == "ramp");
        Assert.True(Vector3.Dot(hit.Normal, ramp.Transform.Up) > 0.99f, $"normal {hit.Normal}");
        // A local height near -0.5 means the bottom face, so the ramp counts as something stood
        // on.
        Assert.True(hit.Local.Y < -0.4f, "reads as from below");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ignored_layer_pairs_pass_through(bool ignore)
    {
        var f = new PhysicsFixture();
        f.Box("barrier", new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f), layer: TestLayers.Barrier);
        f.Physics.IgnoreLayerCollision(TestLayers.Hero, TestLayers.Barrier, ignore);
        var hero = f.AddRunner(new Vector3(0f, 1f, 0f));

        f.Frames(30);

        // Set as hero and barrier but read as barrier and hero, which shows that the pair has no
        // order.
        Assert.Equal(ignore, f.Physics.GetIgnoreLayerCollision(TestLayers.Barrier, TestLayers.Hero));
        Assert.Equal(ignore ? 0 : 1, hero.Log.Enters.Count);
        // The barrier's top is at 0: a stopped runner rests there, while one that passes through
        // is well below after 30 frames.
        Assert.Equal(!ignore, hero.Position.Y > -0.1f);
    }

    [Fact]
    public void Kinematic_body_touches_no_solid_and_is_moved_only_by_its_transform()
    {
        var f = new PhysicsFixture();
        f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        // Starts inside the ground, which spans -1 to 0, so a normal body would be pushed out.
        var hero = f.AddRunner(new Vector3(0f, -0.5f, 0f), kinematic: true);

        f.Frames(10);

        Assert.Empty(hero.Log.Enters);
        // Compared exactly, since neither gravity nor a push may move it at all.
        Assert.Equal(new Vector3(0f, -0.5f, 0f), hero.Position);
    }

    private sealed class Thrower : Component
    {
        public override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Throwing_handler_is_reported_and_the_others_still_hear()
    {
        var f = new PhysicsFixture();
        f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var hero = f.AddRunner(new Vector3(0f, 0.5f, 0f));
        // The thrower is added before the late log, so an exception that ended the round of
        // callbacks would leave that log empty.
        hero.Root.AddComponent<Thrower>();
        var late = hero.Root.AddComponent<ContactLog>();

        f.Frames(20);

        // One landing means one call to the thrower, hence one counted exception.
        Assert.Equal(1, f.World.ExceptionCount);
        Assert.Single(hero.Log.Enters);
        Assert.Single(late.Enters);
    }

    [Fact]
    public void Body_thrown_to_na_n_meets_nothing_and_the_rest_carries_on()
    {
        var f = new PhysicsFixture();
        f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        // Added before the healthy runner, so a body with no valid position is already present
        // when that one has to land.
        var lost = f.AddRunner(new Vector3(float.NaN, 0f, 0f));
        var hero = f.AddRunner(new Vector3(0f, 1f, 0f));

        f.Frames(30);

        Assert.Empty(lost.Log.Enters);
        Assert.Single(hero.Log.Enters);
        // A ray with a NaN origin must miss, while the valid one below still hits the ground
        // despite the lost body in the world.
        Assert.False(f.Physics.Raycast(new Vector3(float.NaN, 5f, 0f), -Vector3.UnitY));
        Assert.True(f.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY));
        Assert.Equal(0, f.World.ExceptionCount);
    }
}
