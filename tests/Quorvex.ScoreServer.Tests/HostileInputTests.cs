/*
 * Sends malformed, oversized and misleading requests to a live server and checks the status, the
 * reply text and what the world board shows afterwards. Most cases begin with the valid form in
 * s_goodPost, and PostWith swaps or drops one field, so the changed field alone explains the
 * result. MakeBody does the same for whole request bodies. Each test case starts its own server,
 * so an empty board, which reads as null, proves that nothing was stored.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class HostileInputTests
{
    private const string Post = "/PostScoreQX.php";

    /// <summary>
    /// This form is accepted as it stands. The refusal cases mean nothing otherwise, since an error
    /// in a second field would hide the one being tested.
    /// </summary>
    private static readonly (string Name, string Value)[] s_goodPost =
    [
        ("table", "useQuorvex"), ("idUser", "device-0000000001"), ("name", "Ann"), ("avatar", "Null"),
        ("score", "100"), ("country", "US"), ("win", "0"), ("lose", "0"), ("fail", "0"),
    ];

    /// <summary>A valid post with one field replaced (or removed, when the value is null).</summary>
    private static (string, string)[] PostWith(string field, string? value)
    {
        // A new list is filled on each call, so the shared array stays as it is for the other
        // cases.
        var fields = new List<(string, string)>();
        foreach (var (name, old) in s_goodPost)
        {
            if (name != field)
            {
                fields.Add((name, old));
            }
            else if (value is not null)
            {
                fields.Add((name, value));
            }
        }

        return [.. fields];
    }

    public static TheoryData<string, string?> RefusedPosts => new()
    {
        { "table", "users" },
        { "table", "MissionsVond" },
        { "table", null },
        { "idUser", null },
        { "idUser", "short-id1" },
        { "idUser", new string('x', 129) },
        { "idUser", "device 0000000001" },
        { "idUser", "device-000000000\u00e9" },
        { "name", null },
        { "name", "" },
        { "name", new string('n', 65) },
        { "avatar", null },
        { "avatar", "https://pics.example/" + new string('a', 500) },
        { "avatar", "javascript:alert(1)" },
        { "avatar", "file:///etc/passwd" },
        { "avatar", "pics.example/a.png" },
        { "score", null },
        { "score", "-1" },
        { "score", "+5" },
        { "score", " 5" },
        { "score", "1e3" },
        { "score", "12.5" },
        { "score", "abc" },
        { "score", "1000000001" },
        { "score", "99999999999999999999" },
        { "country", null },
        { "country", "" },
        { "country", "USA" },
        { "country", "U1" },
        { "country", "U;" },
        { "win", null },
        { "win", "-1" },
        { "win", "2" },
        { "win", "1000000" },
        { "lose", "2" },
        { "lose", "1000001" },
        { "fail", "2" },
        { "fail", "x" },
        { "avatar", "http://127.0.0.1/a.png" },
        { "avatar", "http://127.1/a.png" },
        { "avatar", "http://2130706433/a.png" },
        { "avatar", "http://0x7f000001/a.png" },
        { "avatar", "https://10.0.0.8/a.png" },
        { "avatar", "https://172.20.1.1/a.png" },
        { "avatar", "https://192.168.1.1/a.png" },
        { "avatar", "https://169.254.169.254/latest/meta-data" },
        { "avatar", "https://100.64.0.1/a.png" },
        { "avatar", "https://0.0.0.0/a.png" },
        { "avatar", "https://[::1]/a.png" },
        { "avatar", "https://[fe80::1]/a.png" },
        { "avatar", "https://[fd00::1]/a.png" },
        { "avatar", "https://[::ffff:192.168.0.1]/a.png" },
        { "avatar", "https://localhost/a.png" },
        { "avatar", "https://LOCALHOST./a.png" },
        { "avatar", "https://pics.localhost/a.png" },
        { "avatar", "https://printer.local/a.png" },
        { "avatar", "https://intranet/a.png" },
    };

    [Theory]
    [MemberData(nameof(RefusedPosts))]
    public async Task A_bad_field_refuses_the_post_and_stores_nothing(string field, string? value)
    {
        await using var server = await LiveServer.StartAsync();

        var (status, body) = await server.Client.SendAsync(Post, PostWith(field, value));

        Assert.Equal((HttpStatusCode.BadRequest, "null"), (status, body));
        Assert.Equal("null", await server.Client.WorldAsync());
    }

    [Fact]
    public async Task A_field_sent_twice_refuses_the_post()
    {
        await using var server = await LiveServer.StartAsync();

        // The second score follows the valid one, and the post must be refused as a whole: taking
        // either the first value, 100, or the last, 999, would put a line on the board.
        var (_, body) = await server.Client.SendAsync(Post, [.. s_goodPost, ("score", "999")]);

        Assert.Equal("null", body);
        Assert.Equal("null", await server.Client.WorldAsync());
    }

    /// <summary>
    /// Each row gives a field, the value sent and the whole line stored, made of name, avatar and
    /// score split by semicolons. A semicolon or line break left inside a value would shift the
    /// fields or start a new line. A name with nothing visible left becomes Null. Accents need a
    /// letter to sit on: in the row for Zoe the leading mark and the one after the blank go, while
    /// the mark on the e stays.
    /// </summary>
    public static TheoryData<string, string, string> SanitisedPosts => new()
    {
        { "name", "Bo;b\nX\r\u0007", "BobX;Null;100" },
        { "name", "<color=red>Ann</color>", "color=redAnn/color;Null;100" },
        { "name", "\u202Egnp.exe\u2028Zoë 🏃", "gnp.exeZoë 🏃;Null;100" },
        { "name", ";;;", "Null;Null;100" },
        { "name", "\u200B\u200C\u200D\u2060\uFEFF", "Null;Null;100" },
        { "name", "\u200E\u200F\u061C \u2066\u2069", "Null;Null;100" },
        { "name", "\u0301\u0308\u20DD", "Null;Null;100" },
        { "name", " \u0301 \u3164\u115F\u2800", "Null;Null;100" },
        { "name", "A\u200Bn\u200Fn", "Ann;Null;100" },
        { "name", "\u0301Zoe\u0301 \u0308", "Zoe\u0301;Null;100" },
        { "name", "Nguyễn Thị", "Nguyễn Thị;Null;100" },
        { "name", "अनु", "अनु;Null;100" },
        { "avatar", "https://pics.example/a.png?x=1;<b>", "Ann;https://pics.example/a.png?x=1b;100" },
        { "avatar", "https://8.8.8.8/a.png", "Ann;https://8.8.8.8/a.png;100" },
        { "avatar", "https://[2606:4700::1]/a.png", "Ann;https://[2606:4700::1]/a.png;100" },
    };

    [Theory]
    [MemberData(nameof(SanitisedPosts))]
    public async Task Characters_that_would_break_a_rival_line_are_removed(string field, string value, string storedLine)
    {
        await using var server = await LiveServer.StartAsync();

        // The post has to succeed, since these values are cleaned and kept rather than refused.
        Assert.Equal("Done", (await server.Client.SendAsync(Post, PostWith(field, value))).Body);

        Assert.Equal(storedLine, await server.Client.WorldAsync());
    }

    /// <summary>
    /// The rows cover a missing, negative or non-numeric limit, a missing or malformed country and
    /// a wrong or absent table. Table names belong to their endpoint, so ChallengeVond is refused
    /// by the missions path and MissionsVond by the challenge path.
    /// </summary>
    public static TheoryData<string, (string, string)[]> RefusedReads => new()
    {
        { "/GetScoreQX.php", [("table", "useQuorvex")] },
        { "/GetScoreQX.php", [("table", "useQuorvex"), ("limit", "-5")] },
        { "/GetScoreQX.php", [("table", "useQuorvex"), ("limit", "ten")] },
        { "/GetScoreQX.php", [("table", "scores"), ("limit", "30")] },
        { "/GetScoreQX.php", [("table", "useQuorvex; DROP TABLE scores"), ("limit", "30")] },
        { "/GetDataMultiplayerQX.php", [("limit", "30")] },
        { "/GetScoreCountryQX.php", [("table", "useQuorvex"), ("limit", "30")] },
        { "/GetScoreCountryQX.php", [("table", "useQuorvex"), ("limit", "30"), ("country", "' OR 1=1 --")] },
        { "/GetMissions.php", [("table", "ChallengeVond")] },
        { "/GetMissions.php", [] },
        { "/GetChallenge.php", [("table", "MissionsVond")] },
    };

    [Theory]
    [MemberData(nameof(RefusedReads))]
    public async Task Bad_read_requests_answer_the_failure_text(string path, (string, string)[] fields)
    {
        await using var server = await LiveServer.StartAsync();
        // One score is stored first so that the last check can show the table still there and
        // unchanged after the refused request, including the one that carries a DROP TABLE.
        await server.Client.PostScoreAsync("device-0000000001", "Ann", 100);

        var (status, body) = await server.Client.SendAsync(path, fields);

        Assert.Equal((HttpStatusCode.BadRequest, "null"), (status, body));
        Assert.Equal("Ann;Null;100", await server.Client.WorldAsync());
    }

    /// <summary>
    /// The labels are turned into request bodies by MakeBody. Size answers 413, a wrong media type
    /// or charset 415 and too many fields 400, but the body text is null in each case.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> RefusedBodies => new()
    {
        { "oversize", HttpStatusCode.RequestEntityTooLarge },
        { "oversize-chunked", HttpStatusCode.RequestEntityTooLarge },
        { "json", HttpStatusCode.UnsupportedMediaType },
        { "multipart", HttpStatusCode.UnsupportedMediaType },
        { "too-many-fields", HttpStatusCode.BadRequest },
        { "utf-7", HttpStatusCode.UnsupportedMediaType },
        { "unknown-charset", HttpStatusCode.UnsupportedMediaType },
    };

    [Theory]
    [MemberData(nameof(RefusedBodies))]
    public async Task Bodies_that_are_too_large_or_not_a_form_answer_the_failure_text(string kind, HttpStatusCode expected)
    {
        await using var server = await LiveServer.StartAsync();
        using var content = MakeBody(kind);

        var (status, body) = await server.Client.SendAsync(Post, content);

        Assert.Equal((expected, "null"), (status, body));
        Assert.Equal("null", await server.Client.WorldAsync());
    }

    private static HttpContent MakeBody(string kind)
    {
        var padded = new List<KeyValuePair<string, string>>();
        foreach (var (name, value) in s_goodPost)
        {
            padded.Add(new(name, value));
        }

        switch (kind)
        {
            case "oversize":
                // The padding alone is 8,192 bytes, so together with the valid fields the body
                // goes past 8 KB.
                padded.Add(new("pad", new string('p', 8 * 1024)));
                return new FormUrlEncodedContent(padded);
            case "oversize-chunked":
                padded.Add(new("pad", new string('p', 8 * 1024)));
                // The same fields as in the case above, but with no length declared up front, so
                // the limit has to be applied while the body is being read.
                return new UnknownLengthContent(padded);
            case "json":
                return new StringContent("""{"table":"useQuorvex","idUser":"device-0000000001","score":"100"}""", Encoding.UTF8, "application/json");
            case "utf-7":
            case "unknown-charset":
                var form = new FormUrlEncodedContent(padded);
                // Only the charset label in the header changes. The bytes stay the same plain
                // form, so the refusal must come from the label.
                form.Headers.ContentType!.CharSet = kind == "utf-7" ? "utf-7" : "x-no-such-charset";
                return form;
            case "multipart":
                var multipart = new MultipartFormDataContent();
                foreach (var (name, value) in s_goodPost)
                {
                    // The parts carry the same valid fields, which leaves the multipart type as
                    // the only thing wrong.
                    multipart.Add(new StringContent(value), name);
                }

                return multipart;
            default:
                // Forty short extra fields on top of the nine valid ones make 49. They add only a
                // few hundred bytes, so the number of fields is what gets refused and not the
                // size.
                for (var i = 0; i < 40; i++)
                {
                    padded.Add(new($"x{i}", "1"));
                }

                return new FormUrlEncodedContent(padded);
        }
    }

    [Fact]
    public async Task An_avatar_host_that_resolves_inward_refuses_the_post()
    {
        var lookups = new List<string>();
        // One inward address is enough to refuse a host, which is why the mixed entry pairs a
        // public address with a private one. The rebind entry is loopback written as an IPv6
        // address.
        var names = new Dictionary<string, string[]>
        {
            ["cdn.pics.example"] = ["93.184.216.34", "2606:2800:220:1::1"],
            ["pics.corp-net.example"] = ["10.20.30.40"],
            ["mixed.pics.example"] = ["93.184.216.34", "192.168.1.10"],
            ["rebind.pics.example"] = ["::ffff:127.0.0.1"],
        };
        // Replaces real name lookup, so the test needs no network. A name outside the table fails
        // as not found, and the list is locked because requests may be handled on several threads.
        await using var server = await LiveServer.StartAsync(resolveHost: (host, _) =>
        {
            lock (lookups)
            {
                lookups.Add(host);
            }

            return names.TryGetValue(host, out var found)
                ? Task.FromResult(Array.ConvertAll(found, IPAddress.Parse))
                : Task.FromException<IPAddress[]>(new SocketException((int)SocketError.HostNotFound));
        });

        async Task<string> PostAsync(string avatar) => (await server.Client.SendAsync(Post, PostWith("avatar", avatar))).Body;

        Assert.Equal("null", await PostAsync("https://pics.corp-net.example/a.png"));
        Assert.Equal("null", await PostAsync("https://mixed.pics.example/a.png"));
        Assert.Equal("null", await PostAsync("https://rebind.pics.example/a.png"));
        Assert.Equal("null", await server.Client.WorldAsync());

        // A name that points nowhere sends no client anywhere; a public one is kept.
        Assert.Equal("Done", await PostAsync("https://gone.pics.example/a.png"));
        Assert.Equal("Done", await PostAsync("https://cdn.pics.example/a.png"));
        // Both accepted posts came from the same device with the same score, so the board holds
        // one line, and it shows the later avatar.
        Assert.Equal("Ann;https://cdn.pics.example/a.png;100", await server.Client.WorldAsync());

        // The same host again is answered from what was learnt.
        Assert.Equal("null", await PostAsync("https://pics.corp-net.example/b.png"));
        // Only entries equal to this host are counted, so lookups of the other names do not
        // matter. Two posts with different paths but one lookup show that the answer is kept per
        // host.
        Assert.Single(lookups, "pics.corp-net.example");
    }
}
