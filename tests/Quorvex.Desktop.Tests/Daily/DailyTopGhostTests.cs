/*
 * Checks whose run becomes the ghost of a daily attempt when the server's top run is asked for.
 * One test submits runs to an embedded server, asks DailyLauncher.GhostFor with the option on and
 * off, and then replays the player's own run beside the ghost. Another gives GhostFor an address
 * where nothing listens and expects the local best. The last feeds altered answers straight to
 * DailyTopGhost.Read. Checksum lists identify the runs throughout, and saving and submitting must
 * come before the ghost is requested.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Quorvex.Desktop.Hosting;
using Quorvex.Desktop.Tests.Hosting;
using Quorvex.Game.Daily;
using Quorvex.Platform.Device;
using Quorvex.ScoreServer;
using Quorvex.ScoreServer.Daily;

namespace Quorvex.Desktop.Tests.Daily;

/// <summary>The daily attempt's ghost with "race today's top run" on: the server's top verified run, or the own best when that fails.</summary>
[Collection("Game")]
public sealed class DailyTopGhostTests
{
    [Fact]
    public async Task With_the_option_on_the_ghost_is_the_servers_top_run_and_the_attempt_plays_as_without_it()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-top-ghost-").FullName;
        await using var server = await EmbeddedScoreServer.StartAsync(Path.Combine(dir, "scores.db"), new DailyOptions
        {
            Secret = "top-ghost",
            BoardPath = Path.Combine(dir, "daily.db"),
            WorkerCommand = DailyOptions.WorkerFor(ProgramRunner.ProgramPath),
            Workers = 1,
        });
        using var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress), Timeout = TimeSpan.FromMinutes(3) };
        var (date, seed) = await SeedAsync(http);

        var own = BotRecording.Record(seed, date, playFrames: 500);
        // Saved in the folder that GhostFor is given, so a local candidate exists and the choice
        // between it and the server's run is a real one.
        Assert.True(new ReplayStore(dir).Save(own, DateTime.UtcNow));
        var lower = BotRecording.Record(seed, date, playFrames: 700);
        var top = BotRecording.Record(seed, date, playFrames: 1400);
        // Guards the premise: if the longer run did not score more, the test would fail here and
        // not in a confusing place further down.
        Assert.True(top.Score > lower.Score);
        // The better run goes in first, so a server that handed out the latest submission would be
        // caught.
        Assert.Equal("Done", await SubmitAsync(http, "player-bbbb", "Bo", top));
        Assert.Equal("Done", await SubmitAsync(http, "player-aaaa", "Ana", lower));

        var ghost = DailyLauncher.GhostFor(topGhost: true, server.BaseAddress, dir, date, seed, NullLogSink.Instance);
        Assert.NotNull(ghost);
        Assert.Equal(("Bo", top.Score), (ghost.Name, ghost.Score));
        Assert.Equal([.. top.Checksums, top.FinalChecksum], ghost.Trajectory.Checksums);
        // Same server and folder with only the option changed, so the switch alone decides.
        var mine = DailyLauncher.GhostFor(topGhost: false, server.BaseAddress, dir, date, seed, NullLogSink.Instance);
        Assert.Equal([.. own.Checksums, own.FinalChecksum], mine!.Trajectory.Checksums);

        // The player's attempt beside the top ghost: every checksum as recorded without one.
        using var host = ReplayVerifier.CreateWorld(seed, date, own.ScreenWidth, own.ScreenHeight);
        // The driver feeds the recorded run to the world. It and the ghost are both attached
        // before the boot, so they are in place from the first frame.
        var driver = DailyDriver.Play(host.World, own);
        var runner = GhostRunner.Attach(host.World, ghost.Trajectory, ghost.Name, ghost.Score);
        Game.GameBoot.Start(host.World);
        // At most FrameCount + 2 steps, so a driver that never ends leads to failed assertions and
        // not to an endless loop.
        for (var i = 0; i <= own.FrameCount + 1 && !driver.Ended; i++) host.StepFrames(1);
        Assert.Null(driver.MismatchFrame);
        // Equality with the list recorded without a ghost shows that the ghost changes nothing in
        // the simulation.
        Assert.Equal([.. own.Checksums, own.FinalChecksum], driver.Seen);
        Assert.NotNull(runner.Model);
        // Only the end of the caption is fixed: the name, two spaces and the score.
        Assert.EndsWith("Bo  " + top.Score.ToString(CultureInfo.InvariantCulture), runner.Caption!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void With_the_server_off_the_ghost_is_the_own_best()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-top-ghost-").FullName;
        var date = new DateOnly(2027, 1, 4);
        var seed = DailySeed.For(date, "top-ghost-off");
        var own = BotRecording.Record(seed, date, playFrames: 300);
        Assert.True(new ReplayStore(dir).Save(own, DateTime.UtcNow));

        var ghost = DailyLauncher.GhostFor(topGhost: true, ClosedAddress(), dir, date, seed, NullLogSink.Instance);
        Assert.NotNull(ghost);
        // A null name marks the player's own run; one from the server carries its player's name,
        // as in the test above.
        Assert.Null(ghost.Name);
        Assert.Equal([.. own.Checksums, own.FinalChecksum], ghost.Trajectory.Checksums);
    }

    [Fact]
    public void An_answer_that_is_wrong_in_any_part_gives_no_top_ghost()
    {
        var date = new DateOnly(2027, 1, 4);
        var seed = DailySeed.For(date, "top-ghost-answers");
        var good = BotRecording.Record(seed, date, playFrames: 300);
        var otherBuild = ReplayCodec.Write(good);
        // Flipping all bits guarantees a different value. Each altered case starts from its own
        // Write result, so changes do not mix.
        otherBuild[6] ^= 0xFF;
        var tampered = ReplayCodec.TryRead(ReplayCodec.Write(good), out _)!;
        // One bit of the third checksum changes while the score stays right, so only a check of
        // the checksums themselves can notice.
        tampered.Checksums[2] ^= 1;
        var otherDay = ReplayCodec.Write(good);
        otherDay[26]++; // the day, low byte first
        // Builds an answer as the reader expects it: status, score and name on the first line, the
        // replay in Base64 on the second. The score defaults to the run's own, so a case can
        // falsify just that.
        string Answer(byte[] replay, int? score = null) =>
            $"Done;{(score ?? good.Score).ToString(CultureInfo.InvariantCulture)};Bo\n{Convert.ToBase64String(replay)}";

        // The unaltered answer must be accepted, or the nulls below could all come from a fault
        // they share.
        Assert.NotNull(DailyTopGhost.Read(Answer(ReplayCodec.Write(good)), date, seed, NullLogSink.Instance));
        // The seed is a column of its own because one case pairs a valid answer with the wrong
        // expected seed.
        var wrong = new (string Case, string Answer, int Seed)[]
        {
            ("null", "null", seed),
            ("no replay line", "Done;5;Bo", seed),
            ("not base64", "Done;5;Bo\n%%%", seed),
            ("not a replay", "Done;5;Bo\n" + Convert.ToBase64String("hello"u8.ToArray()), seed),
            ("another build", Answer(otherBuild), seed),
            ("another street", Answer(otherDay), seed),
            ("another seed", Answer(ReplayCodec.Write(good)), seed + 1),
            ("a score not its own", Answer(ReplayCodec.Write(good), good.Score + 1), seed),
            ("a checksum edited", Answer(ReplayCodec.Write(tampered)), seed),
        };
        foreach (var (name, answer, s) in wrong) Assert.True(DailyTopGhost.Read(answer, date, s, NullLogSink.Instance) is null, name);
    }

    // An address where nothing listens: the port was free a moment ago.
    private static string ClosedAddress()
    {
        // Port 0 makes the system choose a free port. It is read while the listener is still
        // bound, then released so that a connection finds nobody there.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return "http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Skips the status in the first field and reads the day and seed from the next two.
    /// </summary>
    private static async Task<(DateOnly Date, int Seed)> SeedAsync(HttpClient http)
    {
        var line = (await http.GetStringAsync("/daily/seed")).Split(';');
        return (DateOnly.ParseExact(line[1], "yyyy-MM-dd", CultureInfo.InvariantCulture), int.Parse(line[2], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Encodes the run before posting and returns the body whatever the HTTP status is.
    /// </summary>
    private static async Task<string> SubmitAsync(HttpClient http, string idUser, string name, Replay replay)
    {
        using var body = new ByteArrayContent(ReplayCodec.Write(replay));
        using var answer = await http.PostAsync($"/daily/submit?idUser={idUser}&name={name}", body);
        return await answer.Content.ReadAsStringAsync();
    }
}
