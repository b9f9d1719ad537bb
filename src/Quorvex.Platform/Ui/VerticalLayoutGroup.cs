namespace Quorvex.Platform.Ui;

/// <summary>Children stacked top to bottom in hierarchy order (ranking rows).</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override bool IsVertical => true;
}
