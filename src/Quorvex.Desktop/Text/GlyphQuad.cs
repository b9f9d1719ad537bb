namespace Quorvex.Desktop.Text;

/// <summary>
/// One glyph to draw: a <see cref="Width"/>×<see cref="Height"/> pixel rectangle taken from atlas page
/// <see cref="Page"/> at (<see cref="SourceX"/>, <see cref="SourceY"/>) and placed at (<see cref="X"/>, <see cref="Y"/>)
/// from the text origin (the top-left of the text rectangle, y down), at scale 1.
/// </summary>
public readonly record struct GlyphQuad(
    int Page, int SourceX, int SourceY, int Width, int Height, float X, float Y, Rgba32 Color)
{
    /// <summary>The tag colour this glyph keeps whatever the label's colour is; null when it follows the label.</summary>
    internal Rgba32? TagColor { get; init; }
}
