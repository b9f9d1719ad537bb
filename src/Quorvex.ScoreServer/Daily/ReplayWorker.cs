using System.Diagnostics;

namespace Quorvex.ScoreServer.Daily;

/// <summary>
/// One verification process: a replay in as a base64 line on its input, one verdict line out.
/// It runs one world at a time; a worker that crashes, hangs or talks nonsense is killed and replaced.
/// </summary>
internal sealed class ReplayWorker : IDisposable
{
    private readonly Process _process;

    private ReplayWorker(Process process) => _process = process;

    public static ReplayWorker Start(IReadOnlyList<string> command)
    {
        var info = new ProcessStartInfo(command[0])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        for (var i = 1; i < command.Count; i++) info.ArgumentList.Add(command[i]);
        var process = Process.Start(info) ?? throw new InvalidOperationException("the worker did not start");
        // Its log goes nowhere, but must be drained so it never blocks on a full pipe.
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        return new ReplayWorker(process);
    }

    public bool Alive => !_process.HasExited;

    /// <summary>The worker's verdict line, or null when it died or ran out of time (the worker is then dead).</summary>
    public async Task<string?> VerifyAsync(byte[] replay, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            await _process.StandardInput.WriteLineAsync(Convert.ToBase64String(replay).AsMemory(), cts.Token).ConfigureAwait(false);
            await _process.StandardInput.FlushAsync(cts.Token).ConfigureAwait(false);
            var line = await _process.StandardOutput.ReadLineAsync(cts.Token).ConfigureAwait(false);
            if (line is null) Kill();
            return line;
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or InvalidOperationException)
        {
            Kill();
            return null;
        }
    }

    private void Kill()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // Gone already.
        }
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
