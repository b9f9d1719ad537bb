using System.Numerics;
using HbLanguage = HarfBuzzSharp.Language;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Turns parsed text into glyph quads: shapes each paragraph, wraps it at the width, puts each
/// line's runs into visual order, aligns the lines and fetches every glyph from the atlas.
/// </summary>
internal sealed class TextLayoutBuilder : IDisposable
{
    public const int MinPixelSize = 1;
    public const int MaxPixelSize = 256;

    private readonly TextShaper _shaper = new();
    private readonly ShapedParagraph _paragraph = new();
    // Room for a long page text up front: growing these while a run plays would allocate in a frame.
    private readonly List<LineGlyph> _lineGlyphs = new(512);
    private readonly List<Line> _lines = new(32);
    private readonly List<Piece> _pieces = new(64);
    private readonly List<GlyphQuad> _quads = new(512);

    /// <summary>
    /// A glyph placed on its line: X runs from the line's left edge, OffsetY still points up, and
    /// Cluster indexes the plain text so that AddQuad can find the tag colour.
    /// </summary>
    private struct LineGlyph
    {
        public FontFace Face;
        public uint GlyphId;
        public int Cluster;
        public float X;
        public float OffsetY;
    }

    private struct Line
    {
        public int First;
        public int Count;
        public float Width;
        public int Start;
        public int End;
    }

    // Set while a paragraph is laid: some word was wider than the line and had to be cut.
    private bool _cutWord;

    /// <summary>
    /// The part of a shaped run that falls on the current line. A run is shaped once for the whole
    /// paragraph, so wrapping can spread it over several lines.
    /// </summary>
    private struct Piece
    {
        public int Run;
        public int Start;
        public int End;
        public byte Level;
    }

    public TextLayout Build(RichText text, FontChain chain, HbLanguage language, GlyphAtlas atlas, in TextStyle style) =>
        Build(text, chain, language, atlas, style, new TextLayout(16));

    /// <summary>Lays the text out into <paramref name="into"/> (a reused layout), growing its buffer only if it must.</summary>
    public TextLayout Build(RichText text, FontChain chain, HbLanguage language, GlyphAtlas atlas, in TextStyle style, TextLayout into)
    {
        int pixelSize = Math.Clamp(style.PixelSize, MinPixelSize, MaxPixelSize);
        BuildOnce(text, chain, language, atlas, style, pixelSize, into);
        // The atlas was wiped while this layout fetched its glyphs: the earlier ones are gone, so go again.
        if (into.AtlasGeneration != atlas.Generation)
            BuildOnce(text, chain, language, atlas, style, pixelSize, into);
        return into;
    }

    /// <summary>
    /// Width of the widest line and height of all lines as <see cref="Build"/> would lay them out,
    /// without fetching glyphs: auto size tries several sizes that are never drawn.
    /// </summary>
    public Vector2 Measure(RichText text, FontChain chain, HbLanguage language, int pixelSize, float maxWidth, float lineSpacing = 1f) =>
        Measure(text, chain, language, pixelSize, maxWidth, lineSpacing, out _);

    /// <summary>The same, and whether a word wider than <paramref name="maxWidth"/> had to be cut between its letters.</summary>
    public Vector2 Measure(RichText text, FontChain chain, HbLanguage language, int pixelSize, float maxWidth, float lineSpacing,
        out bool cutsWord)
    {
        pixelSize = Math.Clamp(pixelSize, MinPixelSize, MaxPixelSize);
        _lines.Clear();
        _lineGlyphs.Clear();
        _cutWord = false;
        ReadOnlySpan<char> plain = text.Plain;
        float limit = maxWidth > 0 && float.IsFinite(maxWidth) ? maxWidth : float.PositiveInfinity;
        for (int start = 0; ;)
        {
            int newline = NextNewline(plain, start);
            int end = newline < 0 ? plain.Length : newline;
            LayParagraph(plain, start, end, chain, language, pixelSize, limit);
            if (newline < 0)
                break;
            start = newline + 1;
        }
        float widest = 0;
        for (int k = 0; k < _lines.Count; k++)
            widest = Math.Max(widest, _lines[k].Width);
        FontFace primary = chain.Primary;
        cutsWord = _cutWord;
        return new Vector2(widest, LineMetrics.BlockHeight(_lines.Count, primary.LineUnits * primary.Scale(pixelSize), lineSpacing));
    }

    /// <summary>Where each line of the last <see cref="Measure(RichText, FontChain, HbLanguage, int, float, float)"/> starts and ends in the plain text (trailing spaces left out).</summary>
    public void CopyLines(List<(int Start, int End)> into)
    {
        into.Clear();
        for (int k = 0; k < _lines.Count; k++)
            into.Add((_lines[k].Start, _lines[k].End));
    }

    private void BuildOnce(RichText text, FontChain chain, HbLanguage language, GlyphAtlas atlas, in TextStyle style, int pixelSize, TextLayout into)
    {
        int generation = atlas.Generation;
        _lines.Clear();
        _lineGlyphs.Clear();
        _quads.Clear();

        ReadOnlySpan<char> plain = text.Plain;
        float rectWidth = float.IsFinite(style.Width) ? style.Width : 0f;
        float rectHeight = float.IsFinite(style.Height) ? style.Height : 0f;
        float maxWidth = style.Wrap && rectWidth > 0 ? rectWidth : float.PositiveInfinity;
        for (int start = 0; ;)
        {
            int newline = NextNewline(plain, start);
            int end = newline < 0 ? plain.Length : newline;
            LayParagraph(plain, start, end, chain, language, pixelSize, maxWidth);
            if (newline < 0)
                break;
            start = newline + 1;
        }

        FontFace primary = chain.Primary;
        float scale = primary.Scale(pixelSize);
        float ascent = primary.LineAscender * scale;
        float lineHeight = primary.LineUnits * scale;
        float pitch = lineHeight * style.Spacing;
        float blockHeight = LineMetrics.BlockHeight(_lines.Count, lineHeight, style.Spacing);
        float top = style.Vertical switch
        {
            VerticalAlign.Middle => (rectHeight - blockHeight) * 0.5f,
            VerticalAlign.Bottom => rectHeight - blockHeight,
            _ => 0f,
        };

        float widest = 0;
        for (int k = 0; k < _lines.Count; k++)
        {
            Line line = _lines[k];
            widest = Math.Max(widest, line.Width);
            float left = style.Horizontal switch
            {
                HorizontalAlign.Center => (rectWidth - line.Width) * 0.5f,
                HorizontalAlign.Right => rectWidth - line.Width,
                _ => 0f,
            };
            float baseline = MathF.Round(top + k * pitch + ascent);
            for (int g = line.First; g < line.First + line.Count; g++)
                AddQuad(text, atlas, style.Color, pixelSize, _lineGlyphs[g], left, baseline);
        }
        into.Restart(style.Color, generation);
        for (int q = 0; q < _quads.Count; q++)
            into.Append(_quads[q]);
        into.Finish(widest, blockHeight, _lines.Count);
    }

    private void AddQuad(RichText text, GlyphAtlas atlas, Rgba32 color, int pixelSize, LineGlyph glyph, float left, float baseline)
    {
        AtlasGlyph placed = atlas.GetGlyph(glyph.Face, glyph.GlyphId, pixelSize);
        // Skipping a glyph without an image leaves no gap error, because AddLine has already
        // counted its advance.
        if (placed.IsEmpty)
            return;
        // The colour is that of the character the cluster starts at, so a ligature has one colour
        // even if a tag begins inside it. The unscaled tag colour is kept in TagColor, from which
        // TextLayout.Recolor can apply a new alpha.
        Rgba32? tag = text.TryGetColor(glyph.Cluster, out Rgba32 tagColor) ? tagColor : null;
        float x = MathF.Round(left + glyph.X) + placed.OffsetX;
        // Glyph offsets point up while y grows downwards here, hence the subtraction.
        float y = baseline - MathF.Round(glyph.OffsetY) + placed.OffsetY;
        _quads.Add(new GlyphQuad(placed.Page, placed.X, placed.Y, placed.Width, placed.Height, x, y,
            tag is { } t ? t.WithAlphaScaled(color.A) : color) { TagColor = tag });
    }

    private void LayParagraph(ReadOnlySpan<char> text, int start, int end, FontChain chain, HbLanguage language, int pixelSize, float maxWidth)
    {
        _shaper.Shape(text, start, end, chain, language, pixelSize, _paragraph);
        if (start == end)
        {
            _lines.Add(new Line { First = _lineGlyphs.Count, Start = start, End = start });
            return;
        }
        for (int lineStart = start; lineStart < end;)
        {
            int lineEnd = float.IsPositiveInfinity(maxWidth) ? end : FindLineEnd(text, lineStart, end, maxWidth);
            AddLine(text, lineStart, lineEnd);
            lineStart = lineEnd;
        }
    }

    private static int NextNewline(ReadOnlySpan<char> text, int start)
    {
        int at = text[start..].IndexOf('\n');
        return at < 0 ? -1 : start + at;
    }

    // Greedy: the last break opportunity before the line overflows; a word wider than the line is cut
    // between clusters, and a single cluster wider than the line gets a line of its own.
    private int FindLineEnd(ReadOnlySpan<char> text, int start, int end, float maxWidth)
    {
        ShapedParagraph p = _paragraph;
        float width = 0;
        int lastBreak = -1;
        for (int i = start; i < end; i++)
        {
            int local = i - p.Start;
            if (i > start && p.ClusterStart[local] && LineBreaks.CanBreakBefore(text, i))
                lastBreak = i;
            width += p.Advance[local];
            if (i == start || LineBreaks.IsWhitespace(text[i]) || width <= maxWidth + 0.01f)
                continue;
            if (lastBreak > start)
                return lastBreak;
            _cutWord = true;
            int cut = i;
            while (cut > start && !p.ClusterStart[cut - p.Start])
                cut--;
            if (cut > start)
                return cut;
            cut = i + 1;
            while (cut < end && !p.ClusterStart[cut - p.Start])
                cut++;
            return cut;
        }
        return end;
    }

    private void AddLine(ReadOnlySpan<char> text, int start, int end)
    {
        int contentEnd = end;
        while (contentEnd > start && LineBreaks.IsWhitespace(text[contentEnd - 1]))
            contentEnd--;

        _pieces.Clear();
        List<ShapedRun> runs = _paragraph.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            int s = Math.Max(runs[r].Start, start);
            int e = Math.Min(runs[r].End, contentEnd);
            if (s < e)
                _pieces.Add(new Piece { Run = r, Start = s, End = e, Level = runs[r].Level });
        }
        ReorderPieces();

        int first = _lineGlyphs.Count;
        float pen = 0;
        List<ShapedGlyph> glyphs = _paragraph.Glyphs;
        for (int k = 0; k < _pieces.Count; k++)
        {
            Piece piece = _pieces[k];
            ShapedRun run = runs[piece.Run];
            for (int g = run.FirstGlyph; g < run.FirstGlyph + run.GlyphCount; g++)
            {
                ShapedGlyph glyph = glyphs[g];
                if (glyph.Cluster < piece.Start || glyph.Cluster >= piece.End)
                    continue;
                _lineGlyphs.Add(new LineGlyph
                {
                    Face = glyph.Face,
                    GlyphId = glyph.GlyphId,
                    Cluster = glyph.Cluster,
                    X = pen + glyph.OffsetX,
                    OffsetY = glyph.OffsetY,
                });
                pen += glyph.Advance;
            }
        }
        _lines.Add(new Line { First = first, Count = _lineGlyphs.Count - first, Width = pen, Start = start, End = contentEnd });
    }

    // From the highest level down to the lowest odd one, reverse every stretch at that level or above.
    // Each piece's glyphs are already in visual order for its own direction.
    private void ReorderPieces()
    {
        int highest = 0;
        int lowest = int.MaxValue;
        for (int i = 0; i < _pieces.Count; i++)
        {
            highest = Math.Max(highest, _pieces[i].Level);
            lowest = Math.Min(lowest, _pieces[i].Level);
        }
        // With no pieces, lowest stays at int.MaxValue, which is odd, so nothing is added to it
        // and the loop does not run.
        int lowestOdd = (lowest & 1) == 1 ? lowest : lowest + 1;
        // For pieces A, B, C, D at levels 0, 1, 2, 1, level 2 reverses C alone and level 1
        // reverses B to D, giving A, D, C, B.
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int i = 0; i < _pieces.Count;)
            {
                if (_pieces[i].Level < level)
                {
                    i++;
                    continue;
                }
                int j = i;
                while (j < _pieces.Count && _pieces[j].Level >= level)
                    j++;
                _pieces.Reverse(i, j - i);
                i = j;
            }
        }
    }

    public void Dispose() => _shaper.Dispose();
}
