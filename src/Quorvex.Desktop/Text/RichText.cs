namespace Quorvex.Desktop.Text;

/// <summary>
/// A label's text with its markup taken out: the characters to draw and the coloured spans.
/// <c>&lt;color=…&gt;</c> and <c>&lt;/color&gt;</c> colour the text (they nest; one left open runs to the end).
/// <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;size=…&gt;</c> are markup the labels accept but draw plainly.
/// Anything else that looks like a tag, a <c>&lt;/color&gt;</c> with nothing open, a colour that does not
/// parse, or a tag without its closing bracket is drawn as written. One reader is reused for every
/// text: the plain characters go into its own buffer, so a tagged text first shown in play makes no
/// string. What it holds stays valid until the next <see cref="Read"/>.
/// </summary>
internal sealed class RichText
{
    private enum Tag { None, OpenColor, CloseColor, Plain }

    private const string ColorTag = "<color=";
    private const string CloseColorTag = "</color>";
    // Held by the reader, not a static: a static would be made at the first tagged text shown in play.
    private readonly string[] _plainTags = ["<b>", "</b>", "<i>", "</i>", "</size>"];
    private const string SizeTag = "<size=";

    // Room for the longest page texts; a longer one grows the buffer once.
    private char[] _chars = new char[1024];
    private int _length;
    private string _source = "";
    private bool _tagged;
    private readonly List<ColorSpan> _spans = new(32);
    private readonly List<Rgba32> _open = new(8);
    private int _spanStart;

    /// <summary>The characters to draw.</summary>
    public ReadOnlySpan<char> Plain => _tagged ? _chars.AsSpan(0, _length) : _source.AsSpan();

    /// <summary>Coloured stretches of <see cref="Plain"/>, in order, never overlapping.</summary>
    public IReadOnlyList<ColorSpan> Spans => _spans;

    /// <summary>A reader holding <paramref name="text"/> read (for one-off uses; layouts reuse one reader).</summary>
    public static RichText Parse(string? text)
    {
        var parsed = new RichText();
        parsed.Read(text);
        return parsed;
    }

    /// <summary>Reads <paramref name="text"/>, replacing what was read before.</summary>
    public void Read(string? text)
    {
        _source = text ?? "";
        _spans.Clear();
        _open.Clear();
        _length = 0;
        _spanStart = 0;
        _tagged = _source.Contains('<', StringComparison.Ordinal);
        if (!_tagged)
            return;
        if (_chars.Length < _source.Length)
            _chars = new char[Math.Max(_source.Length, _chars.Length * 2)];

        int i = 0;
        while (i < _source.Length)
        {
            int tagEnd = i;
            Rgba32 color = default;
            Tag tag = _source[i] == '<' ? ReadTag(_source, i, out tagEnd, out color) : Tag.None;
            if (tag == Tag.CloseColor && _open.Count == 0)
                tag = Tag.None;
            if (tag == Tag.None)
            {
                _chars[_length++] = _source[i];
                i++;
                continue;
            }
            if (tag != Tag.Plain)
            {
                CloseSpan();
                if (tag == Tag.CloseColor)
                    _open.RemoveAt(_open.Count - 1);
                else
                    _open.Add(color);
                _spanStart = _length;
            }
            i = tagEnd;
        }
        CloseSpan();
    }

    private void CloseSpan()
    {
        if (_open.Count > 0 && _length > _spanStart)
            _spans.Add(new ColorSpan(_spanStart, _length - _spanStart, _open[^1]));
    }

    /// <summary>The colour of the character at <paramref name="index"/>, or false for the label's own colour.</summary>
    public bool TryGetColor(int index, out Rgba32 color)
    {
        for (int s = 0; s < _spans.Count; s++)
        {
            ColorSpan span = _spans[s];
            if (index < span.Start)
                break;
            if (index < span.End)
            {
                color = span.Color;
                return true;
            }
        }
        color = default;
        return false;
    }

    private Tag ReadTag(string text, int at, out int end, out Rgba32 color)
    {
        color = default;
        end = at;
        ReadOnlySpan<char> rest = text.AsSpan(at);
        if (rest.StartsWith(CloseColorTag, StringComparison.OrdinalIgnoreCase))
        {
            end = at + CloseColorTag.Length;
            return Tag.CloseColor;
        }
        foreach (string plainTag in _plainTags)
        {
            if (rest.StartsWith(plainTag, StringComparison.OrdinalIgnoreCase))
            {
                end = at + plainTag.Length;
                return Tag.Plain;
            }
        }
        bool isColor = rest.StartsWith(ColorTag, StringComparison.OrdinalIgnoreCase);
        if (!isColor && !rest.StartsWith(SizeTag, StringComparison.OrdinalIgnoreCase))
            return Tag.None;

        ReadOnlySpan<char> value = rest[(isColor ? ColorTag.Length : SizeTag.Length)..];
        int close = value.IndexOfAny('>', '<');
        if (close <= 0 || value[close] != '>')
            return Tag.None;
        end = at + (rest.Length - value.Length) + close + 1;
        if (!isColor)
            return Tag.Plain;
        return RichTextColor.TryParse(value[..close], out color) ? Tag.OpenColor : Tag.None;
    }
}
