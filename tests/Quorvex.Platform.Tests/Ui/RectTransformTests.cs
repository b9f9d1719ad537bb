/*
 * Checks how anchors, pivot, offsets, scale and rotation turn into a rect on the canvas, and how
 * screen points are taken back into an element's space. Most tests put one element under a 480 ×
 * 800 canvas or a box and compare its CanvasRect with numbers worked out by hand. The rects are
 * read straight after the setters, with no frame in between, so they must follow a change at once.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class RectTransformTests
{
    /// <summary>
    /// Size is the anchor span plus the size delta, and the position moves the pivot from its
    /// matching point in that span. In the last row the anchors span x 120..360 and y 0..400, so
    /// the size is 240 + 10 by 400 - 100, and the lower-left pivot lands at (120 + 4, 0 + 2).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, float, float, float> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchored position, size delta -> canvas x, y, width, height (parent 480×800)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100f, 50f), 190f, 375f, 100f, 50f },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20f, -20f), 10f, 10f, 460f, 780f },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(10f, -10f), new(100f, 40f), 10f, 750f, 100f, 40f },
        { new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-5f, 5f), new(50f, 50f), 425f, 5f, 50f, 50f },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 60f), 0f, 740f, 480f, 60f },
        { new(0.25f, 0f), new(0.75f, 0.5f), new(0f, 0f), new(4f, 2f), new(10f, -100f), 124f, 2f, 250f, 300f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_pivot_place_the_rect(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta,
        float x, float y, float width, float height)
    {
        var fx = new UiFixture();
        var rt = RectTransform.Of(new SceneObject(fx.World, "e", fx.CanvasObject.Transform));
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = sizeDelta;

        // Compared to three decimals, since fractions of the parent's size need not come out exact
        // in floats.
        var r = rt.CanvasRect;
        Assert.Equal(x, r.X, 3);
        Assert.Equal(y, r.Y, 3);
        Assert.Equal(width, r.Width, 3);
        Assert.Equal(height, r.Height, 3);
        Assert.Equal(new Vector2(width, height), rt.Size);
    }

    [Fact]
    public void Children_follow_their_parents_rect_scale_and_rotation()
    {
        var fx = new UiFixture();
        var parent = fx.Box("parent", new Vector2(100f, 100f), new Vector2(200f, 100f));
        var child = new SceneObject(fx.World, "child", parent.Transform);
        var rt = RectTransform.Of(child);
        rt.Place(new Vector2(1f, 1f), Vector2.Zero, new Vector2(20f, 20f)); // upper-right corner of the parent

        // The parent's upper-right corner is at (300, 200), and the child's pivot is its own
        // upper-right corner, so it reaches 20 back and down.
        Assert.Equal(new Rect(280f, 180f, 20f, 20f), rt.CanvasRect);

        // Scaling the parent by 2 about its pivot (its lower-left corner here) doubles the offset and the size.
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // The child starts 180 right of and 80 above the parent's pivot at (100, 100); doubled,
        // that is 100 + 360 and 100 + 160.
        Assert.Equal(new Rect(460f, 260f, 40f, 40f), rt.CanvasRect);

        // A clockwise quarter turn about its pivot (its upper-right corner) swings it from below the corner to above it.
        parent.Transform.LocalScale = Vector3.One;
        // Around the pivot at (300, 200) a point (x, y) goes to (y, -x). The square spanning
        // -20..0 both ways then spans x -20..0 and y 0..20, which is 280..300 and 200..220 on the
        // canvas.
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        var r = rt.CanvasRect;
        Assert.Equal(280f, r.X, 3);
        Assert.Equal(200f, r.Y, 3);
        Assert.Equal(220f, r.YMax, 3);
        Assert.Equal(20f, r.Width, 3);
    }

    [Fact]
    public void Offsets_and_anchored_position_agree()
    {
        var fx = new UiFixture();
        var rt = RectTransform.Of(new SceneObject(fx.World, "e", fx.CanvasObject.Transform));
        // The same margin on four sides: 480 - 30 by 800 - 30.
        rt.Stretch(15f);
        Assert.Equal(new Rect(15f, 15f, 450f, 770f), rt.CanvasRect);
        // Moves only the upper-right corner, to (475, 755); the lower-left one stays at (15, 15),
        // which makes the size 460 × 740.
        rt.OffsetMax = new Vector2(-5f, -45f);
        Assert.Equal(new Rect(15f, 15f, 460f, 740f), rt.CanvasRect);
        Assert.Equal(new Vector2(15f, 15f), rt.OffsetMin);
        // The anchored position is the transform's local position.
        rt.AnchoredPosition = new Vector2(7f, 8f);
        Assert.Equal(new Vector3(7f, 8f, 0f), rt.Transform.LocalPosition);
    }

    [Fact]
    public void Screen_points_map_into_the_elements_own_space()
    {
        var fx = new UiFixture(960, 1600); // two pixels per canvas unit
        var rt = RectTransform.Of(fx.Box("e", new Vector2(100f, 100f), new Vector2(50f, 50f)));
        // Pixels are halved into canvas units, giving (125, 130), and the pivot at (100, 100) is
        // taken off.
        Assert.True(rt.ScreenPointToLocal(new Vector2(250f, 260f), out var local));
        Assert.Equal(new Vector2(25f, 30f), local); // pivot at the lower-left corner
        Assert.True(rt.ContainsScreenPoint(new Vector2(201f, 201f)));
        // 199 pixels is 99.5 units, just left of the edge at 100, while 201 is 100.5 and inside.
        Assert.False(rt.ContainsScreenPoint(new Vector2(199f, 250f)));
    }
}
