using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>A collider part of a barrier (its BarrierInformation), as the save-me clearing reads it.</summary>
public interface IBarrierPart
{
    /// <summary>The object hidden when the barrier is cleared.</summary>
    SceneObject? ParentBarrier { get; }

    /// <summary>Survives the clearing around the runner after a save-me.</summary>
    bool NeverDestroy { get; }
}
