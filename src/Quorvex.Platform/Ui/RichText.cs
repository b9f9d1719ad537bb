using System.Collections.Concurrent;
using System.Text;

namespace Quorvex.Platform.Ui;

/// <summary>
/// The markup labels accept: &lt;color=…&gt;…&lt;/color&gt;, &lt;b&gt;, &lt;i&gt; and &lt;size=…&gt;.
/// The renderer draws them; layout and game code measure the text without them. A '&lt;' that
/// does not start a known tag is plain text.
/// </summary>
public static class RichText
{
    private static readonly string[] s_tagNames = ["color", "b", "i", "size"];

    // Plain forms of the game's fixed marked-up texts, made while loading; worlds on other threads share it.
    private const int MaxPrepared = 4096;
    private static readonly ConcurrentDictionary<string, string> s_prepared = new(StringComparer.Ordinal);

    /// <summary>Strips a fixed text now, so showing it later (in play) finds its plain form made.</summary>
    public static void Prepare(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('<') < 0 || s_prepared.Count >= MaxPrepared) return;
        s_prepared.TryAdd(text, StripTags(text));
    }

    /// <summary>Like <see cref="StripTags(string?)"/>, from the prepared texts when the text is one of them.</summary>
    public static string StripTagsPrepared(string? text) =>
        text is not null && s_prepared.TryGetValue(text, out var plain) ? plain : StripTags(text);

    /// <summary>The text with every known tag removed (the input itself when it has none).</summary>
    public static string StripTags(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        if (text.IndexOf('<') < 0) return text;
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TagLengthAt(text, i) is var n && n > 0)
            {
                i += n - 1;
                continue;
            }
            sb.Append(text[i]);
        }
        return sb.ToString();
    }

    /// <summary>Number of characters left once tags are removed; allocates nothing.</summary>
    public static int PlainLength(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TagLengthAt(text, i) is var n && n > 0)
            {
                i += n - 1;
                continue;
            }
            count++;
        }
        return count;
    }

    /// <summary>Length of the known tag starting at <paramref name="index"/>, or 0 when none starts there.</summary>
    public static int TagLengthAt(string text, int index)
    {
        if (index < 0 || index >= text.Length || text[index] != '<') return 0;
        var close = text.IndexOf('>', index + 1);
        if (close < 0) return 0;
        var start = index + 1;
        if (start < close && text[start] == '/') start++;
        var nameEnd = start;
        while (nameEnd < close && char.IsAsciiLetter(text[nameEnd])) nameEnd++;
        var name = text.AsSpan(start, nameEnd - start);
        var known = false;
        for (var t = 0; t < s_tagNames.Length; t++)
        {
            if (name.Equals(s_tagNames[t], StringComparison.OrdinalIgnoreCase))
            {
                known = true;
                break;
            }
        }
        if (!known) return 0;
        // A closing tag is bare; an opening one is bare or carries "=value".
        var closing = text[index + 1] == '/';
        if (nameEnd == close) return close - index + 1;
        if (closing || text[nameEnd] != '=') return 0;
        return close - index + 1;
    }
}
