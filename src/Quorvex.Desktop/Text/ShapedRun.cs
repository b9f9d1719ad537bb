namespace Quorvex.Desktop.Text;

/// <summary>A stretch of one paragraph shaped with one face at one embedding level; its glyphs are in visual order.</summary>
internal struct ShapedRun
{
    public int Start;
    public int End;
    public byte Level;
    public int FirstGlyph;
    public int GlyphCount;
}
