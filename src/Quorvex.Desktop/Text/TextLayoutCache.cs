using System.Numerics;

namespace Quorvex.Desktop.Text;

/// <summary>
/// What the renderer asks for text: a laid-out label per (text, language, slot, size, rectangle,
/// alignment, wrap), built once and then returned from the cache, so an unchanged label costs a
/// dictionary lookup and no allocation. A changed colour repaints the cached quads in place.
/// </summary>
public sealed class TextLayoutCache : IDisposable
{
    // Layouts not asked for in this many frames go back to the pool (swept now and then).
    private const int IdleFrames = 1200;
    private const int SweepEvery = 300;
    private const int PooledLayouts = 256;
    private const int PooledQuads = 128;
    // Long page texts take one of a few roomier layouts, so the first one shown does not grow its buffer.
    private const int PooledLongLayouts = 16;
    private const int LongQuads = 512;

    private readonly Dictionary<LayoutKey, TextLayout> _layouts;
    private readonly Dictionary<LayoutKey, (Vector2 Size, bool CutsWord)> _measures;
    private readonly Stack<TextLayout> _spare;
    private readonly Stack<TextLayout> _spareLong;
    private readonly List<LayoutKey> _idle = new(256);
    private int _frame;
    private readonly TextLayoutBuilder _builder = new();
    private readonly RichText _rich = new();
    private readonly DigitLayouts _digits;
    private readonly TextLayout _number = new(16);
    private readonly int _maxEntries;

    public TextLayoutCache(FontLibrary fonts, GlyphAtlas atlas, int maxEntries = 4096)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        ArgumentNullException.ThrowIfNull(atlas);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxEntries, 1);
        Fonts = fonts;
        Atlas = atlas;
        _maxEntries = maxEntries;
        _digits = new DigitLayouts(fonts, atlas);
        // The colour names' table is built now rather than at the first tagged text shown in play.
        RichTextColor.TryParse("white", out _);
        // Sized up front, with layouts made ahead: a text first shown in play takes a spare one.
        _layouts = new Dictionary<LayoutKey, TextLayout>(maxEntries);
        _measures = new Dictionary<LayoutKey, (Vector2, bool)>(maxEntries);
        _spare = new Stack<TextLayout>(maxEntries);
        for (var i = 0; i < Math.Min(PooledLayouts, maxEntries); i++) _spare.Push(new TextLayout(PooledQuads));
        _spareLong = new Stack<TextLayout>(maxEntries);
        for (var i = 0; i < Math.Min(PooledLongLayouts, maxEntries); i++) _spareLong.Push(new TextLayout(LongQuads));
    }

    /// <summary>Counts frames for the pool; every few hundred, layouts idle for a while are taken back.</summary>
    public void BeginFrame()
    {
        if (++_frame % SweepEvery != 0) return;
        foreach (var (key, layout) in _layouts)
        {
            if (_frame - layout.LastUsedFrame > IdleFrames && _idle.Count < _idle.Capacity) _idle.Add(key);
        }
        for (var i = 0; i < _idle.Count; i++)
        {
            if (_layouts.Remove(_idle[i], out var layout)) (layout.Capacity > PooledQuads ? _spareLong : _spare).Push(layout);
        }
        _idle.Clear();
    }

    public FontLibrary Fonts { get; }

    /// <summary>A developer's tool: each new layout or measure that allocated is written here with its bytes and text.</summary>
    public TextWriter? AllocationLog { get; set; }

    public GlyphAtlas Atlas { get; }

    /// <summary>How many layouts are cached.</summary>
    public int Count => _layouts.Count;

    /// <summary>
    /// The layout of <paramref name="text"/> (rich-text colour tags and "\n" line breaks allowed) in the
    /// style's language and slot. Null text lays out as empty.
    /// </summary>
    public TextLayout GetLayout(string? text, in TextStyle style)
    {
        text ??= "";
        var key = new LayoutKey(text, style.LanguageIndex, style.Slot, style.PixelSize,
            style.Width, style.Height, style.Horizontal, style.Vertical, style.Wrap, style.Spacing);
        if (_layouts.TryGetValue(key, out TextLayout? layout))
        {
            layout.LastUsedFrame = _frame;
            if (layout.AtlasGeneration == Atlas.Generation)
            {
                layout.Recolor(style.Color);
                return layout;
            }
        }
        else
        {
            // A simple bound: labels in use come straight back on their next draw. (The dropped
            // layouts are not pooled: a caller may still hold one from earlier in this frame.)
            if (_layouts.Count >= _maxEntries) _layouts.Clear();
            // A text's length bounds its glyphs closely enough to pick the pool.
            var spare = text.Length > PooledQuads && _spareLong.Count > 0 ? _spareLong : _spare;
            layout = spare.Count > 0 ? spare.Pop() : new TextLayout(PooledQuads);
            layout.LastUsedFrame = _frame;
            _layouts[key] = layout;
        }
        var before = AllocationLog is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
        _rich.Read(text);
        _builder.Build(_rich, Fonts.GetChain(style.LanguageIndex, style.Slot),
            Fonts.ShapingLanguage(style.LanguageIndex), Atlas, style, layout);
        if (AllocationLog is not null) LogBytes("layout", text, before);
        return layout;
    }

    /// <summary>The same as <see cref="GetLayout(string?, in TextStyle)"/> with the style spelled out.</summary>
    public TextLayout GetLayout(string? text, int languageIndex, FontSlot slot, int pixelSize, Rgba32 color,
        float width = 0, float height = 0, HorizontalAlign horizontal = HorizontalAlign.Left,
        VerticalAlign vertical = VerticalAlign.Top, bool wrap = false) =>
        GetLayout(text, new TextStyle(languageIndex, slot, pixelSize, color, width, height, horizontal, vertical, wrap));

    /// <summary>
    /// Width of the widest line and height of all lines, in pixels, for auto-sized labels.
    /// With <paramref name="maxWidth"/> above zero the text wraps at it first; lines stack at
    /// <paramref name="lineSpacing"/> as <see cref="GetLayout(string?, in TextStyle)"/> lays them.
    /// </summary>
    public Vector2 Measure(string? text, int languageIndex, FontSlot slot, int pixelSize, float maxWidth = 0, float lineSpacing = 1f) =>
        Measure(text, languageIndex, slot, pixelSize, maxWidth, lineSpacing, out _);

    /// <summary>The same, and whether wrapping at <paramref name="maxWidth"/> had to cut a word wider than the line.</summary>
    public Vector2 Measure(string? text, int languageIndex, FontSlot slot, int pixelSize, float maxWidth, float lineSpacing, out bool cutsWord)
    {
        maxWidth = Math.Max(0, maxWidth);
        lineSpacing = LineMetrics.Spacing(lineSpacing);
        cutsWord = false;
        if (_digits.TryMeasure(text, languageIndex, slot, pixelSize, maxWidth, lineSpacing, out Vector2 size))
            return size;
        text ??= "";
        var key = new LayoutKey(text, languageIndex, slot, pixelSize, maxWidth, 0, HorizontalAlign.Left, VerticalAlign.Top, maxWidth > 0,
            lineSpacing);
        if (_measures.TryGetValue(key, out var known))
        {
            cutsWord = known.CutsWord;
            return known.Size;
        }
        if (_measures.Count >= _maxEntries)
            _measures.Clear();
        var before = AllocationLog is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
        _rich.Read(text);
        size = _builder.Measure(_rich, Fonts.GetChain(languageIndex, slot), Fonts.ShapingLanguage(languageIndex),
            pixelSize, maxWidth, lineSpacing, out cutsWord);
        _measures[key] = (size, cutsWord);
        if (AllocationLog is not null) LogBytes("measure", text, before);
        return size;
    }

    /// <summary>
    /// The lines <paramref name="text"/> wraps into at <paramref name="maxWidth"/>, as spans of the
    /// returned plain text (tags stripped); for checks of where lines end, not for drawing.
    /// </summary>
    internal string Lines(string text, int languageIndex, FontSlot slot, int pixelSize, float maxWidth, List<(int Start, int End)> into)
    {
        var parsed = RichText.Parse(text);
        _builder.Measure(parsed, Fonts.GetChain(languageIndex, slot), Fonts.ShapingLanguage(languageIndex), pixelSize, Math.Max(0, maxWidth));
        _builder.CopyLines(into);
        return parsed.Plain.ToString();
    }

    /// <summary>
    /// The same measure for text given as characters: digits are measured without a string, anything
    /// else goes through the cache.
    /// </summary>
    public Vector2 Measure(ReadOnlySpan<char> text, int languageIndex, FontSlot slot, int pixelSize, float maxWidth = 0,
        float lineSpacing = 1f) =>
        _digits.TryMeasure(text, languageIndex, slot, pixelSize, Math.Max(0, maxWidth), LineMetrics.Spacing(lineSpacing), out Vector2 size)
            ? size
            : Measure(text.ToString(), languageIndex, slot, pixelSize, maxWidth, lineSpacing);

    /// <summary>
    /// A layout of text made only of digits, rebuilt in one shared buffer without allocating, or null
    /// when the text is not digits. It holds until the next call: draw it at once, do not keep it.
    /// </summary>
    public TextLayout? GetNumberLayout(ReadOnlySpan<char> digits, in TextStyle style) =>
        _digits.TryLayout(digits, style, _number) ? _number : null;

    private void LogBytes(string what, string text, long before)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (bytes > 0) AllocationLog!.WriteLine("[alloc-text] " + what + " " + bytes + " B: " + text.ReplaceLineEndings(" "));
    }

    public void Clear()
    {
        _layouts.Clear();
        _measures.Clear();
    }

    public void Dispose()
    {
        Clear();
        _builder.Dispose();
        _digits.Dispose();
    }
}
