/*
 * Holds a number within a range and keeps a fill and a handle in step with it. Pointer drags
 * become a fraction of the track in SetFromPointer and pass through NormalizedValue and Value into
 * Set, which the range setters also use. Set clamps, rounds and stores the value, then moves the
 * anchors through UpdateVisuals and last raises the event.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging
/// along the slider. The fill rect stretches from the start to the value; the handle's anchors
/// sit at the value. The track is the handle's parent, else the fill's parent, else the slider.
/// </summary>
public sealed class Slider : Component, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;

    public float MinValue
    {
        get => _min;
        // Changing a bound re-clamps the value and can raise the event. Going from 0..1 to 10..20
        // with the value at 0, setting the minimum first moves the value to 1 and then to 10, with
        // two events; setting the maximum first raises one.
        set { _min = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); }
    }

    /// <summary>Rounds the value to whole numbers (halves to even).</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        // Equal bounds would divide by zero, so they give 0. A reversed range works: from 10 to 0,
        // the value 2.5 gives 0.75.
        get => _max == _min ? 0f : MathUtil.Clamp01((_value - _min) / (_max - _min));
        set => Value = _min + (_max - _min) * MathUtil.Clamp01(value);
    }

    /// <summary>
    /// Read when the visuals are next updated; assigning it does not move the fill or handle by
    /// itself.
    /// </summary>
    public SliderDirection Direction { get; set; }

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public bool Interactable { get; set; } = true;

    public UiEvent<float> OnValueChanged { get; } = new();

    bool IDragHandler.DragsImmediately => true;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>
    /// Registers the slider on its RectTransform, where the focus code looks it up.
    /// </summary>
    public override void Awake() => RectTransform.Of(GameObject).SliderRef = this;

    public override void OnEnable() => UpdateVisuals();

    void IDragHandler.OnInitializeDrag(PointerEventData eventData) { }

    void IDragHandler.OnBeginDrag(PointerEventData eventData) => SetFromPointer(eventData.Position);

    void IDragHandler.OnDrag(PointerEventData eventData) => SetFromPointer(eventData.Position);

    void IDragHandler.OnEndDrag(PointerEventData eventData) { }

    private void SetFromPointer(Vector2 screen)
    {
        if (!IsInteractable()) return;
        var track = HandleRect?.Parent ?? FillRect?.Parent ?? RectTransform.Of(GameObject);
        if (!track.ScreenPointToLocal(screen, out var local)) return;
        var r = track.Rect;
        var vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var length = vertical ? r.Height : r.Width;
        if (length <= 0f) return;
        var t = MathUtil.Clamp01(vertical ? (local.Y - r.Y) / length : (local.X - r.X) / length);
        // The fraction is measured from the left or bottom, so reversed directions flip it: a
        // quarter of the way from the left becomes 0.75 for RightToLeft.
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        NormalizedValue = t;
    }

    /// <summary>
    /// Any enabled canvas group on this object or above it can block the slider; a disabled group
    /// is ignored.
    /// </summary>
    internal bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable) return false;
        }
        return true;
    }

    private void Set(float value, bool notify)
    {
        // Sorting the bounds lets the minimum exceed the maximum, which Math.Clamp would otherwise
        // reject with an exception.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        if (float.IsNaN(value)) value = lo;
        value = Math.Clamp(value, lo, hi);
        if (_wholeNumbers) value = MathF.Round(value);
        if (value == _value)
        {
            // The same value can be a new fraction after a bound changed, so the visuals are still
            // refreshed, but no event is raised.
            UpdateVisuals();
            return;
        }
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(this, value);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var reverse = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var axis = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;
        if (FillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Only the slider's axis is narrowed; the other keeps its full 0 to 1 stretch. At t =
            // 0.25 a reversed fill spans 0.75 to 1, and the handle sits at 0.75.
            if (reverse) SetAxis(ref min, axis, 1f - t);
            else SetAxis(ref max, axis, t);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect is not null)
        {
            var at = reverse ? 1f - t : t;
            var min = Vector2.Zero;
            var max = Vector2.One;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
