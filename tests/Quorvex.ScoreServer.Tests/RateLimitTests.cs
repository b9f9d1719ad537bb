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

    public static TheoryData<bool, string[], HttpStatusCode[]> ForwardedClients => new()
    {
        // Without a trusted proxy the header is the sender's own word and changes nothing.
        { false, ["203.0.113.7", "198.51.100.9"], [HttpStatusCode.OK, HttpStatusCode.TooManyRequests] },

        // Through the proxy each player has their own allowance...
        { true, ["203.0.113.7", "198.51.100.9"], [HttpStatusCode.OK, HttpStatusCode.OK] },

        // ...and only the address the proxy added counts, not one the player wrote in front of it.
        { true, ["203.0.113.7", "192.0.2.1, 203.0.113.7"], [HttpStatusCode.OK, HttpStatusCode.TooManyRequests] },
    };

    [Theory]
    [MemberData(nameof(ForwardedClients))]
    public async Task Forwarded_addresses_count_only_from_a_trusted_proxy(bool trusted, string[] forwardedFor, HttpStatusCode[] expected)
    {
        await using var server = await LiveServer.StartAsync(rateLimit: 1, rateBurst: 1, trustedProxy: trusted ? IPAddress.Loopback : null);

        var statuses = new List<HttpStatusCode>();
        foreach (var sender in forwardedFor)
        {
            using var form = new FormUrlEncodedContent([new("table", "useQuorvex"), new("limit", "30")]);
            statuses.Add((await server.Client.SendAsync("/GetScoreQX.php", form, sender)).Status);
        }

        Assert.Equal(expected, statuses);
    }
}
