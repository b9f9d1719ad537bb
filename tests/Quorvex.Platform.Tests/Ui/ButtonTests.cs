/*
 * Drives a button through simulated pointer input and checks when it clicks, how it is locked, how
 * its listeners run and how it is drawn while held. Most tests start from Setup, whose listener
 * adds an entry per click, so the list's length is the click count. Press, Move and Release act in
 * window pixels, which equal canvas units at the fixture's default size.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class ButtonTests
{
    /// <summary>
    /// Target for a listener bound by method name; each instance keeps its own count, which tells a
    /// copy's clicks from the original's.
    /// </summary>
    private sealed class Page : Component
    {
        public int Clicks;
        public void ButtonPlayClick() => Clicks++;
    }

    private static (UiFixture Fx, Button Button, List<int> Clicks) Setup()
    {
        var fx = new UiFixture();
        // The button covers x 100 to 200 and y 100 to 160, so (150, 130) is its centre and (300,
        // 300) is well outside.
        var button = fx.ButtonBox("play", new Vector2(100f, 100f), new Vector2(100f, 60f));
        var clicks = new List<int>();
        button.OnClick.AddListener(() => clicks.Add(fx.World.Time.FrameCount));
        return (fx, button, clicks);
    }

    [Fact]
    public void Press_and_release_inside_clicks_once_on_release()
    {
        var (fx, button, clicks) = Setup();
        fx.Press(150f, 130f);
        Assert.True(button.IsPressed);
        Assert.Empty(clicks);
        fx.Move(160f, 140f);
        fx.Release(160f, 140f);
        Assert.Single(clicks);
        Assert.False(button.IsPressed);

        // A tap that presses and releases within one frame still clicks.
        fx.World.Input.PressPointer(new Vector2(150f, 130f));
        // Both events are queued before the single Frame, so the button sees press and release
        // together.
        fx.World.Input.ReleasePointer(new Vector2(150f, 130f));
        fx.Frame();
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Dragging_out_cancels_and_coming_back_restores_the_press()
    {
        var (fx, button, clicks) = Setup();
        fx.Press(150f, 130f);
        fx.Move(300f, 300f);
        Assert.False(button.IsPressed); // shown released while the pointer is outside
        fx.Release(300f, 300f);
        Assert.Empty(clicks);

        fx.Press(150f, 130f);
        fx.Move(300f, 300f);
        fx.Move(150f, 130f);
        Assert.True(button.IsPressed);
        fx.Release(150f, 130f);
        Assert.Single(clicks);

        // A press that began elsewhere and ends on the button is not a click.
        fx.Press(300f, 300f);
        fx.Move(150f, 130f);
        fx.Release(150f, 130f);
        Assert.Single(clicks);
    }

    [Fact]
    public void Locked_buttons_block_but_do_not_click()
    {
        var (fx, button, clicks) = Setup();
        button.Interactable = false;
        fx.Press(150f, 130f);
        fx.Release(150f, 130f);
        Assert.Empty(clicks);
        // A locked button still catches the press, so what lies behind the UI can tell that the
        // press was not meant for it.
        Assert.True(fx.World.Ui.PressStartedOnUi);

        button.Interactable = true;
        // The button's own flag is true again here, so only the group above it can be what blocks
        // the click.
        fx.CanvasObject.AddComponent<CanvasGroup>().Interactable = false;
        fx.Press(150f, 130f);
        fx.Release(150f, 130f);
        Assert.Empty(clicks);
        // Click called from code obeys the lock too, not just pointer input.
        button.Click();
        Assert.Empty(clicks);
    }

    [Fact]
    public void Throwing_handler_is_reported_and_the_others_still_run()
    {
        var (fx, button, clicks) = Setup();
        // Setup's listener goes first, so the one entry can come only from the listener placed
        // after the throwing one.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => clicks.Add(1));
        fx.Press(150f, 130f);
        fx.Release(150f, 130f);
        Assert.Single(clicks);
        Assert.Equal(1, fx.World.ExceptionCount);
    }

    [Fact]
    public void Named_handlers_inside_a_copied_tree_call_the_copy()
    {
        var fx = new UiFixture();
        var panel = fx.Box("panel", new Vector2(0f, 0f), new Vector2(200f, 200f));
        var page = panel.AddComponent<Page>();
        var button = fx.ButtonBox("button", new Vector2(0f, 0f), new Vector2(100f, 100f), panel);
        button.OnClick.AddListener(page, nameof(Page.ButtonPlayClick));
        button.OnClick.AddListener(() => page.Clicks += 100); // plain delegates stay with the original

        var copy = SceneObject.Instantiate(panel, fx.CanvasObject.Transform);
        // The copy's button now covers x 240 to 340, clear of the original at 0 to 100, so the
        // press at (250, 50) reaches the copy alone.
        RectTransform.Of(copy).AnchoredPosition = new Vector2(240f, 0f);
        fx.Press(250f, 50f);
        fx.Release(250f, 50f);

        // Exactly 1 shows that the named handler was rebound to the copied Page; had the plain
        // delegate run as well, page.Clicks would be 100.
        Assert.Equal(1, copy.GetComponent<Page>()!.Clicks);
        Assert.Equal(0, page.Clicks);
        // The name is checked when the listener is added, not at the first click.
        Assert.Throws<ArgumentException>(() => button.OnClick.AddListener(page, "NoSuchMethod"));
    }

    [Fact]
    public void Held_button_draws_smaller_and_tinted()
    {
        var (fx, button, _) = Setup();
        var icon = fx.ImageBox("icon", new Vector2(40f, 20f), new Vector2(20f, 20f), button.GameObject);
        fx.Press(150f, 130f);
        var list = fx.World.Ui.BuildDrawList();
        Assert.Equal(2, list.Count);
        Assert.Same(button.TargetGraphic, list[0].Graphic);
        Assert.Same(icon, list[1].Graphic);
        // Held, everything is drawn at 0.95: the width goes from 100 to 95 and the icon's from 20
        // to 19, while the centre stays at 100 + 60 / 2 = 130.
        Assert.Equal(95f, list[0].BottomRight.X - list[0].BottomLeft.X, 3);
        Assert.Equal(130f, (list[0].BottomLeft.Y + list[0].TopLeft.Y) / 2f, 3); // about its centre
        Assert.Equal(19f, list[1].TopRight.X - list[1].TopLeft.X, 3);           // children shrink with it
        Assert.Equal(button.PressedColor, list[0].Color);
        Assert.Equal(Rendering.Color4.White, list[1].Color);                    // the tint is the button's graphic's only
    }
}
