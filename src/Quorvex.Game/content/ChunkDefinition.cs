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
