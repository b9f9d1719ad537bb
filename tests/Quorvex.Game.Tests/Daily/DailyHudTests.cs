using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Game.Daily;
using Quorvex.Game.Services;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Daily;

[Collection("Modules")]
public sealed class DailyHudTests
{
    private static readonly DateOnly s_day = new(2027, 1, 6);
    private static readonly int s_seed = DailySeed.For(s_day, "hud-secret");
    // A slow window: three lockstep frames behind each drawn one.
    private const float SlowFrame = 3f / 60f;

    [Fact]
    public void The_hud_shows_the_verified_score_through_a_ghosted_attempt_with_catch_up_steps_and_after_its_end()
    {
        // The day's best is re-run in this process first, as the window does before the attempt.
        var trajectory = GhostTrajectory.Build(BotRecording.Record(s_seed, s_day, playFrames: 900));
        Assert.NotNull(trajectory);

        using var host = ReplayVerifier.CreateWorld(s_seed, s_day, autoplay: true);
        var driver = DailyDriver.Record(host.World, s_seed, DailySeed.DayOf(s_day));
        GhostRunner.Attach(host.World, trajectory);
        GameBoot.Start(host.World);
        AutoplayBot? bot = null;
        var played = 0;
        while (!driver.Ended && driver.Frame < ReplayVerifier.MaxFrames)
        {
            var frame = driver.Frame;
            host.StepFrames(1, SlowFrame);
            bot ??= host.World.FindObjectOfType<AutoplayBot>();
            if (frame < 600 || Modules.speedAddMoreUse <= 0f) bot?.FlushKeys(host.World.Input);
            else bot?.DropKeys();
            if (Modules.statusGame != StatusGame.play) continue;
            Assert.Equal(TerrainController.FormatScore(Modules.scorePlayer), Modules.textScorePlay!.Text);
            played++;
        }
        Assert.True(driver.Ended);
        Assert.True(played > 100, $"the run was in play for only {played} drawn frames");

        // The window waits for the server's verdict with the world (and the bot) running on: the
        // attempt's last screen stays, and no other run starts under the board.
        var replay = driver.Replay;
        host.StepSeconds(60f, SlowFrame);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(TerrainController.FormatScore(replay.Score), Modules.textScorePlay!.Text);
        Assert.Equal(replay.Coins.ToString(CultureInfo.InvariantCulture), Modules.textCoinPlay!.Text);

        var verdict = ReplayVerifier.Verify(ReplayCodec.Write(replay));
        Assert.True(verdict.Accepted, verdict.Text);
        Assert.Equal(replay.Score, verdict.Score);
    }
}
