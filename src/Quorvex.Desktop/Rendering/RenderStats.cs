/*
 * Gathers render counts, pass times and depth-test sample counts in static fields and writes their
 * per-frame averages to stderr once per window of frames. Callers wrap a pass in Start and Stop,
 * bracket GPU sample counting with BeginSamples and EndSamples, and report draws and objects
 * through small counter methods. EndFrame folds the frame's time into the worst values and, on the
 * last frame of a window, prints one line and resets the totals. Timing, sample queries and
 * printing are skipped unless Enabled is true.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Cheap per-frame render counters. With QUORVEX_RENDER_STATS set they are averaged and written
/// to stderr every few hundred frames; with QUORVEX_RENDER_FINISH set each pass waits for the GPU
/// so its time includes the rasterising (software OpenGL does that on the CPU, late).
/// </summary>
internal static unsafe class RenderStats
{
    /// <summary>
    /// These index both s_ms and s_timerNames, so a new timer needs a larger Timers and a name at
    /// the same position.
    /// </summary>
    public const int Collect = 0, Build = 1, Opaque = 2, Sky = 3, Transparent = 4, Particles = 5, Ui = 6, Overlays = 7, Cut = 8;
    private const int Timers = 9;
    private const int Window = 300;
    private static readonly string[] s_timerNames = ["collect", "build", "opaque", "sky", "transparent", "particles", "ui", "overlays", "cut"];

    /// <summary>
    /// Read once when the class initialises, so changing the variable while the program runs has no
    /// effect; an empty value counts as off.
    /// </summary>
    public static readonly bool Enabled = Environment.GetEnvironmentVariable("QUORVEX_RENDER_STATS") is { Length: > 0 };
    private static readonly bool s_finish = Environment.GetEnvironmentVariable("QUORVEX_RENDER_FINISH") is { Length: > 0 };
    private static readonly double[] s_ms = new double[Timers];
    private static long s_drawCalls, s_triangles, s_collected, s_culled, s_uiDraws, s_materialSwitches;
    private static int s_frames, s_cuts;
    private static double s_cutMax, s_frameMs, s_worstMs;
    /// <summary>
    /// -1 means there is no garbage collection baseline yet; the first EndFrame takes one, so
    /// collections during start-up are left out.
    /// </summary>
    private static int s_gcStart = -1, s_slow;
    private static long s_lastEnd;
    private static double s_worstGap, s_gapSum;
    private static int s_gaps;
    private const int SamplesPassed = 0x8914, QueryResult = 0x8866;
    private static uint s_query;

    /// <summary>
    /// Indexed by the pass number given to EndSamples (0 to 2), which is not the timer numbering:
    /// opaque is 0 here but 2 among the timers.
    /// </summary>
    private static readonly double[] s_samples = new double[3];
    private static readonly string[] s_sampleNames = ["opaque", "sky", "transparent"];

    /// <summary>Starts counting the samples that pass the depth test (stats only).</summary>
    public static void BeginSamples()
    {
        if (!Enabled) return;
        // The query object is made on first use and then reused for each pass, so sample brackets
        // must not overlap.
        if (s_query == 0)
        {
            uint id = 0;
            glGenQueries(1, &id);
            s_query = id;
        }
        glBeginQuery(SamplesPassed, s_query);
    }

    /// <summary>Adds the samples since <see cref="BeginSamples"/> to <paramref name="pass"/>, per pixel of the frame.</summary>
    public static void EndSamples(int pass, int pixels)
    {
        if (!Enabled || s_query == 0) return;
        glEndQuery(SamplesPassed);
        uint samples = 0;
        // Reading the result makes the CPU wait until the GPU has finished the query. With 1920 ×
        // 1080 pixels, 3,110,400 samples add 1.5: each pixel was passed one and a half times on
        // average.
        glGetQueryObjectuiv(s_query, QueryResult, &samples);
        s_samples[pass] += samples / (double)Math.Max(1, pixels);
    }

    public static void DrawCall(int triangles)
    {
        s_drawCalls++;
        s_triangles += triangles;
    }

    public static void Objects(int collected, int culled)
    {
        s_collected += collected;
        s_culled += culled;
    }

    public static void MaterialSwitch() => s_materialSwitches++;

    public static void UiDraw() => s_uiDraws++;

    public static long Start()
    {
        if (!Enabled) return 0;
        if (s_finish) glFinish();
        return Stopwatch.GetTimestamp();
    }

    public static void Stop(int timer, long start)
    {
        if (!Enabled) return;
        if (s_finish) glFinish();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        s_ms[timer] += ms;
        s_frameMs += ms;
        // For cuts the longest single one is kept too, since an average over 300 frames would hide
        // it: one cut of 30 ms averages to 0.1.
        if (timer == Cut)
        {
            s_cuts++;
            s_cutMax = Math.Max(s_cutMax, ms);
        }
    }

    /// <summary>Closes a frame; prints the averages now and then.</summary>
    public static void EndFrame()
    {
        if (!Enabled) return;
        s_worstMs = Math.Max(s_worstMs, s_frameMs);
        s_frameMs = 0;
        var now = Stopwatch.GetTimestamp();
        // Zero means no earlier frame end, so the first frame adds no gap and the first window has
        // 299 gaps to its 300 frames.
        if (s_lastEnd != 0)
        {
            var gap = Stopwatch.GetElapsedTime(s_lastEnd, now).TotalMilliseconds;
            s_worstGap = Math.Max(s_worstGap, gap);
            s_gapSum += gap;
            s_gaps++;
            if (gap > 20.0) s_slow++;
        }
        s_lastEnd = now;
        if (s_gcStart < 0) s_gcStart = GC.CollectionCount(0);
        if (++s_frames < Window) return;
        var f = (double)s_frames;
        var line = new System.Text.StringBuilder("render:");
        line.Append(" draws=").Append((s_drawCalls / f).ToString("0"));
        line.Append(" tris=").Append((s_triangles / f).ToString("0"));
        line.Append(" objects=").Append((s_collected / f).ToString("0"));
        line.Append(" culled=").Append((s_culled / f).ToString("0"));
        line.Append(" materials=").Append((s_materialSwitches / f).ToString("0"));
        line.Append(" uiDraws=").Append((s_uiDraws / f).ToString("0"));
        for (var i = 0; i < Timers; i++) line.Append(' ').Append(s_timerNames[i]).Append('=').Append((s_ms[i] / f).ToString("0.000"));
        for (var i = 0; i < s_samples.Length; i++) line.Append(" spp_").Append(s_sampleNames[i]).Append('=').Append((s_samples[i] / f).ToString("0.000"));
        Array.Clear(s_samples);
        var gc = GC.CollectionCount(0);
        // worst is the largest sum of timed passes in one frame, while worstFrame below is the
        // longest time from one frame end to the next.
        line.Append(" worst=").Append(s_worstMs.ToString("0.0")).Append(" gc0=").Append(gc - s_gcStart);
        s_gcStart = gc;
        line.Append(" worstFrame=").Append(s_worstGap.ToString("0.0")).Append(" over20ms=").Append(s_slow);
        // Mean time from one frame's end to the next: the whole frame, the window's own work included.
        line.Append(" frame_ms=").Append((s_gapSum / Math.Max(1, s_gaps)).ToString("0.000"));
        s_gapSum = 0;
        s_gaps = 0;
        s_worstMs = 0;
        s_worstGap = 0;
        s_slow = 0;
        line.Append(" cuts=").Append(s_cuts).Append(" cutMax=").Append(s_cutMax.ToString("0.0"));
        Console.Error.WriteLine(line.ToString());
        s_cuts = 0;
        s_cutMax = 0;
        s_frames = 0;
        s_drawCalls = s_triangles = s_collected = s_culled = s_uiDraws = s_materialSwitches = 0;
        Array.Clear(s_ms);
    }

    [DllImport("libGL.so.1")]
    private static extern void glFinish();

    [DllImport("libGL.so.1")]
    private static extern void glGenQueries(int n, uint* ids);

    [DllImport("libGL.so.1")]
    private static extern void glBeginQuery(int target, uint id);

    [DllImport("libGL.so.1")]
    private static extern void glEndQuery(int target);

    [DllImport("libGL.so.1")]
    private static extern void glGetQueryObjectuiv(uint id, int name, uint* value);
}
