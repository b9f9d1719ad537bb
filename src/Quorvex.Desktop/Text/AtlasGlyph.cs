namespace Quorvex.Desktop.Text;

/// <summary>Where a rasterised glyph sits in the atlas and how its bitmap lies against the pen (y down).</summary>
internal readonly record struct AtlasGlyph(int Page, int X, int Y, int Width, int Height, int OffsetX, int OffsetY)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
