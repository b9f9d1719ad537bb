namespace Quorvex.Desktop.Text;

/// <summary>What a cached layout depends on. The colour is left out: a new colour repaints the quads in place.</summary>
internal readonly record struct LayoutKey(
    string Text,
    int LanguageIndex,
    FontSlot Slot,
    int PixelSize,
    float Width,
    float Height,
    HorizontalAlign Horizontal,
    VerticalAlign Vertical,
    bool Wrap,
    float LineSpacing);
