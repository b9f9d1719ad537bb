/*
 * Starts a PostgreSQL cluster the first time a test asks for one and hands the same administrative
 * connection string to later callers. AdminConnectionAsync prefers a configured server; otherwise
 * it enters a gate and calls StartAsync, which runs initdb, launches postgres under a
 * WatchedProcess and probes until a connection opens. The static fields hold the cluster for the
 * life of the test process, whose exit handler stops it.
 */
using System.Diagnostics;
using Npgsql;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>
/// One throwaway PostgreSQL cluster for the whole test run, in a temporary folder on a free loopback
/// port, from the system's PostgreSQL packages (./test.sh installs them). Tests make databases in it.
/// </summary>
internal static class PostgresCluster
{
    /// <summary>
    /// Lets one caller at a time through, so tests running in parallel cannot each start a cluster.
    /// </summary>
    private static readonly SemaphoreSlim s_gate = new(1, 1);
    private static string? s_adminConnection;
    private static WatchedProcess? s_server;

    /// <summary>QUORVEX_TEST_POSTGRES, when set, names a server to use instead.</summary>
    public static async Task<string> AdminConnectionAsync()
    {
        if (Backends.PostgresConnection is { } configured)
        {
            return configured;
        }

        await s_gate.WaitAsync();
        try
        {
            // The field is assigned after StartAsync succeeds; if it throws, the field stays null
            // and the next caller tries again.
            return s_adminConnection ??= await StartAsync();
        }
        finally
        {
            s_gate.Release();
        }
    }

    private static async Task<string> StartAsync()
    {
        var initdb = WatchedProcess.Find("initdb", "/usr/lib/postgresql/*/bin")
            ?? throw new InvalidOperationException("PostgreSQL is not installed (initdb not found); ./test.sh installs it");
        // Taken from the folder where initdb was found, so both programs come from the same
        // installation.
        var postgres = Path.Combine(Path.GetDirectoryName(initdb)!, "postgres");
        var folder = WatchedProcess.MakeSharedFolder("quorvex-pg-");
        var data = Path.Combine(folder, "data");
        // PostgreSQL refuses to run as root, so under root both programs run as the postgres
        // system user.
        var user = Environment.UserName == "root" ? "postgres" : null;

        var command = WatchedProcess.AsUser(user, initdb, "-D", data, "-A", "trust", "-U", "quorvex", "-E", "UTF8", "--no-sync");
        var init = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in command.Skip(1))
        {
            init.ArgumentList.Add(arg);
        }

        using (var process = Process.Start(init)!)
        {
            // Reading of the error stream begins before output is awaited; draining one pipe at a
            // time could block initdb on the other once it filled.
            var errors = process.StandardError.ReadToEndAsync();
            await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException("initdb failed: " + await errors);
            }
        }

        var port = WatchedProcess.FreePort();
        s_server = WatchedProcess.Start(Path.Combine(folder, "postgres.log"), WatchedProcess.AsUser(
            user, postgres, "-D", data, "-p", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "-k", folder,
            "-c", "listen_addresses=127.0.0.1", "-c", "fsync=off", "-c", "max_connections=300", "-c", "shared_buffers=64MB"));
        // Covers a normal exit; the watcher's own polling covers a test process that dies without
        // running handlers.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => s_server.Dispose();

        var connection = $"Host=127.0.0.1;Port={port};Username=quorvex;Database=postgres;Timeout=5";
        // The server needs time before it accepts connections, so failed probes repeat every 200
        // ms. Once 60 seconds have passed or the process has exited, the filter stops matching and
        // the second catch reports the failure with the server's log.
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                await using var probe = new NpgsqlConnection(connection);
                await probe.OpenAsync();
                return connection;
            }
            catch (NpgsqlException) when (deadline.Elapsed < TimeSpan.FromSeconds(60) && !s_server.HasExited)
            {
                await Task.Delay(200);
            }
            catch (NpgsqlException ex)
            {
                var log = File.Exists(s_server.LogPath) ? await File.ReadAllTextAsync(s_server.LogPath) : "";
                throw new InvalidOperationException("PostgreSQL did not start: " + ex.Message + "\n" + log, ex);
            }
        }
    }
}
