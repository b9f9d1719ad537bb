namespace Quorvex.Game.Content;

/// <summary>One grid row: a cell per lane, side walls on the two lane boundaries, a tunnel roof over it.</summary>
internal sealed class ChunkRow(ChunkCell left, ChunkCell middle, ChunkCell right, bool wallLeft, bool wallRight, bool tunnel)
{
    public ChunkCell Left { get; } = left;
    public ChunkCell Middle { get; } = middle;
    public ChunkCell Right { get; } = right;

    /// <summary>A side wall between the left and the middle lane.</summary>
    public bool WallLeft { get; } = wallLeft;

    /// <summary>A side wall between the middle and the right lane.</summary>
    public bool WallRight { get; } = wallRight;

    public bool Tunnel { get; } = tunnel;

    /// <summary>The cell of lane -1, 0 or 1.</summary>
    public ChunkCell Lane(int lane) => lane < 0 ? Left : lane > 0 ? Right : Middle;
}
