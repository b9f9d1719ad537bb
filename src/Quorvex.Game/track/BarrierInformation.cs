using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>What the runner's contact rules read from a collider part of a barrier.</summary>
public sealed partial class BarrierInformation : Component, IBarrierPart
{
    /// <summary>With the board active, a side hit makes the runner ride along instead of stumbling.</summary>
    public bool supportSkis;
    public TypeBarrier typeBarrier = TypeBarrier.normal;
    /// <summary>How the runner falls after a frontal crash.</summary>
    public TypeFalling typeFalling = TypeFalling.back;
    /// <summary>The part is a side wall; a hit on it is a side hit of that side.</summary>
    public bool isWallLeft;
    public bool isWallRight;
    /// <summary>Survives the clearing around the runner after a save-me.</summary>
    public bool neverDestroy;
    /// <summary>The object hidden when the barrier is cleared; the part itself when not set.</summary>
    public SceneObject? parentBarrier;

    public SceneObject? ParentBarrier => parentBarrier;

    public bool NeverDestroy => neverDestroy;

    public override void Awake() => parentBarrier ??= GameObject;
}
