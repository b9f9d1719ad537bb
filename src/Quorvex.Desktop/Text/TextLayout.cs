namespace Quorvex.Desktop.Text;

/// <summary>
/// A laid-out label: its glyph quads relative to the text origin and its measured size.
/// Held by <see cref="TextLayoutCache"/>; drawing the same label again returns the same object.
/// </summary>
public sealed class TextLayout
{
    private GlyphQuad[] _quads;
    private int _count;

    internal TextLayout(GlyphQuad[] quads, float width, float height, int lineCount, Rgba32 color, int atlasGeneration)
    {
        _quads = quads;
        _count = quads.Length;
        Width = width;
        Height = height;
        LineCount = lineCount;
        Color = color;
        AtlasGeneration = atlasGeneration;
    }

    /// <summary>An empty layout whose quad buffer is refilled in place (numbers that change every frame).</summary>
    internal TextLayout(int capacity) => _quads = new GlyphQuad[Math.Max(1, capacity)];

    public ReadOnlySpan<GlyphQuad> Quads => _quads.AsSpan(0, _count);

    /// <summary>Quads the buffer holds before it must grow.</summary>
    internal int Capacity => _quads.Length;

    /// <summary>Width of the widest line in pixels (trailing spaces not counted).</summary>
    public float Width { get; private set; }

    /// <summary>Line count × line height, in pixels.</summary>
    public float Height { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The label colour the quads are currently painted with.</summary>
    public Rgba32 Color { get; private set; }

    internal int AtlasGeneration { get; private set; }

    /// <summary>The cache's frame count when this layout was last asked for.</summary>
    internal int LastUsedFrame { get; set; }

    internal void Restart(Rgba32 color, int atlasGeneration)
    {
        _count = 0;
        Width = Height = 0;
        LineCount = 0;
        Color = color;
        AtlasGeneration = atlasGeneration;
    }

    internal void Append(in GlyphQuad quad)
    {
        if (_count == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        _quads[_count++] = quad;
    }

    internal void Finish(float width, float height, int lineCount)
    {
        Width = width;
        Height = height;
        LineCount = lineCount;
    }

    /// <summary>Repaints untagged glyphs in <paramref name="color"/>; tagged ones keep their tag colour at this alpha.</summary>
    internal void Recolor(Rgba32 color)
    {
        if (color == Color)
            return;
        Color = color;
        for (int i = 0; i < _count; i++)
        {
            GlyphQuad q = _quads[i];
            _quads[i] = q with { Color = q.TagColor is { } tag ? tag.WithAlphaScaled(color.A) : color };
        }
    }
}
