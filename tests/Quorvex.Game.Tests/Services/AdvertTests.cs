/*
 * Checks when adverts are loaded and shown, and what a caller that asks for a rewarded video gets
 * to hear. `ServicesHost` boots the game with a scriptable advert service, whose switches for
 * fill, watching and held loads have to be set before the request they should affect. Requests go
 * through `ADSController.Instance`, and stepping frames lets their results arrive. The tests then
 * compare the service's counters with the answers collected by the callbacks.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class AdvertTests
{
    [Fact]
    public void Every_second_game_over_shows_the_interstitial_the_reset_preloaded()
    {
        using var s = new ServicesHost();
        // The reset that brought up the menu asked for one.
        Assert.Equal(1, s.Adverts.InterstitialLoads);
        Assert.Equal(AdsState.Loaded, ADSController.Instance!.interstitialState);

        var shownAfter = new List<int>();
        for (var run = 0; run < 4; run++)
        {
            Modules.statusGame = StatusGame.over;
            Modules.HandleGameOver();
            s.Frames();
            // Noted before the reset, so each entry tells what that game over showed. Runs 2 and 4
            // show an advert, giving 0, 1, 1, 2. The load at boot and the resets after those two
            // runs make three loads.
            shownAfter.Add(s.Adverts.InterstitialsShown);
            s.Page.ResetGame();
            s.Frames();
        }

        Assert.Equal([0, 1, 1, 2], shownAfter);
        Assert.Equal(0, s.Host.World.ExceptionCount);
        // A loaded advert is kept for later: only the resets after a show load a new one.
        Assert.Equal(3, s.Adverts.InterstitialLoads);
    }

    [Fact]
    public void A_game_over_count_that_finds_no_advert_shows_nothing_and_still_starts_again()
    {
        using var s = new ServicesHost();
        s.Adverts.InterstitialFill = false;
        // Booting has already loaded an advert, so it is dropped and a new request made with fill
        // switched off. Without this the old one would still be there to show.
        ADSController.Instance!.DestroyInterstitial();
        ADSController.Instance.RequestInterstitial(false);
        s.Frames();
        Assert.Equal(AdsState.Error, ADSController.Instance.interstitialState);

        Modules.CheckShowAds();
        Modules.CheckShowAds();
        // The second call completes the count and sets it back to 0 even though there was nothing
        // to show, so the next attempt comes after two more game overs.
        Assert.Equal(0, Modules.runTimeShowInterstitial);
        Assert.Equal(0, s.Adverts.InterstitialsShown);
    }

    [Theory]
    [InlineData(true, true, 2, new[] { false, true })]
    [InlineData(true, false, 1, new[] { false })]
    [InlineData(false, true, 1, new[] { false })]
    public void A_rewarded_video_pays_a_key_only_when_watched_to_the_end(bool fill, bool watched, int expectedKeys, bool[] heard)
    {
        using var s = new ServicesHost();
        s.Adverts.RewardedFill = fill;
        s.Adverts.WatchesToEnd = watched;
        Modules.totalKey = 1;
        Modules.itemBonusViewAds = "Key";
        var outcomes = new List<bool>();

        // The callback can be called twice for one video: with false when the request is first
        // answered, and with true when it was watched to the end. The key is therefore added only
        // on true, taking the total from 1 to 2.
        ADSController.Instance!.RequestRewardBasedVideo(true, ok =>
        {
            outcomes.Add(ok);
            if (ok) Modules.totalKey++;
        });
        s.Frames(5);

        Assert.Equal(heard, outcomes);
        Assert.Equal(expectedKeys, Modules.totalKey);
        // A video that loaded counts as shown even when it is not watched to the end. Only the
        // reward depends on that.
        Assert.Equal(fill ? 1 : 0, s.Adverts.RewardedShown);
    }

    [Fact]
    public void A_newer_request_takes_over_the_callback_and_a_late_video_is_shown_when_it_arrives()
    {
        using var s = new ServicesHost();
        s.Adverts.HoldLoads = true;
        var ads = ADSController.Instance!;
        var first = new List<bool>();
        var second = new List<bool>();

        ads.RequestRewardBasedVideo(true, first.Add);
        s.Frames(30);
        // The first request is still waiting for its load, so this call replaces its callback.
        // From here on only `second` is heard.
        ads.RequestRewardBasedVideo(true, second.Add);
        s.Frames(30);
        Assert.Equal(0, s.Adverts.RewardedShown);

        s.Adverts.FinishHeldLoads();
        s.Frames(5);

        Assert.Empty(first);
        // The number of answers and showings is left open. What counts is that the reward reaches
        // the newer caller and that the late video is shown.
        Assert.Contains(true, second);
        Assert.True(s.Adverts.RewardedShown >= 1);
    }

    [Fact]
    public void A_callback_that_throws_on_the_load_still_hears_the_watched_video()
    {
        using var s = new ServicesHost();
        var heard = new List<bool>();

        ADSController.Instance!.RequestRewardBasedVideo(true, ok =>
        {
            heard.Add(ok);
            // Throws only on the first answer, false. The world counts that one exception, and the
            // later true must still arrive.
            if (!ok) throw new InvalidOperationException("reward screen not ready");
        });
        s.Frames(5);

        Assert.Equal([false, true], heard);
        Assert.Equal(1, s.Host.World.ExceptionCount);
    }

    [Fact]
    public void Without_an_advert_service_a_video_request_hears_false_once()
    {
        // Boots the plain `GameHost`, so no advert service is present. The caller must still get
        // an answer, or it would wait for ever, and exactly one.
        using var host = GameHost.Create().Boot();
        var outcomes = new List<bool>();

        ADSController.Instance!.RequestRewardBasedVideo(true, outcomes.Add);
        host.StepFrames(5);

        Assert.Equal([false], outcomes);
        Assert.Equal(0, host.World.ExceptionCount);
    }
}
