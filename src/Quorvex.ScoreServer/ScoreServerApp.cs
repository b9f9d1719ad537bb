/*
 * Builds the score server's web application: connection limits, services, middleware and routes,
 * all driven by one options object. Build registers the services, then opens the stores and loads
 * the tasks before it arranges the request pipeline, and returns an app that the caller still has
 * to start. One ServerMetrics instance is shared by the connection limits, the rate limiter and
 * the metrics endpoint. The rate limiter counts per client address, in this process or, when a
 * Redis connection is registered, in Redis with the in-process limiter as its fallback.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Prometheus;
using Quorvex.ScoreServer.Http;
using Quorvex.ScoreServer.Monitoring;
using Quorvex.ScoreServer.Storage;
using Quorvex.ScoreServer.Tasks;
using RedisRateLimiting;
using StackExchange.Redis;

namespace Quorvex.ScoreServer;

/// <summary>Wires the score server into a web application; shared by the standalone and embedded hosts.</summary>
internal static class ScoreServerApp
{
    /// <summary>
    /// Shared by Kestrel's body limit and the form limits below, so a change here moves them
    /// together.
    /// </summary>
    public const int MaxBodyBytes = 8 * 1024;
    public const string HealthPath = "/healthz";
    public const string MetricsPath = "/metrics";
    private static readonly TimeSpan s_healthBudget = TimeSpan.FromSeconds(2);

    /// <param name="listen">Listening set up by the host, after the defaults every endpoint gets.</param>
    public static WebApplication Build(WebApplicationBuilder builder, ScoreServerOptions options, Action<KestrelServerOptions>? listen = null)
    {
        // Created by hand rather than by the container, because the connection limits and the
        // callbacks below capture it before a service provider exists.
        var metrics = new ServerMetrics();
        var connections = new ConnectionLimits(options.MaxConnectionsPerAddress, options.TrustedProxies, metrics);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxRequestLineSize = 4 * 1024;

            // Idle and slow sockets are what a flood is made of: hold few, and not for long.
            kestrel.Limits.MaxConcurrentConnections = options.MaxConnections;
            // Zero leaves no room for upgraded connections, so WebSockets cannot be used on this
            // server.
            kestrel.Limits.MaxConcurrentUpgradedConnections = 0;
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(15);
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
            // After the five seconds of grace a body must keep arriving at 240 bytes a second, so
            // the largest one allowed, 8192 bytes, can take roughly 34 seconds.
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));
            // Must come before the host's listen callback: Kestrel applies endpoint defaults only
            // to endpoints added after this call, and earlier ones would miss the connection
            // limits.
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Wrap));
            listen?.Invoke(kestrel);
        });

        var services = builder.Services;
        services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = 32;
            form.KeyLengthLimit = 64;
            form.ValueLengthLimit = MaxBodyBytes;
            form.MultipartBodyLengthLimit = MaxBodyBytes;
        });
        services.AddSingleton(metrics);
        services.AddSingleton(options.Clock);
        services.AddSingleton(sp => ScoreStore.Open(options.Database, options.Clock, sp.GetRequiredService<ILogger<ScoreStore>>(), metrics.DatabaseError));
        services.AddSingleton(sp => TaskPoolLoader.Load(options.TasksPath, sp.GetRequiredService<ILogger<TaskPool>>()));
        services.AddSingleton<DailyTasks>();
        services.AddSingleton(sp => new AvatarHosts(options.ResolveHost ?? AvatarHosts.SystemResolver, options.Clock, sp.GetRequiredService<ILogger<AvatarHosts>>()));
        services.AddSingleton<ScoreEndpoints>();
        services.AddSingleton(sp => ProfileStore.Open(options.Database, options.Clock));
        services.AddSingleton<ProfileEndpoints>();
        if (options.RateStore is not null && RedisAddress.TryParse(options.RateStore, out var redis))
        {
            // Runs when CreateLimiter first asks for the connection. RedisAddress turns
            // AbortOnConnectFail off, so Connect returns even while Redis is unreachable.
            services.AddSingleton<IConnectionMultiplexer>(_ => ConnectionMultiplexer.Connect(redis!));
        }

        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // Counts the refusal and writes the plain text answer here, with the same status as
            // RejectionStatusCode.
            limiter.OnRejected = (rejected, _) =>
            {
                metrics.RateLimited.Inc();
                return new ValueTask(PlainText.FailAsync(rejected.HttpContext, StatusCodes.Status429TooManyRequests));
            };
        });
        // Configured separately from AddRateLimiter because CreateLimiter needs the service
        // provider for the Redis connection and the logger. With zero permits GlobalLimiter stays
        // unset and no request is limited by address.
        services.AddOptions<RateLimiterOptions>().Configure<IServiceProvider>((limiter, sp) =>
        {
            if (options.RateLimitPermits > 0)
            {
                limiter.GlobalLimiter = CreateLimiter(options, sp, metrics);
            }
        });

        var app = builder.Build();

        // Open the database and read the tasks now, so a bad setting fails the start, not the first player.
        app.Services.GetRequiredService<ScoreStore>();
        app.Services.GetRequiredService<DailyTasks>();
        app.Services.GetRequiredService<ProfileStore>();

        if (options.TrustedProxies.Count > 0)
        {
            var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };

            // Only the named proxies are believed; the framework would otherwise trust any loopback sender.
            forwarded.KnownIPNetworks.Clear();
            forwarded.KnownProxies.Clear();
            foreach (var proxy in options.TrustedProxies)
            {
                forwarded.KnownProxies.Add(proxy);
            }

            app.UseForwardedHeaders(forwarded);
        }

        // Sits outside the middleware added after it, so an exception thrown there ends as a plain
        // text 500.
        app.UseExceptionHandler(handler => handler.Run(context =>
            PlainText.FailAsync(context, StatusCodes.Status500InternalServerError)));
        // Gives error responses (400 to 599) that have no body yet a plain text one, such as the
        // 404 for an unknown path.
        app.UseStatusCodePages(pages => PlainText.FailAsync(pages.HttpContext, pages.HttpContext.Response.StatusCode));
        // Routing must come before the rate limiter: DisableRateLimiting is metadata on the chosen
        // endpoint, and without a chosen endpoint the health and metrics paths would be limited
        // too. The HTTP metrics stand between them, so refused requests are measured as well.
        app.UseRouting();
        app.UseHttpMetrics(http => http.SetMetricFactory(metrics.Factory));
        app.UseRateLimiter();
        MapRoutes(app, metrics, options);
        return app;
    }

    /// <summary>Every endpoint group registers here; each keeps its routes in its own Map method.</summary>
    private static void MapRoutes(WebApplication app, ServerMetrics metrics, ScoreServerOptions options)
    {
        ScoreEndpoints.Map(app);
        ProfileEndpoints.Map(app);
        Daily.DailyEndpoints.Map(app, options);
        app.MapGet(HealthPath, async (HttpContext context, ScoreStore store) =>
        {
            // The ping gets two seconds at most and also ends when the caller hangs up; a false
            // result becomes a 503, which monitors can read without parsing the text.
            var healthy = await store.PingAsync(s_healthBudget, context.RequestAborted).ConfigureAwait(false);
            await PlainText.WriteAsync(context, healthy ? "ok" : "database unreachable", healthy ? StatusCodes.Status200OK : StatusCodes.Status503ServiceUnavailable).ConfigureAwait(false);
        }).DisableRateLimiting();
        app.MapMetrics(MetricsPath, metrics.Registry).DisableRateLimiting();
    }

    private static PartitionedRateLimiter<HttpContext> CreateLimiter(ScoreServerOptions options, IServiceProvider services, ServerMetrics metrics)
    {
        // One bucket per address, starting full. With the default options it holds 120 requests
        // and regains 30 each second, so an emptied bucket is full again after four seconds.
        // QueueLimit 0 refuses at once instead of keeping requests waiting.
        var local = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
            RateLimitPartition.GetTokenBucketLimiter(ClientAddress(context), _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = options.RateLimitBurst,
                TokensPerPeriod = options.RateLimitPermits,
                ReplenishmentPeriod = options.RateLimitPeriod,
                QueueLimit = 0,
                AutoReplenishment = true,
            }));
        var redis = services.GetService<IConnectionMultiplexer>();
        if (redis is null)
        {
            return local;
        }

        // Uses the same numbers as the local buckets, so a client meets the same limit per counter
        // whichever one decides. The prefix keeps these keys apart from others in the same Redis
        // database.
        var shared = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RedisRateLimitPartition.GetTokenBucketRateLimiter("quorvex:" + ClientAddress(context), _ => new RedisTokenBucketRateLimiterOptions
            {
                ConnectionMultiplexerFactory = () => redis,
                TokenLimit = options.RateLimitBurst,
                TokensPerPeriod = options.RateLimitPermits,
                ReplenishmentPeriod = options.RateLimitPeriod,
            }));
        // The wrapper takes ownership of both limiters and disposes them with itself.
        return new FallbackRateLimiter(shared, local, metrics, options.Clock, services.GetRequiredService<ILogger<FallbackRateLimiter>>());
    }

    private static IPAddress ClientAddress(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        return address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
    }
}
