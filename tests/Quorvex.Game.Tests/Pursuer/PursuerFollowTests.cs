/*
 * Checks that the pursuer repeats the runner's path a fixed number of steps late, with its lanes,
 * heights and jump clip. PursuerFixture records the runner's position before the pursuer's fixed
 * step and the follow target after it, and clears both lists after the restart, so equal indexes
 * belong to the same step. The tests drive the runner through HeroController and read the
 * pursuer's target, place and clip. Recording happens in play, and the last test holds the game in
 * two other states to show that nothing is stored there.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Tests.Pursuer;

[Collection("Modules")]
public sealed class PursuerFollowTests
{
    [Fact]
    public void A_restart_puts_the_pursuer_at_its_near_place_on_the_runners_height_shown()
    {
        var f = new PursuerFixture();
        Assert.Equal(new Vector3(f.Enemy.pointX, f.Hero.Transform.Position.Y, f.Enemy.pointZNear), f.Position);
        // The offset is runner minus pursuer, so a follow target is a recorded runner position
        // minus this offset.
        Assert.Equal(f.Hero.Transform.Position - f.Position, f.Enemy.detalPoint);
        Assert.True(f.BodyShown);
        Assert.Same(f.Hero, f.Enemy.myHero);
    }

    [Fact]
    public void Lane_changes_are_replayed_sideways_from_the_tenth_recorded_step_on()
    {
        var f = new PursuerFixture();
        // Taken before any lane change, as the target the pursuer must hold while too few steps
        // are recorded.
        var start = f.Enemy.pointNewEnemy;
        f.Hero.MoveRight(true);
        f.Runner.Settle();
        f.Hero.MoveLeft(true);
        f.Runner.Settle();
        f.Hero.MoveLeft(true);
        f.Runner.Settle();
        // The replay lags behind the runner, so this extra time lets the last lane change reach
        // the pursuer.
        f.Seconds(0.5f);

        var path = f.Path.points;
        var targets = f.Targets.points;
        var delay = f.Enemy.timeDelayFollow;
        Assert.Equal(path.Count, targets.Count);
        // A run shorter than the delay would compare nothing but the resting target.
        Assert.True(path.Count > delay * 3);
        var offset = f.Enemy.detalPoint;
        var moved = 0;
        for (var step = 0; step < path.Count; step++)
        {
            // Until ten steps are held the pursuer keeps its place; then each step replays the oldest of the ten.
            var expected = step < delay - 1 ? start.X : path[step - (delay - 1)].X - offset.X;
            Assert.Equal(expected, targets[step].X, 4);
            if (step > 0 && targets[step].X != targets[step - 1].X) moved++;
        }
        // Guards the loop above, which would also pass if neither runner nor pursuer had moved.
        Assert.True(moved > 10, "the replay never followed the lane changes");
        // One lane right and two left end in the left lane at -5, less the sideways offset.
        Assert.Equal(-5f - offset.X, targets[^1].X, 3);
        // The blending brings the body onto the replayed line within a few frames.
        Assert.Equal(targets[^1].X, f.Position.X, 2);
        Assert.Equal(f.Enemy.pointZNear, f.Position.Z);
    }

    [Fact]
    public void Lane_changes_and_rolls_keep_the_running_clip_and_a_jump_is_replayed_with_its_clip_and_height()
    {
        var f = new PursuerFixture();
        Assert.True(f.FramesUntil(() => f.Playing(f.Enemy.aniRun), 1f) >= 0, "the pursuer never started running");

        f.Hero.MoveLeft(true);
        f.Frames(5);
        f.Hero.MoveDown(true);
        f.Frames(30);
        Assert.True(f.Playing(f.Enemy.aniRun));
        // Neither the lane change nor the roll may replace the run status, even after the delay
        // has passed.
        Assert.Equal(StatusHero.run, f.Enemy.mesRunAniNow);
        f.Runner.Settle();

        f.Hero.MoveUp(true);
        Assert.Equal(StatusHero.jump, f.Hero.statusHero);
        Assert.True(f.FramesUntil(() => f.Playing(f.Enemy.aniJump), 0.5f) >= 0, "the jump was not replayed");
        // Height comes from the replayed path, not from the jump clip, so it is checked apart from
        // the clip.
        Assert.True(f.FramesUntil(() => f.Position.Y > 1f, 1f) >= 0, "the pursuer did not rise with the runner's path");
        f.Runner.Settle();
        Assert.True(f.FramesUntil(() => f.Playing(f.Enemy.aniRun) && f.Position.Y < 0.1f, 2f) >= 0, "the pursuer did not land running");
        Assert.Equal(0, f.World.ExceptionCount);
    }

    [Theory]
    [InlineData(StatusGame.menu)]
    [InlineData(StatusGame.start)]
    public void Nothing_is_recorded_or_followed_in_the_menu_or_the_walk_in(StatusGame status)
    {
        var f = new PursuerFixture();
        Modules.statusGame = status;
        var place = f.Position;
        f.Hero.MoveRight(true);
        // Would start the move to the far place during play; here the pursuer must keep its place
        // and stay shown.
        Modules.distanceEnemy = 2;
        f.Seconds(1f);
        Assert.Empty(f.Enemy.stepHero);
        Assert.Equal(place, f.Position);
        Assert.True(f.BodyShown);
    }
}
