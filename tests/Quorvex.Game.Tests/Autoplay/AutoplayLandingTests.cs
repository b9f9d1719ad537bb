using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Services;
using Quorvex.Game.Tests.Hero;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Autoplay;

[Collection("Modules")]
public sealed class AutoplayLandingTests
{
    // With the shoes on, a jump over a low barrier hangs long and comes down far ahead. A second low
    // barrier where that jump would come down, and tall trains on both sides so there is no lane to
    // step into: the bot must time its jumps so it never comes down onto the second one.
    [Theory]
    [InlineData(12f)]
    [InlineData(23.5f)]
    [InlineData(24.5f)]
    [InlineData(32f)]
    public void With_the_shoes_on_the_bot_clears_a_low_barrier_where_its_jump_comes_down(float gap)
    {
        using var h = new HeroHost();
        h.Hero.RunFunctionItem(TypeItems.sneaker, 0f, false);
        Assert.True(Modules.usePower);
        // No board to take the crash for it.
        Modules.totalSkis = 0;
        var stats = AutoplayBot.StatsOf(h.World);
        AutoplayBot.Attach(h.M.Page);

        const float first = 45f;
        var low = new Vector3(3.2f, 1.2f, 1f);
        var a = h.Barrier(0, first, low, TypeBarrier.normal, TypeFalling.front);
        var b = h.Barrier(0, first + gap, low, TypeBarrier.normal, TypeFalling.front);
        for (var lane = -1; lane <= 1; lane += 2)
            h.Barrier(lane, first + 20f, new Vector3(3.5f, 9f, 90f));
        var enemy = Modules.distanceEnemy;

        h.RunClear(4.5f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, stats.crashes);
        Assert.Equal(0, stats.stumbles);
        Assert.True(Modules.distanceEnemy >= enemy, "the runner stumbled");
        Assert.Equal(0, h.Hero.numberLaneOld);
        Assert.True(a.Transform.Position.Z < -1f && b.Transform.Position.Z < -1f, "the barriers never reached the runner");
        Assert.Equal(0, h.World.ExceptionCount);
    }
}
