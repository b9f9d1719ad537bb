namespace Quorvex.Desktop.Text;

/// <summary>A glyph at one size in one face: what the atlas caches by.</summary>
internal readonly record struct GlyphKey(int FaceId, uint GlyphId, int PixelSize);
