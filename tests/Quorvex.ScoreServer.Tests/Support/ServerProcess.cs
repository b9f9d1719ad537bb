/*
 * Runs the built server under dotnet, so that a test can kill it as an operating system would.
 * StartAsync launches the process and reads its output until it announces its address, so a
 * returned instance is already listening. KillAsync ends it abruptly during a test, and Dispose
 * stops it if it is still running.
 */
using System.Diagnostics;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>The real server executable as a child process on an ephemeral port.</summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartBudget = TimeSpan.FromSeconds(60);
    private readonly Process _process;

    private ServerProcess(Process process, string baseAddress)
    {
        _process = process;
        BaseAddress = baseAddress;
    }

    public string BaseAddress { get; }

    public static async Task<ServerProcess> StartAsync(string databasePath)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Port 0 lets the system pick a free port, which is why the address has to be read from
        // the output. ArgumentList passes each item as one argument, so a database path with
        // spaces stays whole. The rate limit is off, so a burst of posts is not refused.
        foreach (var arg in new[] { ServerDll(), "--urls", "http://127.0.0.1:0", "--db", "sqlite:" + databasePath, "--rate-limit", "0" })
        {
            start.ArgumentList.Add(arg);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        // The error output is read and dropped, because a redirected pipe that nobody reads can
        // fill up and block the child.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            using var timeout = new CancellationTokenSource(StartBudget);
            // A null line means the output has closed, which ends the loop and leads to the
            // exception below. When the start budget runs out, the read is cancelled and throws.
            // Both ways end in the catch block.
            while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                const string marker = "Listening on ";
                if (line.StartsWith(marker, StringComparison.Ordinal))
                {
                    // Keep draining so a chatty server never blocks on a full pipe.
                    _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                    return new ServerProcess(process, line[marker.Length..].TrimEnd('/'));
                }
            }

            throw new InvalidOperationException("The server exited before it listened");
        }
        catch
        {
            // The caller has received no instance to dispose, so the child must be ended here or
            // it would outlive the test.
            process.Kill(entireProcessTree: true);
            process.Dispose();
            throw;
        }
    }

    /// <summary>SIGKILL: no shutdown code runs, no buffers are flushed.</summary>
    public async Task KillAsync()
    {
        _process.Kill();
        // Waiting matters, because the next process opens the same database file and the old one
        // must be gone by then.
        await _process.WaitForExitAsync();
    }

    public void Dispose()
    {
        // After KillAsync the process has already exited, so only the handle is left to release.
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private static string ServerDll()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Quorvex.ScoreServer.dll");
        // "dotnet" needs the runtimeconfig file beside the dll to start it, so both are checked
        // before launch to give a clear error.
        var config = Path.ChangeExtension(dll, ".runtimeconfig.json");
        if (!File.Exists(dll) || !File.Exists(config))
        {
            throw new FileNotFoundException("The server build is not beside the tests", config);
        }

        return dll;
    }
}
