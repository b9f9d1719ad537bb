/*
 * Checks the standalone server from two sides. The parsing tests call CommandLine.Parse directly
 * with a made-up environment lookup, so they need no process and do not depend on the machine's
 * variables. The others start the real program and look at its exit status, output, answers and
 * memory. Helpers at the end bind a client to a chosen loopback address and poll for output that
 * arrives late.
 */
using System.Net;
using System.Net.Sockets;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

/// <summary>The standalone server as an operator runs it: its command line, its log and its limits.</summary>
public sealed class ServerProcessTests
{
    /// <summary>
    /// Each row pairs arguments with a fragment the message must contain, so wording around it can
    /// change without breaking the test.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--port", "80"], "unknown option --port" },
        { ["--db"], "--db needs a value" },
        { ["--db", "mysql:x"], "--db expects" },
        { ["--rate-limit", "-3"], "--rate-limit" },
        { ["--rate-period", "0"], "--rate-period" },
        { ["--rate-store", "http://cache:6379"], "--rate-store expects" },
        { ["--max-connections", "0"], "--max-connections" },
        { ["--trusted-proxy", "proxy.lan"], "--trusted-proxy expects an IP address" },
        { ["--urls", "ftp://0.0.0.0:21"], "--urls expects" },
        { ["--tasks", "a.json", "--tasks", "b.json"], "--tasks is given twice" },
        { ["serve"], "unexpected argument" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_is_refused_with_one_line(string[] args, string expected)
    {
        // The lookup returns null for every name, so an environment variable cannot supply a value
        // that the row leaves out.
        var outcome = CommandLine.Parse(args, _ => null, out var options, out var message);

        Assert.Equal(CommandLine.Outcome.Error, outcome);
        Assert.Null(options);
        Assert.Contains(expected, message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Options_are_read_in_both_spellings_and_the_environment_fills_the_secrets()
    {
        var environment = new Dictionary<string, string>
        {
            ["QUORVEX_SCORE_DB"] = "postgres:Host=db;Password=secret",
            ["QUORVEX_RATE_STORE"] = "redis://:pw@cache:6380/2",
        };

        // Mixes "--name=value" with "--name value", and repeats --trusted-proxy, which collects
        // addresses where --tasks given twice is an error.
        var outcome = CommandLine.Parse(
            ["--urls=http://0.0.0.0:5080", "--rate-limit", "5", "--rate-period=60", "--trusted-proxy", "10.0.0.2", "--trusted-proxy", "::ffff:10.0.0.3"],
            environment.GetValueOrDefault,
            out var options,
            out _);

        Assert.Equal(CommandLine.Outcome.Run, outcome);
        Assert.Equal(["http://0.0.0.0:5080"], options!.Urls);
        // The text form hides everything after the scheme, so the password does not appear when
        // the database is printed.
        Assert.Equal("postgres:***", options.Database.ToString());
        Assert.Equal("redis://:pw@cache:6380/2", options.RateStore);
        // No burst was given, so 120 is the default. The period is read in seconds: 60 becomes one
        // minute.
        Assert.Equal((5, 120, TimeSpan.FromMinutes(1)), (options.RateLimitPermits, options.RateLimitBurst, options.RateLimitPeriod));
        Assert.Equal([IPAddress.Parse("10.0.0.2"), IPAddress.Parse("10.0.0.3")], options.TrustedProxies);
    }

    /// <summary>
    /// The columns are XDG_DATA_HOME, HOME and the expected path. A missing, empty or relative
    /// value is passed over: "relative/data" falls through to HOME, and with neither usable the
    /// file lands in the current folder.
    /// </summary>
    public static TheoryData<string?, string?, string> DefaultDatabases => new()
    {
        { "/srv/data", "/home/ann", "/srv/data/quorvex-server/scores.db" },
        { null, "/home/ann", "/home/ann/.local/share/quorvex-server/scores.db" },
        { "relative/data", "/home/ann", "/home/ann/.local/share/quorvex-server/scores.db" },
        { null, null, Path.GetFullPath("scores.db") },
        { "", "relative", Path.GetFullPath("scores.db") },
    };

    [Theory]
    [MemberData(nameof(DefaultDatabases))]
    public void The_default_database_lives_in_the_XDG_data_folder_else_the_current_one(string? xdg, string? home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        CommandLine.Parse([], name => environment.GetValueOrDefault(name), out var options, out _);

        Assert.Equal("sqlite:" + expected, options!.Database.ToString());
    }

    [Fact]
    public async Task Help_lists_every_option_and_bad_starts_exit_with_status_2_and_one_line()
    {
        var (status, output, _) = await ServerProcess.RunToEndAsync("--help");
        Assert.Equal(0, status);
        foreach (var option in new[] { "--urls", "--db", "--tasks", "--rate-limit", "--rate-burst", "--rate-period", "--rate-store", "--max-connections", "--max-connections-per-address", "--trusted-proxy", "--help", "/healthz", "/metrics" })
        {
            Assert.Contains(option, output, StringComparison.Ordinal);
        }

        var (badStatus, badOutput, badErrors) = await ServerProcess.RunToEndAsync("--colour", "blue");
        // The error goes to the error stream alone, leaving standard output empty.
        Assert.Equal((2, ""), (badStatus, badOutput));
        Assert.Equal("Score server: unknown option --colour (see --help)", badErrors.TrimEnd());

        using var folder = new TempFolder();
        // Port 0 lets the system pick a free port. The listener keeps holding it until the test
        // ends, so the server's attempt to bind must fail.
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();
        var port = ((IPEndPoint)busy.LocalEndpoint).Port;
        var (busyStatus, busyOutput, busyErrors) = await ServerProcess.RunToEndAsync("--urls", $"http://127.0.0.1:{port}", "--db", "sqlite:" + folder.File("s.db"));
        Assert.Equal((2, ""), (busyStatus, busyOutput));
        Assert.Single(busyErrors.TrimEnd().Split('\n'));
        Assert.Contains("already in use", busyErrors, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_start_says_where_the_scores_are_and_an_unknown_charset_logs_one_line()
    {
        using var folder = new TempFolder();
        using var server = await ServerProcess.StartAsync(["--db", "sqlite:" + folder.File("scores.db"), "--rate-limit", "0"]);
        using var client = new ScoreClient(server.BaseAddress);
        Assert.Contains($"Scores in sqlite:{folder.File("scores.db")}", server.Output);

        using var content = new FormUrlEncodedContent([new("table", "useQuorvex"), new("limit", "30")]);
        // FormUrlEncodedContent sets its content type without a charset, so the unsupported one is
        // added by hand to provoke the 415.
        content.Headers.ContentType!.CharSet = "utf-7";
        var (status, body) = await client.SendAsync("/GetScoreQX.php", content);
        Assert.Equal((HttpStatusCode.UnsupportedMediaType, "null"), (status, body));

        // The log is written after the answer; the health check's answer orders it behind.
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync("/healthz")).Status);
        // Output from another process arrives with a delay, so this polls until the line is there.
        var logged = await WaitForAsync(() => server.Output.Where(l => l.Contains("utf-7", StringComparison.Ordinal)).ToList(), lines => lines.Count > 0);
        Assert.Single(logged);
        // Stack trace lines start with "at ", so neither a trace nor an exception name may reach
        // the log.
        Assert.DoesNotContain(server.Output, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_idle_connection_flood_leaves_the_server_answering_within_its_memory()
    {
        using var folder = new TempFolder();
        // The file limit of 2048 is below the 3000 sockets opened later, so the server would run
        // out of descriptors if it held them all. The cap of 100 per address keeps it well under.
        using var server = await ServerProcess.StartAsync(
            ["--db", "sqlite:" + folder.File("scores.db"), "--rate-limit", "0", "--max-connections-per-address", "100"],
            fileLimit: 2048);
        var endpoint = new Uri(server.BaseAddress);
        var target = new IPEndPoint(IPAddress.Parse(endpoint.Host), endpoint.Port);

        // One attacker holding 3,000 sockets that never send a byte.
        var idle = new List<Socket>();
        try
        {
            for (var i = 0; i < 3000; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                // Listed before connecting, so the cleanup also closes a socket whose connection
                // fails.
                idle.Add(socket);
                await socket.ConnectAsync(target);
            }

            // A player from another address is still served while every idle socket is held.
            using var player = new HttpClient(new SocketsHttpHandler { ConnectCallback = FromAddress(IPAddress.Parse("127.0.0.2")) })
            {
                BaseAddress = new Uri(server.BaseAddress),
                Timeout = TimeSpan.FromSeconds(30),
            };
            using var post = new FormUrlEncodedContent(
            [
                new("table", "useQuorvex"), new("idUser", "device-0000000001"), new("name", "Ann"), new("avatar", "Null"),
                new("score", "100"), new("country", "US"), new("win", "0"), new("lose", "0"), new("fail", "0"),
            ]);
            using var answer = await player.PostAsync("/PostScoreQX.php", post);
            Assert.Equal("Done", await answer.Content.ReadAsStringAsync());
            // Measured while the idle sockets are still open on this side. The ceiling is 300 MiB,
            // and the lower bound of 1 rejects a zero reading.
            Assert.InRange(server.ResidentBytes(), 1, 300L * 1024 * 1024);

            using var metrics = await player.GetAsync("/metrics");
            // Looks for the labelled counter only, not its value, since the number of refusals is
            // not fixed here.
            Assert.Contains("quorvex_refused_connections_total{limit=\"per-address\"}", await metrics.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        }
        finally
        {
            foreach (var socket in idle)
            {
                socket.Dispose();
            }
        }
    }

    private static Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>> FromAddress(IPAddress local) =>
        async (context, ct) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, ct);
                // The stream takes over the socket, so closing the stream closes it too.
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                // No stream owns the socket yet when binding or connecting fails, so it has to be
                // closed here before the error goes on.
                socket.Dispose();
                throw;
            }
        };

    /// <summary>
    /// Reads up to 200 times with 50 ms pauses, about 10 seconds, and returns the first value that
    /// satisfies the condition.
    /// </summary>
    private static async Task<T> WaitForAsync<T>(Func<T> read, Func<T, bool> done)
    {
        for (var i = 0; i < 200; i++)
        {
            var value = read();
            if (done(value))
            {
                return value;
            }

            await Task.Delay(50);
        }

        // On timeout the last reading is returned instead of throwing, so the caller's own
        // assertion reports what was missing.
        return read();
    }
}
