namespace Quorvex.Game.Content;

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
