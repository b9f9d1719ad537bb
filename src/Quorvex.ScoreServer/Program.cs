/*
 * Runs the score server as a console program: it parses the options, builds the app, starts it,
 * reports where it listens and waits for shutdown. Each stage that can fail has its own one-line
 * message on the error stream and its own exit code. The start lines go to standard output in a
 * fixed order, with the addresses last.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer;

/// <summary>The standalone score server; see <see cref="CommandLine.Help"/> for its options.</summary>
internal static class Program
{
    /// <summary>
    /// Exit codes: 0 after help or a normal shutdown, 1 when the app can't be built, 2 for bad
    /// options or an address that can't be listened on.
    /// </summary>
    public static async Task<int> Main(string[] args)
    {
        // Any outcome other than Help and Error falls out of the switch, and from there on options
        // is taken to be non-null.
        switch (CommandLine.Parse(args, Environment.GetEnvironmentVariable, out var options, out var message))
        {
            case CommandLine.Outcome.Help:
                Console.WriteLine(CommandLine.Help);
                return 0;
            case CommandLine.Outcome.Error:
                await Console.Error.WriteLineAsync("Score server: " + message).ConfigureAwait(false);
                return 2;
        }

        // The options are read above; the host gets none of them, so nothing slips in unchecked.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = [],
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.WebHost.UseUrls([.. options!.Urls]);
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        builder.Logging.SetMinimumLevel(LogLevel.Information);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning);

        // The host's only error is a failed start, which is told below in one line instead of a stack trace.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

        // Declared outside the try so that it can outlive it; a failed build returns before there
        // is an app to dispose.
        WebApplication app;
        try
        {
            app = ScoreServerApp.Build(builder, options);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            await Console.Error.WriteLineAsync($"Score server could not open {options.Database}: {ex.Message}").ConfigureAwait(false);
            return 1;
        }

        // Disposes the app on each way out of the block, including the early returns after a
        // failed start.
        await using (app.ConfigureAwait(false))
        {
            try
            {
                // Starting apart from waiting lets a listening fault be caught here, and gives the
                // code below the bound addresses.
                await app.StartAsync().ConfigureAwait(false);
            }
            catch (Exception ex) when (ex is AddressInUseException || ex.InnerException is AddressInUseException)
            {
                // The server may wrap this fault in an IOException, so the inner exception is
                // checked too, and before the wider catch, which would otherwise take it.
                await Console.Error.WriteLineAsync($"Score server: the address is already in use ({string.Join(", ", options.Urls)})").ConfigureAwait(false);
                return 2;
            }
            catch (Exception ex) when (ex is IOException or InvalidOperationException or UnauthorizedAccessException)
            {
                await Console.Error.WriteLineAsync($"Score server could not listen on {string.Join(", ", options.Urls)}: {ex.Message}").ConfigureAwait(false);
                return 2;
            }

            // Compares the resulting path, so naming the default path outright with --db is also
            // reported as the default.
            var isDefault = options.Database.Kind == Storage.DatabaseKind.Sqlite
                && options.Database.Location == CommandLine.DefaultDatabasePath(Environment.GetEnvironmentVariable);
            Console.WriteLine($"Scores in {options.Database}{(isDefault ? " (the default; --db chooses another)" : "")}");

            // Last, so a tool that waits for it (tests start the server on port 0) has seen every start line.
            var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
            // After the start these are the bound addresses, so port 0 shows up as the port really
            // given.
            foreach (var address in addresses) Console.WriteLine($"Listening on {address}");
            await app.WaitForShutdownAsync().ConfigureAwait(false);
        }

        return 0;
    }
}
