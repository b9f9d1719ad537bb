/*
 * Checks that a trigger overlap is reported once on each side when a rigid body is involved, and
 * not at all between two colliders without one. Motion comes from a StepMover or from the test
 * moving the root before each frame, and ContactLog components collect the reports.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// The coin at -2 per step stands at z 1.1 and then -0.9. Contact needs the centres within 0.2
    /// + 0.4 = 0.6, so no step ends in overlap and only a check along the path can find it.
    /// </summary>
    public static TheoryData<string, bool, Vector3, Vector3> Passes => new()
    {
        // name, kinematic body, body motion per step, coin motion per step
        { "kinematic body walks through", true, new(0f, 0f, 0.3f), Vector3.Zero },
        { "dynamic body walks through", false, new(0f, 0f, 0.3f), Vector3.Zero },
        { "thin coin at top speed", true, Vector3.Zero, new(0f, 0f, -2f) },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void Entering_a_trigger_is_reported_once_to_both_sides(string name, bool kinematic, Vector3 heroMotion, Vector3 coinMotion)
    {
        var f = new PhysicsFixture();
        var coin = f.Box("coin", new Vector3(0f, 1f, 5.1f), new Vector3(1f, 1f, 0.4f), trigger: true);
        coin.AddComponent<StepMover>().PerStep = coinMotion;
        var coinLog = coin.AddComponent<ContactLog>();
        var hero = f.AddRunner(Vector3.Zero, gravity: false, kinematic: kinematic);

        for (var i = 0; i < 40; i++)
        {
            hero.Root.Transform.LocalPosition += heroMotion;
            f.Frames(1);
        }

        Assert.True(hero.Position.Z > coin.Transform.Position.Z, name + ": the pass is complete");
        Assert.Equal(["coin"], hero.Log.Triggers);
        // The coin is told of the child that carries the collider, not of the root with the body,
        // while the root's log still receives the coin.
        Assert.Equal(["myCollider"], coinLog.Triggers);
        Assert.Empty(hero.Log.Enters);
        Assert.Empty(coinLog.Enters);
    }

    [Fact]
    public void Static_trigger_and_static_solid_never_report()
    {
        var f = new PhysicsFixture();
        var coin = f.Box("coin", Vector3.Zero, Vector3.One, trigger: true);
        var coinLog = coin.AddComponent<ContactLog>();
        // Both boxes overlap from the start, so only the lack of a rigid body keeps the log empty.
        var wall = f.Box("wall", Vector3.Zero, Vector3.One);
        wall.AddComponent<StepMover>().PerStep = new Vector3(0.1f, 0f, 0f);

        f.Frames(10);

        Assert.Empty(coinLog.Triggers);
    }
}
