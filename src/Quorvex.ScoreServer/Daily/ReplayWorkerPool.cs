using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Daily;

/// <summary>
/// A bounded set of verification processes. Each replay borrows one idle worker (or starts one),
/// so a crash or a timeout costs that replay only; the rest keep their workers.
/// </summary>
internal sealed class ReplayWorkerPool(DailyOptions options, ILogger log) : IDisposable
{
    private readonly SemaphoreSlim _slots = new(Math.Max(1, options.Workers));
    private readonly ConcurrentBag<ReplayWorker> _idle = [];
    private bool _disposed;

    public bool Enabled => options.WorkerCommand is { Count: > 0 };

    /// <summary>"Done SCORE COINS", "Mismatch at frame N" or "Rejected: reason".</summary>
    public async Task<string> VerifyAsync(byte[] replay, CancellationToken cancel)
    {
        if (!Enabled) return "Rejected: verification is off";
        await _slots.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            ReplayWorker? worker = null;
            while (_idle.TryTake(out var w))
            {
                if (w.Alive) { worker = w; break; }
                w.Dispose();
            }
            try
            {
                worker ??= ReplayWorker.Start(options.WorkerCommand!);
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
            {
                log.LogError(e, "A replay worker could not be started");
                return "Rejected: verification unavailable";
            }
            var line = await worker.VerifyAsync(replay, options.Timeout).ConfigureAwait(false);
            if (line is null || !worker.Alive || _disposed)
            {
                worker.Dispose();
                return line is null ? "Rejected: verification failed" : Checked(line);
            }
            _idle.Add(worker);
            return Checked(line);
        }
        finally
        {
            _slots.Release();
        }
    }

    // Whatever the worker said is only believed in one of its three shapes.
    private static string Checked(string line) =>
        line.StartsWith("Done ", StringComparison.Ordinal) || line.StartsWith("Mismatch at frame ", StringComparison.Ordinal)
        || line.StartsWith("Rejected: ", StringComparison.Ordinal)
            ? line
            : "Rejected: verification failed";

    public void Dispose()
    {
        _disposed = true;
        while (_idle.TryTake(out var w)) w.Dispose();
        _slots.Dispose();
    }
}
