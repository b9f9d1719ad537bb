namespace Quorvex.Desktop.Text;

/// <summary>
/// Everything besides the string that decides how a label's text is laid out.
/// <see cref="LanguageIndex"/> is the game's language index (0 English … 10 Vietnamese) and picks the font chain
/// with <see cref="Slot"/>. <see cref="Width"/> and <see cref="Height"/> are the text rectangle in pixels:
/// lines align within the width (and wrap at it when <see cref="Wrap"/> is set), the block aligns within the height.
/// <see cref="LineSpacing"/> multiplies the distance from one line to the next (0 or less reads as 1).
/// </summary>
public readonly record struct TextStyle(
    int LanguageIndex,
    FontSlot Slot,
    int PixelSize,
    Rgba32 Color,
    float Width = 0,
    float Height = 0,
    HorizontalAlign Horizontal = HorizontalAlign.Left,
    VerticalAlign Vertical = VerticalAlign.Top,
    bool Wrap = false,
    float LineSpacing = 1f)
{
    /// <summary>The line pitch multiplier in use: <see cref="LineSpacing"/>, or 1 where it is not a positive number.</summary>
    public float Spacing => LineMetrics.Spacing(LineSpacing);
}
