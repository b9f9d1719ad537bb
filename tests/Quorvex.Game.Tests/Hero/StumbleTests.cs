/*
 * Checks what a side hit costs the runner: a step of the pursuer, the board, or the run.
 * Modules.distanceEnemy is the shared count that a stumble lowers; at zero the run ends, unless a
 * board is in use, which is then lost while the count returns to 2. Each test lays a long barrier
 * beside the runner, swipes into it with MoveRight and waits on the hero's done flags, which are
 * false while a bounce or lane change is under way. The last test covers the exception, a wall
 * that the board may ride.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class StumbleTests
{
    // Each stumble is a swipe into a train that runs beside the runner in the right lane.
    [Theory]
    [InlineData(1, 1, false, StatusGame.over)]
    [InlineData(2, 1, false, StatusGame.play)]
    [InlineData(2, 2, false, StatusGame.over)]
    [InlineData(1, 1, true, StatusGame.play)]
    [InlineData(2, 2, true, StatusGame.play)]
    public void The_pursuer_catches_at_the_stumble_that_brings_it_to_zero_unless_a_board_is_lost_instead(int distance, int stumbles, bool board, StatusGame expected)
    {
        using var h = new HeroHost();
        Modules.totalSkis = 3;
        if (board) h.Hero.UseSkis();
        Modules.distanceEnemy = distance;
        // Lane 1 at distance 0 with a length of 60 keeps the barrier beside the runner for the
        // whole test, so repeated swipes meet the same side.
        h.Barrier(1, 0f, new Vector3(3f, 2.6f, 60f));
        for (var i = 0; i < stumbles; i++)
        {
            // A second swipe counts only after the bounce and the lane change of the first have
            // both ended.
            Assert.True(h.Until(() => h.Hero.doneBackHero && h.Hero.doneMoveLeftRight, 2f));
            var before = Modules.distanceEnemy;
            h.Hero.MoveRight(true);
            // Any change counts, not just a drop: with a board and a distance of 1, the stumble
            // takes the value from 1 up to 2.
            Assert.True(h.Until(() => Modules.distanceEnemy != before || Modules.statusGame == StatusGame.over, 1f), "no stumble");
        }
        h.Seconds(0.5f);
        Assert.Equal(expected, Modules.statusGame);
        if (expected == StatusGame.over)
        {
            Assert.Equal(StatusHero.fallC, h.Hero.statusHero);
            Assert.Equal(0, Modules.distanceEnemy);
            var pursuer = h.World.FindObjectOfType<Quorvex.Game.Online.EnemyController>()!;
            Assert.Equal(pursuer.pointZNear, pursuer.Transform.Position.Z, 1);
            return;
        }
        // Reached with something left only by the row with distance 2 and one stumble: 2 - 1 = 1.
        // Rows that come to zero with a board go on to the checks below.
        if (distance - stumbles > 0)
        {
            Assert.Equal(distance - stumbles, Modules.distanceEnemy);
            return;
        }
        // The board went instead: gone once its panel has closed, and the pursuer is far again.
        Assert.False(Modules.useSkis);
        Assert.Null(Modules.GetChildObject(h.Hero.GameObject, "Skis"));
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(StatusHero.run, h.Hero.statusHero);
    }

    [Theory]
    [InlineData(false, StatusGame.over)]
    [InlineData(true, StatusGame.play)]
    public void Bouncing_back_onto_an_obstacle_met_at_the_bounce_start_crashes_or_costs_the_board(bool board, StatusGame expected)
    {
        using var h = new HeroHost();
        Modules.totalSkis = 3;
        if (board) h.Hero.UseSkis();
        Modules.distanceEnemy = 2;
        h.Barrier(1, 0f, new Vector3(3f, 2.6f, 60f));
        h.Hero.MoveRight(true);
        Assert.True(h.Until(() => h.Position.X > 2f, 1f));
        // A low block where the runner came from, laid once the runner has left that lane.
        h.Barrier(0, 0f, new Vector3(3f, 0.25f, 60f));
        // doneBackHero turning false marks the start of the bounce, by which time the low block
        // already lies in the lane the runner returns to.
        Assert.True(h.Until(() => !h.Hero.doneBackHero, 1f));
        h.Seconds(1f);
        Assert.Equal(expected, Modules.statusGame);
        if (board)
        {
            Assert.False(Modules.useSkis);
            return;
        }
        // The crash on the block ends in fallB, while being caught by the pursuer in the test
        // above ends in fallC, so the status tells the two ends apart.
        Assert.Equal(StatusHero.fallB, h.Hero.statusHero);
    }

    [Fact]
    public void With_the_board_a_side_hit_on_a_wall_it_may_ride_runs_up_the_wall_and_bounces_back_at_the_top()
    {
        using var h = new HeroHost();
        Modules.totalSkis = 3;
        h.Hero.UseSkis();
        h.M.Settle();
        Modules.distanceEnemy = 2;
        var wall = h.Barrier(1, 0f, new Vector3(3f, 2.6f, 60f));
        // Must be set before the swipe, since it is what turns the side hit into a wall-ride
        // instead of a stumble.
        wall.supportSkis = true;
        h.Hero.MoveRight(true);
        Assert.True(h.Until(() => h.Hero.handleJumpSkisWall != 0, 1f), "no wall-ride");
        Assert.Equal(2, h.Hero.handleJumpSkisWall);
        Assert.True(h.Hero.mesStartJump);
        // An unchanged distance shows that the hit was not counted as a stumble.
        Assert.Equal(2, Modules.distanceEnemy);
        var sparks = h.Hero.skisNow!.GetComponent<Quorvex.Game.Ui.PlaySparksSkis>()!;
        Assert.True(sparks.parRight!.IsPlaying);
        Assert.False(sparks.parLeft!.IsPlaying);
        // A swipe towards the wall is refused while riding it.
        h.Hero.MoveRight(true);
        // The target lane stays 0 during the ride, which is why the bounce can bring the runner
        // back to X = 0.
        Assert.Equal(0, h.Hero.numberLaneNew);

        Assert.True(h.Until(() => !h.Hero.doneBackHero, 2f), "no bounce at the top");
        Assert.True(h.Until(() => h.Hero.doneBackHero && h.Hero.doneJumpHero && !h.Hero.checkFalling, 3f));
        Assert.Equal(0f, h.Position.X, 3);
        Assert.True(Modules.useSkis);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }
}
