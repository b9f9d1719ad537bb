namespace Quorvex.Platform.Ui;

/// <summary>
/// Takes over a press that moves. A drag starts once the pointer has moved past
/// <see cref="UiSystem.DragThreshold"/>, or at once when <see cref="DragsImmediately"/>; a press
/// target below the drag handler (a button inside a scroll view) then loses its click.
/// </summary>
public interface IDragHandler
{
    bool DragsImmediately { get; }

    /// <summary>A press landed on (or below) this handler; a drag may follow.</summary>
    void OnInitializeDrag(PointerEventData eventData);

    void OnBeginDrag(PointerEventData eventData);

    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData);
}
