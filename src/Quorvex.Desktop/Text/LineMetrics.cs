namespace Quorvex.Desktop.Text;

/// <summary>
/// How lines stack: each line after the first starts one line height × spacing below the one
/// before, and the block is as tall as that pitch for every line but the last, which keeps its
/// full height (so a tight spacing never cuts the last line's descenders).
/// </summary>
internal static class LineMetrics
{
    public static float Spacing(float lineSpacing) => lineSpacing > 0f && float.IsFinite(lineSpacing) ? lineSpacing : 1f;

    public static float BlockHeight(int lines, float lineHeight, float lineSpacing) =>
        lines <= 0 ? 0f : lineHeight + (lines - 1) * lineHeight * Spacing(lineSpacing);
}
