using System.Numerics;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Lays out text made only of ASCII digits from each digit shaped once per language, slot and size:
/// counters change every frame, and shaping each new value would make garbage at every step.
/// Digits are one glyph each, read left to right in every script and offer no break between them,
/// so placing the cached glyphs side by side gives what the full layout would.
/// </summary>
internal sealed class DigitLayouts : IDisposable
{
    private static readonly string[] s_digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private readonly FontLibrary _fonts;
    private readonly GlyphAtlas _atlas;
    private readonly TextShaper _shaper = new();
    private readonly ShapedParagraph _paragraph = new();
    // Every language, slot and size digits are drawn or measured at (auto size tries several) takes
    // ten glyphs of one shared store, with room for a long session made up front.
    private const int PreparedSets = 512;
    private readonly Dictionary<(int Language, FontSlot Slot, int PixelSize), DigitGlyphs> _glyphs = new(PreparedSets);
    private ShapedGlyph[] _store = new ShapedGlyph[PreparedSets * 10];
    private int _stored;

    public DigitLayouts(FontLibrary fonts, GlyphAtlas atlas)
    {
        _fonts = fonts;
        _atlas = atlas;
    }

    public static bool IsDigits(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return false;
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(text[i])) return false;
        }
        return true;
    }

    /// <summary>Size of the digits wrapped at <paramref name="maxWidth"/> (0: unwrapped); false when the fonts do not draw digits as single glyphs.</summary>
    public bool TryMeasure(ReadOnlySpan<char> digits, int languageIndex, FontSlot slot, int pixelSize, float maxWidth, float lineSpacing,
        out Vector2 size)
    {
        size = default;
        pixelSize = Math.Clamp(pixelSize, TextLayoutBuilder.MinPixelSize, TextLayoutBuilder.MaxPixelSize);
        if (!Glyphs(languageIndex, slot, pixelSize, out DigitGlyphs glyphs) || !IsDigits(digits)) return false;
        float limit = maxWidth > 0 ? maxWidth : float.PositiveInfinity;
        int lines = 0;
        float widest = 0;
        for (int start = 0; start < digits.Length;)
        {
            int end = LineEnd(glyphs, digits, start, limit, out float width);
            widest = Math.Max(widest, width);
            lines++;
            start = end;
        }
        size = new Vector2(widest, LineMetrics.BlockHeight(lines, glyphs.LineHeight, lineSpacing));
        return true;
    }

    /// <summary>Fills <paramref name="into"/> as the full layout would; false when these digits must take the full path.</summary>
    public bool TryLayout(ReadOnlySpan<char> digits, in TextStyle style, TextLayout into)
    {
        int pixelSize = Math.Clamp(style.PixelSize, TextLayoutBuilder.MinPixelSize, TextLayoutBuilder.MaxPixelSize);
        if (!Glyphs(style.LanguageIndex, style.Slot, pixelSize, out DigitGlyphs glyphs) || !IsDigits(digits)) return false;
        LayOnce(digits, style, glyphs, pixelSize, into);
        // The atlas was wiped while the glyphs were fetched: the earlier ones are gone, so go again.
        if (into.AtlasGeneration != _atlas.Generation) LayOnce(digits, style, glyphs, pixelSize, into);
        return true;
    }

    private void LayOnce(ReadOnlySpan<char> digits, in TextStyle style, in DigitGlyphs glyphs, int pixelSize, TextLayout into)
    {
        into.Restart(style.Color, _atlas.Generation);
        float rectWidth = float.IsFinite(style.Width) ? style.Width : 0f;
        float rectHeight = float.IsFinite(style.Height) ? style.Height : 0f;
        float limit = style.Wrap && rectWidth > 0 ? rectWidth : float.PositiveInfinity;

        int lineCount = 0;
        for (int start = 0; start < digits.Length;)
        {
            start = LineEnd(glyphs, digits, start, limit, out _);
            lineCount++;
        }
        float pitch = glyphs.LineHeight * style.Spacing;
        float blockHeight = LineMetrics.BlockHeight(lineCount, glyphs.LineHeight, style.Spacing);
        float top = style.Vertical switch
        {
            VerticalAlign.Middle => (rectHeight - blockHeight) * 0.5f,
            VerticalAlign.Bottom => rectHeight - blockHeight,
            _ => 0f,
        };

        float widest = 0;
        int line = 0;
        for (int start = 0; start < digits.Length; line++)
        {
            int end = LineEnd(glyphs, digits, start, limit, out float width);
            widest = Math.Max(widest, width);
            float left = style.Horizontal switch
            {
                HorizontalAlign.Center => (rectWidth - width) * 0.5f,
                HorizontalAlign.Right => rectWidth - width,
                _ => 0f,
            };
            float baseline = MathF.Round(top + line * pitch + glyphs.Ascent);
            float pen = 0;
            for (int i = start; i < end; i++)
            {
                ref readonly ShapedGlyph glyph = ref Digit(glyphs, digits[i]);
                AtlasGlyph placed = _atlas.GetGlyph(glyph.Face, glyph.GlyphId, pixelSize);
                if (!placed.IsEmpty)
                {
                    float x = MathF.Round(left + (pen + glyph.OffsetX)) + placed.OffsetX;
                    float y = baseline - MathF.Round(glyph.OffsetY) + placed.OffsetY;
                    into.Append(new GlyphQuad(placed.Page, placed.X, placed.Y, placed.Width, placed.Height, x, y, style.Color));
                }
                pen += glyph.Advance;
            }
            start = end;
        }
        into.Finish(widest, blockHeight, lineCount);
    }

    // The full layout's greedy wrap for text with no break opportunity: a line ends before the digit that overflows it.
    private int LineEnd(in DigitGlyphs glyphs, ReadOnlySpan<char> digits, int start, float limit, out float width)
    {
        width = Digit(glyphs, digits[start]).Advance;
        int i = start + 1;
        for (; i < digits.Length; i++)
        {
            float next = width + Digit(glyphs, digits[i]).Advance;
            if (next > limit + 0.01f) break;
            width = next;
        }
        return i;
    }

    private ref readonly ShapedGlyph Digit(in DigitGlyphs glyphs, char digit) => ref _store[glyphs.First + (digit - '0')];

    private bool Glyphs(int languageIndex, FontSlot slot, int pixelSize, out DigitGlyphs glyphs)
    {
        var key = (languageIndex, slot, pixelSize);
        if (!_glyphs.TryGetValue(key, out glyphs))
        {
            glyphs = Shape(languageIndex, slot, pixelSize);
            _glyphs[key] = glyphs;
        }
        return glyphs.Usable;
    }

    private DigitGlyphs Shape(int languageIndex, FontSlot slot, int pixelSize)
    {
        FontChain chain = _fonts.GetChain(languageIndex, slot);
        FontFace primary = chain.Primary;
        float scale = primary.Scale(pixelSize);
        // Past the room made up front the store grows, as rarely as a list would.
        if (_stored + s_digits.Length > _store.Length) Array.Resize(ref _store, _store.Length * 2);
        for (int d = 0; d < s_digits.Length; d++)
        {
            _shaper.Shape(s_digits[d], 0, 1, chain, _fonts.ShapingLanguage(languageIndex), pixelSize, _paragraph);
            if (_paragraph.Glyphs.Count != 1 || _paragraph.Glyphs[0].Cluster != 0)
                return default;
            _store[_stored + d] = _paragraph.Glyphs[0];
        }
        var made = new DigitGlyphs(_stored, primary.LineAscender * scale, primary.LineUnits * scale, Usable: true);
        _stored += s_digits.Length;
        return made;
    }

    public void Dispose() => _shaper.Dispose();

    /// <summary>Where one size's ten digits sit in the store, and that size's line metrics.</summary>
    private readonly record struct DigitGlyphs(int First, float Ascent, float LineHeight, bool Usable);
}
