namespace Quorvex.Desktop.Text;

/// <summary>
/// A laid-out label: its glyph quads relative to the text origin and its measured size.
/// Held by <see cref="TextLayoutCache"/>; drawing the same label again returns the same object.
/// </summary>
public sealed class TextLayout
{
    private readonly GlyphQuad[] _quads;

    internal TextLayout(GlyphQuad[] quads, float width, float height, int lineCount, Rgba32 color, int atlasGeneration)
    {
        _quads = quads;
        Width = width;
        Height = height;
        LineCount = lineCount;
        Color = color;
        AtlasGeneration = atlasGeneration;
    }

    public ReadOnlySpan<GlyphQuad> Quads => _quads;

    /// <summary>Width of the widest line in pixels (trailing spaces not counted).</summary>
    public float Width { get; }

    /// <summary>Line count × line height, in pixels.</summary>
    public float Height { get; }

    public int LineCount { get; }

    /// <summary>The label colour the quads are currently painted with.</summary>
    public Rgba32 Color { get; private set; }

    internal int AtlasGeneration { get; }

    /// <summary>Repaints untagged glyphs in <paramref name="color"/>; tagged ones keep their tag colour at this alpha.</summary>
    internal void Recolor(Rgba32 color)
    {
        if (color == Color)
            return;
        Color = color;
        for (int i = 0; i < _quads.Length; i++)
        {
            GlyphQuad q = _quads[i];
            _quads[i] = q with { Color = q.TagColor is { } tag ? tag.WithAlphaScaled(color.A) : color };
        }
    }
}
