using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Monitoring;
using StackExchange.Redis;

namespace Quorvex.ScoreServer;

/// <summary>
/// Asks the shared limiter first; while the shared store cannot be reached, the process's own limiter
/// decides, so an outage of Redis loosens the limit to one per process instead of refusing everyone.
/// </summary>
internal sealed class FallbackRateLimiter(
    PartitionedRateLimiter<HttpContext> shared,
    PartitionedRateLimiter<HttpContext> local,
    ServerMetrics metrics,
    TimeProvider clock,
    ILogger log) : PartitionedRateLimiter<HttpContext>
{
    private static readonly TimeSpan s_warnEvery = TimeSpan.FromSeconds(30);
    private long _lastWarningTicks = long.MinValue;

    public override RateLimiterStatistics? GetStatistics(HttpContext resource) => local.GetStatistics(resource);

    protected override RateLimitLease AttemptAcquireCore(HttpContext resource, int permitCount)
    {
        // The shared store is only reached asynchronously: a quick attempt always goes on to AcquireAsync.
        return new NoLease();
    }

    protected override async ValueTask<RateLimitLease> AcquireAsyncCore(HttpContext resource, int permitCount, CancellationToken cancellationToken)
    {
        try
        {
            return await shared.AcquireAsync(resource, permitCount, cancellationToken).ConfigureAwait(false);
        }
        catch (Exception ex) when (ex is RedisException or TimeoutException or ObjectDisposedException)
        {
            metrics.RateStoreFallbacks.Inc();
            Warn(ex);
            return await local.AcquireAsync(resource, permitCount, cancellationToken).ConfigureAwait(false);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            shared.Dispose();
            local.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Warn(Exception ex)
    {
        var now = clock.GetUtcNow().UtcTicks;
        var last = Interlocked.Read(ref _lastWarningTicks);
        if (now - last >= s_warnEvery.Ticks && Interlocked.CompareExchange(ref _lastWarningTicks, now, last) == last)
        {
            log.LogWarning("The rate store cannot be reached ({Reason}); counting in this process meanwhile", ex.Message);
        }
    }

    private sealed class NoLease : RateLimitLease
    {
        public override bool IsAcquired => false;

        public override IEnumerable<string> MetadataNames => [];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }
    }
}
