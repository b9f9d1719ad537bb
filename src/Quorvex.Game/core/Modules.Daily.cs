namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>
    /// A daily run is under way: no save-me, no pause on focus loss, nothing that a replay of its
    /// input could not reproduce.
    /// </summary>
    public static bool dailyRun;

    /// <summary>How far the street has slid under the runner since the world began (the knock-back counts backwards); the ghost is placed by it.</summary>
    public static float distanceRun;

    /// <summary>A setting: 1 races the daily run against the day's top verified run from the server, 0 against one's own best.</summary>
    public static int dailyTopGhost;
}
