namespace Quorvex.Desktop.Text;

/// <summary>
/// Where a wrapped line may end: after spaces, and between Chinese or Japanese characters except
/// before closing punctuation or small kana and after opening punctuation. Korean wraps at spaces.
/// </summary>
internal static class LineBreaks
{
    private const string NoBreakBefore =
        "!),.:;?]}¢°·’”›»‐–—…‰、。〉》」』】〕〗〙〟ゝゞ々〻ー゛゜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ・！％），．：；？］｝｡｣､･ｧｨｩｪｫｬｭｮｯｰ";

    private const string NoBreakAfter = "([{£¥‘“‹«〈《「『【〔〖〘〝（［｛｢＄￡￥";

    public static bool IsWhitespace(char c) => c is ' ' or '\t' or '\u00A0' or '\u3000';

    /// <summary>True when a line may end just before <paramref name="i"/> (0 &lt; i &lt; text.Length).</summary>
    public static bool CanBreakBefore(ReadOnlySpan<char> text, int i)
    {
        char c = text[i];
        char p = text[i - 1];
        if (char.IsLowSurrogate(c) || c == '\u00A0' || p == '\u00A0')
            return false;
        if (IsWhitespace(p))
            return !IsWhitespace(c);
        if (IsWhitespace(c))
            return false;
        if (!IsIdeographic(c) && !IsIdeographic(p))
            return false;
        return !NoBreakBefore.Contains(c, StringComparison.Ordinal) && !NoBreakAfter.Contains(p, StringComparison.Ordinal);
    }

    // Han, kana and CJK punctuation; Hangul is left out on purpose (Korean separates words with spaces).
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF')
        || char.IsHighSurrogate(c); // supplementary ideographs
}
