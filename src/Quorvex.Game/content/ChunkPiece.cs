using System.Numerics;
using Quorvex.Game.Track;

namespace Quorvex.Game.Content;

/// <summary>What one piece of a chunk grid becomes.</summary>
internal enum PieceKind
{
    LowBarrier,
    HighBarrier,
    Cones,
    Train,
    MovingTrain,
    SideWall,
    Coins,
    Pickup,
    Tunnel,
}

/// <summary>
/// One object of a chunk, placed in the chunk's local space: its lane, the z range it covers (near
/// end first), and for coins the points of every coin.
/// </summary>
internal sealed class ChunkPiece
{
    public required PieceKind Kind { get; init; }
    /// <summary>-1, 0 or 1; for a side wall the side of the middle lane it stands on.</summary>
    public int Lane { get; init; }
    public float ZNear { get; init; }
    public float ZFar { get; init; }
    /// <summary>Length of the ramp before a train's near end (0 without one).</summary>
    public float RampLength { get; init; }
    /// <summary>The pickup kinds of a pickup; more than one make a spot that shows one of them per pass.</summary>
    public IReadOnlyList<TypeItems> Items { get; init; } = [];
    public bool HighItem { get; init; }
    public IReadOnlyList<Vector3> Points { get; init; } = [];
    /// <summary>The object shows on half the passes.</summary>
    public bool Maybe { get; init; }
    /// <summary>Stands in when this piece does not show.</summary>
    public ChunkPiece? Alternate { get; init; }

    public float Length => ZFar - ZNear;

    public float ZCentre => 0.5f * (ZNear + ZFar);

    public float X => Lane * ChunkLayout.LaneWidth;
}
