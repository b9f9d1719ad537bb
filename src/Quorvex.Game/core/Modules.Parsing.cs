namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>
    /// Digits to an integer, no sign and no checks: only for texts the game wrote itself as unsigned
    /// numbers. The empty text gives 0.
    /// </summary>
    public static int IntParseFast(string value)
    {
        var result = 0;
        unchecked
        {
            for (var i = 0; i < value.Length; i++) result = result * 10 + (value[i] - '0');
        }
        return result;
    }

    /// <summary>Fixed physics steps in <paramref name="seconds"/>, rounded up.</summary>
    public static int SecondsToTimePerFrame(int seconds)
    {
        double step = world?.Time.FixedDeltaTime ?? 0.02f;
        if (step <= 0) return 0;
        var steps = seconds / step;
        // 0.02 is not exact in binary: 3 s would come out as 150.000003 steps and round up to 151.
        var nearest = Math.Round(steps);
        return Math.Abs(steps - nearest) < 1e-4 ? (int)nearest : (int)Math.Ceiling(steps);
    }
}
