/*
 * Checks the layout groups by building small trees, running a frame and reading where the children
 * ended up. The groups place children during the frame, so rects are read after it, and a changed
 * setting or a new child shows after the next one. Expected rects are in canvas units with y
 * pointing up, so rows stacked from the top have falling y values.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// Makes a child 50 wide with the given height and default anchors; whatever else its rect
    /// shows comes from the group.
    /// </summary>
    private static RectTransform Row(UiFixture fx, SceneObject parent, string name, float height)
    {
        var rt = RectTransform.Of(new SceneObject(fx.World, name, parent.Transform));
        rt.SizeDelta = new Vector2(50f, height);
        return rt;
    }

    [Fact]
    public void Vertical_group_stacks_rows_from_the_top()
    {
        var fx = new UiFixture();
        var list = fx.Box("list", new Vector2(100f, 100f), new Vector2(200f, 400f));
        var group = list.AddComponent<VerticalLayoutGroup>();
        // Left and right padding leave 200 - 10 - 10 = 180 for the rows, starting at x 110.
        group.Padding = new RectPadding(10f, 10f, 20f, 0f);
        group.Spacing = 5f;
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        var a = Row(fx, list, "a", 30f);
        var b = Row(fx, list, "b", 40f);
        var hidden = Row(fx, list, "hidden", 40f);
        // An inactive row takes neither height nor spacing: c lies right below b, at 405 - 5 - 50
        // = 350.
        hidden.GameObject.SetActive(false);
        var c = Row(fx, list, "c", 50f);
        var free = Row(fx, list, "free", 10f);
        free.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        // Measured from the list's centre at (200, 300): (130, 130) is the middle of the element,
        // and taking off half its size gives (105, 125).
        free.AnchoredPosition = new Vector2(-70f, -170f);
        fx.Frame();

        Assert.Equal(new Rect(110f, 450f, 180f, 30f), a.CanvasRect); // top 500 - padding 20 - 30
        Assert.Equal(new Rect(110f, 405f, 180f, 40f), b.CanvasRect);
        Assert.Equal(new Rect(110f, 350f, 180f, 50f), c.CanvasRect);
        Assert.Equal(new Rect(105f, 125f, 50f, 10f), free.CanvasRect); // left where it was put

        // Adding a row is seen without being told.
        Row(fx, list, "d", 10f).GameObject.Transform.SetSiblingIndex(0);
        fx.Frame();
        // The new row comes first and takes 10 + 5 off the top, so a moves from 450 down to 435.
        Assert.Equal(435f, a.CanvasRect.Y, 3);
    }

    [Fact]
    public void Child_alignment_and_size_control()
    {
        var fx = new UiFixture();
        var bar = fx.Box("bar", Vector2.Zero, new Vector2(300f, 100f));
        var group = bar.AddComponent<HorizontalLayoutGroup>();
        group.ChildAlignment = UiAlignment.MiddleCenter;
        group.Spacing = 10f;
        var a = Row(fx, bar, "a", 20f);
        var b = Row(fx, bar, "b", 40f);
        fx.Frame();
        // 50 + 10 + 50 = 110 wide, centred in 300: starts at 95; each row centred vertically.
        Assert.Equal(new Rect(95f, 40f, 50f, 20f), a.CanvasRect);
        Assert.Equal(new Rect(155f, 30f, 50f, 40f), b.CanvasRect);

        // With width control on, the rows' own 50 no longer counts and they share the bar's whole
        // width.
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        fx.Frame();
        Assert.Equal(145f, a.CanvasRect.Width, 3); // (300 - 10) / 2
        // One width of 145 plus the spacing of 10; nothing is left over for centring.
        Assert.Equal(155f, b.CanvasRect.X, 3);
    }

    [Fact]
    public void Content_size_fitter_grows_a_list_with_its_rows()
    {
        var fx = new UiFixture();
        var content = fx.Box("content", new Vector2(0f, 0f), new Vector2(300f, 10f));
        // Anchor and pivot both go to the upper-left corner, so the list grows downwards when the
        // fitter changes its height.
        RectTransform.Of(content).Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(300f, 10f));
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 4f;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 5; i++) Row(fx, content, "row" + i, 60f);
        fx.Frame();
        // Five rows have four gaps: 300 + 16 = 316, whatever the 10 set at first.
        Assert.Equal(5 * 60f + 4 * 4f, RectTransform.Of(content).Size.Y, 3);

        var label = new SceneObject(fx.World, "text", content.Transform).AddComponent<Label>();
        label.FontSize = 20f;
        label.Text = "one\ntwo";
        // Lets the group set the label's height from its text; before this, children kept the
        // heights they were given.
        group.ChildControlHeight = true;
        fx.Frame();
        var lineHeight = 20f * RoughTextMeasurer.LineHeightEm;
        Assert.Equal(lineHeight * 2f, label.RectTransform.Size.Y, 3);
        // Only the text changes here, so the layout has to notice by itself that the label now
        // wants another line.
        label.Text = "one\ntwo\nthree";
        fx.Frame();
        Assert.Equal(lineHeight * 3f, label.RectTransform.Size.Y, 3);
    }

    [Fact]
    public void Grid_fills_rows_from_the_upper_left()
    {
        var fx = new UiFixture();
        var shop = fx.Box("shop", Vector2.Zero, new Vector2(330f, 400f));
        var grid = shop.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 80f);
        grid.Spacing = new Vector2(10f, 10f);
        var cells = new List<RectTransform>();
        // The rows' own size of 50 × 1 must not show: the grid gives its children the cell size.
        for (var i = 0; i < 5; i++) cells.Add(Row(fx, shop, "cell" + i, 1f));
        fx.Frame();
        Assert.Equal(new Rect(0f, 320f, 100f, 80f), cells[0].CanvasRect);
        // Three cells and two gaps take 320; a fourth would need 430.
        Assert.Equal(new Rect(220f, 320f, 100f, 80f), cells[2].CanvasRect); // three fit in 330
        // Index 4 is the second cell of the second row: x = 100 + 10, y = 320 - 10 - 80.
        Assert.Equal(new Rect(110f, 230f, 100f, 80f), cells[4].CanvasRect);
    }
}
