/*
 * Checks that the runner, the pursuer and the police car are reused between runs and carry nothing
 * over from the last one. The test ends a run while power-ups and a lane change are active, goes
 * home, compares object references and state, and then plays again.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.MainScreen;

[Collection("Modules")]
public sealed class KeptFiguresTests
{
    [Fact]
    public void A_runner_kept_from_a_run_that_ended_mid_air_with_power_ups_starts_the_next_run_like_a_new_copy()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var runner = m.Hero;
        var pursuer = m.Page.createEnemyLeft;
        var police = m.Page.carPolice;
        m.Hero.RunFunctionItem(TypeItems.magnet, 0f, false);
        m.Hero.RunFunctionItem(TypeItems.sneaker, 0f, false);
        m.Hero.MoveLeft(false);
        // A tenth of a second leaves the lane change unfinished, so the game over meets a runner
        // with open movement state.
        m.Host.StepSeconds(0.1f);
        Assert.NotNull(Modules.GetChildObject(runner.GameObject, "Magnet"));

        Modules.HandleGameOver();
        // One frame is stepped before the Home button is looked up on the results page.
        m.Host.StepFrames(1);
        var home = m.ScreenCentreOf("ButtonHome");
        m.Host.Input.Tap(home.X, home.Y);

        Assert.Same(runner, m.Hero);
        Assert.Same(pursuer, m.Page.createEnemyLeft);
        Assert.Same(police, m.Page.carPolice);
        Assert.Null(Modules.GetChildObject(runner.GameObject, "Magnet"));
        Assert.Null(Modules.GetChildObject(runner.GameObject, "ShoeLeft"));
        Assert.Equal(0, runner.numberLaneOld);
        Assert.True(runner.doneMoveLeftRight);
        // A call left pending from the old run would fire in the menu. Invoking must begin again
        // with the next run, as checked further down.
        Assert.False(runner.IsInvoking());
        var enemy = pursuer!.GetComponent<EnemyController>()!;
        Assert.Empty(enemy.stepHero);
        Assert.False(enemy.overGame);
        Assert.True(police!.ActiveSelf);

        m.Page.ClickPlayGame(false);
        Assert.True(m.Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f));
        m.Host.StepSeconds(1f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Same(runner, m.Hero);
        Assert.True(runner.IsInvoking());
        Assert.Equal(0, m.World.ExceptionCount);
    }
}
