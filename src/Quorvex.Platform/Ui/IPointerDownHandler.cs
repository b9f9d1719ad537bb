namespace Quorvex.Platform.Ui;

/// <summary>Told when a press lands on this object's graphic or one of its children's.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
