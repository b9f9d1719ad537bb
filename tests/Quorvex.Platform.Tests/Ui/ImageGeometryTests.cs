/*
 * Checks the arithmetic that cuts an image into shapes: radial fans, partly filled rects and
 * nine-slice lines. Fans and fills work in a unit square with y pointing up, slices in plain
 * lengths along one axis. The fan and slice methods write into a span the caller hands in, and the
 * fan returns how many points it wrote.
 */
using System.Numerics;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class ImageGeometryTests
{
    [Fact]
    public void Radial_fan_sweeps_from_its_origin_through_the_corners()
    {
        // Sized for the largest fan; only the first n points are valid after a call, so results
        // are sliced or indexed below n.
        Span<Vector2> points = stackalloc Vector2[ImageGeometry.RadialFanMaxPoints];

        // A quarter from the bottom, clockwise: centre, bottom middle, lower-left corner, left middle.
        var n = ImageGeometry.RadialFan(0, 0.25f, clockwise: true, points);
        Assert.Equal([new(0.5f, 0.5f), new(0.5f, 0f), new(0f, 0f), new(0f, 0.5f)], points[..n].ToArray());

        // Counter-clockwise it goes the other way round.
        n = ImageGeometry.RadialFan(0, 0.25f, clockwise: false, points);
        Assert.Equal(new Vector2(1f, 0f), points[2]);
        Assert.Equal(new Vector2(1f, 0.5f), points[n - 1]);

        // Full: four corners and back to the start; empty: nothing to draw.
        n = ImageGeometry.RadialFan(2, 1f, clockwise: true, points);
        // Seven is the centre, the start point, four corners and the start point again to close
        // the loop.
        Assert.Equal(7, n);
        Assert.Equal(points[1], points[6]);
        Assert.Equal(0, ImageGeometry.RadialFan(0, 0f, true, points));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.3f, 0.7f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 2f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 0f, 0.75f, 1f, 0.25f)]
    public void Linear_fills(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        // Origin 1 fills from the far edge, so a vertical 0.25 starts at 1 - 0.25 = 0.75. An
        // amount of 2 is held to 1.
        var r = ImageGeometry.FilledRect(method, origin, amount);
        Assert.Equal(x, r.X, 5);
        Assert.Equal(y, r.Y, 5);
        Assert.Equal(w, r.Width, 5);
        Assert.Equal(h, r.Height, 5);
    }

    [Fact]
    public void Sliced_borders_shrink_when_the_rect_is_smaller_than_they()
    {
        Span<float> lines = stackalloc float[4];
        ImageGeometry.SlicedLines(10f, 100f, 20f, 30f, lines);
        Assert.Equal([10f, 30f, 80f, 110f], lines.ToArray());
        // Borders of 20 + 30 do not fit in 25, so both are halved to 10 and 15, and the inner
        // lines meet at 10.
        ImageGeometry.SlicedLines(0f, 25f, 20f, 30f, lines);
        Assert.Equal([0f, 10f, 10f, 25f], lines.ToArray());
    }
}
