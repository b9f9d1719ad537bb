/*
 * Checks how a canvas with a 480 × 800 reference size is fitted to windows of other shapes, and
 * how points are converted between window pixels and canvas units. Scale is pixels per canvas
 * unit, so canvas size times scale gives the window size unless letterboxing is on. Each test sets
 * the window through the fixture or the world and then reads the canvas, which works its values
 * out from the current settings.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class CanvasScalingTests
{
    /// <summary>
    /// By default the smaller of width / 480 and height / 800 wins. For 540 × 960 these are 1.125
    /// and 1.2, so the scale is 1.125 and the canvas is 960 / 1.125 = 853.333 high; the spare room
    /// goes to the axis that did not decide.
    /// </summary>
    public static TheoryData<int, int, float, float, float> Windows => new()
    {
        // width, height, expected scale, canvas width, canvas height
        { 480, 800, 1f, 480f, 800f },
        { 540, 960, 1.125f, 480f, 853.333f },     // portrait, taller than the reference
        { 1280, 720, 0.9f, 1422.222f, 800f },     // landscape: the height decides
        { 1080, 1920, 2.25f, 480f, 853.333f },
        { 333, 1000, 0.69375f, 480f, 1441.441f }, // odd, very narrow window
        { 2000, 500, 0.625f, 3200f, 800f },       // very wide
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Reference_rect_stays_fully_visible_and_centred(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        var fx = new UiFixture(width, height);
        var canvas = fx.Canvas;

        Assert.Equal(scale, canvas.Scale, 4);
        Assert.Equal(canvasWidth, canvas.Size.X, 2);
        Assert.Equal(canvasHeight, canvas.Size.Y, 2);
        var reference = canvas.ReferenceRect;
        // The small margins absorb float rounding where the reference rectangle touches the canvas
        // edge.
        Assert.True(reference.X >= -0.001f && reference.Y >= -0.001f);
        Assert.True(reference.XMax <= canvas.Size.X + 0.001f && reference.YMax <= canvas.Size.Y + 0.001f);
        Assert.Equal(480f, reference.Width);
        Assert.Equal(800f, reference.Height);
        // The canvas covers the whole window.
        var screen = canvas.ScreenRect;
        Assert.Equal(0f, screen.X, 3);
        Assert.Equal(width, screen.Width, 2);
        Assert.Equal(height, screen.Height, 2);
    }

    [Fact]
    public void Screen_and_canvas_map_both_ways_with_y_up()
    {
        var fx = new UiFixture(1280, 720);
        var canvas = fx.Canvas;
        Assert.Equal(Vector2.Zero, canvas.ScreenToCanvas(Vector2.Zero));
        var top = canvas.ScreenToCanvas(new Vector2(0f, 720f));
        Assert.Equal(800f, top.Y, 3); // the window's top edge is the canvas's top, y grows upwards
        var p = new Vector2(123.5f, 456.25f);
        var back = canvas.CanvasToScreen(canvas.ScreenToCanvas(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);

        // An element anchored to the upper-right corner lands in the window's upper-right corner.
        var corner = fx.Box("corner", Vector2.Zero, new Vector2(40f, 40f));
        // Anchored at (1, 1) with no offset, the box ends exactly at the window's corner, and its
        // 40 units become 40 × 0.9 = 36 pixels.
        RectTransform.Of(corner).Place(Vector2.One, Vector2.Zero, new Vector2(40f, 40f));
        var r = RectTransform.Of(corner).ScreenRect;
        Assert.Equal(1280f, r.XMax, 2);
        Assert.Equal(720f, r.YMax, 2);
        Assert.Equal(36f, r.Width, 2);
    }

    /// <summary>
    /// Match 0 follows the width, 1280 / 480 = 2.667, and match 1 the height, 720 / 800 = 0.9.
    /// Shrink gives the larger ratio here, so part of the reference area falls outside the window.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 0f, 1280f / 480f)]
    [InlineData(CanvasScaleMode.MatchWidthOrHeight, 1f, 0.9f)]
    [InlineData(CanvasScaleMode.Shrink, 0f, 1280f / 480f)]
    public void Other_scale_modes(CanvasScaleMode mode, float match, float scale)
    {
        var fx = new UiFixture(1280, 720);
        fx.Canvas.ScaleMode = mode;
        fx.Canvas.MatchWidthOrHeight = match;
        Assert.Equal(scale, fx.Canvas.Scale, 4);
    }

    [Fact]
    public void Letterbox_keeps_the_reference_size_and_centres_it()
    {
        var fx = new UiFixture(1280, 720);
        // With letterboxing the canvas does not grow into the spare room. At 0.9 it is 432 pixels
        // wide, leaving 1280 - 432 = 848, half of it on each side, so window x 424 is canvas x 0.
        fx.Canvas.Letterbox = true;
        Assert.Equal(new Vector2(480f, 800f), fx.Canvas.Size);
        Assert.Equal(0.9f, fx.Canvas.Scale, 4);
        Assert.Equal((1280f - 432f) / 2f, fx.Canvas.Offset.X, 3);
        Assert.Equal(0f, fx.Canvas.ScreenToCanvas(new Vector2(424f, 0f)).X, 3);
    }

    [Fact]
    public void Resizing_the_window_rescales_on_the_next_read()
    {
        var fx = new UiFixture(480, 800);
        Assert.Equal(1f, fx.Canvas.Scale);
        // No frame runs between the change and the read, so a scale cached until the next frame
        // would fail here.
        fx.World.ScreenWidth = 960;
        fx.World.ScreenHeight = 1600;
        Assert.Equal(2f, fx.Canvas.Scale);
        fx.World.ScreenWidth = 0; // a minimised window must not divide by zero
        Assert.True(float.IsFinite(fx.Canvas.Scale) && fx.Canvas.Scale > 0f);
    }
}
