using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Text drawn in the object's rect. The renderer picks the face from <see cref="FontSlot"/> and
/// the language (<see cref="LanguageIndex"/>, or the current one from an
/// <see cref="ILabelFontResolver"/> service when it is below 0), shapes the text, and draws
/// rich-text colour tags as colours. Line breaks are '\n'.
/// </summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private float _fontSize = 24f;
    private bool _wrap = true;
    private float _lineSpacing = 1f;
    private FontSlot _fontSlot;
    private int _languageIndex = -1;
    [NotCloned] private string? _plain;
    // The last two marked-up texts and their plain forms: labels that swap between a few texts strip each once.
    [NotCloned] private string? _strippedA, _plainA, _strippedB, _plainB;
    private long _number;
    private int _numberDigits;
    private bool _numberPending;
    private bool _showsNumber;
    [NotCloned] private int _version;
    [NotCloned] private int _autoVersion = -1;
    [NotCloned] private Vector2 _autoRectSize;
    [NotCloned] private float _autoTextScale = 1f;
    [NotCloned] private float _autoSize;
    [NotCloned] private bool _autoWrapped;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get
        {
            if (_numberPending) MaterializeNumber();
            return _text;
        }
        set
        {
            value ??= "";
            var wasNumber = _numberPending;
            _numberPending = false;
            if (!wasNumber && string.Equals(_text, value, StringComparison.Ordinal)) return;
            _showsNumber = false;
            _text = value;
            _plain = null;
            _version++;
            LayoutMaybeChanged();
        }
    }

    /// <summary>
    /// Shows a whole number, zero-padded to <paramref name="minDigits"/>. The text is only made when
    /// someone reads it, so counters that change every frame cost nothing where nothing draws them.
    /// </summary>
    public void SetNumber(long value, int minDigits = 0)
    {
        minDigits = Math.Clamp(minDigits, 0, 19);
        if (_numberPending ? value == _number && minDigits == _numberDigits : IsShowing(value, minDigits)) return;
        _number = value;
        _numberDigits = minDigits;
        _numberPending = true;
        _showsNumber = true;
        _plain = null;
        _version++;
        LayoutMaybeChanged();
    }

    private bool IsShowing(long value, int minDigits)
    {
        Span<char> digits = stackalloc char[24];
        return Format(value, minDigits, digits, out var length) && _text.AsSpan().SequenceEqual(digits[..length]);
    }

    /// <summary>Longest text <see cref="TryGetNumberText"/> writes.</summary>
    public const int MaxNumberChars = 24;

    /// <summary>
    /// The digits of a number set with <see cref="SetNumber"/>, written into <paramref name="destination"/>
    /// without making a string; false when the label shows other text.
    /// </summary>
    public bool TryGetNumberText(Span<char> destination, out int length)
    {
        length = 0;
        if (!_showsNumber) return false;
        Span<char> digits = stackalloc char[MaxNumberChars];
        if (!Format(_number, _numberDigits, digits, out var count) || count > destination.Length) return false;
        digits[..count].CopyTo(destination);
        length = count;
        return true;
    }

    private void MaterializeNumber()
    {
        _numberPending = false;
        Span<char> digits = stackalloc char[24];
        _text = Format(_number, _numberDigits, digits, out var length) ? new string(digits[..length]) : "";
    }

    private static bool Format(long value, int minDigits, Span<char> buffer, out int length)
    {
        var negative = value < 0;
        var magnitude = negative ? (ulong)(-(value + 1)) + 1 : (ulong)value;
        var count = 0;
        do
        {
            buffer[^(++count)] = (char)('0' + (int)(magnitude % 10));
            magnitude /= 10;
        }
        while (magnitude > 0);
        while (count < minDigits) buffer[^(++count)] = '0';
        if (negative) buffer[^(++count)] = '-';
        buffer[^count..].CopyTo(buffer);
        length = count;
        return true;
    }

    /// <summary>The text without its rich-text tags (cached until the text changes).</summary>
    public string PlainText => _plain ??= RichTextEnabled ? Strip(Text) : Text;

    private string Strip(string text)
    {
        if (string.Equals(text, _strippedA, StringComparison.Ordinal)) return _plainA!;
        if (string.Equals(text, _strippedB, StringComparison.Ordinal)) return _plainB!;
        var plain = RichText.StripTagsPrepared(text);
        (_strippedB, _plainB) = (_strippedA, _plainA);
        (_strippedA, _plainA) = (text, plain);
        return plain;
    }

    /// <summary>Grows by one whenever the text changes (renderers cache shaped text by it).</summary>
    public int TextVersion => _version;

    public FontSlot FontSlot
    {
        get => _fontSlot;
        set { _fontSlot = value; _version++; }
    }

    /// <summary>Language whose font to use; below 0, the current language.</summary>
    public int LanguageIndex
    {
        get => _languageIndex;
        set { _languageIndex = value; _version++; }
    }

    /// <summary>Sets the slot and language together, as when a page applies the language's font.</summary>
    public void SetFont(FontSlot slot, int languageIndex)
    {
        FontSlot = slot;
        LanguageIndex = languageIndex;
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            var v = float.IsFinite(value) && value > 0f ? value : 1f;
            if (v == _fontSize) return;
            _fontSize = v;
            _version++;
            LayoutMaybeChanged();
        }
    }

    public UiAlignment Alignment { get; set; } = UiAlignment.MiddleCenter;

    /// <summary>Whether colour, bold, italic and size tags in <see cref="Text"/> are markup.</summary>
    public bool RichTextEnabled { get; set; } = true;

    /// <summary>Wrap at the rect's width; otherwise lines run past it.</summary>
    public bool Wrap
    {
        get => _wrap;
        set { _wrap = value; _version++; LayoutMaybeChanged(); }
    }

    /// <summary>Multiplies the line height.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set { _lineSpacing = float.IsFinite(value) && value > 0f ? value : 1f; _version++; LayoutMaybeChanged(); }
    }

    /// <summary>
    /// Shrinks (or grows) the font between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> to fit
    /// the rect, never below <see cref="AutoSizeFloor"/> of <see cref="MaxFontSize"/>: smaller is unreadable,
    /// so a text that needs less is a layout to change. A wrapped text takes the largest size at which
    /// no word is cut between lines; only a word too wide even at the floor is cut.
    /// </summary>
    public bool AutoSize { get; set; }

    /// <summary>The smallest share of its design size (<see cref="MaxFontSize"/>) an auto-sized label draws at.</summary>
    public const float AutoSizeFloor = 0.7f;

    /// <summary>
    /// With <see cref="AutoSize"/> on an unwrapped label: a text that does not fit on one line even at
    /// the floor is wrapped at the rect's width instead (see <see cref="ResolveWrap"/>).
    /// </summary>
    public bool WrapToFit
    {
        get => _wrapToFit;
        set { _wrapToFit = value; _version++; LayoutMaybeChanged(); }
    }

    private bool _wrapToFit;

    public float MinFontSize { get; set; } = 10f;

    public float MaxFontSize { get; set; } = 40f;

    /// <summary>Outline drawn around the glyphs; none while its alpha is 0.</summary>
    public Color4 OutlineColor { get; set; } = Color4.Clear;

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 1f;

    /// <summary>Drop shadow drawn under the glyphs; none while its alpha is 0.</summary>
    public Color4 ShadowColor { get; set; } = Color4.Clear;

    /// <summary>Shadow offset in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(1.5f, -1.5f);

    /// <summary>The language index to draw with: <see cref="LanguageIndex"/>, else the resolver's, else 0.</summary>
    public int ResolveLanguageIndex()
    {
        if (_languageIndex >= 0) return _languageIndex;
        return World.Services.TryGet<ILabelFontResolver>(out var resolver) && resolver is not null
            ? Math.Max(0, resolver.CurrentLanguageIndex)
            : 0;
    }

    /// <summary>Size of the text at its font size, wrapped at <paramref name="maxWidth"/> (infinity: unwrapped).</summary>
    public Vector2 GetPreferredSize(float maxWidth = float.PositiveInfinity)
    {
        var measurer = World.Ui.TextMeasurer;
        var width = ResolveWrap() ? maxWidth : float.PositiveInfinity;
        Span<char> digits = stackalloc char[MaxNumberChars];
        return TryGetNumberText(digits, out var length)
            ? measurer.Measure(this, digits[..length], _fontSize, width)
            : measurer.Measure(this, PlainText, _fontSize, width);
    }

    /// <summary>
    /// The font size to draw at: <see cref="FontSize"/>, or with <see cref="AutoSize"/> the largest
    /// size in range whose text fits the rect (cached until the text or the rect changes).
    /// </summary>
    public float ResolveFontSize()
    {
        if (!AutoSize) return _fontSize;
        var size = RectTransform.Rect.Size;
        var scale = World.Ui.TextScale;
        if (_autoVersion == _version && size == _autoRectSize && scale == _autoTextScale) return _autoSize;
        _autoVersion = _version;
        _autoRectSize = size;
        _autoTextScale = scale;
        _autoSize = FitFontSize(size);
        return _autoSize;
    }

    /// <summary>Whether the text wraps at the rect's width as drawn: <see cref="Wrap"/>, or a <see cref="WrapToFit"/> label that needed it.</summary>
    public bool ResolveWrap()
    {
        if (_wrap || !_wrapToFit || !AutoSize) return _wrap;
        ResolveFontSize();
        return _autoWrapped;
    }

    private float FitFontSize(Vector2 rectSize)
    {
        // Larger text grows only as far as the rect allows; labels that do not auto-size keep their size.
        var baseHi = MathF.Max(1f, MaxFontSize);
        var hi = MathF.Max(baseHi, baseHi * World.Ui.TextScale);
        // The floor stays where it is at normal size, so a text that fitted there still does.
        var lo = MathF.Max(MathF.Max(1f, MathF.Min(MinFontSize, baseHi)), baseHi * AutoSizeFloor);
        var measurer = World.Ui.TextMeasurer;
        // A counter is measured from its digits: a string per step would be garbage at every change.
        Span<char> digits = stackalloc char[MaxNumberChars];
        var text = TryGetNumberText(digits, out var length) ? null : PlainText;
        ReadOnlySpan<char> number = digits[..length];
        _autoWrapped = false;
        // Wrapped text shrinks first so that no word is cut; a word that is wider than the line even
        // at the floor is cut there (scripts without spaces break between characters anyway).
        var size = Search(measurer, text, number, lo, hi, _wrap ? rectSize.X : float.PositiveInfinity, rectSize, true, out var fitted);
        if (fitted) return size;
        if (_wrap) return Search(measurer, text, number, lo, hi, rectSize.X, rectSize, false, out _);
        if (!_wrapToFit) return size;
        var wrapped = Search(measurer, text, number, lo, hi, rectSize.X, rectSize, true, out fitted);
        if (!fitted) wrapped = Search(measurer, text, number, lo, hi, rectSize.X, rectSize, false, out fitted);
        if (!fitted) return size;
        _autoWrapped = true;
        return wrapped;
    }

    private float Search(ITextMeasurer measurer, string? text, ReadOnlySpan<char> number, float lo, float hi, float maxWidth, Vector2 rectSize,
        bool wholeWords, out bool fitted)
    {
        fitted = true;
        if (Fits(measurer, text, number, hi, maxWidth, rectSize, wholeWords)) return hi;
        // Whole sizes, largest that fits; the smallest when none does.
        var low = (int)MathF.Ceiling(lo);
        var high = (int)MathF.Floor(hi);
        var best = lo;
        fitted = false;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            if (Fits(measurer, text, number, mid, maxWidth, rectSize, wholeWords))
            {
                best = mid;
                fitted = true;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }
        return best;
    }

    private bool Fits(ITextMeasurer measurer, string? text, ReadOnlySpan<char> number, float size, float maxWidth, Vector2 rectSize,
        bool wholeWords)
    {
        var cutsWord = false;
        var m = text is null ? measurer.Measure(this, number, size, maxWidth) : measurer.Measure(this, text, size, maxWidth, out cutsWord);
        return m.X <= rectSize.X + 0.01f && m.Y <= rectSize.Y + 0.01f && !(wholeWords && cutsWord);
    }

    private void LayoutMaybeChanged()
    {
        // Only labels a layout reads from can move anything; the HUD's counters change every frame.
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is null) return;
        if (rt.FitterRef is not null || rt.LayoutGroupRef is not null || rt.Parent?.LayoutGroupRef is not null) rt.MarkLayoutDirty();
    }
}
