using Quorvex.Desktop.Text;
using Quorvex.Platform.Ui;
using TextSlot = Quorvex.Desktop.Text.FontSlot;
using UiSlot = Quorvex.Platform.Ui.FontSlot;

namespace Quorvex.Desktop.Ui;

/// <summary>The label's nine-way alignment split into the text stack's line and block alignment.</summary>
internal static class TextAlignmentMap
{
    public static (HorizontalAlign Horizontal, VerticalAlign Vertical) Map(UiAlignment alignment)
    {
        var index = (int)alignment;
        if ((uint)index > (uint)UiAlignment.LowerRight) index = (int)UiAlignment.MiddleCenter;
        // Rows run upper, middle, lower and columns left, centre, right, as both enums count.
        return ((HorizontalAlign)(index % 3), (VerticalAlign)(index / 3));
    }

    public static TextSlot Slot(UiSlot slot) => slot == UiSlot.B ? TextSlot.B : TextSlot.A;
}
