/*
 * Drives LoadListEnemy from CallStart to the rival lists it fills in the static Modules class:
 * names, scores and pictures under matching indexes. The loader posts the player's score, goes on
 * to the country list only once the post counts as stored, and keeps the rivals at or above
 * Modules.totalScore. OnlineFixture supplies the world and the scripted server; nothing is sent or
 * read until frames are run. The lists and settings are static, so the class sits in the "Modules"
 * collection, whose tests do not run in parallel with one another.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class LoadListEnemyTests
{
    [Fact]
    public void A_stored_post_is_followed_by_the_country_list_whose_last_kept_rival_is_the_first_target()
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.PostUrl, "Done");
        // With a best of 100, the lines at 900 and 250 are kept, the "Null" line at exactly 100
        // matches what the player has just posted and is dropped, and 40 lies below the best.
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Ann;https://p.example/a.png;900\nname;Null;250\nNull;Null;100\nCid;Null;40");
        Modules.totalScore = 100f;

        online.Loader().CallStart();
        online.Game.Frames(3);

        Assert.Equal(["Ann", "name"], Modules.fbNameEnemy);
        Assert.Equal([900f, 250f], Modules.fbHighScore);
        Assert.Equal(["https://p.example/a.png", "Null"], Modules.fbAvatarEnemy);
        // The player's own stored line is not a rival; nothing here downloads pictures.
        Assert.DoesNotContain(online.Web.Calls, c => c.Method == "GET");
    }

    [Fact]
    public void A_country_list_whose_only_rival_is_below_the_best_yields_no_target()
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.PostUrl, "Done");
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Bob;Null;99");
        Modules.totalScore = 100f;

        online.Loader().CallStart();
        online.Game.Frames(3);

        // The list must have been asked for once; without this check the empty lists below would
        // also pass if the loader had stopped after the post.
        Assert.Equal(1, online.CallsTo(OnlineFixture.CountryUrl));
        Assert.Empty(Modules.fbHighScore);
        Assert.Empty(Modules.fbNameEnemy);
    }

    [Theory]
    [InlineData("Done ")]
    [InlineData("done")]
    [InlineData("")]
    public void A_post_not_answered_done_is_neither_resent_nor_followed_by_a_list(string answer)
    {
        var online = new OnlineFixture();
        // Standing answers serve repeated calls too, so a resend or an unwanted list request would
        // be answered and show up in the counts below.
        online.Web.SetStandingAnswer(OnlineFixture.PostUrl, Platform.Net.ScriptedAnswer.OfText(answer));
        online.Web.SetStandingAnswer(OnlineFixture.CountryUrl, Platform.Net.ScriptedAnswer.OfText("Ann;Null;900"));
        var loader = online.Loader();

        loader.CallStart();
        online.Game.Frames(10 * 60);

        Assert.False(loader.statusPost);
        Assert.Equal(1, online.CallsTo(OnlineFixture.PostUrl));
        Assert.Equal(0, online.CallsTo(OnlineFixture.CountryUrl));
        Assert.Empty(Modules.fbHighScore);
    }

    [Fact]
    public void A_reset_during_a_fetch_starts_afresh_without_doubling_the_rivals()
    {
        var online = new OnlineFixture();
        // Holding answers back for a few polls leaves a gap between the list request and its
        // answer, in which the second CallStart can fall.
        online.Web.PollsBeforeDone = 3;
        online.Web.SetStandingAnswer(OnlineFixture.PostUrl, Platform.Net.ScriptedAnswer.OfText("Done"));
        online.Web.SetStandingAnswer(OnlineFixture.CountryUrl, Platform.Net.ScriptedAnswer.OfText("Ann;Null;900\nBob;Null;500"));
        var loader = online.Loader();
        // A leftover score from an earlier round. CallStart has to clear it at once, as the next
        // check runs before any frame does.
        Modules.fbHighScore.Add(12345f);

        loader.CallStart();
        Assert.Empty(Modules.fbHighScore);
        // Steps one frame at a time so that the loop stops as soon as the list request is out and
        // its answer is still pending.
        var frames = 0;
        while (online.CallsTo(OnlineFixture.CountryUrl) == 0 && frames++ < 600) online.Game.Frames(1);
        Assert.Empty(Modules.fbHighScore);

        loader.CallStart();
        online.Game.Frames(5 * 60);

        Assert.Equal([900f, 500f], Modules.fbHighScore);
        Assert.Equal(["Ann", "Bob"], Modules.fbNameEnemy);
        // One list request per CallStart, yet only two rivals above: the answer to the interrupted
        // first fetch is never added.
        Assert.Equal(2, online.CallsTo(OnlineFixture.CountryUrl));
    }

    [Fact]
    public void A_device_without_an_identifier_skips_the_post_and_reads_the_list()
    {
        var online = new OnlineFixture(deviceId: "Null");
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Null;Null;100");
        Modules.totalScore = 100f;

        online.Loader().CallStart();
        online.Game.Frames(3);

        Assert.Equal(0, online.CallsTo(OnlineFixture.PostUrl));
        // Nothing was posted, so a "Null" line at the best is somebody else.
        Assert.Equal([100f], Modules.fbHighScore);
    }

    [Fact]
    public void Friends_as_rivals_send_nothing_and_say_so_once()
    {
        var online = new OnlineFixture();
        // With 0 here the rivals are friends rather than the country, and the loader only writes a
        // log line, once even though CallStart runs twice.
        Modules.countryEnemy = 0;
        var loader = online.Loader();

        loader.CallStart();
        loader.CallStart();
        online.Game.Frames(3 * 60);

        Assert.Empty(online.Web.Calls);
        Assert.Empty(Modules.fbHighScore);
        Assert.Single(online.Game.Log.Lines, l => l.Contains("FacebookController", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_reset_starts_the_loader_on_the_resource_holder()
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.PostUrl, "Done");
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Ann;Null;900");
        // The returned loader can be dropped, because Loader() also puts its holder in
        // Modules.listResources, where ResetGame reaches it.
        online.Loader();

        Modules.ResetGame();
        online.Game.Frames(3);

        Assert.Equal(["Ann"], Modules.fbNameEnemy);
    }
}
