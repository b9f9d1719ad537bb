/*
 * Durations are recorded into an array sized once, so adding one allocates nothing; sorting is
 * left to the report, which works on a copy.
 */
using System.Globalization;

namespace Quorvex.Desktop.Hosting;

/// <summary>Frame durations gathered into a preallocated buffer, reported as median and 99th percentile.</summary>
internal sealed class FrameTimes
{
    private readonly double[] _ms;

    public FrameTimes(int capacity) => _ms = new double[Math.Max(capacity, 1)];

    public int Count { get; private set; }

    public void Add(double milliseconds)
    {
        // A full buffer drops further samples, so Count never passes the array's length.
        if (Count < _ms.Length) _ms[Count++] = milliseconds;
    }

    /// <summary>The q-quantile (0..1) by nearest rank.</summary>
    public double Quantile(double q)
    {
        if (Count == 0) return 0;
        var sorted = _ms.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        // Ranks count from 1, hence the -1: with 10 samples, 0.99 gives ceil(9.9) = 10 and index
        // 9. A q of 0 gives -1, which the clamp below lifts to 0.
        var rank = (int)Math.Ceiling(q * Count) - 1;
        return sorted[Math.Clamp(rank, 0, Count - 1)];
    }

    public string ToJson(int frames, int width, int height, double allocBytesPerFrame = 0, int allocFrames = 0)
    {
        var median = Quantile(0.5);
        var p99 = Quantile(0.99);
        var fps = median > 0 ? 1000.0 / median : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"frames\":{frames},\"median_ms\":{median:0.###},\"p99_ms\":{p99:0.###},\"fps_median\":{fps:0.#},\"width\":{width},\"height\":{height},\"alloc_bytes_per_frame\":{allocBytesPerFrame:0.#},\"alloc_frames\":{allocFrames}}}");
    }
}
