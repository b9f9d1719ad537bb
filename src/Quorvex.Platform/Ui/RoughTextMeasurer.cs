using System.Numerics;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Glyph-free text measure: a fixed advance per character class and greedy word wrapping. Good
/// enough for headless layout; the renderer's measurer replaces it when real fonts are loaded.
/// </summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    public const float LineHeightEm = 1.2f;

    public Vector2 Measure(Label label, string plainText, float fontSize, float maxWidth) =>
        Measure(label, plainText.AsSpan(), fontSize, maxWidth);

    public Vector2 Measure(Label label, ReadOnlySpan<char> plainText, float fontSize, float maxWidth) =>
        Measure(label, plainText, fontSize, maxWidth, out _);

    public Vector2 Measure(Label label, string plainText, float fontSize, float maxWidth, out bool cutsWord) =>
        Measure(label, plainText.AsSpan(), fontSize, maxWidth, out cutsWord);

    public Vector2 Measure(Label label, ReadOnlySpan<char> plainText, float fontSize, float maxWidth, out bool cutsWord)
    {
        cutsWord = false;
        var lineSpacing = label.LineSpacing > 0f ? label.LineSpacing : 1f;
        var wrap = float.IsFinite(maxWidth) && maxWidth > 0f;
        float lineWidth = 0f, widthAtBreak = 0f, widest = 0f;
        var lines = 1;
        var hasBreak = false;
        for (var i = 0; i < plainText.Length; i++)
        {
            var c = plainText[i];
            if (c == '\r') continue;
            if (c == '\n')
            {
                widest = MathF.Max(widest, lineWidth);
                lines++;
                lineWidth = 0f;
                hasBreak = false;
                continue;
            }
            var advance = Advance(c) * fontSize;
            if (wrap && lineWidth > 0f && lineWidth + advance > maxWidth)
            {
                if (c == ' ')
                {
                    widest = MathF.Max(widest, lineWidth);
                    lines++;
                    lineWidth = 0f;
                    hasBreak = false;
                    continue;
                }
                lines++;
                // No space on the line and no wide character on either side: the word is cut.
                if (!hasBreak && !IsWide(c) && !IsWide(plainText[i - 1])) cutsWord = true;
                if (hasBreak && !IsWide(c))
                {
                    // The word in progress moves down whole.
                    widest = MathF.Max(widest, widthAtBreak);
                    lineWidth -= widthAtBreak;
                }
                else
                {
                    widest = MathF.Max(widest, lineWidth);
                    lineWidth = 0f;
                }
                hasBreak = false;
            }
            lineWidth += advance;
            if (c == ' ')
            {
                hasBreak = true;
                widthAtBreak = lineWidth;
            }
        }
        widest = MathF.Max(widest, lineWidth);
        // Spacing sets the pitch from line to line; the last line keeps its full height.
        var lineHeight = fontSize * LineHeightEm;
        return new Vector2(widest, lineHeight + (lines - 1) * lineHeight * lineSpacing);
    }

    /// <summary>Advance of a character in ems.</summary>
    public static float Advance(char c) => c == ' ' ? 0.3f : IsWide(c) ? 1f : 0.55f;

    // CJK, kana and hangul take a full em and may break anywhere.
    private static bool IsWide(char c) => c >= '\u2E80' && c < '\uFF60';
}
