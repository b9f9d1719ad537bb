/*
 * Checks that input which changes faster than frames are drawn is not lost. The tests feed the
 * world's input a state plus counts of what happened since the last frame, then look at button
 * clicks or key edges. State and counts may disagree, and the rows fix how each disagreement is
 * settled.
 */
using System.Numerics;
using Quorvex.Platform.Device;
using Quorvex.Platform.Tests.Ui;

namespace Quorvex.Platform.Tests.Device;

public sealed class InputFeedTests
{
    /// <summary>
    /// Half the button's 100 by 60 size past its position of (100, 100).
    /// </summary>
    private static readonly Vector2 s_onButton = new(150f, 130f);

    // Each frame: the button's state at the frame, and the presses and releases seen since the last one.
    public static TheoryData<string, (bool Down, int Presses, int Releases)[], int> Clicks => new()
    {
        { "press and release between two frames", [(false, 1, 1)], 1 },
        { "press in one frame, release in the next", [(true, 1, 0), (false, 0, 1)], 1 },
        { "held, released and pressed again between frames, then released", [(true, 1, 0), (true, 1, 1), (false, 0, 1)], 2 },
        { "a release whose event was lost still ends the press", [(true, 1, 0), (false, 0, 0)], 1 },
        { "a press whose event was lost still begins one", [(true, 0, 0), (false, 0, 1)], 1 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Every_click_the_device_saw_reaches_the_button(string name, (bool Down, int Presses, int Releases)[] frames, int clicks)
    {
        var fx = new UiFixture();
        var button = fx.ButtonBox("play", new Vector2(100f, 100f), new Vector2(100f, 60f));
        var seen = 0;
        button.OnClick.AddListener(() => seen++);
        foreach (var (down, presses, releases) in frames)
        {
            // Feeding must come before the frame that consumes it. In the third row the second
            // feed (down, 1, 1) ends the first press and starts another, so the last release makes
            // click two.
            fx.World.Input.FeedPointer(s_onButton, down, presses, releases);
            fx.Frame();
        }
        Assert.True(clicks == seen, name);
        Assert.False(fx.World.Input.PointerHeld);
    }

    [Theory]
    [InlineData(false, false, 1, true, true, false)]
    [InlineData(true, true, 1, true, true, true)]
    [InlineData(true, true, 0, false, false, true)]
    [InlineData(false, true, 0, true, false, true)]
    [InlineData(true, false, 0, false, true, false)]
    public void A_key_shows_every_edge_it_had_since_the_last_frame(bool heldBefore, bool down, int presses, bool seenDown, bool seenUp, bool heldAfter)
    {
        var fx = new UiFixture();
        var input = fx.World.Input;
        // The extra frame uses up the edge of this earlier press, so only edges from FeedKey are
        // read below. A key held before and still down with one press must have gone up in
        // between, hence both edges; with no presses it shows neither.
        if (heldBefore)
        {
            input.PressKey(NavAction.Up);
            fx.Frame();
        }
        input.FeedKey(NavAction.Up, down, presses);
        Assert.Equal(seenDown, input.GetKeyDown(NavAction.Up));
        Assert.Equal(seenUp, input.GetKeyUp(NavAction.Up));
        Assert.Equal(heldAfter, input.GetKey(NavAction.Up));
    }
}
