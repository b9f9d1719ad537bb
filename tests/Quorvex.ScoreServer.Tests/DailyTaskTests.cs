/*
 * Checks the daily mission and challenge replies and the pool of tasks behind them. Some tests
 * start a LiveServer with a pool given as JSON text, set its clock to pick the day and read the
 * replies through ScoreClient. Others call TaskPoolLoader directly and count the entries it keeps
 * and the warnings it logs. A pool that cannot be used has to end as empty lists, which the server
 * then answers with the text null.
 */
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Tasks;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Three missions and three challenges, so a walk of three days meets each one once. The text
    /// is plain ASCII, so its Length is also its size in bytes, and the size tests below depend on
    /// that.
    /// </summary>
    private const string ThreeOfEach = """
        {
          "missionItemKinds": 3,
          "missions": [
            { "item": 0, "count": 10, "rewardKind": 0, "reward": 500 },
            { "item": 1, "count": 15, "rewardKind": 1, "reward": 2 },
            { "item": 2, "count": 8, "rewardKind": 2, "reward": 3 }
          ],
          "challenges": [
            { "word": "RUN", "rewardKind": 0, "rewardMin": 300, "rewardMax": 800 },
            { "word": "JUMP", "rewardKind": 1, "rewardMin": 1, "rewardMax": 4 },
            { "word": "BOOK", "rewardKind": 4, "rewardMin": 1, "rewardMax": 8 }
          ]
        }
        """;

    [Fact]
    public async Task Every_player_gets_the_same_task_all_day_and_a_new_one_the_next_UTC_day()
    {
        await using var server = await LiveServer.StartAsync(tasksJson: ThreeOfEach);
        using var otherPlayer = new ScoreClient(server.BaseAddress);
        var day = new DateTimeOffset(2025, 6, 1, 0, 0, 0, TimeSpan.Zero);

        var missions = new HashSet<string>();
        var challenges = new HashSet<string>();
        // Each round reads the task at midnight with one client and again with a second client
        // just before the next midnight, so the reply may depend on neither the player nor the
        // hour.
        for (var d = 0; d < 3; d++)
        {
            server.Clock.UtcNow = day.AddDays(d);
            var mission = await server.Client.MissionAsync();
            var challenge = await server.Client.ChallengeAsync();

            // One tick before the next midnight is the last instant of the same UTC day,
            // 23:59:59.9999999 on 1 June in the first round.
            server.Clock.UtcNow = day.AddDays(d + 1).AddTicks(-1);
            Assert.Equal(mission, await otherPlayer.MissionAsync());
            Assert.Equal(challenge, await otherPlayer.ChallengeAsync());

            // Splitting into at most three pieces leaves everything after the second semicolon in
            // the last one. The first two fields change with the date, so keeping them would make
            // each day look new even if the task repeated.
            missions.Add(mission.Split(';', 3)[2]);
            challenges.Add(challenge.Split(';', 3)[2]);
        }

        // Three days walk through the three tasks; the fourth day comes round again under a new date.
        Assert.Equal(3, missions.Count);
        Assert.Equal(3, challenges.Count);
        // The clock moves back to the first day on the same server, so the reply has to follow
        // from the date and not from how many requests came before.
        server.Clock.UtcNow = day;
        var first = await server.Client.MissionAsync();
        server.Clock.UtcNow = day.AddDays(3);
        var fourth = await server.Client.MissionAsync();
        Assert.NotEqual(first, fourth);
        Assert.Equal(first.Split(';')[2..], fourth.Split(';')[2..]);
    }

    [Fact]
    public async Task Shipped_pool_loads_whole_and_every_day_gives_records_the_game_can_read()
    {
        var log = new CountingLogger();
        // With a null path the loader supplies the pool itself, and it must do so without a single
        // warning.
        var pool = TaskPoolLoader.Load(null, log);
        Assert.Equal(0, log.Warnings);
        Assert.NotEmpty(pool.Missions);
        Assert.NotEmpty(pool.Challenges);

        await using var server = await LiveServer.StartAsync();
        // The sum of both counts is at least the length of the longer list, so a choice that moves
        // on one entry a day reaches every entry. With three of each this would be six days.
        for (var d = 0; d < pool.Missions.Count + pool.Challenges.Count; d++)
        {
            server.Clock.UtcNow = LiveServer.StartTime.AddDays(d);

            var mission = (await server.Client.MissionAsync()).Split(';');
            // Index 3 has to lie from 1 to 1000 and index 4 from 0 to 4. The digits are checked
            // first, so int.Parse meets no sign or blank.
            Assert.Equal(6, mission.Length);
            Assert.All(mission[2..], field => Assert.Matches("^[0-9]+$", field));
            Assert.InRange(int.Parse(mission[3]), 1, 1000);
            Assert.InRange(int.Parse(mission[4]), 0, 4);

            var challenge = (await server.Client.ChallengeAsync()).Split(';');
            Assert.Equal(5, challenge.Length);
            Assert.Matches("^[A-Z]+$", challenge[2]);
            Assert.Matches("^[0-4]$", challenge[3]);
            // The last field holds a minimum and a maximum split by a comma, such as 1,4. Equal
            // ends are not allowed, and the field itself is shown when the check fails.
            var range = challenge[4].Split(',');
            Assert.True(int.Parse(range[0]) < int.Parse(range[1]), challenge[4]);
        }
    }

    /// <summary>
    /// Each row holds a pool text and the missions and challenges that must remain. Limits show
    /// best in pairs: rewardKind 4 with a maximum of 8 is kept and with 9 is dropped, while item 2
    /// passes with three item kinds and fails with two, since items count from zero. The last three
    /// texts are not JSON objects at all and must give empty lists without an exception.
    /// </summary>
    public static TheoryData<string, int, int> Pools => new()
    {
        { ThreeOfEach, 3, 3 },
        { """{ "missions": [ { "item": 1, "count": 5, "rewardKind": 0, "reward": 100 } ] }""", 0, 0 },
        { """{ "missionItemKinds": 2, "missions": [ { "item": 2, "count": 5, "rewardKind": 0, "reward": 100 } ] }""", 0, 0 },
        { """{ "missions": [ { "item": 0, "count": 0, "rewardKind": 0, "reward": 100 } ] }""", 0, 0 },
        { """{ "missions": [ { "item": 0, "count": 5, "rewardKind": 5, "reward": 100 } ] }""", 0, 0 },
        { """{ "missions": [ { "item": 0, "count": 5, "rewardKind": 3, "reward": 11 } ] }""", 0, 0 },
        { """{ "missions": [ { "item": "0", "count": 5, "rewardKind": 0, "reward": 100 }, 7 ] }""", 0, 0 },
        { """{ "challenges": [ { "word": "run", "rewardKind": 0, "rewardMin": 1, "rewardMax": 2 } ] }""", 0, 0 },
        { """{ "challenges": [ { "word": "R;N", "rewardKind": 0, "rewardMin": 1, "rewardMax": 2 } ] }""", 0, 0 },
        { """{ "challenges": [ { "word": "RUN", "rewardKind": 1, "rewardMin": 3, "rewardMax": 3 } ] }""", 0, 0 },
        { """{ "challenges": [ { "word": "RUN", "rewardKind": 4, "rewardMin": 1, "rewardMax": 8 } ] }""", 0, 1 },
        { """{ "challenges": [ { "word": "RUN", "rewardKind": 4, "rewardMin": 1, "rewardMax": 9 } ] }""", 0, 0 },
        { "[1, 2, 3]", 0, 0 },
        { "{ not json", 0, 0 },
        { "", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Pools))]
    public void Pool_entries_the_game_cannot_use_are_skipped(string json, int missions, int challenges)
    {
        var pool = TaskPoolLoader.Parse(json, new CountingLogger());

        Assert.Equal((missions, challenges), (pool.Missions.Count, pool.Challenges.Count));
    }

    [Fact]
    public async Task A_missing_pool_file_serves_no_tasks_instead_of_failing()
    {
        using var folder = new TempFolder();
        var pool = TaskPoolLoader.Load(folder.File("absent.json"), new CountingLogger());
        Assert.Empty(pool.Missions);

        // The server must start even though its pool text cannot be parsed, and then answer both
        // task requests with null.
        await using var server = await LiveServer.StartAsync(tasksJson: "{ broken");
        Assert.Equal("null", await server.Client.MissionAsync());
        Assert.Equal("null", await server.Client.ChallengeAsync());
    }

    public static TheoryData<string> UnreadablePools => ["/dev/zero", "fifo", "too-large", "folder"];

    [Theory]
    [MemberData(nameof(UnreadablePools))]
    public async Task A_pool_path_that_is_no_small_regular_file_gives_no_tasks_and_never_hangs(string kind)
    {
        using var folder = new TempFolder();
        // Three of the labels become paths inside the temporary folder, while /dev/zero is itself
        // the path and falls through unchanged. These cases need a Unix system.
        var path = kind switch
        {
            "fifo" => folder.File("tasks.fifo"),
            "too-large" => folder.File("tasks.json"),
            "folder" => folder.Path,
            _ => kind,
        };
        if (kind == "fifo")
        {
            // Opening a named pipe for reading blocks until someone opens it for writing, which
            // nobody does here. Waiting for mkfifo to exit makes sure the pipe exists before the
            // load.
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
            await mkfifo.WaitForExitAsync();
        }
        else if (kind == "too-large")
        {
            // A valid pool padded to one byte past the cap.
            var padding = new string(' ', (1 << 20) + 1 - ThreeOfEach.Length);
            // The total is 1,048,577 bytes. Trailing blanks are legal in JSON, so only the size
            // can be the reason for refusal.
            await File.WriteAllTextAsync(path, ThreeOfEach + padding);
        }

        var log = new CountingLogger();
        // Load runs synchronously, so it is moved to a pool thread where WaitAsync can give up on
        // it. A load that blocks then fails the test after 60 seconds instead of stalling the
        // whole run.
        var pool = await Task.Run(() => TaskPoolLoader.Load(path, log)).WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Empty(pool.Missions);
        Assert.Equal(1, log.Warnings);
    }

    [Fact]
    public void A_pool_of_exactly_the_cap_loads()
    {
        using var folder = new TempFolder();
        var path = folder.File("tasks.json");
        // Padded to exactly 1,048,576 bytes, which shows that the cap itself is still allowed.
        File.WriteAllText(path, ThreeOfEach + new string(' ', (1 << 20) - ThreeOfEach.Length));

        Assert.Equal(3, TaskPoolLoader.Load(path, new CountingLogger()).Missions.Count);
    }

    /// <summary>
    /// Counts entries of level Warning and above, so an error counts too. The counter has no lock,
    /// and the tests read it only once the load has returned.
    /// </summary>
    private sealed class CountingLogger : ILogger
    {
        public int Warnings { get; private set; }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel >= LogLevel.Warning)
            {
                Warnings++;
            }
        }
    }
}
