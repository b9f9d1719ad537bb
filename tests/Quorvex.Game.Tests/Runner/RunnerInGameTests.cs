/*
 * Plays the runner through the whole main screen, with swipes and keys entering at the input
 * device instead of calls on the hero. Each test boots a `MainScreenHost`, starts a run, sends
 * input through `Press` and steps the host until the hero's state shows the result. A lower-case
 * letter stands for a key and an upper-case one for a swipe, so the same checks cover both ways of
 * steering. `StartRun` has to come before any press or reading of the hero.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class RunnerInGameTests
{
    // Each entry is one press; "L"/"R"/"U"/"D" are swipes, "l"/"r"/"u"/"d" keys. Lanes after each.
    [Theory]
    [InlineData("L", -1)]
    [InlineData("l", -1)]
    [InlineData("R", 1)]
    [InlineData("r", 1)]
    [InlineData("LR", 0)]
    [InlineData("lrr", 1)]
    public void Each_swipe_and_each_key_press_moves_the_runner_one_lane(string presses, int lane)
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var expected = 0;
        foreach (var press in presses)
        {
            Press(m, press);
            // A held key or a long drag is still one press.
            m.Host.StepFrames(20);
            m.Settle();
            // Both cases of L count as -1 and the other letter as +1. For "lrr" the expected lane
            // goes -1, 0, 1, and it is compared after each press so that a doubled move shows up
            // where it happens.
            expected += char.ToUpperInvariant(press) == 'L' ? -1 : 1;
            Assert.Equal(expected, m.Hero.numberLaneOld);
        }
        Assert.Equal(lane, m.Hero.numberLaneOld);
        // The lane width is taken from the hero itself, so the check holds if that width is
        // changed.
        Assert.Equal(lane * m.Hero.moveLeftRight, m.Hero.Transform.Position.X, 3);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Theory]
    [InlineData('U')]
    [InlineData('u')]
    public void A_jump_on_the_street_comes_back_down_running(char press)
    {
        using var m = new MainScreenHost();
        m.StartRun();
        // Read before the press, as the height that the jump is measured from and must return to.
        var ground = m.Hero.Transform.Position.Y;
        Press(m, press);
        Assert.Equal(StatusHero.jump, m.Hero.statusHero);
        Assert.True(m.Host.StepUntil(() => m.Hero.Transform.Position.Y > ground + 2f, 1f));
        // The end of the jump and the end of the fall are separate flags, and the runner is down
        // only when both say so. The earlier wait for 2 units of height proves that there was a
        // real jump to come down from.
        Assert.True(m.Host.StepUntil(() => m.Hero.doneJumpHero && !m.Hero.checkFalling, 2f));
        Assert.Equal(StatusHero.run, m.Hero.statusHero);
        Assert.InRange(m.Hero.Transform.Position.Y, ground - 0.1f, ground + 0.1f);
        Assert.True(m.Hero.CheckAniRunBasic() || m.Hero.mesAniRunNow == TypeAniRun.none);
    }

    [Theory]
    [InlineData('D')]
    [InlineData('d')]
    public void A_roll_on_the_street_squashes_the_body_until_its_clip_ends(char press)
    {
        using var m = new MainScreenHost();
        m.StartRun();
        Press(m, press);
        Assert.True(m.Hero.isDown);
        // The body is 2 high when upright, so 1 is half height during the roll. The scale must be
        // back at 2 once `isDown` clears.
        Assert.Equal(1f, m.Hero.myCollider!.Transform.LocalScale.Y, 3);
        Assert.True(m.Host.StepUntil(() => !m.Hero.isDown, 2f));
        Assert.Equal(2f, m.Hero.myCollider.Transform.LocalScale.Y, 3);
        Assert.Equal(StatusHero.run, m.Hero.statusHero);
    }

    /// <summary>
    /// Turns one test letter into one input event. A letter without a case sends nothing, so a new
    /// one needs its own entry here.
    /// </summary>
    private static void Press(MainScreenHost m, char press)
    {
        switch (press)
        {
            case 'L': m.Host.Input.Swipe("left"); break;
            case 'R': m.Host.Input.Swipe("right"); break;
            case 'U': m.Host.Input.Swipe("up"); break;
            case 'D': m.Host.Input.Swipe("down"); break;
            case 'l': m.Host.Input.Key(GameKey.Left); break;
            case 'r': m.Host.Input.Key(GameKey.Right); break;
            case 'u': m.Host.Input.Key(GameKey.Up); break;
            case 'd': m.Host.Input.Key(GameKey.Down); break;
        }
    }
}
