/*
 * Runs the score server as its own process, from command line to shutdown. Options are read first,
 * then the app is built and started, its bound addresses are printed, and the process waits until
 * it is told to stop. The exit code is 2 for bad options, 1 when building or starting fails, and 0
 * after a normal shutdown.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer;

/// <summary>
/// Standalone score server:
/// dotnet run --project src/Quorvex.ScoreServer -- --urls http://127.0.0.1:5080 [--db sqlite:PATH | --db postgres:CONNSTRING]
/// [--tasks FILE] [--rate-limit N] [--rate-burst N]
/// </summary>
internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        if (!ScoreServerOptions.TryFromConfiguration(builder.Configuration, out var options, out var error))
        {
            await Console.Error.WriteLineAsync(error).ConfigureAwait(false);
            return 2;
        }

        // Default providers are removed first so that log lines come only from the single-line
        // console. Framework messages below Warning are filtered out.
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning);

        WebApplication app;
        try
        {
            app = ScoreServerApp.Build(builder, options!);
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            await Console.Error.WriteLineAsync($"Score server could not start: {ex.Message}").ConfigureAwait(false);
            return 1;
        }

        await using (app.ConfigureAwait(false))
        {
            // Read only after StartAsync, because a port requested as 0 gets its real number when
            // the server binds.
            var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
            foreach (var address in addresses)
            {
                // Tools that start the server on port 0 read the bound address from this line.
                Console.WriteLine($"Listening on {address}");
            }

            Console.WriteLine($"Scores in {options!.Database}");
            // Blocks until shutdown is requested; leaving the block then disposes the app before 0
            // is returned.
            await app.WaitForShutdownAsync().ConfigureAwait(false);
        }

        return 0;
    }
}
