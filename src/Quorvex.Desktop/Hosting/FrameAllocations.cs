using Quorvex.Game.Core;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Managed bytes the frame thread allocates in the windowed loop, counted from the end of a
/// warm-up (loading, first layouts, glyph uploads: the first 10 s, or half the frames of a shorter
/// run) to the last frame. With QUORVEX_ALLOC_TRACE=1
/// every frame that allocated is printed with its bytes split by part of the frame.
/// </summary>
internal sealed class FrameAllocations
{
    public const int Logic = 0;
    public const int Audio = 1;
    public const int World = 2;
    public const int Interface = 3;
    public const int Other = 4;
    private static readonly string[] s_partNames = ["logic", "audio", "world", "ui", "other"];

    private const double WarmupSeconds = 10;

    private readonly int _lastWarmupFrame;
    private readonly bool _trace;
    private readonly long[] _parts = new long[s_partNames.Length];
    private long _start;
    private long _mark;
    private long _frameStart;
    private long _ownBytes;
    private int _measured;
    private bool _started;

    public FrameAllocations(int frames, bool trace)
    {
        _lastWarmupFrame = frames / 2;
        _trace = trace;
    }

    public static bool TraceRequested => Environment.GetEnvironmentVariable("QUORVEX_ALLOC_TRACE") == "1";

    private bool Measuring => _started;

    /// <summary>Opens a frame; <paramref name="seconds"/> is the wall time since the loop began.</summary>
    public void BeginFrame(int frame, double seconds)
    {
        if (!_started && (seconds >= WarmupSeconds || frame >= _lastWarmupFrame))
        {
            _started = true;
            // The wall time lets an event trace of the same run be cut to the measured part.
            if (_trace) Console.Error.WriteLine("[alloc-probe-start] " + DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            _start = GC.GetAllocatedBytesForCurrentThread();
        }
        if (!Measuring) return;
        _measured++;
        if (!_trace) return;
        _frameStart = _mark = GC.GetAllocatedBytesForCurrentThread();
        Array.Clear(_parts);
    }

    /// <summary>Charges what was allocated since the last mark to <paramref name="part"/> (tracing only).</summary>
    public void Mark(int part)
    {
        if (!_trace || !Measuring) return;
        var now = GC.GetAllocatedBytesForCurrentThread();
        _parts[part] += now - _mark;
        _mark = now;
    }

    public void EndFrame(int frame)
    {
        if (!_trace || !Measuring) return;
        Mark(Other);
        var total = _mark - _frameStart;
        if (total == 0) return;
        var start = GC.GetAllocatedBytesForCurrentThread();
        var line = "[alloc] frame " + frame + " " + Modules.statusGame + " " + total + " B:";
        for (var i = 0; i < _parts.Length; i++)
            if (_parts[i] != 0) line += " " + s_partNames[i] + "=" + _parts[i];
        Console.Error.WriteLine(line);
        _ownBytes += GC.GetAllocatedBytesForCurrentThread() - start;
    }

    /// <summary>Average bytes per measured frame, the trace's own lines left out.</summary>
    public double BytesPerFrame()
    {
        if (_measured == 0) return 0;
        var total = GC.GetAllocatedBytesForCurrentThread() - _start - _ownBytes;
        return Math.Max(0, total) / (double)_measured;
    }
}
