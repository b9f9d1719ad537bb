/*
 * Starts the score server as a separate process and plays one day against it over HTTP: fetch the
 * seed, submit two bot runs, submit two that must be rejected, then read the board. The seed
 * request has to come first, because the runs are recorded for the date and seed it returns.
 * StandaloneServer owns the process: StartAsync returns once the server has printed its address,
 * and Dispose kills it. Answers are plain text with fields split by semicolons and board rows by
 * newlines.
 */
using System.Diagnostics;
using System.Globalization;
using Quorvex.Desktop.Tests.Hosting;
using Quorvex.Game.Daily;

namespace Quorvex.Desktop.Tests.Daily;

/// <summary>Two players' daily runs against one standalone server whose workers run this build of the game.</summary>
[Collection("Game")]
public sealed class DailyServerTests
{
    [Fact]
    public async Task Two_hosts_submit_the_board_orders_them_and_a_tampered_run_never_appears()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-daily-");
        using var server = await StandaloneServer.StartAsync(dir.FullName);
        using var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress), Timeout = TimeSpan.FromMinutes(3) };

        // The answer has the form Done;2027-01-04;123: status, day and seed.
        var seedLine = (await http.GetStringAsync("/daily/seed")).Split(';');
        Assert.Equal("Done", seedLine[0]);
        var date = DateOnly.ParseExact(seedLine[1], "yyyy-MM-dd", CultureInfo.InvariantCulture);
        var seed = int.Parse(seedLine[2], CultureInfo.InvariantCulture);

        // Two players, one after the other: the game's state is one per process.
        var first = BotRecording.Record(seed, date, playFrames: 700);
        var second = BotRecording.Record(seed, date, playFrames: 1400);
        Assert.Equal("Done", await SubmitAsync(http, "player-aaaa", "Ana", ReplayCodec.Write(first)));
        Assert.Equal("Done", await SubmitAsync(http, "player-bbbb", "Bo", ReplayCodec.Write(second)));

        // Writing and reading back gives a separate copy, so the forged score leaves the second
        // run as it was for the board check below.
        var forged = ReplayCodec.TryRead(ReplayCodec.Write(second), out _)!;
        forged.Score *= 10;
        Assert.Equal("Rejected: score does not match the run", await SubmitAsync(http, "player-cccc", "Cy", ReplayCodec.Write(forged)));
        // A genuine recording, made for the next seed, so the seed is the reason to refuse it.
        var wrongSeed = ReplayCodec.Write(BotRecording.Record(seed + 1, date, playFrames: 200));
        Assert.Equal("Rejected: wrong seed", await SubmitAsync(http, "player-dddd", "Di", wrongSeed));

        var board = (await http.GetStringAsync("/daily/scores?idUser=player-aaaa")).Split('\n');
        // The order is worked out from the recorded scores, since nothing here fixes which run
        // scores more. If Ana had 50 and Bo 90, Ana's index would be 1, her rank 2 and the first
        // line Done;2.
        var expected = new[] { ("Ana", first.Score), ("Bo", second.Score) }.OrderByDescending(e => e.Item2).ToArray();
        var rankOfAna = Array.FindIndex(expected, e => e.Item1 == "Ana") + 1;
        Assert.Equal($"Done;{rankOfAna}", board[0]);
        // The whole remainder is compared, so a row for Cy or Di would fail the test.
        Assert.Equal(expected.Select(e => $"{e.Item1};{e.Item2}"), board.Skip(1));
    }

    /// <summary>
    /// The HTTP status is not examined: a rejection comes back as text just as a success does.
    /// </summary>
    private static async Task<string> SubmitAsync(HttpClient http, string idUser, string name, byte[] replay)
    {
        using var body = new ByteArrayContent(replay);
        using var answer = await http.PostAsync($"/daily/submit?idUser={idUser}&name={name}", body);
        return await answer.Content.ReadAsStringAsync();
    }

    private sealed class StandaloneServer : IDisposable
    {
        private readonly Process _process;

        private StandaloneServer(Process process, string address)
        {
            _process = process;
            BaseAddress = address;
        }

        public string BaseAddress { get; }

        public static async Task<StandaloneServer> StartAsync(string dir)
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Port 0 lets the system pick a free port, so the real address is known only from the
            // server's output. Both databases go into the test's own folder.
            foreach (var a in new[]
            {
                Path.Combine(AppContext.BaseDirectory, "Quorvex.ScoreServer.dll"), "--urls", "http://127.0.0.1:0",
                "--db", "sqlite:" + Path.Combine(dir, "scores.db"), "--rate-limit", "0",
                "--daily-worker", ProgramRunner.ProgramPath, "--daily-workers", "2", "--daily-board", Path.Combine(dir, "daily.db"),
            })
            {
                start.ArgumentList.Add(a);
            }
            var process = Process.Start(start)!;
            // Standard error is redirected, so it must be drained: once the pipe filled up, the
            // server would block on its next write.
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            // One limit for the whole wait, not for each line.
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                const string marker = "Listening on ";
                if (!line.StartsWith(marker, StringComparison.Ordinal)) continue;
                // Keeps draining standard output for the same reason. It is not awaited because it
                // ends only when the process closes the stream.
                _ = process.StandardOutput.ReadToEndAsync();
                return new StandaloneServer(process, line[marker.Length..].TrimEnd('/'));
            }
            // Reached when the output ended before the marker line appeared.
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException("the score server did not start");
        }

        public void Dispose()
        {
            // The whole tree is killed so that worker processes started by the server end with it.
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            _process.Dispose();
        }
    }
}
