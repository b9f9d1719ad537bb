using System.Text;

namespace Quorvex.Desktop.Text;

/// <summary>
/// A label's text with its colour markup taken out: the characters to draw and the coloured spans.
/// Only <c>&lt;color=…&gt;</c> and <c>&lt;/color&gt;</c> are markup; anything else that looks like a tag,
/// a closing tag with nothing open, or a tag without its closing bracket is drawn as written.
/// A colour left open runs to the end of the text. Colours nest.
/// </summary>
public sealed class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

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
            if (text[i] == '<' && TryReadTag(text, i, out int tagEnd, out bool closing, out Rgba32 color)
                && (!closing || open.Count > 0))
            {
                CloseSpan(plain.Length);
                if (closing)
                    open.RemoveAt(open.Count - 1);
                else
                    open.Add(color);
                spanStart = plain.Length;
                i = tagEnd;
                continue;
            }
            plain.Append(text[i]);
            i++;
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

    private static bool TryReadTag(string text, int at, out int end, out bool closing, out Rgba32 color)
    {
        end = at;
        color = default;
        ReadOnlySpan<char> rest = text.AsSpan(at);
        closing = rest.StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase);
        if (closing)
        {
            end = at + CloseTag.Length;
            return true;
        }
        if (!rest.StartsWith(OpenTag, StringComparison.OrdinalIgnoreCase))
            return false;
        ReadOnlySpan<char> value = rest[OpenTag.Length..];
        int close = value.IndexOfAny('>', '<');
        if (close < 0 || value[close] != '>' || !RichTextColor.TryParse(value[..close], out color))
            return false;
        end = at + OpenTag.Length + close + 1;
        return true;
    }
}
