/*
 * Gives a client a burst of three requests with a refill of one per hour, then sends six reads in
 * a row. Three must succeed and the last must get 429, since the refill is too slow to matter
 * during the test.
 */
using System.Net;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class RateLimitTests
{
    [Fact]
    public async Task A_client_past_its_allowance_gets_429_with_the_failure_text()
    {
        await using var server = await LiveServer.StartAsync(rateLimit: 1, rateBurst: 3);

        var answers = new List<(HttpStatusCode, string)>();
        for (var i = 0; i < 6; i++)
        {
            answers.Add(await server.Client.SendAsync("/GetScoreQX.php", ("table", "useQuorvex"), ("limit", "30")));
        }

        Assert.Equal((HttpStatusCode.OK, "null"), answers[0]);
        Assert.Equal((HttpStatusCode.TooManyRequests, "null"), answers[^1]);
        Assert.Equal(3, answers.Count(a => a.Item1 == HttpStatusCode.OK));
    }
}
