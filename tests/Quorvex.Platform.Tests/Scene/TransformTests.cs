/*
 * Checks a parent and child transform through a yaw, a uniform scale and a detach, and checks that
 * Euler angles survive the trip to a quaternion and back. Results come out of float trigonometry,
 * so they are compared within a tolerance and not for equality.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Scene;

public sealed class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_follows_parent_and_keeps_world_place_when_reparented()
    {
        var world = new World();
        var parent = new SceneObject(world, "p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject(world, "c", parent.Transform);
        // World place is the parent's position plus the scaled and rotated local one: (0, 0, 1)
        // doubles to (0, 0, 2), yaws to (2, 0, 0) and lands on (12, 0, 0).
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // Yaw 90 turns forward (+z) to the right (+x).
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, parent.Transform.Forward);

        child.Transform.SetParent(null, worldPositionStays: true);
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(new Vector3(2, 2, 2), child.Transform.LocalScale);
        Near(new Vector3(0, 0, 1), parent.Transform.InverseTransformPoint(new Vector3(12, 0, 0)));
    }

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(350, 180, 5)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var back = MathUtil.ToEuler(MathUtil.Euler(x, y, z));
        var again = MathUtil.Euler(back);
        var original = MathUtil.Euler(x, y, z);
        // A quaternion and its negation are the same rotation, hence the absolute dot product.
        // Comparing rotations also allows a different angle triple that turns the same way.
        Assert.True(MathF.Abs(Quaternion.Dot(again, original)) > 0.9999f, $"{back}");
    }
}
