namespace Quorvex.Platform.Ui;

/// <summary>Children side by side, left to right in hierarchy order.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override bool IsVertical => false;
}
