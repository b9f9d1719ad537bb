/*
 * Turns the command line of the score server benchmark into settings. Parse walks the arguments as
 * name and value pairs over a set of defaults, and returns null when an option is unknown, the
 * database text is not accepted, or no database was given. The caller answers null with the usage
 * text.
 */
using System.Globalization;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer.Bench;

/// <summary>Command line: --db sqlite:PATH|postgres:CONN [--rows N] [--seconds S] [--connections C] [--rate R].</summary>
internal sealed class BenchOptions
{
    public required DatabaseTarget Database { get; init; }

    /// <summary>Scores seeded straight into the database before the server starts.</summary>
    public int Rows { get; init; } = 1_000_000;

    public double PhaseSeconds { get; init; } = 10;

    public int Connections { get; init; } = 64;

    /// <summary>Requests per second of the paced phases.</summary>
    public int Rate { get; init; } = 5_000;

    public static BenchOptions? Parse(string[] args)
    {
        DatabaseTarget? database = null;
        int rows = 1_000_000, connections = 64, rate = 5_000;
        double seconds = 10;
        // Steps by two, so args[i] is a name and args[i + 1] its value.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                // When TryParse refuses the value, the guard fails and the pair falls through to
                // default, which returns null like an unknown option.
                case "--db" when DatabaseTarget.TryParse(value, out var target):
                    database = target;
                    break;
                case "--rows":
                    // A malformed number throws here instead of returning null, as it does for the
                    // other numeric options.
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
                default:
                    return null;
            }
        }

        return database is null
            ? null
            : new BenchOptions { Database = database, Rows = rows, PhaseSeconds = seconds, Connections = connections, Rate = rate };
    }
}
