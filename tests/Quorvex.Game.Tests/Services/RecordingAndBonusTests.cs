/*
 * Covers two places where a service meets the running game: a crash that brings up the save-me box
 * must end a recording and leave its video to share, and a login on the results page must show its
 * bonus at once.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Services;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class RecordingAndBonusTests
{
    [Fact]
    public void The_save_me_offer_stops_a_running_recording_and_offers_it_for_sharing()
    {
        using var s = new ServicesHost();
        // The crash has to happen in a real run, so the game is tapped into play before recording
        // starts.
        s.Host.Input.TapCentre();
        Assert.True(s.Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f));
        s.Page.ButtonRecord();
        Assert.True(s.Recorder.IsRecording);

        Modules.totalKey = 5;
        s.Page.Hero!.ColliderWithBarrier(TypeFalling.front);
        Assert.True(s.Host.StepUntil(() => Modules.mesSaveMeBox is { ActiveSelf: true }, 3f));
        Assert.False(s.Recorder.IsRecording || s.Recorder.IsPaused);
        Assert.Equal(0, s.Page.statusRecord);
        Assert.True(Recorder.Instance!.isAvailableVideo);
    }

    [Fact]
    public void A_login_on_the_results_page_shows_its_bonus_in_the_pages_coin_counter()
    {
        using var s = new ServicesHost();
        // Gives the counter a known start: the page shows 50, and the login bonus of 10000 makes
        // it 10050.
        Modules.totalCoin = 50;
        Modules.totalScore = 5000f;
        Modules.statusGame = StatusGame.over;
        Modules.scorePlayer = 700f;
        Modules.coinPlayer = 0;
        Modules.HandleGameOver();
        s.Frames();
        var page = Modules.containAchievement!.GetComponentInChildren<PageAchievement>(includeInactive: true)!;
        Assert.Equal("50", page.textCoin!.Text);

        page.ButtonLoginFacebook();
        s.Frames();
        Assert.Equal(10050, Modules.totalCoin);
        Assert.Equal("10050", page.textCoin.Text);
    }
}
