/*
 * Starts the score server as a separate dotnet process and stops it again. StartAsync launches the
 * server's dll, reads its standard output until it announces its address, and only then returns an
 * instance, so a caller holding one can send requests at once. Dispose ends the process.
 */
using System.Diagnostics;

namespace Quorvex.ScoreServer.Bench;

/// <summary>The server under load, as its own process, with the rate limit off.</summary>
internal sealed class ServerChild : IDisposable
{
    private readonly Process _process;

    private ServerChild(Process process, string baseAddress)
    {
        _process = process;
        BaseAddress = baseAddress;
    }

    public string BaseAddress { get; }

    public int ProcessId => _process.Id;

    public static async Task<ServerChild> StartAsync(string database)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Quorvex.ScoreServer.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        // Port 0 lets the system choose a free port, which is why the address has to be read from
        // the output.
        foreach (var arg in new[] { dll, "--urls", "http://127.0.0.1:0", "--rate-limit", "0" })
        {
            start.ArgumentList.Add(arg);
        }

        // Through the environment, so a connection string never shows in the process list.
        start.Environment["QUORVEX_SCORE_DB"] = database;
        start.Environment["DOTNET_gcServer"] = "1";

        var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        // One 60 s limit covers the whole wait, not each line; running out throws a cancellation
        // exception.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (line.StartsWith("Listening on ", StringComparison.Ordinal))
            {
                // Keeps draining the output for the child's lifetime. Otherwise the pipe could
                // fill up and block the server on a write in mid-benchmark.
                _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return new ServerChild(process, line["Listening on ".Length..].TrimEnd('/'));
            }
        }

        // ReadLineAsync returned null: the output was closed before any address line came.
        process.Dispose();
        throw new InvalidOperationException("The server exited before it listened");
    }

    /// <summary>A clean stop (SIGTERM) so the database is closed properly.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            // Process.Kill would end the server without a chance to clean up, so the signal goes
            // through the kill command, with Kill left for a server still running after 30 s.
            using (var term = Process.Start("kill", ["-TERM", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                term?.WaitForExit();
            }

            if (!_process.WaitForExit(30_000))
            {
                _process.Kill();
            }
        }

        _process.Dispose();
    }
}
