/*
 * Checks sideways steering and the one-slot command buffer, addMoreMove, that carries a move over
 * until the current one ends. Tests send MoveLeft, MoveRight and MoveUp to the hero of a new
 * RunnerFixture, let frames run, and compare lane numbers with x positions, lanes being 5 units
 * apart. The game status and the tutorial switch live in the static Modules class, so they are set
 * after a fixture is built, as its constructor writes them too.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class LaneChangeTests
{
    // Commands given in the same frame: the first starts, the rest meet a lane change in progress and
    // the last of them is replayed, though never past an edge lane. L/R buffer (checkMoreMove), l/r do not.
    [Theory]
    [InlineData("L", -1)]
    [InlineData("R", 1)]
    [InlineData("LR", 0)]
    [InlineData("LL", -1)]
    [InlineData("LRL", -1)]
    [InlineData("LRLR", 0)]
    [InlineData("Lr", -1)]
    [InlineData("RRR", 1)]
    public void A_command_during_a_lane_change_waits_in_one_slot_and_is_replayed(string commands, int lane)
    {
        var f = new RunnerFixture();
        foreach (var c in commands)
        {
            // For LRL the first L starts, R takes the slot and the last L overwrites it; replayed
            // from lane -1 that L is refused, so the runner stays at -1. In Lr the r is dropped
            // because it does not buffer.
            switch (c)
            {
                case 'L': f.Hero.MoveLeft(true); break;
                case 'R': f.Hero.MoveRight(true); break;
                case 'l': f.Hero.MoveLeft(false); break;
                case 'r': f.Hero.MoveRight(false); break;
            }
        }
        f.Settle();
        Assert.Equal(lane, f.Hero.numberLaneOld);
        Assert.Equal(lane * 5f, f.Position.X, 3);
        Assert.Equal(0f, f.Position.Z, 3);
        Assert.Equal(0, f.World.ExceptionCount);
    }

    [Fact]
    public void A_lane_change_glides_over_several_frames_and_snaps_onto_the_lane()
    {
        var f = new RunnerFixture();
        f.Hero.MoveRight(true);
        f.Frames(3);
        // Three frames in, x must lie strictly between the lanes at 0 and 5, which rules out a
        // jump straight to the target.
        Assert.InRange(f.Position.X, 0.1f, 4.9f);
        Assert.True(f.Hero.mesStartMove);
        Assert.Equal(TypeAniRun.moveNormalRight, f.Hero.mesAniRunNow);

        var frames = f.FramesUntil(() => f.Hero.doneMoveLeftRight);
        Assert.InRange(frames, 1, 30);
        // Compared without tolerance, because the end of the move has to set x to exactly the
        // lane's value.
        Assert.Equal(5f, f.Position.X);
        Assert.Equal(new System.Numerics.Vector3(5f, f.Position.Y, 0f), f.Hero.oldPointBefore);
    }

    [Fact]
    public void A_jump_during_a_lane_change_starts_at_once_and_the_lane_change_goes_on()
    {
        var f = new RunnerFixture();
        f.Hero.MoveLeft(true);
        f.Hero.MoveUp(true);
        Assert.Equal(StatusHero.jump, f.Hero.statusHero);
        // An empty slot shows that the jump was started and not queued behind the lane change.
        Assert.Equal(0, f.Hero.addMoreMove);
        f.Frames(6);
        Assert.True(f.Position.Y > 0.5f);
        f.Settle();
        Assert.Equal(-1, f.Hero.numberLaneOld);
        Assert.Equal(-5f, f.Position.X, 3);
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
    }

    [Fact]
    public void A_jump_asked_for_in_the_air_is_kept_and_taken_off_on_landing()
    {
        var f = new RunnerFixture();
        f.Hero.MoveUp(true);
        f.Frames(5);
        f.Hero.MoveUp(true);
        // 3 is the buffer's code for a waiting jump.
        Assert.Equal(3, f.Hero.addMoreMove);
        // The fall has to be awaited first: checkFalling is still false during the climb, so
        // waiting only for it to clear would return at once.
        Assert.True(f.FramesUntil(() => f.Hero.checkFalling) >= 0);
        Assert.True(f.FramesUntil(() => !f.Hero.checkFalling) >= 0);
        // The landing replays the buffer straight away: the second jump is climbing.
        Assert.True(f.Hero.mesStartJump);
        Assert.Equal(StatusHero.jump, f.Hero.statusHero);
        Assert.Equal(0, f.Hero.addMoreMove);
        f.Settle();
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
    }

    [Theory]
    [InlineData(StatusGame.menu)]
    [InlineData(StatusGame.start)]
    [InlineData(StatusGame.over)]
    public void Commands_outside_play_are_ignored_and_not_buffered(StatusGame status)
    {
        var f = new RunnerFixture();
        // The fixture leaves the game in play, so the status is changed only now, just before the
        // commands.
        Modules.statusGame = status;
        f.Hero.MoveLeft(true);
        f.Hero.MoveUp(true);
        f.Hero.MoveDown(true);
        f.Frames(30);
        Assert.Equal(0, f.Hero.numberLaneOld);
        Assert.Equal(0, f.Hero.addMoreMove);
        Assert.False(f.Hero.isDown);
        Assert.True(f.Hero.doneJumpHero);
    }

    [Fact]
    public void Re_start_puts_the_runner_back_in_the_middle_running_with_its_timers()
    {
        var f = new RunnerFixture();
        f.Hero.MoveLeft(true);
        // The second command sits in the buffer while the first is five frames under way, so
        // ReStart has both a half-done move and a waiting one to discard.
        f.Hero.MoveLeft(true);
        f.Frames(5);
        f.Hero.ReStart();
        Assert.Equal(0, f.Hero.numberLaneOld);
        Assert.Equal(0, f.Hero.numberLaneNew);
        Assert.Equal(0f, f.Position.X);
        Assert.Equal(0, f.Hero.addMoreMove);
        Assert.True(f.Hero.doneMoveLeftRight);
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
        Assert.Equal(TypeAniRun.runNormal, f.Hero.mesAniRunNow);
        Assert.True(f.Hero.aniHero!.IsPlaying(f.Hero.aniRunNormal!.Name));
        Assert.True(f.Hero.IsInvoking(nameof(HeroController.UpdateFarEnemy)));
        Assert.True(f.Hero.IsInvoking(nameof(HeroController.CheckCeintBlock)));
        // A leftover move would show up as a drift in x during these frames.
        f.Frames(20);
        Assert.Equal(0f, f.Position.X);
    }

    [Fact]
    public void From_an_edge_lane_a_swipe_outwards_leaves_the_lanes_but_not_in_the_tutorial()
    {
        var f = new RunnerFixture();
        f.Hero.MoveLeft(true);
        f.Settle();
        // This command is given after the first has settled, so it is a fresh one and not a
        // replay. Unlike a buffered command it may pass the edge: lane -2 at x -10.
        f.Hero.MoveLeft(true);
        f.Settle();
        Assert.Equal(-2, f.Hero.numberLaneOld);
        Assert.Equal(-10f, f.Position.X);

        // Building a second fixture rewrites Modules, including gameGuide, so the checks on f have
        // to be finished before this point.
        var t = new RunnerFixture(tutorial: true);
        Modules.stepGuide = 1;
        t.Hero.MoveRight(true);
        t.Settle();
        t.Hero.MoveRight(true);
        t.Settle();
        Assert.Equal(1, t.Hero.numberLaneOld);
        Assert.True(t.Hero.doneMoveLeftRight);
    }

    [Fact]
    public void Steering_off_the_street_sideways_ends_the_run()
    {
        var f = new RunnerFixture();
        for (var i = 0; i < 3; i++)
        {
            f.Hero.MoveLeft(true);
            // Each lane change must end before the next command, or that command would be buffered
            // and stopped at the edge. The status is watched as well because the last change may
            // never finish once the run is over.
            f.FramesUntil(() => f.Hero.doneMoveLeftRight || Modules.statusGame != StatusGame.play);
        }
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.True(f.Position.X < -10f);
    }
}
