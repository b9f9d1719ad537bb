/*
 * Checks how ScoreRequests.ReadRivals turns a server answer into rivals. Each line holds name,
 * picture and score split by semicolons; a line at or above the player's best is appended to three
 * parallel lists, and the method returns how many it added. An optional own line is left out once,
 * and an optional TextPool lets repeated answers reuse their strings. The tests pass in their own
 * lists and need no world or server.
 */
using Quorvex.Game.Online;

namespace Quorvex.Game.Tests.Online;

public sealed class RivalLinesTests
{
    /// <summary>
    /// A score must be a whole number: "abc", "1e3", "12.5", an empty score or a missing field ends
    /// the reading, so a valid Cid at 500 after such a line is lost. Blank lines and scores below
    /// the best are only skipped. Spaces, a plus sign and a carriage return around the number are
    /// accepted, and fields after the third are ignored.
    /// </summary>
    public static TheoryData<string, float, string> Lists => new()
    {
        // answer, player's best, kept rivals as name:score:picture
        { "Ann;https://p.example/a.png;300\nBob;Null;250", 100f, "Ann:300:https://p.example/a.png Bob:250:Null" },
        { "Ann;Null;300\nBob;Null;abc\nCid;Null;500", 100f, "Ann:300:Null" },
        { "Ann;Null;300\nBob;Null\nCid;Null;500", 100f, "Ann:300:Null" },
        { "Ann;Null;300\nBob;Null;\nCid;Null;500", 100f, "Ann:300:Null" },
        { "Ann;Null;1e3\nBob;Null;500", 100f, "" },
        { "Ann;Null;12.5", 0f, "" },
        { "Ann;Null;300\n\n\nCid;Null;500\n", 100f, "Ann:300:Null Cid:500:Null" },
        { "Ann;Null;99\nBob;Null;100\nCid;Null;101", 100f, "Bob:100:Null Cid:101:Null" },
        { "Ann;Null;50", 100f, "" },
        { "Ann;Null; +250 \r\nBob;Null;-5\r\n", -10f, "Ann:250:Null Bob:-5:Null" },
        { "Ann;p;300;7;extra", 100f, "Ann:300:p" },
        { "null", 0f, "" },
        { "", 0f, "" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Keeps_rivals_at_or_above_the_best_in_order_and_stops_at_the_first_bad_line(string answer, float best, string expected)
    {
        List<string> names = [], avatars = [];
        List<float> scores = [];

        var added = ScoreRequests.ReadRivals(answer, best, names, scores, avatars);

        var kept = names.Select((n, i) => n + ":" + scores[i] + ":" + avatars[i]);
        Assert.Equal(expected, string.Join(" ", kept));
        Assert.Equal(names.Count, added);
    }

    [Fact]
    public void Appends_to_what_the_lists_hold()
    {
        List<string> names = ["Old"], avatars = ["Null"];
        List<float> scores = [900f];

        ScoreRequests.ReadRivals("Ann;Null;300", 100f, names, scores, avatars);

        Assert.Equal(["Old", "Ann"], names);
        Assert.Equal([900f, 300f], scores);
    }

    [Fact]
    public void An_overlong_answer_adds_no_more_than_the_cap()
    {
        List<string> names = [], avatars = [];
        List<float> scores = [];
        // Scores run from 10000 down to 5001, all above the best of 0, so only the cap can limit
        // the result.
        var answer = string.Join("\n", Enumerable.Range(0, 5000).Select(i => "R" + i + ";Null;" + (10000 - i)));

        ScoreRequests.ReadRivals(answer, 0f, names, scores, avatars);

        Assert.Equal(ScoreRequests.MaxRivals, names.Count);
        Assert.Equal("R0", names[0]);
    }

    [Fact]
    public void Leaves_out_the_players_own_line_once()
    {
        List<string> names = [], avatars = [];
        List<float> scores = [];

        // Two lines equal the own one. Only the first is dropped, since another nameless player
        // may have the same score.
        ScoreRequests.ReadRivals("Ann;Null;300\nNull;Null;100\nNull;Null;100\nBob;Null;100", 100f, names, scores, avatars,
            own: ("Null", "Null", 100));

        // The other no-name player stays, shown as such.
        Assert.Equal(["Ann", "No name", "Bob"], names);
    }

    [Fact]
    public void A_repeated_answer_read_through_a_pool_makes_no_new_strings()
    {
        const string answer = "Ann;https://p.example/a.png;300\r\nBob;Null;250\n";
        var pool = new TextPool();
        // Room for four entries means that adding two never grows the lists, and Clear keeps that
        // room. Any bytes counted below therefore come from the reading itself.
        List<string> names = new(4), avatars = new(4);
        List<float> scores = new(4);
        // The first read fills the pool and may allocate; only the second one is measured.
        ScoreRequests.ReadRivals(answer, 0f, names, scores, avatars, texts: pool);
        var ann = names[0];
        names.Clear();
        avatars.Clear();
        scores.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ScoreRequests.ReadRivals(answer, 0f, names, scores, avatars, texts: pool);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(ann, names[0]);
        Assert.Equal(["Ann", "Bob"], names);
        Assert.Equal(["https://p.example/a.png", "Null"], avatars);
    }
}
