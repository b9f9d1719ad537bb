/*
 * Checks what the UI hands to the renderer: which graphics are listed, with what colour, corners
 * and clip, and that building the list in a running scene costs no managed memory. Corners and
 * clips come out in window pixels, while boxes are placed in canvas units relative to their
 * parent. The last test runs input, layout, scrolling and drawing together, since an allocation in
 * any of them would count.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class DrawListTests
{
    [Fact]
    public void Groups_fade_masks_clip_and_hidden_graphics_are_left_out()
    {
        var fx = new UiFixture(960, 1600); // two pixels per canvas unit
        var dialog = fx.Box("dialog", new Vector2(100f, 100f), new Vector2(200f, 200f));
        dialog.AddComponent<CanvasGroup>().Alpha = 0.5f;
        dialog.AddComponent<RectMask>();
        // The panel fills the dialog, canvas 100 to 300, which is 200 to 600 in pixels at scale 2.
        // Its alpha is multiplied by the group's: 0.8 × 0.5 = 0.4.
        var panel = fx.ImageBox("panel", Vector2.Zero, new Vector2(200f, 200f), dialog);
        panel.Color = new Color4(1f, 0f, 0f, 0.8f);
        var off = fx.ImageBox("off", Vector2.Zero, new Vector2(10f, 10f), dialog);
        // Two ways to be left out: a disabled component, and below it a colour with no alpha, so
        // the panel is the only item.
        off.Enabled = false;
        var clear = fx.ImageBox("clear", Vector2.Zero, new Vector2(10f, 10f), dialog);
        clear.Color = Color4.Clear;

        var list = fx.World.Ui.BuildDrawList();
        Assert.Equal(1, list.Count);
        ref readonly var item = ref list[0];
        Assert.Same(panel, item.Graphic);
        Assert.Equal(new Color4(1f, 0f, 0f, 0.4f), item.Color);
        Assert.Equal(new Vector2(200f, 200f), item.BottomLeft);
        Assert.Equal(new Vector2(600f, 600f), item.TopRight);
        Assert.True(item.HasClip);
        // The clip is position and size, not two corners: it starts at (200, 200) and is 400 wide
        // and high.
        Assert.Equal(new Rect(200f, 200f, 400f, 400f), item.Clip);
        Assert.Equal(2f, item.PixelScale, 4);
    }

    [Fact]
    public void Preserved_aspect_fits_the_sprite_inside_the_rect()
    {
        var fx = new UiFixture();
        var image = fx.ImageBox("avatar", new Vector2(0f, 0f), new Vector2(200f, 100f));
        image.Sprite = Sprite.Create(Texture.Solid(64, 64, 0xFFFFFFFF));
        image.PreserveAspect = true;
        // With the pivot in the middle, the position must be the rectangle's centre, (100, 50),
        // for it to cover 0 to 200 by 0 to 100. The square sprite then shrinks to 100 × 100 and is
        // centred, from x 50 to 150.
        RectTransform.Of(image.GameObject).Pivot = new Vector2(0.5f, 0.5f);
        RectTransform.Of(image.GameObject).AnchoredPosition = new Vector2(100f, 50f);
        var item = fx.World.Ui.BuildDrawList()[0];
        Assert.Equal(new Vector2(50f, 0f), item.BottomLeft);
        Assert.Equal(new Vector2(150f, 100f), item.TopRight);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var fx = new UiFixture();
        var surface = new SceneObject(fx.World, "Touch").AddComponent<TouchSurface>();
        var swipes = 0;
        surface.OnHold.AddListener(() => swipes++);
        var list = fx.Box("list", new Vector2(0f, 0f), new Vector2(300f, 400f));
        list.AddComponent<RectMask>();
        var scroll = list.AddComponent<ScrollRect>();
        var content = RectTransform.Of(new SceneObject(fx.World, "content", list.Transform));
        // The content starts only 10 high; the layout group and the fitter below are there to size
        // it to its rows.
        content.Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(300f, 10f));
        content.GameObject.AddComponent<VerticalLayoutGroup>();
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        for (var i = 0; i < 20; i++)
        {
            var row = fx.ButtonBox("row" + i, Vector2.Zero, new Vector2(300f, 50f), content.GameObject);
            var label = new SceneObject(fx.World, "Score", row.Transform).AddComponent<Label>();
            label.Text = (i * 100).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var score = fx.Box("score", new Vector2(300f, 700f), new Vector2(180f, 100f)).AddComponent<Label>();
        score.Text = "0";

        // Layout settles in these frames, so that first-time work stays out of the measured
        // windows.
        fx.Frames(3);
        // The first drag starts inside the list, which covers x 0 to 300; the second starts at x
        // 400, beside it, to reach the touch surface.
        void Round()
        {
            fx.Press(100f, 300f);
            fx.DragTo(100f, 380f, steps: 4);
            fx.Release(100f, 380f);
            fx.Press(400f, 300f);
            fx.DragTo(420f, 200f, steps: 2);
            fx.Release(420f, 200f);
            fx.World.Ui.BuildDrawList();
        }
        Round(); // warm-up

        // The fewest bytes of three windows: a steady allocation shows in every window, while the
        // runtime's own one-off work on this thread (a method promoted mid-run) lands in one at most.
        var allocated = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            // The counter covers this thread only, so allocations made by tests running in
            // parallel do not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++) Round();
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // Proves that the drags really reached the surface; without it, zero bytes could just mean
        // that nothing happened.
        Assert.True(swipes > 0);
        Assert.Equal(0, allocated);
    }
}
