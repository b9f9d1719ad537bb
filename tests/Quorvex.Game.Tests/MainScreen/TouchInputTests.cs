/*
 * Drives the main screen through simulated touches and keys and checks which runner command comes
 * out: lane change, jump, duck or board. Each test starts a run through MainScreenHost, feeds
 * presses and drags through Host.Input, and steps frames between them so that the page sees each
 * position. numberLaneNew is read for the lane just ordered and numberLaneOld, after Settle, for
 * the lane reached. Distances are in screen pixels, so thresholds given in reference pixels are
 * multiplied by the page's ReferenceScale.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.MainScreen;

[Collection("Modules")]
public sealed class TouchInputTests
{
    public static TheoryData<string, string> Commands => new()
    {
        { "swipe", "left" }, { "swipe", "right" }, { "swipe", "up" }, { "swipe", "down" },
        { "key", "left" }, { "key", "right" }, { "key", "up" }, { "key", "down" },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void One_press_gives_one_command_however_far_it_goes(string via, string direction)
    {
        using var m = new MainScreenHost();
        m.StartRun();
        if (via == "swipe")
        {
            // A long drag: well past the threshold on every frame after the first.
            var reach = m.World.ScreenWidth * 0.45f;
            var delta = direction switch
            {
                "left" => new Vector2(-reach, 0f),
                "right" => new Vector2(reach, 0f),
                "up" => new Vector2(0f, reach),
                _ => new Vector2(0f, -reach),
            };
            var input = m.Host.Input;
            input.Press(m.Centre.X, m.Centre.Y);
            m.Host.StepFrames(1);
            // On the 540-pixel screen the reach is 243 pixels, so each of the six steps moves 40.5
            // pixels within the same press.
            for (var i = 1; i <= 6; i++)
            {
                var p = m.Centre + delta * (i / 6f);
                input.Drag(p.X, p.Y);
                m.Host.StepFrames(1);
            }
            // Held on past the end of the lane change, so a second command would have run by now.
            m.Host.StepSeconds(0.8f);
            input.Release();
            m.Host.StepFrames(1);
        }
        else
        {
            m.Host.Input.Key(direction switch
            {
                "left" => GameKey.Left,
                "right" => GameKey.Right,
                "up" => GameKey.Up,
                _ => GameKey.Down,
            });
        }

        var hero = m.Hero;
        switch (direction)
        {
            case "left": Assert.Equal(-1, hero.numberLaneNew); break;
            case "right": Assert.Equal(1, hero.numberLaneNew); break;
            // A swipe has been held for 0.8 s by now and its jump or duck may be over, so only the
            // key press, checked at once, can assert the pose.
            case "up": Assert.True(via == "swipe" || hero.statusHero == StatusHero.jump); break;
            default: Assert.True(via == "swipe" || hero.isDown); break;
        }
        Assert.Equal(0, hero.addMoreMove);
        m.Settle();
        // From the middle lane 0, one command ends in lane -1 or 1, and a vertical one must leave
        // the lane at 0.
        Assert.Equal(direction switch { "left" => -1, "right" => 1, _ => 0 }, hero.numberLaneOld);
    }

    [Fact]
    public void A_drag_moves_nothing_until_it_passes_the_threshold_scaled_to_the_window()
    {
        // 1080 × 1920: the canvas scale is 2.25 on both axes.
        using var m = new MainScreenHost(1080, 1920);
        m.StartRun();
        var page = m.Page;
        Assert.Equal(2.25f, page.ReferenceScale, 3);
        var threshold = page.minSwipeDistX * 2.25f;
        var start = m.Centre;
        var input = m.Host.Input;

        input.Press(start.X, start.Y);
        m.Host.StepFrames(1);
        // Exactly the threshold is not enough: the distance has to be exceeded before a lane
        // change is given.
        input.Drag(start.X - threshold, start.Y);
        m.Host.StepFrames(2);
        input.Release();
        m.Host.StepFrames(2);
        Assert.Equal(0, m.Hero.numberLaneNew);

        // The same distance again, then on past the threshold within one press.
        input.Press(start.X, start.Y);
        m.Host.StepFrames(1);
        input.Drag(start.X - threshold, start.Y);
        m.Host.StepFrames(2);
        Assert.Equal(0, m.Hero.numberLaneNew);
        // Two pixels past the threshold give the command at once, while the finger is still down.
        input.Drag(start.X - threshold - 2f, start.Y);
        m.Host.StepFrames(1);
        Assert.Equal(-1, m.Hero.numberLaneNew);
        // Going on to four times the threshold in the same press must not give a second command.
        input.Drag(start.X - threshold * 4f, start.Y);
        m.Host.StepFrames(1);
        input.Release();
        m.Settle();
        Assert.Equal(-1, m.Hero.numberLaneOld);
    }

    [Fact]
    public void A_diagonal_drag_with_equal_sides_counts_as_vertical()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        // Both sides are 120 pixels, so neither axis wins on length; the tie must give a jump and
        // no lane change.
        m.Host.Input.Swipe(m.Centre, m.Centre + new Vector2(120f, 120f));
        Assert.Equal(StatusHero.jump, m.Hero.statusHero);
        Assert.Equal(0, m.Hero.numberLaneNew);
    }

    /// <summary>
    /// The first row meets both limits, and each other row breaks just one: 0.3 s is too slow, and
    /// 12 reference pixels are too far apart.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5f, true)]
    [InlineData(0.3f, 5f, false)]
    [InlineData(0.2f, 12f, false)]
    public void Two_quick_close_taps_call_the_board(float gap, float referencePixels, bool board)
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var skis = Modules.totalSkis;
        var p = m.Centre;
        var apart = referencePixels * m.Page.ReferenceScale;

        m.Host.Input.Tap(p.X, p.Y);
        // Two frames of 1/60 s are left out of the wait, so a gap of 0.2 steps about 0.167 s here;
        // the taps are counted as filling the rest.
        m.Host.StepSeconds(gap - 2f / 60f);
        m.Host.Input.Tap(p.X + apart, p.Y);

        Assert.Equal(board, Modules.useSkis);
        // A board called this way costs one from the stock, and a refused pair of taps costs
        // nothing.
        Assert.Equal(board ? skis - 1 : skis, Modules.totalSkis);
        Assert.Equal(0, m.Hero.numberLaneNew);
    }

    /// <summary>
    /// The offset is (50 - sensitivity) / 5: 60 gives -2, 0 gives 10, and 50 leaves the scene value
    /// as it is. Higher sensitivity means a shorter swipe.
    /// </summary>
    [Theory]
    [InlineData(60, -2)]
    [InlineData(40, 2)]
    [InlineData(50, 0)]
    [InlineData(0, 10)]
    [InlineData(100, -10)]
    public void Sensitivity_moves_the_thresholds_from_the_scene_values(int sensitivity, int offset)
    {
        using var m = new MainScreenHost();
        var page = m.Page;
        Modules.valueSensitivity = sensitivity;
        Modules.UpdateValueSensitivity();
        // The offset counts from the origin value and not from the current threshold, so repeated
        // updates must not add up.
        Assert.Equal(page.originSwipeDistX + offset, page.minSwipeDistX);
        Assert.Equal(page.originSwipeDistY + offset, page.minSwipeDistY);
    }
}
