using System.Globalization;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Embedding levels for one paragraph, enough of the bidirectional algorithm for UI labels:
/// the paragraph takes the direction of its first strong letter, Arabic runs go right to left,
/// numbers inside them stay left to right, and neutrals between two runs of one direction join them.
/// No explicit embeddings or bracket pairs: the game's texts have none.
/// </summary>
internal static class BidiLevels
{
    private enum Kind : byte { Left, Right, Number, Neutral, Mark }

    /// <summary>Fills one level per UTF-16 unit of <paramref name="text"/>; returns the paragraph level (0 or 1).</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        int n = text.Length;
        Span<Kind> kinds = n <= 512 ? stackalloc Kind[n] : new Kind[n];

        byte baseLevel = 0;
        bool baseFound = false;
        for (int i = 0; i < n; i++)
        {
            kinds[i] = Classify(text, i);
            if (!baseFound && kinds[i] is Kind.Left or Kind.Right)
            {
                baseLevel = kinds[i] == Kind.Right ? (byte)1 : (byte)0;
                baseFound = true;
            }
        }
        Kind baseKind = baseLevel == 1 ? Kind.Right : Kind.Left;

        // Marks take their base's kind; numbers after a left-to-right letter (or at a left-to-right start) read as letters.
        Kind lastStrong = baseKind;
        Kind previous = baseKind;
        for (int i = 0; i < n; i++)
        {
            if (kinds[i] == Kind.Mark)
                kinds[i] = previous == Kind.Neutral ? Kind.Neutral : previous;
            if (kinds[i] == Kind.Number && lastStrong == Kind.Left)
                kinds[i] = Kind.Left;
            if (kinds[i] is Kind.Left or Kind.Right)
                lastStrong = kinds[i];
            previous = kinds[i];
        }

        // A run of neutrals between two sides of one direction takes it (numbers count as right to left here);
        // otherwise the paragraph's direction.
        for (int i = 0; i < n;)
        {
            if (kinds[i] != Kind.Neutral)
            {
                i++;
                continue;
            }
            int end = i;
            while (end < n && kinds[end] == Kind.Neutral)
                end++;
            Kind before = i == 0 ? baseKind : AsDirection(kinds[i - 1]);
            Kind after = end == n ? baseKind : AsDirection(kinds[end]);
            Kind resolved = before == after ? before : baseKind;
            for (int k = i; k < end; k++)
                kinds[k] = resolved;
            i = end;
        }

        for (int i = 0; i < n; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Number => 2,
                _ => baseLevel == 1 ? (byte)2 : (byte)0,
            };
        }

        // Trailing whitespace sits at the paragraph level.
        for (int i = n - 1; i >= 0 && IsWhitespace(text[i]); i--)
            levels[i] = baseLevel;
        return baseLevel;
    }

    private static Kind AsDirection(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    private static bool IsWhitespace(char c) => c == ' ' || c == '\t' || c == '\u00A0' || c == '\u3000';

    private static Kind Classify(ReadOnlySpan<char> text, int i)
    {
        char c = text[i];
        if (char.IsLowSurrogate(c) && i > 0 && char.IsHighSurrogate(text[i - 1]))
            return Kind.Mark; // the second half of a pair follows its first
        int cp = c;
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            cp = char.ConvertToUtf32(c, text[i + 1]);

        UnicodeCategory category = CharUnicodeInfo.GetUnicodeCategory(cp);
        bool rtlBlock = cp is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFE)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);
        switch (category)
        {
            case UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format:
                return Kind.Mark;
            case UnicodeCategory.DecimalDigitNumber:
                return Kind.Number;
            case UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber:
                return rtlBlock ? Kind.Right : Kind.Left;
            default:
                return Kind.Neutral;
        }
    }
}
