using System.Globalization;

namespace Quorvex.Game.Runner;

/// <summary>
/// Texts of the run's small counters (coins, the "x" multiplier), made once per value so that
/// picking up coins does not build a string every time.
/// </summary>
internal static class NumberText
{
    private const int Cached = 4096;
    // The multiplier rarely passes this in a run.
    private const int MultipliersMade = 128;

    private static readonly string?[] s_plain = new string?[Cached];
    private static readonly string?[] s_times = new string?[Cached];

    /// <summary>Makes the texts a run shows before it starts, rather than value by value during it.</summary>
    public static void PrepareAll()
    {
        for (var i = 0; i < Cached; i++) _ = Of(i);
        for (var i = 0; i < MultipliersMade; i++) _ = WithX(i);
    }

    public static string Of(int value)
    {
        if ((uint)value >= Cached) return value.ToString(CultureInfo.InvariantCulture);
        return s_plain[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"x" followed by the value, as the multiplier label reads.</summary>
    public static string WithX(int value)
    {
        if ((uint)value >= Cached) return "x" + value.ToString(CultureInfo.InvariantCulture);
        return s_times[value] ??= "x" + value.ToString(CultureInfo.InvariantCulture);
    }
}
