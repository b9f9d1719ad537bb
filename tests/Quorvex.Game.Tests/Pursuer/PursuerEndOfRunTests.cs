using Quorvex.Game.Core;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Tests.Pursuer;

[Collection("Modules")]
public sealed class PursuerEndOfRunTests
{
    public enum EndClip
    {
        None,
        Catch,
        Stunned,
    }

    // What the runner's crash leaves behind: its status, then the run is over.
    [Theory]
    [InlineData(StatusHero.fallC, EndClip.Catch)]
    [InlineData(StatusHero.fallA, EndClip.Stunned)]
    [InlineData(StatusHero.fallB, EndClip.Stunned)]
    [InlineData(StatusHero.run, EndClip.None)]
    public void The_end_of_a_run_plays_the_catch_after_a_catch_and_the_stunned_clip_after_other_crashes(StatusHero crash, EndClip clip)
    {
        var f = new PursuerFixture();
        f.Seconds(0.5f);
        f.Hero.statusHero = crash;
        Modules.statusGame = StatusGame.over;
        f.Frames(1);

        Assert.Equal(clip != EndClip.None, f.Enemy.overGame);
        Assert.Equal(clip == EndClip.Catch, f.Playing(f.Enemy.aniAttack));
        Assert.Equal(clip == EndClip.Stunned, f.Playing(f.Enemy.aniStan));
        if (clip == EndClip.None) return;
        Assert.Equal(crash, f.Enemy.mesRunAniNow);

        // Once per run: the clip plays out and is not started again.
        Assert.True(f.FramesUntil(() => !f.Enemy.aniEnemy!.IsPlaying(), 4f) > 0);
        f.Frames(30);
        Assert.False(f.Enemy.aniEnemy!.IsPlaying());
    }

    [Fact]
    public void Caught_at_the_second_stumble_it_closes_in_on_the_lane_and_a_save_me_sends_it_back_running()
    {
        var f = new PursuerFixture();
        f.Hero.MoveRight(true);
        f.Runner.Settle();
        f.Stumble();
        Assert.Equal(0, Modules.distanceEnemy);

        // The runner's catch: its crash status, the run over, and the pursuer brought close where it is.
        f.Hero.statusHero = StatusHero.fallC;
        Modules.statusGame = StatusGame.over;
        var x = f.Position.X;
        f.Enemy.SetNearFarPoint(false);
        Assert.Equal(x, f.Position.X);
        Assert.Equal(f.Enemy.pointZNear, f.Position.Z);
        f.Seconds(0.5f);
        Assert.True(f.Playing(f.Enemy.aniAttack));
        Assert.True(f.BodyShown);
        Assert.False(f.Enemy.mesMoveNearFar);
        // Over, it runs into the lane the runner was caught in.
        Assert.Equal(f.Hero.GetOldPoint().X, f.Enemy.pointNewEnemy.X);
        Assert.Equal(f.Hero.GetOldPoint().X, f.Position.X, 2);

        // A paid save-me: far, hidden, running again.
        Modules.distanceEnemy = 2;
        Modules.statusGame = StatusGame.play;
        f.Hero.ReStart();
        f.Enemy.ReStart(false);
        Assert.False(f.Enemy.overGame);
        Assert.Empty(f.Enemy.stepHero);
        Assert.Equal(f.Enemy.pointZFar, f.Position.Z);
        Assert.Equal(f.Enemy.pointX, f.Position.X);
        Assert.False(f.BodyShown);
        Assert.True(f.Playing(f.Enemy.aniRun));
        f.Frames(20);
        Assert.False(f.BodyShown);
        Assert.Equal(f.Enemy.pointZFar, f.Position.Z);
        Assert.Equal(0, f.World.ExceptionCount);
    }
}
