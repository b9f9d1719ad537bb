/*
 * Measures a score server by running one timed phase at a time over a fixed number of workers that
 * share one HTTP client. PostsAsync and ReadsAsync differ only in the request function they hand
 * to RunAsync, which starts the workers, collects their latencies and failures, and turns them
 * into a PhaseResult. Both request functions build a form and leave it to SendAsync to decide
 * whether the answer counts as a success. A rate of 0 means unpaced.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Quorvex.ScoreServer.Bench;

/// <summary>
/// Drives the server with many connections. Closed phases send as fast as answers come back;
/// paced phases send on a fixed schedule and time each request from when it was due, so a
/// stall shows in the latency instead of quietly lowering the load.
/// </summary>
internal sealed class LoadRunner : IDisposable
{
    private static readonly string[] s_countries = ["US", "GB", "DE", "FR", "IT", "ES", "BR", "JP", "KR", "CN", "IN", "RU", "MX", "CA", "AU", "VN", "TR", "PL", "NL", "SE"];
    private readonly HttpClient _http;
    private readonly int _connections;

    public LoadRunner(string baseAddress, int connections)
    {
        _connections = connections;
        // The connection limit equals the worker count, so workers need not queue for a
        // connection, and the unlimited lifetime keeps reconnects out of the timings.
        _http = new HttpClient(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = connections,
            PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
            UseProxy = false,
        })
        {
            BaseAddress = new Uri(baseAddress),
            Timeout = TimeSpan.FromSeconds(30),
        };
    }

    public Task<PhaseResult> PostsAsync(string name, double seconds, int rate) => RunAsync(name, seconds, rate, PostOnceAsync);

    public Task<PhaseResult> ReadsAsync(string name, double seconds, int rate) => RunAsync(name, seconds, rate, ReadOnceAsync);

    public void Dispose() => _http.Dispose();

    private async Task<PhaseResult> RunAsync(string name, double seconds, int rate, Func<int, XorShift, Task<(bool, XorShift)>> once)
    {
        var latencies = new List<long>[_connections];
        long failures = 0;
        var start = Stopwatch.GetTimestamp();
        var end = start + (long)(seconds * Stopwatch.Frequency);
        // Ticks between two requests of one worker, not of the whole phase. With 64 connections at
        // 5,000/s each worker sends every 12.8 ms.
        var interval = rate > 0 ? (double)Stopwatch.Frequency * _connections / rate : 0;
        var workers = new Task[_connections];
        for (var w = 0; w < _connections; w++)
        {
            // The lambda needs its own copy, because the loop variable is shared and moves on
            // before the task reads it.
            var worker = w;
            // Each list is written by its own worker alone, so it needs no lock; the large
            // starting capacity puts off regrowth during the phase.
            latencies[worker] = new List<long>(1 << 16);
            workers[worker] = Task.Run(async () =>
            {
                // Seeds depend only on the worker number, so workers draw different sequences and
                // each phase repeats them.
                var random = new XorShift((ulong)(worker + 1) * 0x2545F4914F6CDD1DUL);
                for (var n = 0; ; n++)
                {
                    if (rate > 0)
                    {
                        // Workers are staggered across one interval: at 12.8 ms and 64 workers,
                        // worker 1 starts 0.2 ms after worker 0. Due times come from the phase
                        // start, so delays do not add up and a late worker sends at once until it
                        // catches up.
                        var due = start + (long)(interval * ((double)worker / _connections + n));
                        var wait = due - Stopwatch.GetTimestamp();
                        // Waits of a millisecond or less are skipped, as Task.Delay is too coarse
                        // for them.
                        if (wait > Stopwatch.Frequency / 1000)
                        {
                            await Task.Delay(TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
                        }
                    }

                    var sent = Stopwatch.GetTimestamp();
                    // Checked after the wait, so nothing new starts past the end, while a request
                    // already under way is still finished and counted.
                    if (sent >= end)
                    {
                        break;
                    }

                    var (ok, next) = await once(worker, random);
                    // XorShift is a struct passed by value; without storing the advanced copy the
                    // worker would repeat the same draws.
                    random = next;
                    latencies[worker].Add(Stopwatch.GetTimestamp() - sent);
                    if (!ok)
                    {
                        Interlocked.Increment(ref failures);
                    }
                }
            });
        }

        await Task.WhenAll(workers);
        return PhaseResult.From(name, latencies, failures, (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency);
    }

    private async Task<(bool, XorShift)> PostOnceAsync(int worker, XorShift random)
    {
        // Half the posts come from players already on the board, half from new ones.
        var player = random.Next(2) == 0
            ? "seed-player-" + (random.Next(1_000_000) + 1).ToString(CultureInfo.InvariantCulture)
            : "bench-player-" + random.Next(2_000_000).ToString(CultureInfo.InvariantCulture);
        using var form = new FormUrlEncodedContent(
        [
            new("table", "useQuorvex"),
            new("idUser", player),
            new("name", "Runner" + worker.ToString(CultureInfo.InvariantCulture)),
            new("avatar", "Null"),
            new("score", random.Next(1_000_000_000).ToString(CultureInfo.InvariantCulture)),
            new("country", s_countries[random.Next(s_countries.Length)]),
            new("win", "0"),
            new("lose", "0"),
            new("fail", "0"),
        ]);
        return (await SendAsync("/PostScoreQX.php", form, "Done"), random);
    }

    private async Task<(bool, XorShift)> ReadOnceAsync(int worker, XorShift random)
    {
        var pick = random.Next(4);
        using var form = pick switch
        {
            0 => new FormUrlEncodedContent([new("table", "useQuorvex"), new("limit", "30")]),
            1 => new FormUrlEncodedContent([new("table", "useQuorvex"), new("limit", "30")]),
            _ => new FormUrlEncodedContent([new("table", "useQuorvex"), new("limit", "30"), new("country", s_countries[random.Next(s_countries.Length)])]),
        };
        var path = pick switch
        {
            0 => "/GetScoreQX.php",
            1 => "/GetDataMultiplayerQX.php",
            _ => "/GetScoreCountryQX.php",
        };
        return (await SendAsync(path, form, null), random);
    }

    private async Task<bool> SendAsync(string path, HttpContent form, string? expected)
    {
        try
        {
            using var response = await _http.PostAsync(path, form);
            var body = await response.Content.ReadAsStringAsync();
            // Posts must return exactly the expected text; reads only need a body that is neither
            // empty nor the word null.
            return response.StatusCode == HttpStatusCode.OK && (expected is null ? body.Length > 0 && body != "null" : body == expected);
        }
        catch (HttpRequestException)
        {
            return false;
        }
        catch (TaskCanceledException)
        {
            // HttpClient reports its 30 second timeout this way, so a slow answer counts as a
            // failure and does not end the phase.
            return false;
        }
    }
}
