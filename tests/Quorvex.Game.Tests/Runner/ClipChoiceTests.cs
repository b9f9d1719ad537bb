/*
 * Checks which animation clip the runner plays for each action, at what speed, and what follows
 * when the clip ends. Do turns an Act into the matching HeroController call, and Playing finds the
 * enabled clip state on its animation. Two things are compared throughout: mesAniRunNow, the
 * runner's own marker of the current clip, and the state that is really playing. They can differ,
 * as when a jump clip ends in mid-air.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class ClipChoiceTests
{
    /// <summary>
    /// Names the actions so that the theories can list them as inline data; Do maps each to a call.
    /// </summary>
    public enum Act
    {
        Run,
        Left,
        Right,
        Jump,
        Roll,
        Fall,
    }

    // numSpeedAni 3: runs min(3, 1.75), lane changes 3 × 0.75, jumps 3 × 1.75, shoe jumps 3 × 2 looping.
    [Theory]
    [InlineData(TypeAniRun.runNormal, false, Act.Run, TypeAniRun.runNormal, 1.75f, WrapMode.Loop)]
    [InlineData(TypeAniRun.runSkisMagnet, false, Act.Run, TypeAniRun.runSkisMagnet, 1.75f, WrapMode.Loop)]
    [InlineData(TypeAniRun.runNormal, false, Act.Left, TypeAniRun.moveNormalLeft, 2.25f, WrapMode.Once)]
    [InlineData(TypeAniRun.runSkis, false, Act.Left, TypeAniRun.moveSkisLeft, 2.25f, WrapMode.Once)]
    [InlineData(TypeAniRun.runRocketMagnet, false, Act.Right, TypeAniRun.moveRocketMagnetRight, 2.25f, WrapMode.Once)]
    [InlineData(TypeAniRun.runCable, false, Act.Right, TypeAniRun.moveCableRight, 2.25f, WrapMode.Once)]
    [InlineData(TypeAniRun.runNormal, false, Act.Jump, TypeAniRun.jumpNormal, 5.25f, WrapMode.Once)]
    [InlineData(TypeAniRun.runMagnet, true, Act.Jump, TypeAniRun.jumpMagnetPower, 6f, WrapMode.Loop)]
    [InlineData(TypeAniRun.runSkis, true, Act.Jump, TypeAniRun.jumpSkisPower, 5.25f, WrapMode.Once)]
    [InlineData(TypeAniRun.runMagnet, false, Act.Roll, TypeAniRun.downMagnet, 3f, WrapMode.Once)]
    [InlineData(TypeAniRun.runSkisMagnet, false, Act.Roll, TypeAniRun.downSkisMagnet, 3f, WrapMode.Once)]
    [InlineData(TypeAniRun.runSkis, false, Act.Fall, TypeAniRun.fallSkis, 3f, WrapMode.Once)]
    public void Each_action_plays_the_clip_of_the_run_style_at_its_speed(TypeAniRun style, bool shoes, Act act, TypeAniRun marker, float speed, WrapMode wrap)
    {
        var f = new RunnerFixture();
        // The style is set directly, without picking up the item that would bring it, so each row
        // tests the clip choice alone.
        f.Hero.typeAniRun = style;
        Modules.usePower = shoes;
        Do(f.Hero, act);

        Assert.Equal(marker, f.Hero.mesAniRunNow);
        var playing = Playing(f.Hero);
        Assert.NotNull(playing);
        Assert.Equal(speed, playing.Speed, 4);
        Assert.Equal(wrap, playing.WrapMode);
        // No frame has run since the action, so a clip started by it still stands at 0.
        Assert.Equal(0f, playing.Time);
    }

    [Theory]
    [InlineData(TypeAniRun.runJumper, Act.Left)]
    [InlineData(TypeAniRun.runRocket, Act.Fall)]
    public void A_style_without_a_clip_for_the_action_keeps_the_clip_it_had(TypeAniRun style, Act act)
    {
        var f = new RunnerFixture();
        f.Hero.typeAniRun = style;
        var before = Playing(f.Hero);
        var marker = f.Hero.mesAniRunNow;
        Do(f.Hero, act);
        Assert.Equal(marker, f.Hero.mesAniRunNow);
        // The same state object must still be enabled: the old clip goes on and is not swapped for
        // another.
        Assert.Same(before, Playing(f.Hero));
        // Falling changes the runner's status even when the style has no clip for it.
        if (act == Act.Fall) Assert.Equal(StatusHero.fall, f.Hero.statusHero);
    }

    [Theory]
    [InlineData(Act.Left)]
    [InlineData(Act.Roll)]
    public void A_play_once_action_clip_hands_back_to_the_running_clip_when_it_ends(Act act)
    {
        var f = new RunnerFixture();
        Do(f.Hero, act);
        var clip = Playing(f.Hero)!;
        Assert.Equal(WrapMode.Once, clip.WrapMode);
        // Speed shortens the clip: one of 0.9 seconds at 2.25 would last 0.4. The extra 0.05 lets
        // a frame run after the end.
        f.Seconds(clip.Length / clip.Speed + 0.05f);
        Assert.Equal(TypeAniRun.runNormal, f.Hero.mesAniRunNow);
        Assert.Equal(f.Hero.aniRunNormal!.Name, Playing(f.Hero)!.Name);
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
    }

    [Fact]
    public void A_jump_clip_that_ends_in_the_air_waits_for_the_landing()
    {
        var f = new RunnerFixture();
        // A very fast clip: it is over long before the runner comes down.
        f.Hero.numSpeedAni = 30f;
        f.Hero.MoveUp(true);
        f.Frames(15);
        Assert.False(f.Hero.aniHero!.IsPlaying());
        // The marker stays on the jump although no clip plays, because the runner has not landed.
        Assert.Equal(TypeAniRun.jumpNormal, f.Hero.mesAniRunNow);
        Assert.False(f.Hero.doneJumpHero);
        // A second jump in the air is not made at once but kept in addMoreMove as 3.
        f.Hero.MoveUp(true);
        Assert.Equal(3, f.Hero.addMoreMove);

        // Clears the kept jump, so that the landing leads to the running clip and not to another
        // jump.
        f.Hero.addMoreMove = 0;
        f.Settle();
        Assert.True(f.Hero.CheckAniRunBasic());
        Assert.True(f.Hero.aniHero.IsPlaying(f.Hero.aniRunNormal!.Name));
    }

    [Fact]
    public void The_board_call_clip_ends_on_the_board_run_and_brings_the_track_speed_back()
    {
        var f = new RunnerFixture();
        Modules.totalSkis = 2;
        f.Hero.UseSkis();
        Assert.True(Modules.useSkis);
        Assert.Equal(1, Modules.totalSkis);
        Assert.Equal(TypeAniRun.runSkis, f.Hero.typeAniRun);
        Assert.Equal(TypeAniRun.callSkis, f.Hero.mesAniRunNow);
        Assert.NotNull(f.Hero.skisNow);
        // Set to 0 by hand, so that the 1 checked below can only have come from the end of the
        // call clip.
        Modules.speedAddMoreUse = 0f;

        var call = Playing(f.Hero)!;
        f.Seconds(call.Length / call.Speed + 0.05f);
        Assert.Equal(TypeAniRun.runSkis, f.Hero.mesAniRunNow);
        Assert.Equal(WrapMode.Loop, Playing(f.Hero)!.WrapMode);
        Assert.Equal(1f, Modules.speedAddMoreUse);

        // Calling a board while already on one must not use up a second: the total stays at 1.
        f.Hero.UseSkis();
        Assert.Equal(1, Modules.totalSkis);
    }

    [Fact]
    public void Call_ani_menu_plays_the_clip_and_tells_how_long_one_pass_lasts()
    {
        var f = new RunnerFixture();
        var clip = f.Hero.aniOhNoMenu!;
        // One pass lasts the clip's length divided by the speed, so at speed 2 it takes half the
        // length.
        Assert.Equal(clip.Length / 2f, f.Hero.CallAniMenu(clip, 2f, false), 4);
        var state = Playing(f.Hero)!;
        Assert.Equal(clip.Name, state.Name);
        Assert.Equal(WrapMode.Once, state.WrapMode);
        // With no clip or a speed of 0 there is no pass to time, and the answer is 0 instead of a
        // division by zero.
        Assert.Equal(0f, f.Hero.CallAniMenu(null, 1f, true));
        Assert.Equal(0f, f.Hero.CallAniMenu(clip, 0f, true));
    }

    private static void Do(HeroController hero, Act act)
    {
        switch (act)
        {
            case Act.Run: hero.SetReturnRunBasic(false); break;
            case Act.Left: hero.MoveLeft(true); break;
            case Act.Right: hero.MoveRight(true); break;
            case Act.Jump: hero.MoveUp(true); break;
            case Act.Roll: hero.MoveDown(true); break;
            case Act.Fall: hero.SetAniFalling(); break;
        }
    }

    /// <summary>
    /// Returns the first enabled state, or null when nothing plays. It hands back the state itself,
    /// so callers can compare identity as well as speed and time.
    /// </summary>
    private static ClipState? Playing(HeroController hero)
    {
        var states = hero.aniHero!.States;
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Enabled) return states[i];
        }
        return null;
    }
}
