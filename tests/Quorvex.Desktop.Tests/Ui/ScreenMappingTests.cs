using System.Numerics;
using Quorvex.Desktop.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Tests.Ui;

public sealed class ScreenMappingTests
{
    [Theory]
    // window, letterbox, canvas rect (x, y, w, h), expected scissor box from the window's top-left
    [InlineData(480, 800, false, 10f, 20f, 100f, 50f, 10, 730, 100, 50)]
    [InlineData(960, 1600, false, 10f, 20f, 100f, 50f, 20, 1460, 200, 100)]   // twice the reference
    [InlineData(1000, 800, true, 10f, 20f, 100f, 50f, 270, 730, 100, 50)]     // bars of 260 px either side
    [InlineData(1280, 720, false, 0f, 0f, 480f, 800f, 0, 0, 432, 720)]        // landscape: matched to the height
    public void CanvasRectsLandOnTheWindowPixels(int width, int height, bool letterbox,
        float x, float y, float w, float h, int bx, int by, int bw, int bh)
    {
        var world = new World { ScreenWidth = width, ScreenHeight = height };
        var canvas = new SceneObject(world, "Canvas").AddComponent<Canvas>();
        canvas.Letterbox = letterbox;

        var screen = Rect.FromMinMax(canvas.CanvasToScreen(new Vector2(x, y)), canvas.CanvasToScreen(new Vector2(x + w, y + h)));

        Assert.Equal(new ScissorBox(bx, by, bw, bh), ScissorBox.FromScreen(screen, height));
    }

    [Fact]
    public void Masks_round_to_the_nearest_pixel_edge_and_empty_ones_are_empty()
    {
        Assert.Equal(new ScissorBox(10, 80, 20, 10), ScissorBox.FromScreen(new Rect(9.6f, 10.4f, 20.2f, 9.8f), 100));
        Assert.True(ScissorBox.FromScreen(new Rect(5f, 5f, 0f, 30f), 100).IsEmpty);
    }

    [Fact]
    public void Upright_text_at_its_own_size_sits_on_whole_pixels()
    {
        var item = Quad(new Vector2(10.4f, 20.3f), new Vector2(100f, 0f), new Vector2(0f, 40f));
        var frame = TextFrame.Of(item, 1f);
        Assert.Equal(new Vector2(10f, 60f), frame.Origin);
        Assert.Equal(new Vector2(15f, 50f), frame.At(5f, 10f));
    }

    [Fact]
    public void Turned_and_mirrored_text_follows_its_quad()
    {
        // Turned a quarter counter-clockwise: the text's right runs up the screen, its down runs right.
        var turned = TextFrame.Of(Quad(new Vector2(50f, 50f), new Vector2(0f, 100f), new Vector2(-40f, 0f)), 0.5f);
        Assert.Equal(new Vector2(0f, 0.5f), turned.Right);
        Assert.Equal(new Vector2(0.5f, 0f), turned.Down);

        // Mirrored left to right: the text runs leftwards from the right-hand corner.
        var mirrored = TextFrame.Of(Quad(new Vector2(110f, 20f), new Vector2(-100f, 0f), new Vector2(0f, 40f)), 1f);
        Assert.Equal(new Vector2(110f, 60f), mirrored.Origin);
        Assert.Equal(new Vector2(-1f, 0f), mirrored.Right);
    }

    // A quad from its lower-left corner and the screen vectors along its own x and y.
    private static UiDrawItem Quad(Vector2 lowerLeft, Vector2 alongX, Vector2 alongY) => new()
    {
        BottomLeft = lowerLeft,
        TopLeft = lowerLeft + alongY,
        TopRight = lowerLeft + alongY + alongX,
        BottomRight = lowerLeft + alongX,
        PixelScale = 1f,
    };
}
