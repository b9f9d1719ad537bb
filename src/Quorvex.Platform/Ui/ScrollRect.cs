/*
 * Keeps a content rect positioned inside a viewport by rewriting its anchored position. Drag
 * callbacks place the content directly under the pointer, while LateUpdate runs after them each
 * frame to spring or glide it when no drag is on, measure its speed while one is, and report
 * movement. Both paths, like the normalized setters and ScrollIntoView, depend on UpdateBounds
 * having refreshed the shared view and content boxes before an offset or fraction is computed.
 * Moves made by dragging or gliding go through SetContentPosition, which respects the enabled
 * axes.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Drags <see cref="Content"/> (a child of <see cref="Viewport"/>) inside the viewport, with
/// elastic or clamped edges and inertia after release. Runs on unscaled time. Put a
/// <see cref="RectMask"/> on the viewport to clip the content. A press on a button in the
/// content that moves past the drag threshold scrolls instead of clicking.
/// </summary>
public sealed partial class ScrollRect : Component, IDragHandler
{
    private RectTransform? _viewport;
    /// <summary>
    /// Captured together when a drag begins; OnDrag derives each position from this pair rather
    /// than from the last frame, so rounding and edge corrections don't accumulate.
    /// </summary>
    [NotCloned] private Vector2 _pointerStart;
    [NotCloned] private Vector2 _contentStart;
    /// <summary>
    /// Content position at the end of the last LateUpdate that got that far, meaningless until
    /// _hasPrevious is set. It serves both the drag speed and the change event.
    /// </summary>
    [NotCloned] private Vector2 _previousPosition;
    [NotCloned] private bool _hasPrevious;
    [NotCloned] private bool _dragging;
    /// <summary>
    /// These four corners, in viewport space, are a cache filled by UpdateBounds. They go stale as
    /// soon as the content or viewport moves or resizes, so refresh them before use.
    /// </summary>
    [NotCloned] private Vector2 _viewMin;
    [NotCloned] private Vector2 _viewMax;
    [NotCloned] private Vector2 _contentMin;
    [NotCloned] private Vector2 _contentMax;

    /// <summary>
    /// Pointer movement in viewport units is added straight to its anchored position, which is
    /// measured in its parent's space; that is why it has to sit directly under the viewport.
    /// </summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rect when not set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? RectTransform.Of(GameObject);
        set => _viewport = value;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes (roughly) to spring back inside the edges.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in viewport units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>Called with <see cref="NormalizedPosition"/> in the frame the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 at the left or bottom edge, 1 at the right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            // Each call rereads the anchored position, so the second axis keeps the shift made by
            // the first.
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    bool IDragHandler.DragsImmediately => false;

    public void StopMovement() => Velocity = Vector2.Zero;

    public override void Awake() => RectTransform.Of(GameObject);

    public override void OnDisable()
    {
        // A drag left open here would keep LateUpdate from springing or gliding once the component
        // is enabled again.
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    void IDragHandler.OnInitializeDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    void IDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        // Returning early leaves _dragging false, so the OnDrag calls that follow are ignored.
        if (Content is null || (!Horizontal && !Vertical)) return;
        // From the press point, so the content stays under the finger instead of lagging by the threshold.
        if (!Viewport.ScreenPointToLocal(eventData.PressPosition, out _pointerStart)) return;
        UpdateBounds();
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null) return;
        if (!Viewport.ScreenPointToLocal(eventData.Position, out var local)) return;
        UpdateBounds();
        var position = _contentStart + (local - _pointerStart);
        // The cached box reflects where the content is now, so the offset is asked for the
        // difference between wanted and current position, not for the position itself.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // The position now sits exactly on the edge; subtracting the damped overshoot, whose
            // sign is opposite to the pull, lets it stick out part of the way.
            var viewSize = _viewMax - _viewMin;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        SetContentPosition(position);
    }

    void IDragHandler.OnEndDrag(PointerEventData eventData) => _dragging = false;

    public override void LateUpdate()
    {
        if (Content is null) return;
        var dt = Time.UnscaledDeltaTime;
        // The drag speed below and SmoothDamp both divide by dt, so a paused or zero-length frame
        // must stop here.
        if (dt <= 0f) return;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        var velocity = Velocity;
        if (!Horizontal) velocity.X = 0f;
        if (!Vertical) velocity.Y = 0f;
        // While dragging, the pointer alone decides the position; spring and glide wait for
        // release.
        if (!_dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var p = Get(position, axis);
                var v = Get(velocity, axis);
                var o = Get(offset, axis);
                if (MovementType == ScrollMovement.Elastic && o != 0f)
                {
                    // The spring takes over from inertia on an axis that is past its edge,
                    // starting from the current speed, so a glide that overshoots turns back
                    // smoothly.
                    p = SmoothDamp(p, p + o, ref v, MathF.Max(0.0001f, Elasticity), dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the speed loss independent of frame rate: at
                    // 0.135, a speed of 1000 falls to 135 after one second, however many frames
                    // that took. Below 1 unit per second it is cut to zero, as the decay alone
                    // would only creep towards it.
                    v *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                Set(ref position, axis, p);
                Set(ref velocity, axis, v);
            }
            if (MovementType == ScrollMovement.Clamped)
            {
                // Elastic content may glide past an edge and be sprung back next frame; clamped
                // content has to be pulled back before it is shown.
                position += CalculateOffset(position - Content.AnchoredPosition);
            }
            SetContentPosition(position);
        }
        if (_dragging && Inertia && _hasPrevious)
        {
            var newVelocity = (Content.AnchoredPosition - _previousPosition) / dt;
            // Blending smooths out uneven pointer samples, so one odd frame doesn't set the
            // release speed. A 0.02 s frame contributes 20%; from 0.1 s on, the new speed replaces
            // the old one entirely.
            velocity = Vector2.Lerp(velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }
        Velocity = velocity;
        var now = Content.AnchoredPosition;
        // Comparing with the previous frame catches drags, glides and positions set from code
        // alike, with one call per frame at most. The first pass only records a position.
        if (_hasPrevious && now != _previousPosition) OnValueChanged.Invoke(this, NormalizedPosition);
        _previousPosition = now;
        _hasPrevious = true;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        // Later offset and fraction calculations must see the content where it now is.
        UpdateBounds();
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return 0f;
        UpdateBounds();
        var contentSize = Get(_contentMax - _contentMin, axis);
        var viewSize = Get(_viewMax - _viewMin, axis);
        var viewMin = Get(_viewMin, axis);
        var contentMin = Get(_contentMin, axis);
        // Content that fits has been grown to the view's size, so the division below would be by
        // zero or nearly so; the answer is then just one end or the other.
        if (contentSize <= viewSize + 0.0001f) return viewMin > contentMin + 0.0001f ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || float.IsNaN(value)) return;
        UpdateBounds();
        // With a view of 100 starting at 0 and content of 300, 200 units are hidden; a value of
        // 0.25 puts the content's lower edge at -50, which GetNormalized reads back as 0.25.
        // Values outside 0 to 1 are not clamped and place the content past an edge.
        var hidden = Get(_contentMax - _contentMin, axis) - Get(_viewMax - _viewMin, axis);
        var targetMin = Get(_viewMin, axis) - value * hidden;
        var position = Content.AnchoredPosition;
        var shifted = Get(position, axis) + targetMin - Get(_contentMin, axis);
        if (MathF.Abs(shifted - Get(position, axis)) > 0.001f)
        {
            Set(ref position, axis, shifted);
            // Written directly rather than through SetContentPosition, so an axis closed to
            // dragging can still be positioned from code.
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
        var velocity = Velocity;
        Set(ref velocity, axis, 0f);
        Velocity = velocity;
    }

    /// <summary>Viewport rect and the content's box in viewport space, the content grown to the view's size by its pivot.</summary>
    private void UpdateBounds()
    {
        var view = Viewport;
        view.Resolve(out var viewRect, out var viewMatrix);
        _viewMin = viewRect.Min;
        _viewMax = viewRect.Max;
        if (Content is null || !Matrix3x2.Invert(viewMatrix, out var toView))
        {
            // Without content or an invertible matrix (a viewport scaled to zero, for example),
            // the content box equals the view, which makes offsets zero.
            _contentMin = _viewMin;
            _contentMax = _viewMax;
            return;
        }
        Content.Resolve(out var contentRect, out var contentMatrix);
        Span<Vector2> corners = stackalloc Vector2[4];
        // Vectors multiply from the left, so this maps content space to canvas units first and
        // then into the viewport. The box around the corners also covers rotated content.
        RectTransform.Corners(contentRect, contentMatrix * toView, corners);
        var box = RectTransform.Bounds(corners);
        var min = box.Min;
        var max = box.Max;
        var pivot = Content.Pivot;
        var viewSize = _viewMax - _viewMin;
        var size = max - min;
        // Content smaller than the view could not meet both edges at once. Growing by pivot
        // decides where it rests: with a view of 200, a height of 120 and pivot y 1, all 80
        // missing units go below, so it stays at the top.
        if (size.X < viewSize.X)
        {
            var excess = viewSize.X - size.X;
            min.X -= excess * pivot.X;
            max.X += excess * (1f - pivot.X);
        }
        if (size.Y < viewSize.Y)
        {
            var excess = viewSize.Y - size.Y;
            min.Y -= excess * pivot.Y;
            max.Y += excess * (1f - pivot.Y);
        }
        _contentMin = min;
        _contentMax = max;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must go back to sit inside the edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted) return offset;
        // A positive gap at the upper end or a negative one at the lower end means empty space is
        // showing. The 0.001 tolerance keeps rounding noise from restarting the spring.
        var min = _contentMin + delta;
        var max = _contentMax + delta;
        if (Horizontal)
        {
            var minOffset = _viewMin.X - min.X;
            var maxOffset = _viewMax.X - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            var minOffset = _viewMin.Y - min.Y;
            var maxOffset = _viewMax.Y - max.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    private static float RubberDelta(float overStretching, float viewSize)
    {
        // Resistance grows with the pull and the result never reaches the view's size: 100 units
        // past the edge of a 200-unit view gives about 43.
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
    }

    /// <summary>Critically damped spring towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // A polynomial approximation of exp(-x), which keeps the step stable even when dt is long
        // compared with smoothTime.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // True when the step passed the target from either side; it then lands on the target with
        // zero speed instead of oscillating.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = (output - target) / dt;
        }
        return output;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
