namespace Quorvex.Desktop.Text;

/// <summary>One glyph out of the shaper, in pixels at the layout's size (offsets y-up, as HarfBuzz gives them).</summary>
internal struct ShapedGlyph
{
    public FontFace Face;
    public uint GlyphId;
    public int Cluster;
    public float Advance;
    public float OffsetX;
    public float OffsetY;
}
