/*
 * Runs real server processes side by side against one PostgreSQL database to check that they act
 * as a single service. Clients talk to each process by its own address, standing in for the
 * balancer. One test posts through both and compares their lists; the other counts accepted
 * requests with a shared Redis store, with that store gone, and with no store at all. The order
 * matters there, since stopping Redis affects whatever runs after it.
 */
using System.Net;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

/// <summary>Several server processes behind one load balancer share nothing but PostgreSQL (and Redis for the rate limit).</summary>
public sealed class ScaleOutTests
{
    [Fact]
    public async Task A_score_posted_to_one_process_is_listed_by_another()
    {
        await using var database = await PostgresDatabase.CreateAsync();
        // Every test client shares one address, so the per-address connection cap is off here.
        string[] args = ["--db", "postgres:" + database.ConnectionString, "--rate-limit", "0", "--max-connections-per-address", "0"];
        using var first = await ServerProcess.StartAsync(args);
        using var second = await ServerProcess.StartAsync(args);
        using var toFirst = new ScoreClient(first.BaseAddress);
        using var toSecond = new ScoreClient(second.BaseAddress);

        Assert.Equal("Done", await toFirst.PostScoreAsync("device-0000000001", "Ann", 300, win: 1));
        Assert.Equal("Done", await toSecond.PostScoreAsync("device-0000000002", "Ben", 200));
        // The lower score reaches the process that never saw Ann's 300, so keeping the best
        // depends on the stored row rather than on a process's memory.
        Assert.Equal("Done", await toSecond.PostScoreAsync("device-0000000001", "Ann", 100, win: 1));

        Assert.Equal("Ann;Null;300\nBen;Null;200", await toSecond.WorldAsync());
        Assert.Equal("Ann;Null;300\nBen;Null;200", await toFirst.CountryAsync("US"));
        // Compares the two answers with each other, so it checks agreement and not a particular
        // order.
        Assert.Equal(await toFirst.MultiplayerAsync(), await toSecond.MultiplayerAsync());

        // Each process writes its batches in the same row order, so crossing posts never deadlock.
        var crossing = new List<Task<string>>();
        for (var i = 0; i < 200; i++)
        {
            var client = i % 2 == 0 ? toFirst : toSecond;
            crossing.Add(client.PostScoreAsync($"device-{i % 20:D10}", $"P{i % 20}", 1000 + i));
        }

        Assert.All(await Task.WhenAll(crossing), body => Assert.Equal("Done", body));
        // Device numbers 1 and 2 are the ids Ann and Ben used, so their rows are renamed to P1 and
        // P2 and the total stays at 20. The top score comes from i = 199, which is P19 with 1199.
        var lines = (await toFirst.WorldAsync("100")).Split('\n');
        Assert.Equal((20, "P19;Null;1199"), (lines.Length, lines[0]));
    }

    [Fact]
    public async Task The_rate_limit_holds_across_processes_with_redis_and_per_process_without()
    {
        await using var database = await PostgresDatabase.CreateAsync();
        using var redis = await RedisServer.StartAsync();
        // A burst of 3 with a period of an hour leaves practically no refill during the test, so
        // the accepted requests can be counted exactly.
        string[] limit = ["--db", "postgres:" + database.ConnectionString, "--rate-limit", "1", "--rate-burst", "3", "--rate-period", "3600"];

        using (var first = await ServerProcess.StartAsync([.. limit, "--rate-store", redis.Address]))
        using (var second = await ServerProcess.StartAsync([.. limit, "--rate-store", redis.Address]))
        {
            // Eight requests alternate between the processes. One shared count accepts the first 3
            // and refuses the other 5; separate counts would accept 6.
            var shared = await AlternateAsync(first, second, 8);
            Assert.Equal(3, shared.Count(s => s == HttpStatusCode.OK));
            Assert.All(shared.Skip(3), s => Assert.Equal(HttpStatusCode.TooManyRequests, s));

            // Without its store a process still limits, on its own count, rather than refusing everyone.
            redis.Dispose();
            // This process starts after the store is gone, with a count of its own that is still
            // empty, so it accepts 3 of 5.
            using var third = await ServerProcess.StartAsync([.. limit, "--rate-store", redis.Address]);
            var alone = await AlternateAsync(third, third, 5);
            Assert.Equal(3, alone.Count(s => s == HttpStatusCode.OK));
            using var client = new ScoreClient(third.BaseAddress);
            // The counter matches the five score requests, one fallback each.
            Assert.Contains("quorvex_rate_store_fallbacks_total 5", (await client.GetAsync("/metrics")).Body, StringComparison.Ordinal);
        }

        using var ownFirst = await ServerProcess.StartAsync(limit);
        using var ownSecond = await ServerProcess.StartAsync(limit);
        var apart = await AlternateAsync(ownFirst, ownSecond, 8);
        // Each process gets 4 of the 8 requests and accepts 3, which makes 6.
        Assert.Equal(6, apart.Count(s => s == HttpStatusCode.OK));
    }

    /// <summary>
    /// Sends one request at a time, even turns to the first process and odd turns to the second, so
    /// the statuses are in sending order, which the caller's Skip(3) relies on. Both arguments may
    /// be the same process.
    /// </summary>
    private static async Task<List<HttpStatusCode>> AlternateAsync(ServerProcess a, ServerProcess b, int requests)
    {
        using var toA = new ScoreClient(a.BaseAddress);
        using var toB = new ScoreClient(b.BaseAddress);
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < requests; i++)
        {
            var (status, _) = await (i % 2 == 0 ? toA : toB).SendAsync("/GetScoreQX.php", ("table", "useQuorvex"), ("limit", "30"));
            statuses.Add(status);
        }

        return statuses;
    }
}
