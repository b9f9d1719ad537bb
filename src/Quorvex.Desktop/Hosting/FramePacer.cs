using System.Diagnostics;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Holds frames to a fixed cadence against deadlines rather than per-frame sleeps, so one slow
/// frame is absorbed by the next wait instead of pushing every later frame back. Sleeps most of
/// the wait and spins the last stretch, since sleeping threads wake late on a busy machine.
/// </summary>
internal sealed class FramePacer
{
    private const double SpinMs = 2.0;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _nextMs;

    public int TargetFps { get; set; } = 60;

    public void Wait()
    {
        if (TargetFps <= 0) return;
        var period = 1000.0 / TargetFps;
        var now = _clock.Elapsed.TotalMilliseconds;
        _nextMs += period;
        // Far behind (a stall, a window drag): start the cadence again from now.
        if (now - _nextMs > period * 2) _nextMs = now;
        var wait = _nextMs - now;
        if (wait > SpinMs) Thread.Sleep(TimeSpan.FromMilliseconds(wait - SpinMs));
        while (_clock.Elapsed.TotalMilliseconds < _nextMs) Thread.SpinWait(64);
    }
}
