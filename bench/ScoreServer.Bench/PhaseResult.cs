/*
 * Condenses the raw latencies of a load phase into the figures that are printed. From merges the
 * workers' lists, sorts them once and reads the percentiles and the maximum from the sorted list;
 * a phase without requests reports zeros for these.
 */
using System.Globalization;

namespace Quorvex.ScoreServer.Bench;

/// <summary>What one load phase measured.</summary>
internal sealed record PhaseResult(string Name, long Requests, long Failures, double Seconds, double P50Ms, double P99Ms, double MaxMs)
{
    public double PerSecond => Requests / Seconds;

    public static PhaseResult From(string name, List<long>[] latencies, long failures, double seconds)
    {
        var all = new List<long>();
        foreach (var worker in latencies)
        {
            all.AddRange(worker);
        }

        all.Sort();
        return new PhaseResult(name, all.Count, failures, seconds, Percentile(all, 0.50), Percentile(all, 0.99), all.Count == 0 ? 0 : ToMs(all[^1]));
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Name,-26} {Requests,9} req {PerSecond,9:F0}/s  p50 {P50Ms,6:F2} ms  p99 {P99Ms,6:F2} ms  max {MaxMs,7:F2} ms  failures {Failures}");

    /// <summary>
    /// Nearest-rank percentile, needing ascending input: for 5 samples, p50 is ceil(2.5) - 1 =
    /// index 2 and p99 is ceil(4.95) - 1 = index 4.
    /// </summary>
    private static double Percentile(List<long> sorted, double q) =>
        sorted.Count == 0 ? 0 : ToMs(sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)]);

    private static double ToMs(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
}
