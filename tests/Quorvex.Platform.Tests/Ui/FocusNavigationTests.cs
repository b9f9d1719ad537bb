/*
 * Checks moving the focus with keys and pad: which button gets it, what pressing it does, and when
 * the UI takes the keys at all. Grid builds a page of buttons, Tap sends one key and runs one
 * frame, and Focused reads back the name of the result. Focus is updated during a frame, so a
 * scene change needs a Frame before the focus is read. The pad cases skip the scene and ask the
 * layout directly, using the same GameActions bindings.
 */
using System.Numerics;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class FocusNavigationTests
{
    // A game's own commands beside the navigation ones: a boost that also presses buttons, an item on a shoulder.
    private static readonly InputAction s_boost = new(12);
    private static readonly InputAction s_item = new(13);

    /// <summary>
    /// The last list names the commands that also confirm, which is why s_boost can press a button.
    /// A and B are bound here to Up and Down for play; on menus they mean Confirm and Back instead.
    /// </summary>
    private static InputActions GameActions() => new(14,
        [
            new(NavAction.Left, KeyCodes.A, PadButton.DpadLeft), new(NavAction.Up, KeyCodes.W, PadButton.A),
            new(NavAction.Down, KeyCodes.S, PadButton.B), new(s_item, KeyCodes.One, PadButton.LeftShoulder),
        ],
        [], [s_boost]);

    // A 3×2 grid of buttons, named by column and row (row 0 at the bottom).
    private static (UiFixture Fx, Dictionary<string, Button> Grid) Grid()
    {
        var fx = new UiFixture();
        var grid = new Dictionary<string, Button>();
        for (var c = 0; c < 3; c++)
        {
            for (var r = 0; r < 2; r++)
            {
                var name = "b" + c + r;
                // Columns start at x 40, 190 and 340 and rows at y 200 and 400, so each neighbour
                // lies straight across or straight up.
                grid[name] = fx.ButtonBox(name, new Vector2(40f + 150f * c, 200f + 200f * r), new Vector2(100f, 60f));
            }
        }
        // The priority makes b01, the upper-left button, the one focused first; the frame after it
        // lets the focus settle there.
        grid["b01"].FocusPriority = 1;
        fx.Frame();
        return (fx, grid);
    }

    /// <summary>
    /// One frame per key, so that each move starts from where the previous one ended.
    /// </summary>
    private static void Tap(UiFixture fx, InputAction key)
    {
        fx.World.Input.TapKey(key);
        fx.Frame();
    }

    private static string? Focused(UiFixture fx) => fx.World.Ui.Focus.Current?.Name;

    /// <summary>
    /// Each case starts on b01. Right three times goes b11, b21 and past the edge back to b01; Up
    /// from the top row wraps to b00 in the same column.
    /// </summary>
    public static TheoryData<InputAction[], string> Moves => new()
    {
        { [], "b01" },
        { [NavAction.Right], "b11" },
        { [NavAction.Right, NavAction.Down], "b10" },
        { [NavAction.Right, NavAction.Right, NavAction.Right], "b01" },
        { [NavAction.Left], "b21" },
        { [NavAction.Up], "b00" },
        { [NavAction.Down, NavAction.Down], "b01" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Direction_keys_go_to_the_nearest_button_that_way_and_wrap_past_the_edge(InputAction[] keys, string expected)
    {
        var (fx, _) = Grid();
        foreach (var key in keys) Tap(fx, key);
        Assert.Equal(expected, Focused(fx));
        // MenusUp tells the input side that the UI is taking the keys, which also decides what the
        // pad buttons mean.
        Assert.True(fx.World.Input.MenusUp);
    }

    [Fact]
    public void Confirm_and_the_game_commands_handed_in_as_confirming_press_the_focused_button()
    {
        var (fx, grid) = Grid();
        var clicks = 0;
        grid["b11"].OnClick.AddListener(() => clicks++);
        Tap(fx, NavAction.Right);
        // Before the game hands in its list the boost is no command at all, even from a replay.
        fx.World.Input.Apply(new InputEvent(InputEventKind.KeyPress, s_boost.Id, default));
        Tap(fx, s_boost);
        Assert.Equal(0, clicks);
        Assert.False(fx.World.Input.GetKey(s_boost));

        fx.World.Input.UseActions(GameActions());
        Tap(fx, NavAction.Confirm);
        Tap(fx, s_boost);
        // One click from Confirm and one from the boost; the boost sent before UseActions added
        // none.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void An_open_dialog_keeps_the_focus_inside_and_closing_it_gives_the_page_button_back()
    {
        var (fx, _) = Grid();
        Tap(fx, NavAction.Right);
        // The backdrop covers the whole 480 × 800 canvas and is created last, so it lies over the
        // page; its two buttons are its children.
        var dialog = fx.ImageBox("Backdrop", Vector2.Zero, new Vector2(480f, 800f)).GameObject;
        var yes = fx.ButtonBox("yes", new Vector2(60f, 600f), new Vector2(120f, 60f), dialog);
        fx.ButtonBox("no", new Vector2(300f, 600f), new Vector2(120f, 60f), dialog);
        fx.Frame();
        Assert.Equal("yes", Focused(fx));
        foreach (var key in new[] { NavAction.Right, NavAction.Right, NavAction.Down, NavAction.Left })
        {
            Tap(fx, key);
            // Every single step is checked, because a focus that slipped out to the page and came
            // back would pass a check made only at the end.
            Assert.Contains(Focused(fx), new[] { "yes", "no" });
        }
        Assert.Same(yes, fx.World.Ui.Focus.Current);

        dialog.SetActive(false);
        fx.Frame();
        // The focus returns to b11, where it was before the dialog opened, and not to b01 with its
        // higher priority.
        Assert.Equal("b11", Focused(fx));
    }

    [Fact]
    public void The_outline_hides_while_the_mouse_is_used_and_the_first_key_only_brings_it_back()
    {
        var (fx, _) = Grid();
        Assert.True(fx.World.Ui.Focus.Visible);
        fx.Move(300f, 300f);
        fx.Move(320f, 320f);
        Assert.False(fx.World.Ui.Focus.Visible);
        Tap(fx, NavAction.Right);
        Assert.True(fx.World.Ui.Focus.Visible);
        // The key was used up by showing the outline, so the focus is still on b01; only the next
        // Right moves it.
        Assert.Equal("b01", Focused(fx));
        Tap(fx, NavAction.Right);
        Assert.Equal("b11", Focused(fx));
    }

    [Fact]
    public void Switched_off_nothing_takes_the_keys()
    {
        var (fx, _) = Grid();
        fx.World.Ui.Focus.Enabled = false;
        Tap(fx, NavAction.Right);
        Assert.False(fx.World.Input.MenusUp);
        Assert.False(fx.World.Ui.Focus.Visible);
        fx.World.Ui.Focus.Enabled = true;
        fx.Frame();
        // Still b01 and not b11: the Right tapped while focus was off was not kept for later.
        Assert.Equal("b01", Focused(fx));
    }

    [Fact]
    public void Left_and_right_move_a_focused_slider_and_up_leaves_it()
    {
        var fx = new UiFixture();
        var above = fx.ButtonBox("above", new Vector2(100f, 500f), new Vector2(200f, 60f));
        var track = fx.ImageBox("track", new Vector2(100f, 300f), new Vector2(200f, 30f)).GameObject;
        var slider = track.AddComponent<Slider>();
        slider.Value = 0.5f;
        fx.Frame();
        // Focus is set by hand so that the test does not depend on whether the button or the
        // slider is picked first.
        fx.World.Ui.SetFocus(slider);
        Tap(fx, NavAction.Right);
        Tap(fx, NavAction.Right);
        Tap(fx, NavAction.Left);
        // Each key moves the value by 0.1: 0.5 to 0.6 to 0.7 and back to 0.6.
        Assert.Equal(0.6f, slider.Value, 3);
        Tap(fx, NavAction.Up);
        Assert.Same(above, fx.World.Ui.Focus.Current);
    }

    [Fact]
    public void Moving_onto_a_row_outside_its_list_scrolls_the_row_into_view()
    {
        var fx = new UiFixture();
        var view = fx.ImageBox("view", new Vector2(40f, 200f), new Vector2(400f, 300f)).GameObject;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        // The content's top, -700 + 1000 = 300, meets the top of the 300-high view, so rows 0 to 2
        // show at first. Row 6 starts at 900 - 600 - 700 = -400, far below, and the content has to
        // move up by at least 400.
        var content = fx.Box("content", new Vector2(0f, -700f), new Vector2(400f, 1000f), view);
        scroll.Content = RectTransform.Of(content);
        var rows = new List<Button>();
        for (var i = 0; i < 10; i++) rows.Add(fx.ButtonBox("row" + i, new Vector2(20f, 900f - 100f * i), new Vector2(360f, 80f), content));
        fx.Frame();
        fx.World.Ui.SetFocus(rows[0]);
        for (var i = 0; i < 6; i++) Tap(fx, NavAction.Down);
        // One more frame lets the scrolling take effect before the rectangles are read.
        fx.Frame();
        Assert.Same(rows[6], fx.World.Ui.Focus.Current);
        var shown = RectTransform.Of(rows[6].GameObject).ScreenRect;
        var window = RectTransform.Of(view).ScreenRect;
        Assert.True(shown.Y >= window.Y && shown.YMax <= window.YMax, "row 6 at " + shown + ", window " + window);
    }

    /// <summary>
    /// The flag says whether menus are up. The left shoulder shows the switch best: TabPrevious on
    /// menus, the game's own s_item in a run.
    /// </summary>
    public static TheoryData<PadButton, bool, InputAction> PadCases => new()
    {
        { PadButton.A, false, NavAction.Up },
        { PadButton.A, true, NavAction.Confirm },
        { PadButton.B, false, NavAction.Down },
        { PadButton.B, true, NavAction.Back },
        { PadButton.LeftShoulder, true, NavAction.TabPrevious },
        { PadButton.LeftShoulder, false, s_item },
        { PadButton.RightShoulder, true, NavAction.TabNext },
        { PadButton.DpadLeft, true, NavAction.Left },
    };

    [Theory]
    [MemberData(nameof(PadCases))]
    public void Pad_face_buttons_jump_and_roll_in_a_run_and_press_and_go_back_on_menus(PadButton button, bool menusUp, InputAction key)
    {
        var bindings = new ControlBindings(GameActions());
        Assert.True(PadLayout.Binds(button, key, menusUp, bindings));
        // Only A and B are checked for the opposite state, because a button such as DpadLeft means
        // Left in both.
        if (button is PadButton.A or PadButton.B) Assert.False(PadLayout.Binds(button, key, !menusUp, bindings));
    }
}
