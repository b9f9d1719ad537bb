/*
 * Runs the pursuer inside the booted game instead of the small fixture, to check that the main
 * screen creates it, links it to the runner and starts it. One test follows a run in order: the
 * idle clip before the start, the near place, a lane change, then the drop back to the far place
 * with the body hidden.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Tests.MainScreen;

namespace Quorvex.Game.Tests.Pursuer;

[Collection("Modules")]
public sealed class PursuerInGameTests
{
    [Fact]
    public void In_the_booted_game_the_pursuer_walks_in_behind_the_runner_follows_its_lane_and_drops_back()
    {
        using var m = new MainScreenHost();
        var enemy = m.Page.createEnemyLeft?.GetComponent<EnemyController>();
        Assert.NotNull(enemy);
        Assert.True(enemy.aniEnemy!.IsPlaying(enemy.aniIdleStart!.Name));

        m.StartRun();
        Assert.Same(m.Hero, enemy.myHero);
        Assert.Equal(enemy.pointZNear, enemy.Transform.Position.Z);
        Assert.True(enemy.aniEnemy.IsPlaying(enemy.aniRun!.Name));

        m.Hero.MoveLeft(true);
        m.Settle();
        m.Host.StepSeconds(0.5f);
        // The pursuer's resting place is pointX to the side of the lane, so that much is added to
        // the runner's X.
        Assert.Equal(m.Hero.Transform.Position.X + enemy.pointX, enemy.Transform.Position.X, 2);

        // The limit covers the wait of timeFarEnemy plus up to four seconds for the gradual move.
        Assert.True(m.Host.StepUntil(() => enemy.Transform.Position.Z == enemy.pointZFar, Modules.timeFarEnemy + 4f), "the pursuer never dropped back");
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.False(m.Page.createEnemyLeft!.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(0, m.World.ExceptionCount);
    }
}
