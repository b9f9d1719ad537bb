/*
 * Checks which graphic a press at a given point lands on when several overlap. Raycast returns the
 * topmost one that accepts presses, or null; draw order, canvas sort order, groups and masks all
 * have a say. The tests stack boxes over the same point and change one condition at a time, so
 * each new answer has a single cause.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class HitTestTests
{
    /// <summary>
    /// The middle of the boxes that cover 100 to 200 on both axes.
    /// </summary>
    private static readonly Vector2 s_point = new(150f, 150f);

    [Fact]
    public void Later_siblings_and_children_are_on_top()
    {
        var fx = new UiFixture();
        var back = fx.ImageBox("back", new Vector2(100f, 100f), new Vector2(100f, 100f));
        var front = fx.ImageBox("front", new Vector2(100f, 100f), new Vector2(100f, 100f));
        Assert.Same(front, fx.World.Ui.Raycast(s_point));

        var child = fx.ImageBox("child", Vector2.Zero, new Vector2(100f, 100f), back.GameObject);
        Assert.Same(front, fx.World.Ui.Raycast(s_point)); // the child is drawn with its parent, under the later sibling

        // Index 0 puts front first among its siblings, so back is drawn over it, and back's child
        // over both.
        front.Transform.SetSiblingIndex(0);
        Assert.Same(child, fx.World.Ui.Raycast(s_point));
        Assert.Null(fx.World.Ui.Raycast(new Vector2(50f, 50f)));
    }

    [Fact]
    public void Presses_pass_through_non_targets_and_pass_through_groups()
    {
        var fx = new UiFixture();
        var bottom = fx.ImageBox("bottom", new Vector2(100f, 100f), new Vector2(100f, 100f));
        var label = fx.Box("text", new Vector2(100f, 100f), new Vector2(100f, 100f)).AddComponent<Label>();
        label.Text = "HELLO";
        Assert.Same(bottom, fx.World.Ui.Raycast(s_point)); // labels do not catch presses by default

        var overlay = fx.Box("overlay", Vector2.Zero, new Vector2(480f, 800f));
        var cover = fx.ImageBox("cover", Vector2.Zero, new Vector2(480f, 800f), overlay);
        Assert.Same(cover, fx.World.Ui.Raycast(s_point));

        var group = overlay.AddComponent<CanvasGroup>();
        // The group sits on the parent, yet it is the cover below it that stops catching presses.
        group.BlocksRaycasts = false;
        Assert.Same(bottom, fx.World.Ui.Raycast(s_point));

        // Blocking is switched on again first, so that only the inactive overlay can explain the
        // press falling through to bottom.
        group.BlocksRaycasts = true;
        overlay.SetActive(false);
        Assert.Same(bottom, fx.World.Ui.Raycast(s_point));
    }

    [Fact]
    public void Higher_sort_order_wins_whatever_the_creation_order()
    {
        var fx = new UiFixture();
        var dialogCanvas = new SceneObject(fx.World, "Dialogs");
        dialogCanvas.AddComponent<Canvas>().SortOrder = 10;
        var dialog = fx.ImageBox("dialog", new Vector2(100f, 100f), new Vector2(100f, 100f), dialogCanvas);
        // The hud box is created last, on the fixture's own canvas, so creation order alone would
        // put it above the dialog.
        fx.ImageBox("hud", new Vector2(100f, 100f), new Vector2(100f, 100f));
        Assert.Same(dialog, fx.World.Ui.Raycast(s_point));

        // At -1 the dialog's canvas drops below the fixture's, which shows that a changed order is
        // picked up on the next raycast.
        dialogCanvas.GetComponent<Canvas>()!.SortOrder = -1;
        Assert.NotSame(dialog, fx.World.Ui.Raycast(s_point));
    }

    [Fact]
    public void Masks_clip_presses()
    {
        var fx = new UiFixture();
        var viewport = fx.Box("viewport", new Vector2(100f, 100f), new Vector2(100f, 100f));
        viewport.AddComponent<RectMask>();
        // Inside the viewport the row covers y 180 to 280, but only 180 to 200 is left after
        // clipping: 190 hits and 250 does not.
        var row = fx.ImageBox("row", new Vector2(0f, 80f), new Vector2(100f, 100f), viewport);
        Assert.Same(row, fx.World.Ui.Raycast(new Vector2(150f, 190f)));
        Assert.Null(fx.World.Ui.Raycast(new Vector2(150f, 250f))); // the row reaches there, the viewport does not
    }
}
