/*
 * Follows a ScoreCall through its whole run: Begin gives a routine that sends one ScoreRequest as
 * a form post, polls until the answer is there and fills the call's Reply with a body or an error.
 * A score post also gets a Stored flag, and a stored post resets the duel counters in Modules. The
 * same call can be begun again, and its Reply then shows only the newest run. Tests either use
 * OnlineFixture.Run to wait for the end, or start the routine themselves to look at the reply on
 * the way.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Online;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class ScoreRequestsTests
{
    /// <summary>
    /// The body is compared exactly, so a trailing space, a line break or another case means not
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("Done", true)]
    [InlineData("Done ", false)]
    [InlineData("done", false)]
    [InlineData("Done\n", false)]
    [InlineData("null", false)]
    [InlineData("", false)]
    public void Only_exactly_done_stores_the_post_and_clears_the_duel_counters(string answer, bool stored)
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.PostUrl, answer);
        (Modules.winNow, Modules.loseNow, Modules.failNow) = (3, 2, 1);
        var call = new ScoreCall(ScoreRequest.PostScore);
        // The reply is taken before the run starts; the call fills this same object, so it can be
        // read afterwards.
        var reply = call.Reply;

        online.Run(call.Begin(online.World));

        Assert.True(reply.IsDone);
        Assert.Equal(stored, reply.Stored);
        // The counters are part of the post, so they may be cleared only when the server has
        // confirmed it. After any other answer they keep 3, 2 and 1 for the next post.
        Assert.Equal(stored ? (0, 0, 0) : (3, 2, 1), (Modules.winNow, Modules.loseNow, Modules.failNow));
    }

    [Fact]
    public void A_failed_transfer_is_not_stored_and_leaves_an_empty_body()
    {
        var online = new OnlineFixture();
        online.Web.EnqueueError(OnlineFixture.PostUrl, "Connection failed");
        var call = new ScoreCall(ScoreRequest.PostScore);
        var reply = call.Reply;

        online.Run(call.Begin(online.World));

        // The error text goes to Error and the body stays empty rather than null, so callers can
        // read Text without a null check.
        Assert.Equal((false, "", "Connection failed"), (reply.Stored, reply.Text, reply.Error));
    }

    [Fact]
    public void A_device_without_an_identifier_sends_nothing_and_counts_as_stored()
    {
        var online = new OnlineFixture(deviceId: "Null");
        var call = new ScoreCall(ScoreRequest.PostScore);
        var reply = call.Reply;

        online.Run(call.Begin(online.World));

        Assert.Empty(online.Web.Calls);
        // Counting as stored although nothing was sent is what lets LoadListEnemy go on to read
        // the list on such a device.
        Assert.True(reply.Stored);
    }

    /// <summary>
    /// The fields differ by request: the country is sent only for the country list, and missions
    /// and challenges name their own table and carry no limit.
    /// </summary>
    [Theory]
    [InlineData(ScoreRequest.CountryList, "/GetScoreCountryQX.php", "table=useQuorvex&limit=30&country=US")]
    [InlineData(ScoreRequest.MultiplayerList, "/GetDataMultiplayerQX.php", "table=useQuorvex&limit=30")]
    [InlineData(ScoreRequest.WorldList, "/GetScoreQX.php", "table=useQuorvex&limit=30")]
    [InlineData(ScoreRequest.Mission, "/GetMissions.php", "table=MissionsVond")]
    [InlineData(ScoreRequest.Challenge, "/GetChallenge.php", "table=ChallengeVond")]
    public void Each_request_posts_its_fields_to_its_address_and_hands_back_the_body(ScoreRequest request, string path, string fields)
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.Server + path, "Ann;Null;300");
        var call = new ScoreCall(request);
        var reply = call.Reply;

        online.Run(call.Begin(online.World));

        var sent = Assert.Single(online.Web.Calls);
        Assert.Equal(("POST", OnlineFixture.Server + path), (sent.Method, sent.Url));
        Assert.Equal(fields, string.Join("&", sent.Fields.Select(f => f.Key + "=" + f.Value)));
        Assert.Equal(("Ann;Null;300", (string?)null), (reply.Text, reply.Error));
    }

    [Fact]
    public void An_answer_slower_than_the_polling_budget_is_still_waited_for()
    {
        var online = new OnlineFixture();
        // 100 polls fit in the 10 s budget at 0.1 s each; the answer needs 150.
        online.Web.PollsBeforeDone = 150;
        online.Web.EnqueueText(OnlineFixture.PostUrl, "Done");
        var call = new ScoreCall(ScoreRequest.PostScore);
        var reply = call.Reply;

        var routine = online.Runner.StartRoutine(call.Begin(online.World));
        // Nine seconds of frames stay inside the ten-second budget, so the reply must still be
        // open.
        online.Game.Frames(9 * 60);
        Assert.False(reply.IsDone);

        var frames = 0;
        // The limit of 3600 frames stops the test from hanging if the answer never arrives.
        while (!routine.IsDone && frames < 60 * 60)
        {
            online.Game.Frames(1);
            frames++;
        }

        // The first 100 polls use up the 10 s, and the other 50 at one per frame take under a
        // second, so the run ends near 11 s. Polling every 0.1 s throughout would take about 15 s
        // and miss the range below.
        Assert.True(reply.Stored);
        // Past the budget the request is checked every frame, not every 0.1 s (which would take 5 s more).
        Assert.InRange(online.World.Time.RealtimeSinceStartup, 10.0, 13.0);
    }

    [Fact]
    public void The_polling_step_comes_from_the_caller()
    {
        var online = new OnlineFixture();
        online.Web.PollsBeforeDone = 10;
        online.Web.EnqueueText(OnlineFixture.Server + "/GetMissions.php", "null");
        var call = new ScoreCall(ScoreRequest.Mission);
        var reply = call.Reply;

        // Ten polls half a second apart take about 5 s, so the call is still out after 4 s and
        // done after 6 s. At 0.1 s a step it would have ended after about one second.
        var routine = online.Runner.StartRoutine(call.Begin(online.World, requestTime: 0.5f, maxTime: 10f));
        online.Game.Frames(4 * 60);
        Assert.False(routine.IsDone);
        online.Game.Frames(2 * 60);

        Assert.True(routine.IsDone);
        Assert.Equal("null", reply.Text);
        Assert.True(ScoreRequests.IsNone(reply.Text));
    }

    [Fact]
    public void With_online_features_off_nothing_is_sent()
    {
        var online = new OnlineFixture();
        // A null server address is what turns the online features off. It is set after the
        // fixture, so that it replaces the options the world had.
        online.World.Services.Set(new GameLaunchOptions { ServerAddress = null });
        var post = new ScoreCall(ScoreRequest.PostScore);
        var list = new ScoreCall(ScoreRequest.CountryList);

        online.Run(post.Begin(online.World));
        online.Run(list.Begin(online.World));

        Assert.Empty(online.Web.Calls);
        // The post ends at once but does not count as stored, unlike a post from a device without
        // an identifier.
        Assert.Equal((true, false, ""), (post.Reply.IsDone, post.Reply.Stored, post.Reply.Text));
        Assert.Equal((true, ""), (list.Reply.IsDone, list.Reply.Text));
    }

    [Fact]
    public void A_call_run_again_never_shows_an_earlier_answer()
    {
        var online = new OnlineFixture();
        var call = new ScoreCall(ScoreRequest.CountryList);
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Ann;Null;300");
        online.Run(call.Begin(online.World));
        Assert.Equal("Ann;Null;300", call.Reply.Text);

        // A slow failing second run: the first answer is gone while it is out and after.
        online.Web.PollsBeforeDone = 5;
        online.Web.EnqueueError(OnlineFixture.CountryUrl, "HTTP 500");
        // Started directly on the scheduler, without running frames, so that the reply can be
        // checked while the second run is still waiting.
        var handle = online.World.Routines.Start(online.Runner, call.Begin(online.World), null);
        Assert.Equal((false, ""), (call.Reply.IsDone, call.Reply.Text));
        FramesUntil(online, handle);
        Assert.Equal(("", "HTTP 500"), (call.Reply.Text, call.Reply.Error));

        // Run again while a run is out: only the newer answer ever shows.
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Cid;Null;100");
        // Two answers are queued because both runs send a request: the first takes Cid's line, the
        // second Bob's.
        online.Web.EnqueueText(OnlineFixture.CountryUrl, "Bob;Null;200");
        // Passing the handle back in makes Start use it for the new run in place of the old one.
        online.World.Routines.Start(online.Runner, call.Begin(online.World), handle);
        // Two frames are fewer than the five polls an answer needs, so this run is still out when
        // the next one replaces it.
        online.Game.Frames(2);
        online.World.Routines.Start(online.Runner, call.Begin(online.World), handle);
        FramesUntil(online, handle);

        Assert.Equal(("Bob;Null;200", (string?)null), (call.Reply.Text, call.Reply.Error));
        // One successful run, one failed run and the two overlapping ones make four requests; the
        // replaced run had already sent its own.
        Assert.Equal(4, online.CallsTo(OnlineFixture.CountryUrl));
    }

    [Fact]
    public void With_online_features_off_a_call_run_again_makes_nothing()
    {
        var online = new OnlineFixture();
        online.World.Services.Set(new GameLaunchOptions { ServerAddress = null });
        var call = new ScoreCall(ScoreRequest.PostScore);
        var handle = new Platform.Timing.Routine();
        // The ten runs before the measurement let one-time allocations happen, so that the hundred
        // measured ones show only what a repeated call costs.
        for (var i = 0; i < 10; i++) online.World.Routines.Start(online.Runner, call.Begin(online.World), handle);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) online.World.Routines.Start(online.Runner, call.Begin(online.World), handle);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(handle.IsDone);
        Assert.Equal("online features are off", call.Reply.Error);
    }

    /// <summary>
    /// Runs frames until the handle is done, for at most 600 frames, and fails the test if it is
    /// still running then.
    /// </summary>
    private static void FramesUntil(OnlineFixture online, Platform.Timing.Routine handle)
    {
        for (var i = 0; i < 600 && !handle.IsDone; i++) online.Game.Frames(1);
        Assert.True(handle.IsDone, "the call did not end");
    }
}
