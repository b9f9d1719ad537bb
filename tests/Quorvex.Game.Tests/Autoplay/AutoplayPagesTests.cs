using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Game.Services;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Autoplay;

[Collection("Modules")]
public sealed class AutoplayPagesTests
{
    // A page after a run that offers nothing to press and no way on: the bot puts it away after
    // 20 s, says so once, and the next run still starts.
    [Fact]
    public void A_page_the_bot_cannot_leave_is_put_away_after_20_s_and_the_next_run_starts()
    {
        using var host = GameHost.Create(new GameHostOptions { Autoplay = true, Seed = 7 }).Boot();
        Modules.gameGuide = "NO";
        Assert.True(host.StepUntil(() => Modules.statusGame == StatusGame.play, 20f), "no run started");
        var stats = host.World.Services.Find<AutoplayStats>()!;
        var main = Modules.pageMainGame!;
        // No new best and no boxes: the game over opens the results page, here one with no way on.
        var stuck = new SceneObject(host.World, "StuckPage");
        stuck.SetActive(false);
        main.containAchievement = stuck;
        Modules.containAchievement = stuck;
        Modules.totalScore = 1e6f;
        Modules.totalMysteryBox = 0;
        Modules.totalKey = 0;

        host.StepSeconds(0.5f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Hero().ColliderWithBarrier(TypeFalling.front);
        Assert.True(host.StepUntil(() => stuck.ActiveSelf, 15f), "the page never opened");

        host.StepSeconds(15f);
        Assert.True(stuck.ActiveSelf, "left before 20 s");
        Assert.True(host.StepUntil(() => !stuck.ActiveSelf, 10f), "the page was never put away");
        Assert.True(host.StepUntil(() => stats.runs == 2, 40f), "no next run");
        Assert.Equal(1, LogCount(host, "could not leave page StuckPage"));
        Assert.Equal(0, host.World.ExceptionCount);
    }

    private static HeroController Hero() => Modules.pageMainGame!.Hero!;

    private static int LogCount(GameHost host, string text)
    {
        var n = 0;
        foreach (var line in host.Log.Lines)
        {
            if (line.Contains(text, StringComparison.Ordinal)) n++;
        }
        return n;
    }
}
