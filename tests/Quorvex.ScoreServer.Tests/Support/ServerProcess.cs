using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>The real server executable as a child process on an ephemeral port.</summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan s_startBudget = TimeSpan.FromSeconds(60);
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output;

    private ServerProcess(Process process, string baseAddress, ConcurrentQueue<string> output)
    {
        _process = process;
        BaseAddress = baseAddress;
        _output = output;
    }

    public string BaseAddress { get; }

    public int ProcessId => _process.Id;

    /// <summary>Every line the server wrote to its output and error streams so far.</summary>
    public IReadOnlyList<string> Output => [.. _output];

    public static Task<ServerProcess> StartAsync(string databasePath) =>
        StartAsync(["--db", "sqlite:" + databasePath, "--rate-limit", "0"]);

    /// <param name="fileLimit">Open files the server may hold (ulimit -n), or 0 to inherit.</param>
    public static async Task<ServerProcess> StartAsync(IReadOnlyList<string> args, int fileLimit = 0, string urls = "http://127.0.0.1:0")
    {
        var process = Process.Start(StartInfo(["--urls", urls, .. args], fileLimit)) ?? throw new InvalidOperationException("dotnet did not start");
        var output = new ConcurrentQueue<string>();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                output.Enqueue(e.Data);
            }
        };
        process.BeginErrorReadLine();
        try
        {
            using var timeout = new CancellationTokenSource(s_startBudget);
            while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                output.Enqueue(line);
                const string marker = "Listening on ";
                if (line.StartsWith(marker, StringComparison.Ordinal))
                {
                    // Keep draining so a chatty server never blocks on a full pipe.
                    _ = DrainAsync(process.StandardOutput, output);
                    return new ServerProcess(process, line[marker.Length..].TrimEnd('/'), output);
                }
            }

            throw new InvalidOperationException("The server exited before it listened: " + string.Join('\n', output));
        }
        catch
        {
            process.Kill(entireProcessTree: true);
            process.Dispose();
            throw;
        }
    }

    /// <summary>Runs the server to its end (for options it refuses) and returns its exit status and output.</summary>
    public static async Task<(int Status, string Output, string Errors)> RunToEndAsync(params string[] args)
    {
        using var process = Process.Start(StartInfo(args, 0)) ?? throw new InvalidOperationException("dotnet did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(s_startBudget);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException("The server kept running: " + await output);
        }

        return (process.ExitCode, await output, await errors);
    }

    /// <summary>Resident memory of the server, from /proc.</summary>
    public long ResidentBytes()
    {
        foreach (var line in File.ReadLines($"/proc/{_process.Id}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                return long.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
            }
        }

        return 0;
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

    private static async Task DrainAsync(StreamReader reader, ConcurrentQueue<string> output)
    {
        while (await reader.ReadLineAsync() is { } line)
        {
            output.Enqueue(line);
        }
    }

    private static ProcessStartInfo StartInfo(IReadOnlyList<string> args, int fileLimit)
    {
        var start = new ProcessStartInfo(fileLimit > 0 ? "bash" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // The limit is set in a shell that then becomes the server, as an operator's unit would do.
        if (fileLimit > 0)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"ulimit -n {fileLimit.ToString(CultureInfo.InvariantCulture)} && exec dotnet \"$@\"");
            start.ArgumentList.Add("server");
        }

        start.ArgumentList.Add(ServerDll());
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        // No leftover settings from the environment the tests run in.
        start.Environment.Remove("QUORVEX_SCORE_DB");
        start.Environment.Remove("QUORVEX_RATE_STORE");
        return start;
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
