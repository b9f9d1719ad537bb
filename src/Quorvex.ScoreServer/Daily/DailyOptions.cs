namespace Quorvex.ScoreServer.Daily;

/// <summary>How the daily run is served: its secret, its board and the processes that re-run replays.</summary>
public sealed record DailyOptions
{
    /// <summary>
    /// Keys the day's seed. Null makes a random one on first start and keeps it in the board's file,
    /// so only this server knows tomorrow's street.
    /// </summary>
    public string? Secret { get; init; }

    /// <summary>SQLite file of the verified daily scores; null keeps them in memory.</summary>
    public string? BoardPath { get; init; }

    /// <summary>
    /// The program and arguments that start one verification worker (the game in its replay-worker
    /// mode); null turns submissions off ("Rejected: verification is off").
    /// </summary>
    public IReadOnlyList<string>? WorkerCommand { get; init; }

    /// <summary>Workers running at most at once, each re-running one replay at a time.</summary>
    public int Workers { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Longest one verification may take before its worker is killed and the replay rejected.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Largest replay body accepted.</summary>
    public int MaxReplayBytes { get; init; } = 256 * 1024;

    /// <summary>The command that starts the game at <paramref name="program"/> as a replay worker.</summary>
    public static IReadOnlyList<string> WorkerFor(string program) =>
        program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? ["dotnet", program, WorkerFlag] : [program, WorkerFlag];

    /// <summary>The game's command-line switch for the worker mode.</summary>
    public const string WorkerFlag = "--replay-worker";
}
