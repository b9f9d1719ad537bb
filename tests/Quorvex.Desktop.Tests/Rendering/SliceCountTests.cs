using System.Numerics;
using Quorvex.Desktop.Rendering;

namespace Quorvex.Desktop.Tests.Rendering;

public sealed class SliceCountTests
{
    private static readonly Vector2 s_alongZ = new(0f, 1f);

    // A long street box is cut along its length only; its width and height never move the bend.
    [Fact]
    public void Only_the_length_along_the_view_is_cut()
    {
        var (x, y, z) = GpuCache.SliceCounts(new Vector3(40f, 30f, 80f), Matrix4x4.Identity, s_alongZ);
        Assert.Equal((1, 1, 10), (x, y, z));
    }

    // Turned a quarter about y, the box's local x now runs along the track and is the one cut.
    [Fact]
    public void A_turned_object_is_cut_along_the_axis_that_now_runs_along_the_view()
    {
        var turned = Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateScale(2f);
        var (x, y, z) = GpuCache.SliceCounts(new Vector3(40f, 1f, 1f), turned, s_alongZ);
        Assert.Equal((10, 1, 1), (x, y, z));
    }

    // A slight yaw keeps the same copy (no re-cut per frame); looking sideways switches to x.
    [Theory]
    [InlineData(0.2f, 1f, 1, 10)]
    [InlineData(-0.2f, -1f, 1, 10)]
    [InlineData(1f, 0.2f, 5, 1)]
    public void The_view_direction_is_snapped_to_a_world_axis(float fx, float fz, int expectedX, int expectedZ)
    {
        var flat = Vector2.Normalize(new Vector2(fx, fz));
        var (x, _, z) = GpuCache.SliceCounts(new Vector3(40f, 1f, 80f), Matrix4x4.Identity, flat);
        Assert.Equal((expectedX, expectedZ), (x, z));
    }

    // Far off the cuts lie twice as far apart, and a mid-length object is left whole there.
    [Theory]
    [InlineData(80f, 8f, 10)]
    [InlineData(80f, 16f, 5)]
    [InlineData(20f, 8f, 3)]
    [InlineData(20f, 16f, 1)]
    public void Cuts_follow_the_cut_length(float length, float cutLength, int expected)
    {
        var (_, _, z) = GpuCache.SliceCounts(new Vector3(1f, 1f, length), Matrix4x4.Identity, s_alongZ, cutLength);
        Assert.Equal(expected, z);
    }

    [Fact]
    public void Short_objects_stay_whole()
    {
        Assert.Equal((1, 1, 1), GpuCache.SliceCounts(new Vector3(3f, 3f, 12f), Matrix4x4.Identity, s_alongZ));
    }
}
