/*
 * Covers how posted scores turn into the world, country and multiplayer rankings. Each test starts
 * an empty server on the given backend, posts a few players and compares the listed lines, whose
 * order is the ranking itself. The backend rows come from Backends, either alone or crossed with a
 * table of cases, so SQLite and PostgreSQL must agree on every rule. Where posting alone would
 * take too long to reach a state, the test writes to the server's database directly with SQL.
 */
using Quorvex.ScoreServer.Storage;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class RankingTests
{
    /// <summary>
    /// The rows cover a falling, a rising and a repeated score, and a step just below the top. For
    /// 0, 1000000000, 999999999 the list must show 1000000000.
    /// </summary>
    public static TheoryData<Backend, long[]> ScoreSequences => Backends.Cross<long[]>(
        [100, 50],
        [50, 100],
        [100, 100, 0],
        [0, 1_000_000_000, 999_999_999]);

    [Theory]
    [MemberData(nameof(ScoreSequences))]
    public async Task A_player_keeps_one_record_with_the_best_score(Backend backend, long[] scores)
    {
        await using var server = await LiveServer.StartAsync(backend);
        foreach (var score in scores)
        {
            Assert.Equal("Done", await server.Client.PostScoreAsync("device-0000000001", "Ann", score));
        }

        Assert.Equal($"Ann;Null;{scores.Max()}", await server.Client.WorldAsync());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_lower_post_still_updates_name_avatar_and_country(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var client = server.Client;
        await client.PostScoreAsync("device-0000000001", "Ann", 900, country: "US");

        await client.PostScoreAsync("device-0000000001", "Anna", 10, country: "GB", avatar: "https://pics.example/a.png");

        // The player has one record, so moving to GB empties the US list, while 900 stays because
        // 10 is lower.
        Assert.Equal("null", await client.CountryAsync("US"));
        Assert.Equal("Anna;https://pics.example/a.png;900", await client.CountryAsync("GB"));
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Equal_scores_rank_by_who_reached_them_first(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var client = server.Client;
        await client.PostScoreAsync("device-000000000A", "A", 100);
        await client.PostScoreAsync("device-000000000B", "B", 100);
        // C posts 50 and only then 100, so its place must follow the moment the best score was
        // reached, after A and B.
        await client.PostScoreAsync("device-000000000C", "C", 50);
        await client.PostScoreAsync("device-000000000C", "C", 100);

        // Posting the same score again is no new achievement; the clock stepping back changes nothing either.
        server.Clock.UtcNow = LiveServer.StartTime.AddDays(-30);
        Assert.Equal("Done", await client.PostScoreAsync("device-000000000A", "A", 100));
        Assert.Equal("Done", await client.PostScoreAsync("device-000000000B", "B", 100));

        // Had the repeated posts taken a later place, C would now stand first.
        Assert.Equal("A;Null;100\nB;Null;100\nC;Null;100", await client.WorldAsync());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Country_list_holds_only_that_country(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var client = server.Client;
        // Posting "us" and asking for "us" below both check that case is ignored, so Ann and Cid
        // share one list.
        await client.PostScoreAsync("device-0000000001", "Ann", 10, country: "us");
        await client.PostScoreAsync("device-0000000002", "Ben", 30, country: "GB");
        await client.PostScoreAsync("device-0000000003", "Cid", 20, country: "US");
        await client.PostScoreAsync("device-0000000004", "Dee", 40, country: "Null");

        Assert.Equal("Cid;Null;20\nAnn;Null;10", await client.CountryAsync("US"));
        Assert.Equal("Cid;Null;20\nAnn;Null;10", await client.CountryAsync("us"));
        Assert.Equal("Ben;Null;30", await client.CountryAsync("GB"));
        // "Null" works as a country value of its own here, and Dee shows up in no other list.
        Assert.Equal("Dee;Null;40", await client.CountryAsync("Null"));
        Assert.Equal("null", await client.CountryAsync("FR"));
    }

    /// <summary>
    /// Limits are text so that a number too large for 32 bits can be sent; it must clamp to 100
    /// instead of failing. Zero is raised to 1, and 101 sits just past the upper edge.
    /// </summary>
    public static TheoryData<Backend, (string Limit, int Lines)> Limits => Backends.Cross(
        ("0", 1), ("1", 1), ("30", 30), ("100", 100), ("101", 100), ("10000", 100), ("99999999999999", 100));

    [Theory]
    [MemberData(nameof(Limits))]
    public async Task Limit_is_clamped_to_one_to_a_hundred_lines(Backend backend, (string Limit, int Lines) row)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var posts = new List<Task<string>>();
        // 105 players exceed the cap of 100 by five, so a missing cap would show. The posts run at
        // once and may arrive in any order, but the scores 1000 to 1104 are distinct, so P104 with
        // 1104 always leads.
        for (var i = 0; i < 105; i++)
        {
            posts.Add(server.Client.PostScoreAsync($"device-{i:D10}", $"P{i}", 1000 + i));
        }

        Assert.All(await Task.WhenAll(posts), body => Assert.Equal("Done", body));

        foreach (var list in new[] { await server.Client.WorldAsync(row.Limit), await server.Client.CountryAsync("US", row.Limit), await server.Client.MultiplayerAsync(row.Limit) })
        {
            var lines = list.Split('\n');
            Assert.Equal(row.Lines, lines.Length);
            Assert.Equal("P104;Null;1104", lines[0]);
        }
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Multiplayer_ranks_by_accumulated_wins_then_score(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var client = server.Client;
        // Each post carries one match at most; the wins add up over posts.
        await client.PostScoreAsync("device-000000000A", "A", 10, win: 1);
        await client.PostScoreAsync("device-000000000A", "A", 10, lose: 1);
        await client.PostScoreAsync("device-000000000B", "B", 50, win: 1);
        await client.PostScoreAsync("device-000000000B", "B", 50, win: 1, fail: 1);
        await client.PostScoreAsync("device-000000000C", "C", 1000);
        for (var i = 0; i < 3; i++)
        {
            await client.PostScoreAsync("device-000000000D", "D", 1, win: 1);
        }

        // Wins are D 3, B 2, A 1 and C 0, and the scores run nearly the other way, so neither list
        // can pass by using the other's order. A's loss and B's fail do not lower their places.
        Assert.Equal("D;Null;1\nB;Null;50\nA;Null;10\nC;Null;1000", await client.MultiplayerAsync());
        Assert.Equal("C;Null;1000\nB;Null;50\nA;Null;10\nD;Null;1", await client.WorldAsync());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Duel_sums_stop_at_their_cap(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        await server.Client.PostScoreAsync("device-000000000A", "A", 10, win: 1);
        await server.Client.PostScoreAsync("device-000000000B", "B", 5, win: 1);
        using var database = ScoreDatabase.Create(server.Database);
        // With no WHERE clause this sets both players: wins one below the cap, losses already at
        // it.
        Execute(database, $"UPDATE scores SET wins = {ScoreSql.CounterSumMax - 1}, losses = {ScoreSql.CounterSumMax}");

        // The first post brings B's wins to the cap; the next two must still answer "Done" while
        // both sums stay put.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("Done", await server.Client.PostScoreAsync("device-000000000B", "B", 5, win: 1, lose: 1));
        }

        // Joining the two sums into one text lets a single scalar query check both.
        Assert.Equal(
            $"{ScoreSql.CounterSumMax}:{ScoreSql.CounterSumMax}",
            Scalar(database, "SELECT CAST(wins AS TEXT) || ':' || CAST(losses AS TEXT) FROM scores WHERE id_user = 'device-000000000B'"));
        // B leads by a single win, the cap against A's one less, although A has the higher score.
        Assert.Equal("B;Null;5\nA;Null;10", await server.Client.MultiplayerAsync());
    }

    /// <summary>
    /// Opens its own connection beside the server's and runs the text without parameters, so
    /// callers build it from constants only.
    /// </summary>
    private static void Execute(ScoreDatabase database, string sql)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives null when the query returns no row, but an empty string for a SQL NULL, because DBNull
    /// prints as one.
    /// </summary>
    private static string? Scalar(ScoreDatabase database, string sql)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }
}
