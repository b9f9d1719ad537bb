using System.Numerics;

namespace Quorvex.Desktop.Text;

/// <summary>
/// What the renderer asks for text: a laid-out label per (text, language, slot, size, rectangle,
/// alignment, wrap), built once and then returned from the cache, so an unchanged label costs a
/// dictionary lookup and no allocation. A changed colour repaints the cached quads in place.
/// </summary>
public sealed class TextLayoutCache : IDisposable
{
    private readonly Dictionary<LayoutKey, TextLayout> _layouts = [];
    private readonly TextLayoutBuilder _builder = new();
    private readonly int _maxEntries;

    public TextLayoutCache(FontLibrary fonts, GlyphAtlas atlas, int maxEntries = 4096)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        ArgumentNullException.ThrowIfNull(atlas);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxEntries, 1);
        Fonts = fonts;
        Atlas = atlas;
        _maxEntries = maxEntries;
    }

    public FontLibrary Fonts { get; }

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
            style.Width, style.Height, style.Horizontal, style.Vertical, style.Wrap);
        if (_layouts.TryGetValue(key, out TextLayout? layout) && layout.AtlasGeneration == Atlas.Generation)
        {
            layout.Recolor(style.Color);
            return layout;
        }

        if (_layouts.Count >= _maxEntries)
            _layouts.Clear(); // a simple bound: labels in use come straight back on their next draw
        layout = _builder.Build(RichText.Parse(text), Fonts.GetChain(style.LanguageIndex, style.Slot),
            Fonts.ShapingLanguage(style.LanguageIndex), Atlas, style);
        _layouts[key] = layout;
        return layout;
    }

    /// <summary>The same as <see cref="GetLayout(string?, in TextStyle)"/> with the style spelled out.</summary>
    public TextLayout GetLayout(string? text, int languageIndex, FontSlot slot, int pixelSize, Rgba32 color,
        float width = 0, float height = 0, HorizontalAlign horizontal = HorizontalAlign.Left,
        VerticalAlign vertical = VerticalAlign.Top, bool wrap = false) =>
        GetLayout(text, new TextStyle(languageIndex, slot, pixelSize, color, width, height, horizontal, vertical, wrap));

    /// <summary>
    /// Width of the widest line and height of all lines, in pixels, for auto-sized labels.
    /// With <paramref name="maxWidth"/> above zero the text wraps at it first.
    /// </summary>
    public Vector2 Measure(string? text, int languageIndex, FontSlot slot, int pixelSize, float maxWidth = 0)
    {
        TextLayout layout = GetLayout(text, new TextStyle(languageIndex, slot, pixelSize, Rgba32.White,
            Width: Math.Max(0, maxWidth), Wrap: maxWidth > 0));
        return new Vector2(layout.Width, layout.Height);
    }

    public void Clear() => _layouts.Clear();

    public void Dispose()
    {
        _layouts.Clear();
        _builder.Dispose();
    }
}
