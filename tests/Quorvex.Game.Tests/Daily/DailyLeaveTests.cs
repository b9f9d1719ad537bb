/*
 * Leaves a daily attempt through the pause dialog and checks that the attempt is closed for good.
 * The bot plays until the run is well under way, then the test taps Home and notes the frame,
 * event count and score. It then tries the inputs that might start another run and compares
 * against those notes. Last, it alters the replay to look like a longer run and expects the
 * verifier to reject it.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Daily;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Daily;

[Collection("Modules")]
public sealed class DailyLeaveTests
{
    private static readonly DateOnly s_day = new(2027, 1, 7);
    private static readonly int s_seed = DailySeed.For(s_day, "leave-secret");

    [Fact]
    public void Home_in_the_pause_dialog_ends_the_attempt_and_nothing_starts_a_second_run_in_it()
    {
        using var host = ReplayVerifier.CreateWorld(s_seed, s_day, autoplay: true);
        var driver = DailyDriver.Record(host.World, s_seed, DailySeed.DayOf(s_day));
        GameBoot.Start(host.World);
        AutoplayBot? bot = null;
        // The bot is looked up on each check until found, and its keys are flushed to the input
        // each time so that the run goes on. Frame 400 must be passed while still in play, so
        // there is a real run to leave.
        Assert.True(host.StepUntil(() =>
        {
            bot ??= host.World.FindObjectOfType<AutoplayBot>();
            bot?.FlushKeys(host.World.Input);
            return Modules.statusGame == StatusGame.play && driver.Frame > 400;
        }, timeoutSeconds: 60f));
        Assert.False(driver.Ended);

        host.Input.Key(GameKey.Pause);
        var page = Modules.pageMainGame!;
        Assert.True(page.mesPauseGame!.ActiveInHierarchy);
        Tap(host, page.mesPauseGame, "ButtonHome");
        host.StepFrames(2);

        Assert.True(driver.Ended);
        Assert.True(driver.Abandoned);
        Assert.Null(driver.MismatchFrame);
        // An abandoned attempt reports zero frames although its events and checksums remain, which
        // is what the altered replay below builds on.
        Assert.Equal(0, driver.Replay.FrameCount);
        var leftAt = driver.Frame;
        var events = driver.Replay.Events.Count;
        var score = Modules.scorePlayer;

        // Every way a player (or the bot) could look for PLAY again: back and pause keys, the pad's
        // B and A, a tap, the window losing focus, and a minute of the bot pressing on.
        host.Input.Key(GameKey.Back);
        host.Input.Pad(PadButton.B);
        host.Input.Key(GameKey.Pause);
        host.Input.Key(GameKey.Confirm);
        host.Input.Pad(PadButton.A);
        host.Input.TapCentre();
        host.Device.HasFocus = false;
        host.StepFrames(5);
        host.Device.HasFocus = true;
        host.StepSeconds(60f);

        // The status stays at play because leaving is no crash; the unchanged score and event
        // count show that the run stands still.
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(page.mesPauseGame.ActiveInHierarchy);
        Assert.Equal(score, Modules.scorePlayer);
        Assert.Equal(events, driver.Replay.Events.Count);

        // A recording that leaves the run cannot pass as one that crashed later.
        var forged = driver.Replay;
        // This is the largest frame count that still fits the number of checksums: with 3 of them
        // and an interval of 60 it would be 239, as frame 240 would call for a fourth.
        forged.FrameCount = forged.Checksums.Count * Replay.ChecksumInterval + Replay.ChecksumInterval - 1;
        var verdict = ReplayVerifier.Verify(ReplayCodec.Write(forged));
        Assert.False(verdict.Accepted);
        Assert.True(verdict.MismatchFrame is not null, verdict.Text);
        // The mismatch must show no later than the frame at which the player left.
        Assert.True(verdict.MismatchFrame <= leftAt, verdict.Text);
    }

    private static void Tap(GameHost host, SceneObject parent, string name)
    {
        var obj = Modules.GetChildObject(parent, name) ?? throw new InvalidOperationException("no " + name);
        var rect = Platform.Ui.RectTransform.Of(obj).ScreenRect;
        // Half the width and height are added to the corner to hit the button's centre.
        host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}
