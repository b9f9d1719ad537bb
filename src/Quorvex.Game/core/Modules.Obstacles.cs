using Quorvex.Game.Track;

namespace Quorvex.Game.Core;

// Where the track's pickups reach the shared sky items and effect pools.
public static partial class Modules
{
    /// <summary>The sky items and effect pools on <see cref="poolOthers"/>, or null before loading has made them.</summary>
    public static HighItemsController? HighItems()
    {
        var pool = poolOthers;
        if (pool is null || pool.IsDestroyed) return null;
        return pool.GetComponent<HighItemsController>() ?? pool.GetComponentInChildren<HighItemsController>(includeInactive: true);
    }
}
