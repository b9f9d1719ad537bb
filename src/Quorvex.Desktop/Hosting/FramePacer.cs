using System.Diagnostics;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Holds frames to a fixed cadence against deadlines rather than per-frame sleeps, so one slow
/// frame is absorbed by the next wait instead of pushing every later frame back. Sleeps most of
/// the wait and spins the last stretch, since sleeping threads wake late on a busy machine; how
/// late they have been waking lately sets how long that stretch is.
/// </summary>
internal sealed class FramePacer
{
    private const double MinSpinMs = 1.0, MaxSpinMs = 6.0;
    // Recent oversleeps decay by this share a frame, so one bad wake-up does not spin for long.
    private const double Decay = 0.02;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _nextMs;
    private double _spinMs = 2.0;

    public int TargetFps { get; set; } = 60;

    /// <summary>The stretch of the current wait spent spinning rather than asleep, in milliseconds.</summary>
    public double SpinMs => _spinMs;

    public void Wait()
    {
        if (TargetFps <= 0) return;
        var period = 1000.0 / TargetFps;
        var now = _clock.Elapsed.TotalMilliseconds;
        _nextMs += period;
        // Far behind (a stall, a window drag): start the cadence again from now. A frame only a
        // little late keeps its deadline, and the next one is simply shorter.
        if (now - _nextMs > period * 2) _nextMs = now;
        var wait = _nextMs - now;
        if (wait > _spinMs)
        {
            var planned = wait - _spinMs;
            Thread.Sleep(TimeSpan.FromMilliseconds(planned));
            var overslept = _clock.Elapsed.TotalMilliseconds - now - planned;
            _spinMs = Math.Clamp(Math.Max(_spinMs * (1 - Decay), overslept + 0.5), MinSpinMs, MaxSpinMs);
        }
        // Yielding while spinning leaves the cores to the rasteriser's threads when they want them.
        while (_clock.Elapsed.TotalMilliseconds < _nextMs) Thread.Yield();
    }
}
