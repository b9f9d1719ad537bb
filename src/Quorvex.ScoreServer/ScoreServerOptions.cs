using Microsoft.Extensions.Configuration;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer;

/// <summary>Everything a running score server is built from.</summary>
internal sealed class ScoreServerOptions
{
    public const string DefaultDatabaseFile = "scores.db";
    public const string DatabaseEnvironmentVariable = "QUORVEX_SCORE_DB";

    public required DatabaseTarget Database { get; init; }

    /// <summary>Task pool file; null means tasks.json beside the binary, else the built-in copy.</summary>
    public string? TasksPath { get; init; }

    /// <summary>Requests each client address may make per <see cref="RateLimitPeriod"/>; 0 turns the limit off.</summary>
    public int RateLimitPermits { get; init; } = 30;

    /// <summary>How many requests a client may make in one burst.</summary>
    public int RateLimitBurst { get; init; } = 120;

    public TimeSpan RateLimitPeriod { get; init; } = TimeSpan.FromSeconds(1);

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Embedded in the game: no console output.</summary>
    public bool Quiet { get; init; }

    /// <summary>
    /// Reads "--db", "--tasks", "--rate-limit" and "--rate-burst"; the database may also come from
    /// QUORVEX_SCORE_DB so a PostgreSQL password need not appear on a command line.
    /// </summary>
    public static bool TryFromConfiguration(IConfiguration config, out ScoreServerOptions? options, out string error)
    {
        options = null;
        error = "";

        var dbText = config["db"] ?? Environment.GetEnvironmentVariable(DatabaseEnvironmentVariable);
        DatabaseTarget? database;
        if (dbText is null)
        {
            database = DatabaseTarget.Sqlite(Path.Combine(AppContext.BaseDirectory, DefaultDatabaseFile));
        }
        else if (!DatabaseTarget.TryParse(dbText, out database))
        {
            error = "--db expects sqlite:PATH or postgres:CONNECTION-STRING";
            return false;
        }

        var defaults = new ScoreServerOptions { Database = database! };
        if (!TryReadCount(config, "rate-limit", defaults.RateLimitPermits, out var permits)
            || !TryReadCount(config, "rate-burst", Math.Max(defaults.RateLimitBurst, permits), out var burst))
        {
            error = "--rate-limit and --rate-burst expect a whole number of requests (0 turns the limit off)";
            return false;
        }

        options = new ScoreServerOptions
        {
            Database = database!,
            TasksPath = config["tasks"],
            RateLimitPermits = permits,
            RateLimitBurst = Math.Max(burst, permits),
        };
        return true;
    }

    private static bool TryReadCount(IConfiguration config, string key, int fallback, out int value)
    {
        var text = config[key];
        if (text is null)
        {
            value = fallback;
            return true;
        }

        return int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value);
    }
}
