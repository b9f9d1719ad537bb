namespace Quorvex.Platform.Ui;

/// <summary>
/// Calls <see cref="OnClick"/> when a press that began on it is released over it, unless the
/// press turned into a drag (of a scroll view) first. Needs a graphic on its object.
/// </summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Acts as a click would (the back key doing what a close button does); nothing when not interactable.</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick.Invoke(this);
    }

    public override void OnPointerClick(PointerEventData eventData) => Click();
}
