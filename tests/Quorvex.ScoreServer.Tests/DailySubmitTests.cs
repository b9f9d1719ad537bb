/*
 * Runs the score server in-process and talks to its daily endpoints over HTTP: seed, submit,
 * scores and top replay. A submitted replay first passes the server's own checks of size, format,
 * day and seed, and only then goes to a worker, whose answer decides whether it is listed. Tests
 * start from StartAsync, build bodies with Replay and read the plain text answers. A manual clock
 * sets the day, so a test can move on to tomorrow. The last test opens the board's database
 * directly, without a server.
 */
using System.Buffers.Binary;
using Quorvex.ScoreServer.Daily;
using Quorvex.ScoreServer.Storage;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

/// <summary>
/// The daily endpoints with a stand-in worker (a shell script), so the pool's faults can be staged:
/// a long replay makes the worker die, a middling one makes it hang, a slightly padded one goes its
/// own way ("Mismatch"), a bare header is "verified".
/// </summary>
public sealed class DailySubmitTests
{
    /// <summary>
    /// Shared by the server and the tests, so that both work out the same seed for a day.
    /// </summary>
    private const string Secret = "test-secret";

    /// <summary>
    /// The limits are in characters of the line read. As base64, a bare header of 46 bytes makes 64
    /// characters, and paddings of 4, 20 and 60 make 68, 88 and 144, one for each branch. The sleep
    /// far outlasts the three seconds a worker is given.
    /// </summary>
    private const string Worker = """
        while read line; do
          n=${#line}
          if [ "$n" -gt 120 ]; then exit 3; fi
          if [ "$n" -gt 80 ]; then sleep 60; fi
          if [ "$n" -gt 64 ]; then echo "Mismatch at frame 60"; continue; fi
          echo "Done 4321 12"
        done
        """;

    /// <summary>
    /// Starts a server on a fresh folder and database at nine in the morning of 2027-01-04, UTC.
    /// The caller owns the server and the folder and disposes of both. Without workers the command
    /// is null, and the server answers that verification is off.
    /// </summary>
    private static async Task<(EmbeddedScoreServer Server, TempFolder Folder, ManualClock Clock)> StartAsync(bool withWorkers = true)
    {
        var folder = new TempFolder();
        var script = folder.File("worker.sh");
        await File.WriteAllTextAsync(script, Worker);
        var clock = new ManualClock(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));
        var server = await EmbeddedScoreServer.StartAsync(new ScoreServerOptions
        {
            Database = DatabaseTarget.Sqlite(folder.File("scores.db")),
            Clock = clock,
            Quiet = true,
            MaxConnectionsPerAddress = 0,
            RateLimitPermits = 0,
            Daily = new DailyOptions
            {
                Secret = Secret,
                WorkerCommand = withWorkers ? ["sh", script] : null,
                Workers = 2,
                Timeout = TimeSpan.FromSeconds(3),
                MaxReplayBytes = 4096,
            },
        }, CancellationToken.None);
        return (server, folder, clock);
    }

    /// <summary>A replay header for the day (the worker never reads further); padding sets its length.</summary>
    private static byte[] Replay(DateOnly date, int padding = 0, int? seed = null)
    {
        // Fields are little-endian at fixed places: the seed at byte 22 and the day number at 26.
        // What is not written stays zero. The seed fits the date unless another is given, so a
        // replay for a wrong day still carries that day's own seed.
        var bytes = new byte[46 + padding];
        "QVRP"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(22), seed ?? DailyKey.Seed(date, Secret));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(26), DailyKey.DayOf(date));
        return bytes;
    }

    /// <summary>
    /// Posts a replay and returns the answer's text whatever its status. The name ends in the last
    /// character of the id, so player-good03 plays as Name3.
    /// </summary>
    private static async Task<string> SubmitAsync(HttpClient http, string id, byte[] body)
    {
        using var content = new ByteArrayContent(body);
        using var answer = await http.PostAsync($"/daily/submit?idUser={id}&name=Name{id[^1]}", content);
        return await answer.Content.ReadAsStringAsync();
    }

    [Fact]
    public async Task A_worker_that_dies_or_hangs_rejects_only_its_replay()
    {
        var (server, folder, _) = await StartAsync();
        await using var _ = server;
        using var __ = folder;
        using var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress) };
        var today = new DateOnly(2027, 1, 4);

        // Neither of these two is awaited yet, so the crash and the hang keep both workers busy at
        // the same time.
        var crash = SubmitAsync(http, "player-crash1", Replay(today, padding: 60));
        var hang = SubmitAsync(http, "player-hang02", Replay(today, padding: 20));
        Assert.Equal("Rejected: verification failed", await crash);
        // A worker was lost to the crash; a fresh one takes the next replay while the other hangs.
        Assert.Equal("Done", await SubmitAsync(http, "player-good03", Replay(today)));
        // Comes back when the three-second timeout runs out, not after the script's sleep.
        Assert.Equal("Rejected: verification failed", await hang);
        // With both bad replays behind it, the pool must still be able to verify another one.
        Assert.Equal("Done", await SubmitAsync(http, "player-good04", Replay(today)));

        var board = await http.GetStringAsync("/daily/scores?idUser=player-good04");
        // Only the two verified runs are listed. Their scores are equal, so the earlier one stands
        // first.
        Assert.Equal("Done;2\nName3;4321\nName4;4321", board);
    }

    /// <summary>
    /// Each row breaks one rule. The text is 50 bytes, longer than a header, so it is not refused
    /// for being short; the large one is 46 + 5000 bytes against a limit of 4096.
    /// </summary>
    public static TheoryData<string, byte[], string> Refusals => new()
    {
        { "wrong seed", Replay(new DateOnly(2027, 1, 4), seed: 12345), "Rejected: wrong seed" },
        { "tomorrow's street", Replay(new DateOnly(2027, 1, 5)), "Rejected: not today's street" },
        { "last week's street", Replay(new DateOnly(2026, 12, 28)), "Rejected: not today's street" },
        { "no replay", "hello there, this is not a replay at all, honestly"u8.ToArray(), "Rejected: not a replay" },
        { "too large", Replay(new DateOnly(2027, 1, 4), padding: 5000), "Rejected: too large" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task Refuses_what_no_worker_need_see(string name, byte[] body, string expected)
    {
        // Workers are running here: the replay with a wrong seed has the length the script calls
        // "Done", so a refusal shows that the server stopped it first.
        var (server, folder, _) = await StartAsync();
        await using var _ = server;
        using var __ = folder;
        using var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress) };
        // The case's name is passed as the message, so a failure tells which row it was.
        Assert.True(expected == await SubmitAsync(http, "player-aaaa", body), name);
        Assert.Equal("Done;0", await http.GetStringAsync("/daily/scores?idUser=player-aaaa"));
    }

    [Fact]
    public async Task The_seed_is_todays_only_and_keyed_by_the_secret()
    {
        // The seed must be served even when nothing can be verified.
        var (server, folder, clock) = await StartAsync(withWorkers: false);
        await using var _ = server;
        using var __ = folder;
        using var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress) };
        var today = new DateOnly(2027, 1, 4);
        Assert.Equal($"Done;2027-01-04;{DailyKey.Seed(today, Secret)}", await http.GetStringAsync("/daily/seed"));
        // The server is not restarted, so it has to ask the clock again at each request.
        clock.UtcNow = clock.UtcNow.AddDays(1);
        Assert.Equal($"Done;2027-01-05;{DailyKey.Seed(today.AddDays(1), Secret)}", await http.GetStringAsync("/daily/seed"));
        Assert.NotEqual(DailyKey.Seed(today, Secret), DailyKey.Seed(today, "another"));
        // Day and seed are right for the new date, which leaves the missing worker as the only
        // reason to refuse.
        Assert.Equal("Rejected: verification is off", await SubmitAsync(http, "player-aaaa", Replay(today.AddDays(1))));
    }

    [Fact]
    public async Task The_top_replay_is_the_days_best_verified_run_and_never_an_unverified_one()
    {
        var (server, folder, clock) = await StartAsync();
        await using var _ = server;
        using var __ = folder;
        using var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress) };
        var today = new DateOnly(2027, 1, 4);
        // With no verified run there is nothing to serve: status 404 and the text "null".
        Assert.Equal((404, "null"), await TopAsync(http));

        // Tampered: the worker re-runs it and it goes its own way, so it is neither listed nor served.
        Assert.Equal("Mismatch at frame 60", await SubmitAsync(http, "player-bad001", Replay(today, padding: 4)));
        Assert.Equal((404, "null"), await TopAsync(http));

        var first = Replay(today);
        // Byte 30 lies just past the day number, so the replay still passes the checks but can be
        // told from the other one.
        first[30] = 7;
        var second = Replay(today);
        second[30] = 9;
        Assert.Equal("Done", await SubmitAsync(http, "player-good01", first));
        // The worker gives both the same score, so the time of posting is what has to decide.
        clock.UtcNow = clock.UtcNow.AddMinutes(1);
        Assert.Equal("Done", await SubmitAsync(http, "player-good02", second));
        // Same score: the earlier run leads, as on the board.
        Assert.Equal((200, "Done;4321;Name1\n" + Convert.ToBase64String(first)), await TopAsync(http));
        Assert.Equal((400, "null"), await TopAsync(http, "?date=tomorrow"));

        clock.UtcNow = clock.UtcNow.AddDays(1);
        Assert.Equal((404, "null"), await TopAsync(http));
        // A finished day is no longer the default, but its replay can still be asked for by date.
        Assert.Equal(200, (await TopAsync(http, "?date=2027-01-04")).Status);
    }

    [Fact]
    public void A_board_from_before_replays_were_kept_opens_and_keeps_its_scores()
    {
        using var folder = new TempFolder();
        var path = folder.File("daily.db");
        // Builds a table without a place for replays and closes it before the board opens the same
        // file. Pooling is off so that disposing of the connection really lets go of the file.
        using (var old = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            old.Open();
            using var cmd = old.CreateCommand();
            cmd.CommandText = """
                CREATE TABLE daily_scores (day INTEGER NOT NULL, id_user TEXT NOT NULL, name TEXT NOT NULL,
                  score INTEGER NOT NULL, coins INTEGER NOT NULL, at INTEGER NOT NULL, PRIMARY KEY (day, id_user));
                INSERT INTO daily_scores VALUES (20000, 'player-old01', 'Old', 900, 3, 1);
                """;
            cmd.ExecuteNonQuery();
        }
        using var board = new DailyBoard(path);
        Assert.Equal([new DailyBoard.Entry("player-old01", "Old", 900)], board.Read(20000, null).Top);
        // The old score is listed but has no replay, so there is none to serve yet.
        Assert.Null(board.Top(20000));
        // Its 500 points stay below the old row's 900, so the best score and the best run with a
        // replay are two different rows.
        board.Post(20000, "player-new01", "New", 500, 1, 2, [1, 2, 3]);
        // The old row leads the board but has no replay; the best run with one is served.
        Assert.Equal(new byte[] { 1, 2, 3 }, board.Top(20000)!.Replay);
    }

    /// <summary>
    /// Returns the status along with the text, because GetStringAsync would throw on the 400 and
    /// 404 answers. An empty query asks for the server's current day.
    /// </summary>
    private static async Task<(int Status, string Text)> TopAsync(HttpClient http, string query = "")
    {
        using var answer = await http.GetAsync("/daily/top-replay" + query);
        return ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }
}
