using System.Numerics;
using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Timing;

namespace Quorvex.Desktop.Tests.Rendering;

public sealed class ViewCullingTests
{
    private const float Fov = 60f;
    private const float Aspect = 540f / 960f;
    private static readonly Vector3 s_camPos = new(0f, 6f, -8f);
    private static readonly Quaternion s_camRot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.2f);
    private static readonly Vector2 s_flat = WorldRenderer.FlatForward(Vector3.Transform(Vector3.UnitZ, s_camRot));

    private static Frustum View()
    {
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(s_camRot) * Matrix4x4.CreateTranslation(s_camPos), out var view);
        return new Frustum(view, Fov, Aspect, 0.3f, 420f);
    }

    private static bool InView(Vector3 min, Vector3 max, CurvedWorld curve) =>
        WorldRenderer.BoxInView(min, max, Matrix4x4.Identity, s_camPos, s_flat, curve, View(), new CutPlan(curve, 830f));

    // Slabs and objects are left out by their boxes: behind the eye, past the far plane, off to a side.
    [Theory]
    [InlineData(-10f, 0f, -60f, 10f, 2f, -20f, false)]
    [InlineData(-10f, 0f, -30f, 10f, 2f, 30f, true)]
    [InlineData(-10f, 0f, 20f, 10f, 2f, 60f, true)]
    [InlineData(-10f, 0f, 500f, 10f, 2f, 560f, false)]
    [InlineData(200f, 0f, 20f, 210f, 2f, 30f, false)]
    [InlineData(-43f, 0f, -20f, 43f, 9f, 4f, true)]
    public void A_box_shows_unless_it_lies_wholly_outside_one_side_of_the_view(
        float x0, float y0, float z0, float x1, float y1, float z1, bool shows)
    {
        var straight = new CurvedWorld { Enabled = false };
        Assert.Equal(shows, InView(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1), straight));
    }

    // The shader bends every vertex, so a box judged out of view must have no bent point in it;
    // the bent corners alone miss the bulge of a long box, which the chord error covers.
    [Theory]
    [InlineData(0f, 1.4f, 0f, 0f)]
    [InlineData(1f, 1.4f, 8f, 5f)]
    [InlineData(-1f, 0.4f, 15f, 10f)]
    public void No_bent_point_of_a_box_left_out_is_in_view(float bendX, float bendY, float biasX, float biasY)
    {
        var curve = new CurvedWorld { BendX = bendX, BendY = bendY, BiasX = biasX, BiasY = biasY };
        var frustum = View();
        var random = new Rng(11);
        var leftOut = 0;
        for (var b = 0; b < 4000; b++)
        {
            var min = new Vector3(random.Range(-120, 120), random.Range(-80, 40), random.Range(-40, 400));
            var max = min + new Vector3(random.Range(1, 60), random.Range(1, 30), random.Range(1, 200));
            if (InView(min, max, curve)) continue;
            leftOut++;
            for (var s = 0; s < 200; s++)
            {
                var t = new Vector3(random.Value, random.Value, random.Value);
                var p = WorldRenderer.Bend(min + (max - min) * t, s_camPos, s_flat, curve);
                Assert.False(frustum.Contains(p, 0f), $"box {min}..{max} was left out but {p} shows");
            }
        }
        Assert.True(leftOut > 500);
    }

    // The cut length follows how far a box reaches along the ground direction, not its sphere.
    [Theory]
    [InlineData(0f, 1f, 87f, 10f, 50f, 25f)]
    [InlineData(90f, 1f, 87f, 10f, 50f, 43.5f)]
    [InlineData(90f, 2f, 87f, 10f, 50f, 87f)]
    [InlineData(45f, 1f, 10f, 1f, 10f, 7.071f)]
    public void The_reach_along_the_view_is_the_box_turned_and_scaled(float yawDegrees, float scale, float sx, float sy, float sz, float half)
    {
        var model = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f);
        Assert.Equal(half, WorldRenderer.ReachAlong(new Vector3(sx, sy, sz), model, new Vector2(0f, 1f)), 2);
    }
}
