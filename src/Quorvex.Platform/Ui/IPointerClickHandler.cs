namespace Quorvex.Platform.Ui;

/// <summary>Told when a press that began on this object is released over it without having become a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
