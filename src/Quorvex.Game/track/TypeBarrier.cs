namespace Quorvex.Game.Track;

/// <summary>How a barrier reacts to a hit.</summary>
public enum TypeBarrier
{
    normal = 0,
    alwaysFall = 1,
    neverFall = 2,
    // A hit only slows the runner.
    slowSpeed = 3,
}
