using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// With QUORVEX_ALLOC_TRACE=1 the headless soak prints one line for every frame that allocated on
/// the frame thread: frame number, game status, bytes, and the last log line seen before it.
/// </summary>
internal sealed class AllocationTrace : ILogSink
{
    private readonly ILogSink _inner;
    private string _lastLine = "";
    private long _before;
    private static DateTime s_probeStart;

    private AllocationTrace(ILogSink inner) => _inner = inner;

    public static bool Requested => Environment.GetEnvironmentVariable("QUORVEX_ALLOC_TRACE") == "1";

    /// <summary>The sink to log through: a recording one when tracing, the plain one otherwise.</summary>
    public static ILogSink Wrap(ILogSink inner, out AllocationTrace? trace)
    {
        trace = Requested ? new AllocationTrace(inner) : null;
        return trace ?? inner;
    }

    /// <summary>From the end of the warm-up on, each component hook's own allocations are summed.</summary>
    public static void StartProbe(World world)
    {
        var probe = world.Allocations;
        probe.Reset();
        probe.Enabled = true;
        probe.LogEach = Environment.GetEnvironmentVariable("QUORVEX_ALLOC_HOOKS") == "1";
        s_probeStart = DateTime.UtcNow;
        // The wall time lets an event trace of the same run be cut to the measured part.
        Console.Error.WriteLine("[alloc-probe-start] " + DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The probe's sums, largest first, one line each.</summary>
    public static void PrintProbe(World world)
    {
        world.Allocations.Enabled = false;
        var totals = world.Allocations.Totals();
        for (var i = 0; i < totals.Count && i < 40; i++) Console.Error.WriteLine("[alloc-by-hook] " + totals[i].Key + " " + totals[i].Value + " B");
    }

    public void Info(string message)
    {
        _lastLine = message;
        _inner.Info(message);
    }

    public void Warn(string message)
    {
        _lastLine = message;
        _inner.Warn(message);
    }

    public void Error(string message, Exception? error = null)
    {
        _lastLine = message;
        _inner.Error(message, error);
    }

    /// <summary>Bytes the trace itself allocated while writing its lines.</summary>
    public long OwnBytes { get; private set; }

    public void BeforeFrame() => _before = GC.GetAllocatedBytesForCurrentThread();

    public void AfterFrame(int frame)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _before;
        if (bytes == 0) return;
        var start = GC.GetAllocatedBytesForCurrentThread();
        Console.Error.WriteLine("[alloc] frame " + frame + " " + Modules.statusGame + " " + bytes + " B at " + (long)(DateTime.UtcNow - s_probeStart).TotalMilliseconds + " ms after: " + _lastLine);
        OwnBytes += GC.GetAllocatedBytesForCurrentThread() - start;
    }
}
