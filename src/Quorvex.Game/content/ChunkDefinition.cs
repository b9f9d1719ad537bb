namespace Quorvex.Game.Content;

/// <summary>One chunk as written in a chunk file: header values and the lane grid, nearest row first.</summary>
internal sealed class ChunkDefinition
{
    /// <summary>World units of z one grid row stands for.</summary>
    public const float RowLength = 5f;

    public required string Code { get; init; }
    public required float Length { get; init; }
    public int PercentRan { get; init; }
    public IReadOnlyList<string> Alternatives { get; init; } = [];
    public bool SupportMenu { get; init; } = true;
    public ChunkTheme Theme { get; init; }
    /// <summary>Kinds a power-up spot ("p") cycles through, one drawn per pass.</summary>
    public IReadOnlyList<Track.TypeItems> Powers { get; init; } = [];
    public required IReadOnlyList<ChunkRow> Rows { get; init; }
    /// <summary>File and line of the header, for messages.</summary>
    public required string Source { get; init; }

    /// <summary>Local z of the centre of row <paramref name="row"/> (row 0 is the nearest).</summary>
    public float RowZ(int row) => -0.5f * Length + RowLength * (row + 0.5f);
}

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

/// <summary>
/// One grid cell: letters of what stands there, an optional replacement shown when the first letter's
/// object does not, and whether that object shows only half the time.
/// </summary>
internal sealed class ChunkCell(string letters, string alternate, bool maybe)
{
    public static readonly ChunkCell Empty = new("", "", false);

    public string Letters { get; } = letters;

    /// <summary>What shows when the first letter's object does not ("" for nothing).</summary>
    public string Alternate { get; } = alternate;

    /// <summary>The first letter's object shows on half the passes.</summary>
    public bool Maybe { get; } = maybe;

    /// <summary>The cell's first letter decides on its own (half the passes) with a stand-in.</summary>
    public bool Chancy => Maybe || Alternate.Length > 0;

    public bool Has(char letter) => Letters.Contains(letter, StringComparison.Ordinal);

    /// <summary>The first letter, whose object the chance and the replacement apply to.</summary>
    public char Head => Letters.Length > 0 ? Letters[0] : '.';

    /// <summary>What tells two barrier runs apart: the barrier letter with its chance and stand-in.</summary>
    public string SolidKey => Head + (Maybe ? "?" : "") + "/" + Alternate;

    /// <summary>The text the cell was written as, for messages.</summary>
    public string Token => Letters + (Maybe ? "?" : "") + (Alternate.Length > 0 ? "/" + Alternate : "");
}

/// <summary>The look of a chunk's street and scenery.</summary>
internal enum ChunkTheme
{
    downtown,
    harbour,
    park,
    bonus,
}

/// <summary>One scene's chunk codes as written in a scene file.</summary>
internal sealed class SceneDefinition
{
    public required string Name { get; init; }
    public required bool IsBonus { get; init; }
    public required IReadOnlyList<string> Codes { get; init; }
    public required string Source { get; init; }
}
