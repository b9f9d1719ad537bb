/*
 * Holds an on/off state, flips it on clicks that the inherited IsInteractable allows, and mirrors
 * it in the checkmark's Enabled flag before telling listeners.
 */
namespace Quorvex.Platform.Ui;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>; <see cref="Checkmark"/> shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public Graphic? Checkmark { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(this, value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Checkmark is not null) Checkmark.Enabled = value;
    }

    public override void OnEnable()
    {
        // Applies the stored state again, since Checkmark may have been assigned after the state
        // was set and its setter changes nothing else.
        if (Checkmark is not null) Checkmark.Enabled = _isOn;
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) IsOn = !_isOn;
    }
}
