using System.Globalization;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer.Bench;

/// <summary>
/// Command line: --db sqlite:PATH|postgres:CONN [--rows N] [--seconds S] [--connections C] [--rate R]
/// [--target URL (load a running server or load balancer instead of starting one)] [--seed-only true].
/// </summary>
internal sealed class BenchOptions
{
    public required DatabaseTarget Database { get; init; }

    /// <summary>Scores seeded straight into the database before the server starts.</summary>
    public int Rows { get; init; } = 1_000_000;

    public double PhaseSeconds { get; init; } = 10;

    public int Connections { get; init; } = 64;

    /// <summary>Requests per second of the paced phases.</summary>
    public int Rate { get; init; } = 5_000;

    /// <summary>A server (or load balancer) already running; null starts a server of its own.</summary>
    public string? Target { get; init; }

    /// <summary>Fill the database and stop, for a script that starts the servers itself.</summary>
    public bool SeedOnly { get; init; }

    public static BenchOptions? Parse(string[] args)
    {
        DatabaseTarget? database = null;
        int rows = 1_000_000, connections = 64, rate = 5_000;
        double seconds = 10;
        string? address = null;
        var seedOnly = false;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--db" when DatabaseTarget.TryParse(value, out var target):
                    database = target;
                    break;
                case "--rows":
                    rows = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "--seconds":
                    seconds = double.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "--connections":
                    connections = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "--rate":
                    rate = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "--target":
                    address = value.TrimEnd('/');
                    break;
                case "--seed-only":
                    seedOnly = bool.Parse(value);
                    break;
                default:
                    return null;
            }
        }

        return database is null
            ? null
            : new BenchOptions { Database = database, Rows = rows, PhaseSeconds = seconds, Connections = connections, Rate = rate, Target = address, SeedOnly = seedOnly };
    }
}
