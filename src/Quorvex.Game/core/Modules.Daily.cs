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
}
