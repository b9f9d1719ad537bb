namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// Microseconds of wall time, forced strictly upward so that two posts never share a stamp and a
/// clock stepping back cannot reorder who reached a score first.
/// </summary>
internal sealed class StampClock(TimeProvider clock, long lastStamp)
{
    private long _last = lastStamp;

    /// <summary>Only the writer calls this, so no locking is needed.</summary>
    public long Next()
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds() * 1000;
        _last = Math.Max(_last + 1, now);
        return _last;
    }
}
