/*
 * Checks the small conversions between the UI's terms and the text renderer's: alignment, the
 * split of a label's scale, and the pixel size of its font. They are pure static functions, so
 * each case is a single call, and the tables include out-of-range input because the functions
 * answer it with a fallback instead of throwing.
 */
using Quorvex.Desktop.Text;
using Quorvex.Desktop.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Tests.Ui;

public sealed class TextMappingTests
{
    /// <summary>
    /// Values outside the nine names, such as 42 and -1, fall back to the centre on both axes.
    /// </summary>
    [Theory]
    [InlineData(UiAlignment.UpperLeft, HorizontalAlign.Left, VerticalAlign.Top)]
    [InlineData(UiAlignment.UpperCenter, HorizontalAlign.Center, VerticalAlign.Top)]
    [InlineData(UiAlignment.UpperRight, HorizontalAlign.Right, VerticalAlign.Top)]
    [InlineData(UiAlignment.MiddleLeft, HorizontalAlign.Left, VerticalAlign.Middle)]
    [InlineData(UiAlignment.MiddleCenter, HorizontalAlign.Center, VerticalAlign.Middle)]
    [InlineData(UiAlignment.MiddleRight, HorizontalAlign.Right, VerticalAlign.Middle)]
    [InlineData(UiAlignment.LowerLeft, HorizontalAlign.Left, VerticalAlign.Bottom)]
    [InlineData(UiAlignment.LowerCenter, HorizontalAlign.Center, VerticalAlign.Bottom)]
    [InlineData(UiAlignment.LowerRight, HorizontalAlign.Right, VerticalAlign.Bottom)]
    [InlineData((UiAlignment)42, HorizontalAlign.Center, VerticalAlign.Middle)]
    [InlineData((UiAlignment)(-1), HorizontalAlign.Center, VerticalAlign.Middle)]
    public void Nine_way_alignment_splits_into_line_and_block(UiAlignment alignment, HorizontalAlign horizontal, VerticalAlign vertical)
    {
        Assert.Equal((horizontal, vertical), TextAlignmentMap.Map(alignment));
    }

    /// <summary>
    /// Layout scale times draw scale gives the pixel scale back. The layout moves in eighths of the
    /// canvas scale, so a tween reuses a few layouts: 1.4 / 2 = 0.7 snaps to 6/8, which gives a
    /// layout at 1.5 drawn at 1.4 / 1.5. One eighth is the smallest step.
    /// </summary>
    [Theory]
    // pixel scale, canvas scale, layout scale, draw scale
    [InlineData(1.125f, 1.125f, 1.125f, 1f)]       // plain label: laid out where it is drawn
    [InlineData(1.06875f, 1.125f, 1.125f, 0.95f)]  // held button: the same layout, drawn smaller
    [InlineData(0.5625f, 1.125f, 0.5625f, 1f)]     // a half-size container: its own sharp layout
    [InlineData(1.4f, 2f, 1.5f, 0.93333f)]         // mid-tween: snapped to eighths
    [InlineData(0.01f, 1f, 0.125f, 0.08f)]         // nearly gone: the smallest layout
    public void LabelScaleSplitsIntoLayoutAndDraw(float pixelScale, float canvasScale, float layoutScale, float drawScale)
    {
        TextScaling.Split(pixelScale, canvasScale, out var layout, out var draw);
        Assert.Equal(layoutScale, layout, 4);
        Assert.Equal(drawScale, draw, 4);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.PositiveInfinity)]
    public void Broken_scales_draw_nothing(float pixelScale)
    {
        TextScaling.Split(pixelScale, 1f, out var layout, out var draw);
        Assert.Equal(1f, layout);
        // A draw scale of 0 hides the text, while the layout scale stays at a usable 1.
        Assert.Equal(0f, draw);
    }

    /// <summary>
    /// The product is held between 1 and 256: 500 × 2 = 1000 comes down to 256, and NaN ends at 1.
    /// </summary>
    [Theory]
    [InlineData(24f, 1.5f, 36)]
    [InlineData(0.1f, 1f, 1)]
    [InlineData(500f, 2f, 256)]
    [InlineData(float.NaN, 1f, 1)]
    public void Pixel_sizes_stay_inside_what_the_atlas_rasterises(float fontSize, float scale, int pixels)
    {
        Assert.Equal(pixels, TextScaling.PixelSize(fontSize, scale));
    }
}
