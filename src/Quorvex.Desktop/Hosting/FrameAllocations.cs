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
    public const int Present = 4;
    public const int Pace = 5;
    public const int Other = 6;
    private static readonly string[] s_partNames = ["logic", "audio", "world", "ui", "present", "pace", "other"];

    private const double WarmupSeconds = 10;

    private readonly int _lastWarmupFrame;
    private readonly bool _trace;
    private readonly long[] _parts = new long[s_partNames.Length];
    private long _start;
    private long _end;
    private bool _stopped;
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

    private bool Measuring => _started && !_stopped;

    /// <summary>Frames measured that allocated anything.</summary>
    public int AllocatingFrames { get; private set; }

    /// <summary>Total bytes of the measured frames, the trace's own lines left out.</summary>
    public long Bytes => Math.Max(0, (_stopped ? _end : GC.GetAllocatedBytesForCurrentThread()) - _start - _ownBytes);

    /// <summary>
    /// Opens a frame; <paramref name="seconds"/> is the wall time since the loop began. True on the
    /// frame the measure starts.
    /// </summary>
    public bool BeginFrame(int frame, double seconds, Quorvex.Platform.Scene.World world)
    {
        var starting = !_started && (seconds >= WarmupSeconds || frame >= _lastWarmupFrame);
        if (starting)
        {
            _started = true;
            // The hook probe names the component behind an allocating frame (its names and log
            // lines count in a traced run's figure: take the figure from a run without the trace).
            if (_trace) AllocationTrace.StartProbe(world);
            _start = GC.GetAllocatedBytesForCurrentThread();
        }
        if (!Measuring) return starting;
        _measured++;
        _frameStart = _mark = GC.GetAllocatedBytesForCurrentThread();
        if (_trace) Array.Clear(_parts);
        return starting;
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
        if (!Measuring) return;
        var total = GC.GetAllocatedBytesForCurrentThread() - _frameStart;
        if (total == 0) return;
        AllocatingFrames++;
        if (!_trace) return;
        Mark(Other);
        var start = GC.GetAllocatedBytesForCurrentThread();
        var line = "[alloc] frame " + frame + " " + Modules.statusGame + " " + total + " B:";
        for (var i = 0; i < _parts.Length; i++)
            if (_parts[i] != 0) line += " " + s_partNames[i] + "=" + _parts[i];
        Console.Error.WriteLine(line);
        _ownBytes += GC.GetAllocatedBytesForCurrentThread() - start;
    }

    /// <summary>Ends the measure with the last frame: closing the program is not a frame.</summary>
    public void Stop()
    {
        if (_stopped) return;
        _end = GC.GetAllocatedBytesForCurrentThread();
        _stopped = true;
    }

    /// <summary>Average bytes per measured frame, the trace's own lines left out.</summary>
    public double BytesPerFrame() => _measured == 0 ? 0 : Bytes / (double)_measured;
}
