/*
 * Checks scrolling by acting out presses, drags and releases on a viewport and then reading the
 * content's anchored position. Content hangs from the viewport's top, so y 0 shows its top and a
 * larger y shows what lies further down, up to 1000 - 400 = 600. The fixture sends the pointer
 * input and runs the frames in which drags, gliding and springing back take effect.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class ScrollRectTests
{
    /// <summary>A 400-tall viewport at y 200..600 with 1000-tall content whose top is aligned with the viewport's top.</summary>
    private static (UiFixture Fx, ScrollRect Scroll, RectTransform Content) Setup(ScrollMovement movement = ScrollMovement.Elastic)
    {
        var fx = new UiFixture();
        var view = fx.ImageBox("view", new Vector2(40f, 200f), new Vector2(400f, 400f));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Of(new SceneObject(fx.World, "content", view.Transform));
        // Anchor and pivot at the top middle make the anchored y the distance scrolled, with no
        // offset to take off.
        content.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(400f, 1000f));
        scroll.Content = content;
        scroll.MovementType = movement;
        return (fx, scroll, content);
    }

    [Fact]
    public void Drag_moves_the_content_with_the_pointer()
    {
        var (fx, scroll, content) = Setup();
        // Normalized position runs the other way from y: 1 at the top, 0 at the bottom.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        fx.Press(240f, 300f);
        fx.DragTo(240f, 500f, steps: 10);
        Assert.Equal(200f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, content.AnchoredPosition.X); // vertical only
        fx.Release(240f, 500f);
        // At y 200 it is 1 - 200 / 600, about 0.667. Speed left at the release may carry the
        // content further, which only lowers it.
        Assert.InRange(scroll.VerticalNormalizedPosition, 0f, 0.67f);
    }

    [Fact]
    public void Elastic_edge_resists_and_springs_back()
    {
        var (fx, scroll, content) = Setup();
        fx.Press(240f, 500f);
        fx.DragTo(240f, 300f, steps: 10); // pulls the top of the content down into the view
        var pulled = content.AnchoredPosition.Y;
        // Following the pointer freely would give -200, and a hard stop 0; both are outside the
        // range.
        Assert.InRange(pulled, -199f, -1f); // follows, with resistance
        fx.Release(240f, 300f);
        fx.Frames(120);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void Clamped_content_stops_at_its_edges()
    {
        var (fx, _, content) = Setup(ScrollMovement.Clamped);
        fx.Press(240f, 500f);
        // Pulls downwards while the top is already showing, so a clamped content must not move at
        // all.
        fx.DragTo(240f, 300f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        fx.DragTo(240f, 790f, steps: 2);
        fx.Release(240f, 790f);
        // The first drag cannot cover the whole 600, so a second press starts just inside the
        // viewport's lower edge and adds 580 more, enough to run into the end.
        fx.World.Input.PressPointer(new Vector2(240f, 210f));
        fx.Frame();
        fx.DragTo(240f, 790f, steps: 2);
        fx.Release(240f, 790f);
        fx.Frames(120);
        Assert.Equal(600f, content.AnchoredPosition.Y, 3); // the content's bottom at the viewport's bottom
    }

    [Fact]
    public void Flick_glides_and_slows_down()
    {
        var (fx, scroll, content) = Setup();
        fx.Press(240f, 250f);
        fx.DragTo(240f, 400f, steps: 3);
        fx.Release(240f, 400f);
        // Read before any further frame runs, since the glide changes both position and speed.
        var atRelease = content.AnchoredPosition.Y;
        var speedAtRelease = scroll.Velocity.Y;
        Assert.True(speedAtRelease > 100f);
        fx.Frames(10);
        Assert.True(content.AnchoredPosition.Y > atRelease + 5f);
        Assert.True(scroll.Velocity.Y < speedAtRelease);
        fx.Frames(600);
        // Compared exactly: the speed must reach zero, not just become very small.
        Assert.Equal(0f, scroll.Velocity.Y);
        Assert.InRange(content.AnchoredPosition.Y, -0.01f, 600.01f); // back inside the edges
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_instead_of_clicking()
    {
        var (fx, _, content) = Setup();
        var row = fx.ButtonBox("row", new Vector2(0f, -100f), new Vector2(400f, 100f), content.GameObject);
        // Hangs the button from the content's upper-left corner, so it covers canvas y 500..600
        // and the presses at 550 land on it.
        RectTransform.Of(row.GameObject).Place(new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(400f, 100f));
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);

        fx.Press(240f, 550f);
        fx.Move(240f, 555f); // under the drag threshold: still a press
        fx.Release(240f, 555f);
        Assert.Equal(1, clicks);

        fx.Press(240f, 550f);
        // Thirty units is past the drag threshold: the scroll takes the press over, the button
        // lets go, and the release no longer counts as a click.
        fx.DragTo(240f, 580f);
        Assert.False(row.IsPressed);
        fx.Release(240f, 580f);
        Assert.Equal(1, clicks);
        Assert.True(content.AnchoredPosition.Y > 0f);
    }
}
