namespace Quorvex.Game.Services;

/// <summary>
/// What the autoplay bot saw happen, for the headless summary: runs started, crashes, stumbles,
/// paid save-mes, and the distance and coins of the runs (the one under way included).
/// Registered in world.Services by the bot; it lives as long as the world.
/// </summary>
public sealed class AutoplayStats
{
    public int runs;
    public int crashes;
    public int stumbles;
    public int saveMes;
    /// <summary>Score and coins of the runs that have ended.</summary>
    public double finishedDistance;
    public long finishedCoins;
    /// <summary>Score and coins of the run under way, as last seen.</summary>
    public float runDistance;
    public int runCoins;
    /// <summary>Times the bot had to press something after a long wait outside play.</summary>
    public int unstuck;

    public double Distance => finishedDistance + runDistance;

    public long Coins => finishedCoins + runCoins;

    /// <summary>Moves the run under way into the finished totals.</summary>
    public void EndRun()
    {
        finishedDistance += runDistance;
        finishedCoins += runCoins;
        runDistance = 0f;
        runCoins = 0;
    }
}
