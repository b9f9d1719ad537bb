/*
 * Checks player profiles, friend links and the friends board over HTTP. CreateAsync registers a
 * device and returns the friend code, which is given to others, and the token, which must go with
 * each later request for that device. Scores posted through the older endpoint and through the
 * graph paths meet in the same table, so the tests write on one side and read on the other. Board
 * turns the JSON reply into plain tuples for comparison.
 */
using System.Net;
using System.Text.Json;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class ProfileTests
{
    private const string Ann = "device-0000000001";
    private const string Bob = "device-0000000002";
    private const string Cy = "device-0000000003";

    /// <summary>
    /// Splits a reply of the form Done;code;token. The checks sit here so that a failed creation
    /// shows up at once and not as a confusing refusal later.
    /// </summary>
    private static async Task<(string Code, string Token)> CreateAsync(ScoreClient client, string id, string name, string picture = "003")
    {
        var (status, body) = await client.SendAsync("/social/create", ("idUser", id), ("name", name), ("picture", picture));
        Assert.Equal(HttpStatusCode.OK, status);
        var parts = body.Split(';');
        Assert.Equal(3, parts.Length);
        Assert.Equal("Done", parts[0]);
        return (parts[1], parts[2]);
    }

    /// <summary>
    /// Keeps the order of the data array, so comparing with an expected array checks the ranking
    /// too. ToArray has to run before the document is disposed, because a lazy query would read it
    /// afterwards.
    /// </summary>
    private static (string Id, string Name, long Score)[] Board(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("data").EnumerateArray()
            .Select(e => (e.GetProperty("user").GetProperty("id").GetString()!, e.GetProperty("user").GetProperty("name").GetString()!,
                e.GetProperty("score").GetInt64()))
            .ToArray();
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Two_players_link_by_code_and_see_each_other_on_the_friends_board_under_their_profile_names(Backend backend)
    {
        await using var server = await LiveServer.StartAsync(backend);
        var client = server.Client;
        var ann = await CreateAsync(client, Ann, "Ann");
        var bob = await CreateAsync(client, Bob, "Bobby", "005");
        await CreateAsync(client, Cy, "Cyrus");
        Assert.Matches("^[ACDEFGHJKMNPQRTUVWXY34679]{6}$", ann.Code);
        Assert.NotEqual(ann.Code, bob.Code);
        Assert.NotEqual(ann.Token, bob.Token);

        // Scores posted the ordinary way, under older names: the board takes the profile's name.
        await client.PostScoreAsync(Ann, "Null", 500);
        await client.PostScoreAsync(Bob, "Someone", 900);
        await client.PostScoreAsync(Cy, "Cyrus", 9000);

        // Ann's own code, sent in lower case, must link nobody.
        var link = await client.SendAsync("/social/friends/link", ("idUser", Ann), ("token", ann.Token), ("code", ann.Code.ToLowerInvariant()));
        Assert.Equal(HttpStatusCode.NotFound, link.Status);
        // A hyphen in the middle is accepted, so a code such as ACDEFG may also be sent as
        // ACD-EFG. The reply names the new friend by id and profile name.
        link = await client.SendAsync("/social/friends/link", ("idUser", Ann), ("token", ann.Token), ("code", bob.Code[..3] + "-" + bob.Code[3..]));
        Assert.Equal((HttpStatusCode.OK, "Done;" + Bob + ";Bobby"), link);

        // Bob hears of Ann once.
        Assert.Equal("Done;" + Ann, (await client.SendAsync("/social/friends/new", ("idUser", Bob), ("token", bob.Token))).Body);
        // Reading the list empties it, so the second request finds nothing. Ann made the link
        // herself and has no news at all.
        Assert.Equal("Done;", (await client.SendAsync("/social/friends/new", ("idUser", Bob), ("token", bob.Token))).Body);
        Assert.Equal("Done;", (await client.SendAsync("/social/friends/new", ("idUser", Ann), ("token", ann.Token))).Body);

        // Both players see the same board, themselves included, highest score first. Cyrus has
        // 9000 but is linked to neither, so he must not appear.
        var expected = new[] { (Bob, "Bobby", 900L), (Ann, "Ann", 500L) };
        Assert.Equal(expected, Board((await client.SendAsync("/graph/app/scores", ("idUser", Ann), ("token", ann.Token))).Body));
        Assert.Equal(expected, Board((await client.SendAsync("/graph/app/scores", ("idUser", Bob), ("token", bob.Token))).Body));

        // The own score: never lowered, raised through the scores table.
        Assert.Equal("{\"success\":true}", (await client.SendAsync("/graph/me/scores", ("idUser", Ann), ("token", ann.Token), ("score", "100"))).Body);
        // Without a score field the same path reads instead of writes. The post of 100 was
        // answered with success, yet 500 remains.
        Assert.Equal([(Ann, "Ann", 500L)], Board((await client.SendAsync("/graph/me/scores", ("idUser", Ann), ("token", ann.Token))).Body));
        await client.SendAsync("/graph/me/scores", ("idUser", Ann), ("token", ann.Token), ("score", "1200"));
        // The raised score shows up on the world board in second place behind the 9000 of Cyrus.
        // The name there is now Ann, although her first post carried Null.
        Assert.Equal("Ann;Null;1200", (await client.WorldAsync("2")).Split('\n')[1]);
    }

    [Fact]
    public async Task Knowing_a_players_id_is_not_enough_to_act_as_them()
    {
        await using var server = await LiveServer.StartAsync();
        var client = server.Client;
        var ann = await CreateAsync(client, Ann, "Ann");
        var bob = await CreateAsync(client, Bob, "Bob");

        // A second creation for the same device does not hand out a new token.
        Assert.Equal(HttpStatusCode.Conflict, (await client.SendAsync("/social/create", ("idUser", Ann), ("name", "Mallory"), ("picture", "001"))).Status);

        (string, string)[][] forged =
        [
            [("idUser", Ann)],
            [("idUser", Ann), ("token", bob.Token)],
            [("idUser", Ann), ("token", ann.Token + "x")],
            [("idUser", "device-9999999999"), ("token", ann.Token)],
        ];
        // The four identities lack a token, use another player's, add one character to the right
        // one, or pair a real token with an unknown device. Each gets the same 403, so the status
        // does not tell whether a device exists.
        foreach (var fields in forged)
        {
            foreach (var path in new[] { "/social/open", "/social/friends/new", "/graph/app/scores", "/graph/me/scores" })
            {
                Assert.Equal(HttpStatusCode.Forbidden, (await client.SendAsync(path, fields)).Status);
            }
            // Linking is sent apart from the other paths because it needs a code as well. Bob's
            // real code is used, so only the identity can cause the refusal.
            Assert.Equal(HttpStatusCode.Forbidden, (await client.SendAsync("/social/friends/link", [.. fields, ("code", bob.Code)])).Status);
        }

        // The right token still opens the profile, and the name is Ann and not Mallory, so the
        // refused second creation changed nothing.
        Assert.Equal("Done;" + ann.Code + ";003;Ann", (await client.SendAsync("/social/open", ("idUser", Ann), ("token", ann.Token))).Body);
        // Nothing of the token is kept in clear beside the database.
        foreach (var file in Directory.GetFiles(server.Folder, "*", SearchOption.AllDirectories))
        {
            // The server is still running and may hold these files open, so the widest sharing is
            // needed to read them.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            Assert.DoesNotContain(ann.Token, await reader.ReadToEndAsync());
        }
    }

    /// <summary>
    /// Al has two characters and Seventeen-letters has 17, one outside each end of the range. The
    /// name &lt;&gt;; is three characters long and Null is four, so those are refused for their
    /// content. A picture has to look like 003, not 1 or a web address.
    /// </summary>
    public static TheoryData<string, string> RefusedProfiles => new()
    {
        { "Al", "001" },
        { "Seventeen-letters", "001" },
        { "<>;", "001" },
        { "Null", "001" },
        { "Ann", "1" },
        { "Ann", "abc" },
        { "Ann", "https://pics.example/a.png" },
    };

    [Theory]
    [MemberData(nameof(RefusedProfiles))]
    public async Task Names_outside_three_to_sixteen_characters_and_pictures_that_are_no_portrait_are_refused(string name, string picture)
    {
        await using var server = await LiveServer.StartAsync();
        var (status, body) = await server.Client.SendAsync("/social/create", ("idUser", Ann), ("name", name), ("picture", picture));
        Assert.Equal((HttpStatusCode.BadRequest, "null"), (status, body));
    }
}
