using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// A control that reacts to presses on the graphic of its own object (or of its children): it
/// tints that graphic by state and, while held, draws its subtree at <see cref="PressedScale"/>.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;

    public Color4 NormalColor { get; set; } = Color4.White;

    public Color4 HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f, 1f);

    public Color4 PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);

    public Color4 DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The control a screen focuses first when it opens: the highest wins, then the largest.</summary>
    public int FocusPriority { get; set; }

    /// <summary>Where the focus outline goes when not around the control itself (a full-screen play area).</summary>
    public RectTransform? FocusFrame { get; set; }

    /// <summary>Scale of the control while it is held (1 for none).</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>The graphic on the same object, which the tint applies to.</summary>
    public Graphic? TargetGraphic => GameObject.GetComponent<Graphic>();

    /// <summary>Held down with the pointer still over it.</summary>
    public bool IsPressed => World.Ui.IsPressing(this);

    /// <summary>The pointer hovers over it without a press.</summary>
    public bool IsHighlighted => World.Ui.IsHovering(this);

    /// <summary>Its own flag and that of every canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable) return false;
        }
        return true;
    }

    /// <summary>The tint for the current state.</summary>
    public Color4 CurrentTint => TintFor(IsInteractable());

    internal Color4 TintFor(bool interactable)
    {
        if (!interactable || !Interactable) return DisabledColor;
        if (IsPressed) return PressedColor;
        if (IsHighlighted) return HighlightedColor;
        return NormalColor;
    }

    internal float CurrentScale(bool interactable) => interactable && Interactable && IsPressed ? PressedScale : 1f;

    public override void Awake() => RectTransform.Of(GameObject).SelectableRef = this;

    public override void Start()
    {
        // Checked here, not in Awake, so a builder may add the graphic after the control.
        if (GameObject.GetComponent<Graphic>() is null)
            World.Log.Warn($"{Name} ({GetType().Name}) has no graphic on its object; presses cannot reach it");
    }

    public override void OnDestroy()
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is not null && rt.SelectableRef == this) rt.SelectableRef = null;
    }

    public virtual void OnPointerDown(PointerEventData eventData) { }

    public virtual void OnPointerUp(PointerEventData eventData) { }

    public abstract void OnPointerClick(PointerEventData eventData);
}
