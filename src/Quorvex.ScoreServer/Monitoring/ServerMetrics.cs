using Prometheus;

namespace Quorvex.ScoreServer.Monitoring;

/// <summary>
/// The counters one server process exports on /metrics. Each app has its own registry, so several
/// servers in one process (tests, the game's embedded one) never add into each other's figures.
/// </summary>
internal sealed class ServerMetrics
{
    public ServerMetrics()
    {
        Registry = Metrics.NewCustomRegistry();
        Factory = Metrics.WithCustomRegistry(Registry);
        RateLimited = Factory.CreateCounter("quorvex_rate_limited_total", "Requests refused by the rate limiter.");
        DatabaseErrors = Factory.CreateCounter("quorvex_database_errors_total", "Database operations that failed.", ["operation"]);
        RefusedConnections = Factory.CreateCounter("quorvex_refused_connections_total", "Connections closed at once because a connection limit was reached.", ["limit"]);
        RateStoreFallbacks = Factory.CreateCounter("quorvex_rate_store_fallbacks_total", "Rate checks made by the process because the shared rate store could not be reached.");
    }

    public CollectorRegistry Registry { get; }

    public IMetricFactory Factory { get; }

    public Counter RateLimited { get; }

    public Counter DatabaseErrors { get; }

    public Counter RefusedConnections { get; }

    public Counter RateStoreFallbacks { get; }

    public void DatabaseError(string operation) => DatabaseErrors.WithLabels(operation).Inc();
}
