using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Online;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class ScoreRequestsTests
{
    [Theory]
    [InlineData("Done", true)]
    [InlineData("Done ", false)]
    [InlineData("done", false)]
    [InlineData("Done\n", false)]
    [InlineData("null", false)]
    [InlineData("", false)]
    public void Only_exactly_Done_stores_the_post_and_clears_the_duel_counters(string answer, bool stored)
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.PostUrl, answer);
        (Modules.winNow, Modules.loseNow, Modules.failNow) = (3, 2, 1);
        var reply = new ScoreReply();

        online.Run(ScoreRequests.PostScore(online.World, reply));

        Assert.True(reply.IsDone);
        Assert.Equal(stored, reply.Stored);
        Assert.Equal(stored ? (0, 0, 0) : (3, 2, 1), (Modules.winNow, Modules.loseNow, Modules.failNow));
    }

    [Fact]
    public void A_failed_transfer_is_not_stored_and_leaves_an_empty_body()
    {
        var online = new OnlineFixture();
        online.Web.EnqueueError(OnlineFixture.PostUrl, "Connection failed");
        var reply = new ScoreReply();

        online.Run(ScoreRequests.PostScore(online.World, reply));

        Assert.Equal((false, "", "Connection failed"), (reply.Stored, reply.Text, reply.Error));
    }

    [Fact]
    public void A_device_without_an_identifier_sends_nothing_and_counts_as_stored()
    {
        var online = new OnlineFixture(deviceId: "Null");
        var reply = new ScoreReply();

        online.Run(ScoreRequests.PostScore(online.World, reply));

        Assert.Empty(online.Web.Calls);
        Assert.True(reply.Stored);
    }

    [Theory]
    [InlineData("country", "/GetScoreCountryQX.php", "table=useQuorvex&limit=30&country=Null")]
    [InlineData("multiplayer", "/GetDataMultiplayerQX.php", "table=useQuorvex&limit=30")]
    [InlineData("world", "/GetScoreQX.php", "table=useQuorvex&limit=30")]
    [InlineData("mission", "/GetMissions.php", "table=MissionsVond")]
    [InlineData("challenge", "/GetChallenge.php", "table=ChallengeVond")]
    public void Each_request_posts_its_fields_to_its_address_and_hands_back_the_body(string request, string path, string fields)
    {
        var online = new OnlineFixture();
        online.Web.EnqueueText(OnlineFixture.Server + path, "Ann;Null;300");
        var reply = new ScoreReply();

        online.Run(Start(request, online.World, reply));

        var call = Assert.Single(online.Web.Calls);
        Assert.Equal(("POST", OnlineFixture.Server + path), (call.Method, call.Url));
        Assert.Equal(fields, string.Join("&", call.Fields.Select(f => f.Key + "=" + f.Value)));
        Assert.Equal(("Ann;Null;300", (string?)null), (reply.Text, reply.Error));
    }

    [Fact]
    public void An_answer_slower_than_the_polling_budget_is_still_waited_for()
    {
        var online = new OnlineFixture();
        // 100 polls fit in the 10 s budget at 0.1 s each; the answer needs 150.
        online.Web.PollsBeforeDone = 150;
        online.Web.EnqueueText(OnlineFixture.PostUrl, "Done");
        var reply = new ScoreReply();

        var routine = online.Runner.StartRoutine(ScoreRequests.PostScore(online.World, reply));
        online.Game.Frames(9 * 60);
        Assert.False(reply.IsDone);

        var frames = 0;
        while (!routine.IsDone && frames < 60 * 60)
        {
            online.Game.Frames(1);
            frames++;
        }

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
        var reply = new ScoreReply();

        var routine = online.Runner.StartRoutine(ScoreRequests.GetMission(online.World, reply, requestTime: 0.5f, maxTime: 10f));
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
        online.World.Services.Set(new GameLaunchOptions { ServerAddress = null });
        var reply = new ScoreReply();

        online.Run(ScoreRequests.PostScore(online.World, reply));
        online.Run(ScoreRequests.GetCountryList(online.World, reply));

        Assert.Empty(online.Web.Calls);
        Assert.Equal((true, false, ""), (reply.IsDone, reply.Stored, reply.Text));
    }

    private static IEnumerator Start(string request, World world, ScoreReply reply) => request switch
    {
        "country" => ScoreRequests.GetCountryList(world, reply),
        "multiplayer" => ScoreRequests.GetMultiplayerList(world, reply),
        "world" => ScoreRequests.GetWorldList(world, reply),
        "mission" => ScoreRequests.GetMission(world, reply, Modules.requestTime, Modules.maxTime),
        _ => ScoreRequests.GetChallenge(world, reply, Modules.requestTime, Modules.maxTime),
    };
}
