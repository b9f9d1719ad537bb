using System.Net;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer;

/// <summary>Everything a running score server is built from.</summary>
internal sealed class ScoreServerOptions
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    public required DatabaseTarget Database { get; init; }

    /// <summary>Addresses to listen on; empty for the embedded server, which picks its own.</summary>
    public IReadOnlyList<string> Urls { get; init; } = [];

    /// <summary>Task pool file; null means tasks.json beside the binary, else the built-in copy.</summary>
    public string? TasksPath { get; init; }

    /// <summary>Requests each client address may make per <see cref="RateLimitPeriod"/>; 0 turns the limit off.</summary>
    public int RateLimitPermits { get; init; } = 30;

    /// <summary>How many requests a client may make in one burst.</summary>
    public int RateLimitBurst { get; init; } = 120;

    public TimeSpan RateLimitPeriod { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>"redis://HOST:PORT" to share the rate limit's counts between processes; null keeps them in this process.</summary>
    public string? RateStore { get; init; }

    /// <summary>Open connections the server keeps at most; more are closed as they arrive.</summary>
    public int MaxConnections { get; init; } = 1000;

    /// <summary>Open connections one client address may hold; 0 means no limit. Trusted proxies are exempt.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 64;

    /// <summary>Proxies whose X-Forwarded-For is believed; nobody else's is.</summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Looks up avatar host names; tests put a fake resolver here.</summary>
    public Func<string, CancellationToken, Task<IPAddress[]>>? ResolveHost { get; init; }

    /// <summary>The daily run's secret, board and replay workers.</summary>
    public Daily.DailyOptions Daily { get; init; } = new();

    /// <summary>Embedded in the game: no console output.</summary>
    public bool Quiet { get; init; }
}
