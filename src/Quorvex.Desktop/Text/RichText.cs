using System.Text;

namespace Quorvex.Desktop.Text;

/// <summary>
/// A label's text with its markup taken out: the characters to draw and the coloured spans.
/// <c>&lt;color=…&gt;</c> and <c>&lt;/color&gt;</c> colour the text (they nest; one left open runs to the end).
/// <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;size=…&gt;</c> are markup the labels accept but draw plainly.
/// Anything else that looks like a tag, a <c>&lt;/color&gt;</c> with nothing open, a colour that does not
/// parse, or a tag without its closing bracket is drawn as written. A struct: text without tags
/// parses without allocating.
/// </summary>
internal readonly struct RichText
{
    private enum Tag { None, OpenColor, CloseColor, Plain }

    private const string ColorTag = "<color=";
    private const string CloseColorTag = "</color>";
    private static readonly string[] s_plainTags = ["<b>", "</b>", "<i>", "</i>", "</size>"];
    private const string SizeTag = "<size=";

    private RichText(string plain, ColorSpan[] spans)
    {
        Plain = plain;
        Spans = spans;
    }

    public string Plain { get; }

    /// <summary>Coloured stretches of <see cref="Plain"/>, in order, never overlapping.</summary>
    public IReadOnlyList<ColorSpan> Spans { get; }

    public static RichText Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return new RichText("", []);
        if (!text.Contains('<', StringComparison.Ordinal))
            return new RichText(text, []);

        var plain = new StringBuilder(text.Length);
        var spans = new List<ColorSpan>();
        var open = new List<Rgba32>();
        int spanStart = 0;

        int i = 0;
        while (i < text.Length)
        {
            int tagEnd = i;
            Rgba32 color = default;
            Tag tag = text[i] == '<' ? ReadTag(text, i, out tagEnd, out color) : Tag.None;
            if (tag == Tag.CloseColor && open.Count == 0)
                tag = Tag.None;
            if (tag == Tag.None)
            {
                plain.Append(text[i]);
                i++;
                continue;
            }
            if (tag != Tag.Plain)
            {
                CloseSpan(plain.Length);
                if (tag == Tag.CloseColor)
                    open.RemoveAt(open.Count - 1);
                else
                    open.Add(color);
                spanStart = plain.Length;
            }
            i = tagEnd;
        }
        CloseSpan(plain.Length);
        return new RichText(plain.ToString(), [.. spans]);

        void CloseSpan(int end)
        {
            if (open.Count > 0 && end > spanStart)
                spans.Add(new ColorSpan(spanStart, end - spanStart, open[^1]));
        }
    }

    /// <summary>The colour of the character at <paramref name="index"/>, or false for the label's own colour.</summary>
    public bool TryGetColor(int index, out Rgba32 color)
    {
        for (int s = 0; s < Spans.Count; s++)
        {
            ColorSpan span = Spans[s];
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

    private static Tag ReadTag(string text, int at, out int end, out Rgba32 color)
    {
        color = default;
        end = at;
        ReadOnlySpan<char> rest = text.AsSpan(at);
        if (rest.StartsWith(CloseColorTag, StringComparison.OrdinalIgnoreCase))
        {
            end = at + CloseColorTag.Length;
            return Tag.CloseColor;
        }
        foreach (string plainTag in s_plainTags)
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
