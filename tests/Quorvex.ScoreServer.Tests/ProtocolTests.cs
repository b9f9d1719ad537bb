/*
 * Exercises the score server through its own client and checks the exact text and status codes
 * that callers receive. Each test starts a fresh server and posts what it needs, so no state
 * passes between tests and they can run in any order. The first two run once per storage backend,
 * because lists and empty results must read the same on both. The last one runs the embedded
 * server instead, stopping it and reopening the same database path.
 */
using System.Net;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class ProtocolTests
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Posts_answer_done_and_lists_answer_rival_lines_best_first(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var client = server.Client;

        // The lower score goes in first, so the expected best-first order cannot come from
        // insertion order.
        Assert.Equal("Done", await client.PostScoreAsync("device-0000000001", "Null", 250));
        Assert.Equal("Done", await client.PostScoreAsync("device-0000000002", "Ann", 300, avatar: "https://pics.example/ann.png"));

        // A player who never logged in shows as "Null" with no picture.
        const string expected = "Ann;https://pics.example/ann.png;300\nNull;Null;250";
        Assert.Equal(expected, await client.CountryAsync("US"));
        Assert.Equal(expected, await client.WorldAsync());
        Assert.Equal(expected, await client.MultiplayerAsync());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Empty_rankings_and_an_empty_task_pool_answer_null(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend, tasksJson: """{ "missions": [], "challenges": [] }""");
        var client = server.Client;

        Assert.Equal("null", await client.CountryAsync("US"));
        Assert.Equal("null", await client.WorldAsync());
        Assert.Equal("null", await client.MultiplayerAsync());
        Assert.Equal("null", await client.MissionAsync());
        Assert.Equal("null", await client.ChallengeAsync());
    }

    [Fact]
    public async Task Unknown_paths_and_other_methods_answer_the_failure_text()
    {
        await using var server = await LiveServer.StartAsync();

        // A path the server lacks gives 404, while the wrong method on a known path gives 405;
        // both carry the same body.
        var (missingStatus, missingBody) = await server.Client.SendAsync("/DeleteScores.php", ("table", "useQuorvex"));
        var (getStatus, getBody) = await server.Client.GetAsync("/GetScoreQX.php?table=useQuorvex&limit=30");

        Assert.Equal((HttpStatusCode.NotFound, "null"), (missingStatus, missingBody));
        Assert.Equal((HttpStatusCode.MethodNotAllowed, "null"), (getStatus, getBody));
    }

    [Fact]
    public async Task Embedded_server_listens_on_loopback_and_keeps_scores_across_restarts()
    {
        using var folder = new TempFolder();
        var path = folder.File("nested/scores.db");

        var first = await EmbeddedScoreServer.StartAsync(path);
        Assert.Matches(@"^http://127\.0\.0\.1:\d+$", first.BaseAddress);
        using (var client = new ScoreClient(first.BaseAddress))
        {
            Assert.Equal("Done", await client.PostScoreAsync("device-0000000001", "Ann", 4200));
        }

        // Disposing twice checks that a repeated call does no harm. It must precede the second
        // start, so that the path is reopened only after the first server has stopped.
        await first.DisposeAsync();
        await first.DisposeAsync();

        await using var second = await EmbeddedScoreServer.StartAsync(path);
        using var again = new ScoreClient(second.BaseAddress);
        Assert.Equal("Ann;Null;4200", await again.CountryAsync("US"));
    }
}
