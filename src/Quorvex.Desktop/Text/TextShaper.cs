/*
 * Turns one paragraph of plain text into glyphs, runs and per-character advances that the layout
 * builder wraps and aligns. Shape resets the paragraph, resolves bidi levels, gives each character
 * a face, then cuts a run wherever face or level changes. A run goes through HarfBuzz, or through
 * plain boxes when its face is built in, and both paths store glyphs through Add. Clusters and run
 * bounds are indices into the whole text, while the paragraph's arrays count from its start. One
 * HarfBuzz buffer serves all runs.
 */
using System.Globalization;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbDirection = HarfBuzzSharp.Direction;
using HbGlyphInfo = HarfBuzzSharp.GlyphInfo;
using HbGlyphPosition = HarfBuzzSharp.GlyphPosition;
using HbLanguage = HarfBuzzSharp.Language;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Splits a paragraph into runs by face coverage and embedding level and shapes each run with
/// HarfBuzz (direction, script, language), so Arabic joins and reads right to left while the
/// line around it stays left to right.
/// </summary>
internal sealed class TextShaper : IDisposable
{
    private readonly HbBuffer _buffer = new();

    /// <summary>Shapes <paramref name="text"/>[start, end) (no line breaks inside) into <paramref name="into"/>.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int end, FontChain chain, HbLanguage language, int pixelSize, ShapedParagraph into)
    {
        // Comes before the empty check, so an empty paragraph doesn't keep the glyphs and runs of
        // the last one.
        into.Reset(start, end);
        int n = end - start;
        if (n == 0)
            return;

        BidiLevels.Resolve(text.Slice(start, n), into.Levels);
        AssignFaces(text, start, end, chain, into.FaceIndex);

        int runStart = start;
        // Going one step past the last character closes the final run. With start 10, end 13 and
        // faces 0, 0, 1 at one level, i = 12 emits [10, 12) and i = 13 emits [12, 13).
        for (int i = start + 1; i <= end; i++)
        {
            if (i < end && into.FaceIndex[i - start] == into.FaceIndex[runStart - start]
                && into.Levels[i - start] == into.Levels[runStart - start])
                continue;
            ShapeRun(text, runStart, i, chain, chain[into.FaceIndex[runStart - start]], into.Levels[runStart - start],
                language, pixelSize, into);
            runStart = i;
        }
    }

    // First face that has the character, except that punctuation, digits, spaces and marks stay with
    // the face before them when it has them, so a run is not cut at every space.
    private static void AssignFaces(ReadOnlySpan<char> text, int start, int end, FontChain chain, int[] faceIndex)
    {
        int previous = -1;
        for (int i = start; i < end; i++)
        {
            char c = text[i];
            // The second half of a surrogate pair copies the face of the first, so a face change
            // can't split the pair between runs.
            if (char.IsLowSurrogate(c) && i > start && char.IsHighSurrogate(text[i - 1]))
            {
                faceIndex[i - start] = faceIndex[i - start - 1];
                continue;
            }
            int cp = CodepointAt(text, i, end);
            int face;
            // An ignorable character draws nothing, so its coverage isn't asked for: it joins the
            // run before it, or takes the chain's first face at the start.
            if (IsIgnorable(cp))
                face = previous >= 0 ? previous : 0;
            else if (previous >= 0 && !IsLetter(cp) && chain[previous].HasGlyph(cp))
                face = previous;
            else
                face = chain.FaceFor(cp);
            faceIndex[i - start] = face;
            previous = face;
        }
    }

    private void ShapeRun(ReadOnlySpan<char> text, int start, int end, FontChain chain, FontFace face, byte level,
        HbLanguage language, int pixelSize, ShapedParagraph into)
    {
        var run = new ShapedRun { Start = start, End = end, Level = level, FirstGlyph = into.Glyphs.Count };
        if (face.IsBuiltIn)
            ShapeBoxes(text, start, end, face, level, pixelSize, into);
        else
            ShapeWithHarfBuzz(text, start, end, chain, face, level, language, pixelSize, into);
        // Counted after shaping, since ligatures, marks and skipped controls make the glyph count
        // differ from the character count.
        run.GlyphCount = into.Glyphs.Count - run.FirstGlyph;
        into.Runs.Add(run);
    }

    private void ShapeWithHarfBuzz(ReadOnlySpan<char> text, int start, int end, FontChain chain, FontFace face, byte level,
        HbLanguage language, int pixelSize, ShapedParagraph into)
    {
        // Clearing drops the last run's glyphs and also its direction, script and language, so
        // these are set again for each run.
        _buffer.ClearContents();
        // Passing the whole text with an offset keeps clusters as indices into it and lets
        // HarfBuzz see the neighbouring characters, which matters for joining at run edges.
        _buffer.AddUtf16(text, start, end - start);
        _buffer.Direction = (level & 1) == 1 ? HbDirection.RightToLeft : HbDirection.LeftToRight;
        _buffer.Language = language;
        // Fills in only what is still unset, here the script; the direction and language set above
        // stay.
        _buffer.GuessSegmentProperties();
        face.HarfBuzzFont!.Shape(_buffer);

        float scale = face.Scale(pixelSize);
        // The chain's last face supplies the replacement box, so it has to be one that can draw
        // it.
        FontFace box = chain[chain.Count - 1];
        ReadOnlySpan<HbGlyphInfo> infos = _buffer.GetGlyphInfoSpan();
        ReadOnlySpan<HbGlyphPosition> positions = _buffer.GetGlyphPositionSpan();
        for (int g = 0; g < infos.Length; g++)
        {
            int cluster = (int)infos[g].Cluster;
            var glyph = new ShapedGlyph
            {
                Face = face,
                GlyphId = infos[g].Codepoint,
                Cluster = cluster,
                Advance = positions[g].XAdvance * scale,
                OffsetX = positions[g].XOffset * scale,
                OffsetY = positions[g].YOffset * scale,
            };
            // Glyph 0 is the font's missing-glyph entry.
            if (glyph.GlyphId == 0)
            {
                // The face lacked it after all (or it is a control character): a box, or nothing for controls.
                if (IsIgnorable(CodepointAt(text, cluster, end)))
                    continue;
                // The box brings its own advance and zero offsets in place of the face's values.
                glyph = Box(box, FontFace.BoxGlyph, cluster, pixelSize);
            }
            Add(into, glyph);
        }
    }

    private static void ShapeBoxes(ReadOnlySpan<char> text, int start, int end, FontFace box, byte level, int pixelSize, ShapedParagraph into)
    {
        int first = into.Glyphs.Count;
        for (int i = start; i < end; i++)
        {
            char c = text[i];
            if (char.IsLowSurrogate(c) && i > start && char.IsHighSurrogate(text[i - 1]))
                continue;
            int cp = CodepointAt(text, i, end);
            if (IsIgnorable(cp))
                continue;
            uint id = LineBreaks.IsWhitespace(c) || char.IsWhiteSpace(c) ? FontFace.BlankGlyph : FontFace.BoxGlyph;
            Add(into, Box(box, id, i, pixelSize));
        }
        // Runs hold glyphs in visual order, as HarfBuzz returns them, so an odd level flips this
        // run's glyphs only: clusters 4, 5, 6 become 6, 5, 4.
        if ((level & 1) == 1)
            into.Glyphs.Reverse(first, into.Glyphs.Count - first);
    }

    private static ShapedGlyph Box(FontFace box, uint id, int cluster, int pixelSize) => new()
    {
        Face = box,
        GlyphId = id,
        Cluster = cluster,
        Advance = FontFace.BuiltInAdvance(id) * box.Scale(pixelSize),
    };

    /// <summary>
    /// Sums the advances of glyphs sharing a cluster on its first character. A ligature of
    /// characters 3 and 4 that is 12 pixels wide gives 12 at 3 and 0 at 4, with only 3 marked as a
    /// cluster start, so a line isn't cut inside it.
    /// </summary>
    private static void Add(ShapedParagraph into, ShapedGlyph glyph)
    {
        int local = glyph.Cluster - into.Start;
        // The unsigned compare rejects negative indices as well as those past the end.
        if ((uint)local < (uint)(into.End - into.Start))
        {
            into.Advance[local] += glyph.Advance;
            into.ClusterStart[local] = true;
        }
        into.Glyphs.Add(glyph);
    }

    /// <summary>
    /// Reads a pair as one code point only if both halves lie before end; a lone surrogate comes
    /// back as its own value.
    /// </summary>
    private static int CodepointAt(ReadOnlySpan<char> text, int i, int end)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
            return char.ConvertToUtf32(c, text[i + 1]);
        return c;
    }

    private static bool IsLetter(int cp)
    {
        UnicodeCategory category = CharUnicodeInfo.GetUnicodeCategory(cp);
        // Relies on the enum's order: the five letter categories come first, with marks, digits,
        // spaces and punctuation after them.
        return category <= UnicodeCategory.OtherLetter;
    }

    /// <summary>Controls and default-ignorable characters: they take no space and draw nothing.</summary>
    internal static bool IsIgnorable(int cp) =>
        cp < 0x20 || cp is (>= 0x7F and <= 0x9F) or 0xAD or 0x34F or 0x61C or (>= 0x115F and <= 0x1160)
            or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F)
            or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F)
            or 0xFEFF or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF);

    public void Dispose() => _buffer.Dispose();
}
