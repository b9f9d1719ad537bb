namespace Quorvex.Platform.Ui;

/// <summary>Told when a press that began on this object ends, also when a drag took it over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
