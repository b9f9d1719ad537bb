namespace Quorvex.Game.Services;

/// <summary>Which catalogue entry the next spotlight features: never the last one, an unowned one first.</summary>
public static class SpotlightPick
{
    /// <summary>
    /// The index after <paramref name="last"/> (cyclic) whose entry is not owned; if all are owned,
    /// simply the next one. -1 for an empty catalogue.
    /// </summary>
    public static int Next(int count, int last, Func<int, bool> owned)
    {
        ArgumentNullException.ThrowIfNull(owned);
        if (count <= 0) return -1;
        var start = last < 0 || last >= count ? 0 : (last + 1) % count;
        for (var step = 0; step < count; step++)
        {
            var i = (start + step) % count;
            if (i == last && count > 1) continue;
            if (!owned(i)) return i;
        }
        return start;
    }
}
