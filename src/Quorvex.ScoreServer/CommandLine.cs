/*
 * Turns the server's command-line arguments and a few environment variables into one
 * ScoreServerOptions, or into a message saying what is wrong. Parse handles the syntax: it
 * collects the raw text given for each option name, then hands the table to Build, which converts
 * and checks the values and fills in defaults. The first problem found ends the work, and options
 * stay null unless the outcome is Run. Environment variables are read through a delegate the
 * caller passes in, and the class keeps no state between calls.
 */
using System.Globalization;
using System.Net;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer;

/// <summary>Reads the standalone server's options; anything unknown or malformed is an error, never ignored.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The database and rate store variables count only when their option is absent. The daily
    /// secret has no option, so its variable is the one way to pass it in.
    /// </summary>
    public const string DatabaseEnvironmentVariable = "QUORVEX_SCORE_DB";
    public const string RateStoreEnvironmentVariable = "QUORVEX_RATE_STORE";
    public const string DailySecretEnvironmentVariable = "QUORVEX_DAILY_SECRET";
    public const string DefaultDatabaseFile = "scores.db";
    private const string DataFolderName = "quorvex-server";

    /// <summary>
    /// The defaults quoted here are plain text, not read from ScoreServerOptions, so changing a
    /// default there means changing it here too.
    /// </summary>
    public const string Help = """
        Quorvex score server

        Usage: Quorvex.ScoreServer [options]

          --urls URL[;URL]          where to listen (default http://127.0.0.1:5080; port 0 picks a free one)
          --db sqlite:PATH          scores in a SQLite file (default: $XDG_DATA_HOME/quorvex-server/scores.db,
                                    else ~/.local/share/quorvex-server/scores.db, else ./scores.db)
          --db postgres:CONNECTION  scores in PostgreSQL, e.g. postgres:Host=db;Database=quorvex;Username=quorvex
                                    (QUORVEX_SCORE_DB may hold the value instead, keeping a password off the command line)
          --tasks FILE              the daily task pool (default tasks.json beside the program, else the built-in one)
          --rate-limit N            requests per client address per period (default 30; 0 turns the limit off)
          --rate-burst N            requests one client may make in a burst (default 120)
          --rate-period SECONDS     length of the rate limit's period (default 1)
          --rate-store redis://HOST:PORT[/DB]
                                    keep the rate limit's counts in Redis, shared by every server process
                                    (QUORVEX_RATE_STORE may hold the value instead; default: in this process)
          --max-connections N       open connections kept at most (default 1000)
          --max-connections-per-address N
                                    open connections one client address may hold (default 64; 0: no limit)
          --trusted-proxy ADDRESS   a reverse proxy whose X-Forwarded-For is believed; repeat for several
          --daily-worker PROGRAM    the game (its executable or Quorvex.dll) that re-runs daily replays;
                                    without it daily submissions are answered "Rejected: verification is off"
          --daily-workers N         replay workers at most at once (default: half the cores)
          --daily-board PATH        SQLite file of verified daily scores (default: in memory)
                                    The daily seed's secret comes from $QUORVEX_DAILY_SECRET, else one made and kept in the board
          --help                    show this text

        Endpoints: the game's six form posts, GET /healthz (200 when the database answers, else 503)
        and GET /metrics (Prometheus text format); the daily run's GET /daily/seed, POST /daily/submit, GET /daily/scores.
        Exit status: 0 after a clean stop, 1 when the database cannot be opened, 2 for a bad option or a busy port.
        """;

    /// <summary>
    /// Names without their leading dashes, matched case-sensitively. A new option needs an entry
    /// here, or Parse refuses it, and a read in Build, or its value is accepted without effect.
    /// </summary>
    private static readonly string[] s_known =
    [
        "urls", "db", "tasks", "rate-limit", "rate-burst", "rate-period", "rate-store",
        "max-connections", "max-connections-per-address", "trusted-proxy",
        "daily-worker", "daily-workers", "daily-board",
    ];

    /// <summary>
    /// Only Error comes with a non-empty message; for Help the caller gets neither options nor
    /// message.
    /// </summary>
    public enum Outcome
    {
        Run,
        Help,
        Error,
    }

    /// <param name="environment">Reads a variable; the real environment in the program, a table in tests.</param>
    public static Outcome Parse(string[] args, Func<string, string?> environment, out ScoreServerOptions? options, out string message)
    {
        options = null;
        message = "";
        var values = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Help ends parsing at once, before any value is checked, so a malformed number
            // earlier on the line goes unreported. An unknown option that comes first still gives
            // an error.
            if (arg is "--help" or "-h" or "-?")
            {
                return Outcome.Help;
            }

            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                message = $"unexpected argument \"{arg}\" (see --help)";
                return Outcome.Error;
            }

            var name = arg[2..];
            string? value = null;
            // Only the first equals sign splits, since a connection string holds more of them:
            // "--db=postgres:Host=db;Database=quorvex" gives the name "db" and the value
            // "postgres:Host=db;Database=quorvex". "--db=" gives an empty value, not a missing
            // one.
            var equals = name.IndexOf('=', StringComparison.Ordinal);
            if (equals >= 0)
            {
                value = name[(equals + 1)..];
                name = name[..equals];
            }

            if (Array.IndexOf(s_known, name) < 0)
            {
                message = $"unknown option --{name} (see --help)";
                return Outcome.Error;
            }

            if (value is null)
            {
                // A following argument that starts with two dashes is taken as the next option, so
                // a value of that shape must be written as --name=value. One dash is let through:
                // "--rate-limit -5" reads "-5", which TryCount later refuses.
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    message = $"--{name} needs a value (see --help)";
                    return Outcome.Error;
                }

                // Advancing i here keeps the loop from reading the value again as an argument of
                // its own.
                value = args[++i];
            }

            // Repeats are all kept, so Build can collect several proxies and refuse other
            // duplicates.
            if (!values.TryGetValue(name, out var list))
            {
                values[name] = list = [];
            }

            list.Add(value);
        }

        return Build(values, environment, out options, out message) ? Outcome.Run : Outcome.Error;
    }

    /// <summary>The XDG data folder's server database, or the current folder's when no absolute data folder is known.</summary>
    public static string DefaultDatabasePath(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        // An empty or relative variable is passed over, so the result never depends on joining a
        // relative folder. With only HOME=/srv/q set, the path is
        // /srv/q/.local/share/quorvex-server/scores.db.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, DataFolderName, DefaultDatabaseFile);
        }

        var home = environment("HOME");
        if (!string.IsNullOrEmpty(home) && Path.IsPathFullyQualified(home))
        {
            return Path.Combine(home, ".local", "share", DataFolderName, DefaultDatabaseFile);
        }

        return Path.GetFullPath(DefaultDatabaseFile);
    }

    private static bool Build(Dictionary<string, List<string>> values, Func<string, string?> environment, out ScoreServerOptions? options, out string message)
    {
        options = null;
        message = "";
        foreach (var (name, list) in values)
        {
            // After this check, Single may take the first element of a list without hiding a
            // second value.
            if (list.Count > 1 && name != "trusted-proxy")
            {
                message = $"--{name} is given twice";
                return false;
            }
        }

        string? Single(string name) => values.TryGetValue(name, out var list) ? list[0] : null;

        // The variable is consulted only when the option is absent. An explicit empty "--db="
        // therefore skips it and selects the default file.
        var dbText = Single("db") ?? environment(DatabaseEnvironmentVariable);
        DatabaseTarget? database;
        if (string.IsNullOrEmpty(dbText))
        {
            database = DatabaseTarget.Sqlite(DefaultDatabasePath(environment));
        }
        else if (!DatabaseTarget.TryParse(dbText, out database))
        {
            message = "--db expects sqlite:PATH or postgres:CONNECTION-STRING";
            return false;
        }

        var defaults = new ScoreServerOptions { Database = database! };
        // Without --rate-burst, the burst is the larger of its default and the limit, so with the
        // default of 120 given in the help, "--rate-limit 500" alone yields a burst of 500.
        if (!TryCount(Single("rate-limit"), defaults.RateLimitPermits, out var permits)
            || !TryCount(Single("rate-burst"), Math.Max(defaults.RateLimitBurst, permits), out var burst))
        {
            message = "--rate-limit and --rate-burst expect a whole number of requests (0 turns the limit off)";
            return false;
        }

        // TryCount accepts 0, which is no usable period, hence the extra lower bound.
        if (!TryCount(Single("rate-period"), 1, out var periodSeconds) || periodSeconds < 1)
        {
            message = "--rate-period expects a whole number of seconds, at least 1";
            return false;
        }

        if (!TryCount(Single("max-connections"), defaults.MaxConnections, out var maxConnections) || maxConnections < 1
            || !TryCount(Single("max-connections-per-address"), defaults.MaxConnectionsPerAddress, out var perAddress))
        {
            message = "--max-connections expects a whole number above 0, --max-connections-per-address a whole number (0: no limit)";
            return false;
        }

        var rateStore = Single("rate-store") ?? environment(RateStoreEnvironmentVariable);
        if (string.IsNullOrEmpty(rateStore))
        {
            rateStore = null;
        }
        else if (!RedisAddress.TryParse(rateStore, out _))
        {
            message = "--rate-store expects redis://HOST:PORT[/DB]";
            return false;
        }

        var proxies = new List<IPAddress>();
        foreach (var text in values.GetValueOrDefault("trusted-proxy") ?? [])
        {
            if (!IPAddress.TryParse(text, out var proxy))
            {
                message = $"--trusted-proxy expects an IP address, not \"{text}\"";
                return false;
            }

            // IPAddress equality treats an IPv4 address and its IPv6-mapped form as different, so
            // the mapped form is reduced to plain IPv4 before it is stored.
            proxies.Add(proxy.IsIPv4MappedToIPv6 ? proxy.MapToIPv4() : proxy);
        }

        // One --urls value holds the whole list, because repeating the option is refused. Blank
        // pieces are dropped, so a trailing semicolon does no harm.
        var urls = (Single("urls") ?? ScoreServerOptions.DefaultUrl).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var url in urls)
        {
            // The scheme test matters because "localhost:5080" also parses as an absolute URI,
            // with "localhost" as its scheme.
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            {
                message = $"--urls expects http://HOST:PORT, not \"{url}\"";
                return false;
            }
        }

        if (!TryCount(Single("daily-workers"), 0, out var dailyWorkers) || dailyWorkers < 0)
        {
            message = "--daily-workers expects a whole number above 0";
            return false;
        }

        var dailyDefaults = new Daily.DailyOptions();
        // Copying the defaults keeps every setting not named here. An absent --daily-workers
        // arrives as 0 and leaves the default worker count.
        var daily = dailyDefaults with
        {
            WorkerCommand = Single("daily-worker") is { } worker ? Daily.DailyOptions.WorkerFor(worker) : null,
            Workers = dailyWorkers > 0 ? dailyWorkers : dailyDefaults.Workers,
            BoardPath = Single("daily-board"),
            Secret = environment(DailySecretEnvironmentVariable),
        };

        // Built only after all checks have passed. An explicit burst below the limit is raised to
        // it: a limit of 50 with a burst of 10 gives 50.
        options = new ScoreServerOptions
        {
            Database = database!,
            Urls = urls,
            TasksPath = Single("tasks"),
            RateLimitPermits = permits,
            RateLimitBurst = Math.Max(burst, permits),
            RateLimitPeriod = TimeSpan.FromSeconds(periodSeconds),
            RateStore = rateStore,
            MaxConnections = maxConnections,
            MaxConnectionsPerAddress = perAddress,
            TrustedProxies = proxies,
            Daily = daily,
        };
        return true;
    }

    /// <summary>
    /// Returns the fallback unchecked when the option is absent. Given text must be digits only, so
    /// signs, spaces, separators and empty text fail, as does a number too large for an int, such
    /// as 3000000000. Parsed values are thus never negative, but may be 0.
    /// </summary>
    private static bool TryCount(string? text, int fallback, out int value)
    {
        if (text is null)
        {
            value = fallback;
            return true;
        }

        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}
