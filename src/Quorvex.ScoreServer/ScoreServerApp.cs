using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Quorvex.ScoreServer.Http;
using Quorvex.ScoreServer.Storage;
using Quorvex.ScoreServer.Tasks;

namespace Quorvex.ScoreServer;

/// <summary>Wires the score server into a web application; shared by the standalone and embedded hosts.</summary>
internal static class ScoreServerApp
{
    public const int MaxBodyBytes = 8 * 1024;

    public static WebApplication Build(WebApplicationBuilder builder, ScoreServerOptions options)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxRequestLineSize = 4 * 1024;
        });

        var services = builder.Services;
        services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = 32;
            form.KeyLengthLimit = 64;
            form.ValueLengthLimit = MaxBodyBytes;
            form.MultipartBodyLengthLimit = MaxBodyBytes;
        });
        services.AddSingleton(options.Clock);
        services.AddSingleton(sp => ScoreStore.Open(options.Database, options.Clock, sp.GetRequiredService<ILogger<ScoreStore>>()));
        services.AddSingleton(sp => TaskPoolLoader.Load(options.TasksPath, sp.GetRequiredService<ILogger<TaskPool>>()));
        services.AddSingleton<DailyTasks>();
        services.AddSingleton<ScoreEndpoints>();
        services.AddSingleton(sp => ProfileStore.Open(options.Database, options.Clock));
        services.AddSingleton<ProfileEndpoints>();
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (rejected, _) =>
                new ValueTask(PlainText.FailAsync(rejected.HttpContext, StatusCodes.Status429TooManyRequests));
            if (options.RateLimitPermits > 0)
            {
                limiter.GlobalLimiter = PerAddressLimiter(options);
            }
        });

        var app = builder.Build();

        // Open the database and read the tasks now, so a bad setting fails the start, not the first player.
        app.Services.GetRequiredService<ScoreStore>();
        app.Services.GetRequiredService<DailyTasks>();
        app.Services.GetRequiredService<ProfileStore>();

        app.UseExceptionHandler(handler => handler.Run(context =>
            PlainText.FailAsync(context, StatusCodes.Status500InternalServerError)));
        app.UseStatusCodePages(pages => PlainText.FailAsync(pages.HttpContext, pages.HttpContext.Response.StatusCode));
        app.UseRateLimiter();
        ScoreEndpoints.Map(app);
        ProfileEndpoints.Map(app);
        return app;
    }

    private static PartitionedRateLimiter<HttpContext> PerAddressLimiter(ScoreServerOptions options) =>
        PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
        {
            var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
            if (address.IsIPv4MappedToIPv6)
            {
                address = address.MapToIPv4();
            }

            return RateLimitPartition.GetTokenBucketLimiter(address, _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = options.RateLimitBurst,
                TokensPerPeriod = options.RateLimitPermits,
                ReplenishmentPeriod = options.RateLimitPeriod,
                QueueLimit = 0,
                AutoReplenishment = true,
            });
        });
}
