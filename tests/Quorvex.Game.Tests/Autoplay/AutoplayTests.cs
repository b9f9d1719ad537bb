using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Game.Services;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Autoplay;

[Collection("Modules")]
public sealed class AutoplayTests
{
    // From the menu the bot starts a run and keeps it going; a crash it has keys for is paid, one it
    // has none for ends the run, and from the results page it starts the next one.
    [Fact]
    public void The_bot_plays_pays_a_save_me_with_keys_and_starts_again_after_a_crash_without()
    {
        using var host = GameHost.Create(new GameHostOptions { Autoplay = true, Seed = 7 }).Boot();
        Modules.gameGuide = "NO";
        var stats = host.World.Services.Find<AutoplayStats>();
        Assert.True(host.StepUntil(() => (stats ??= host.World.Services.Find<AutoplayStats>()) is { runs: 1 }, 20f), "no run started");
        Assert.True(host.StepUntil(() => Modules.statusGame == StatusGame.play, 10f));

        host.StepSeconds(12f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, stats!.crashes);
        Assert.True(stats.Distance > 0);

        Modules.totalKey = 5;
        Hero().ColliderWithBarrier(TypeFalling.front);
        Assert.True(host.StepUntil(() => stats.saveMes == 1 && Modules.statusGame == StatusGame.play, 15f), "the save-me was not paid");
        Assert.Equal(4, Modules.totalKey);
        Assert.Equal(1, stats.runs);

        host.StepSeconds(2f);
        Modules.totalKey = 0;
        var distance = stats.Distance;
        Hero().ColliderWithBarrier(TypeFalling.front);
        Assert.True(host.StepUntil(() => stats.runs == 2, 40f), "no second run");
        Assert.Equal(2, stats.crashes);
        Assert.Equal(1, stats.saveMes);
        Assert.True(stats.Distance >= distance);
        Assert.Equal(0, host.World.ExceptionCount);
        Assert.Equal(0, stats.unstuck);
    }

    private static HeroController Hero() => Modules.pageMainGame!.Hero!;
}
