/*
 * Turns the frame's pointer state into calls on UI components or touch surfaces. HandleInput runs
 * a press through BeginPress, MovePress and EndPress, and looks for a hover target only when no
 * press is active. Where the press began decides who owns it to the end: a UI hit fixes a press
 * target and a drag target, while a miss goes to the surfaces enabled at that moment. Handlers are
 * reached through Send and share one event object, so its fields are filled in before each call.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

public sealed partial class UiSystem
{
    private readonly PointerEventData _event = new();
    private readonly List<TouchSurface> _pressSurfaces = new(16);
    private bool _pressActive;
    private bool _pressOnUi;
    private Component? _pressTarget;
    private Component? _dragTarget;
    private Component? _overTarget;
    private Component? _hoverTarget;
    private bool _hoverOnUi;
    private bool _dragging;
    private Vector2 _lastHover = new(float.NaN, float.NaN);

    /// <summary>
    /// The pointer is on the UI: during a press, the press began on a UI element; otherwise the
    /// pointer hovers over one. The touch surface does not take such input.
    /// </summary>
    public bool PointerOverUi => _pressActive ? _pressOnUi : _hoverOnUi;

    /// <summary>The current (or last) press began on a UI element.</summary>
    public bool PressStartedOnUi => _pressOnUi;

    /// <summary>The pointer as the handlers last saw it.</summary>
    public PointerEventData Pointer => _event;

    /// <summary>
    /// The press target alone is not enough: when the pointer slides off, _overTarget changes and
    /// the control stops looking pressed, but it can become pressed again if the pointer returns.
    /// </summary>
    internal bool IsPressing(Selectable selectable) => _pressActive && _pressTarget == selectable && _overTarget == selectable;

    internal bool IsHovering(Selectable selectable) => !_pressActive && _hoverTarget == selectable;

    private enum PointerCall { Down, Up, Click, InitializeDrag, BeginDrag, Drag, EndDrag }

    private void HandleInput()
    {
        var input = _world.Input;
        var position = input.PointerPosition;
        if (input.PointerPressed && input.PointerReleased && input.PointerHeld)
        {
            // Released and pressed again within one frame: finish the old press first.
            if (_pressActive) EndPress(position, cancelled: false);
            BeginPress(input.PressPosition);
            MovePress(position, held: true);
        }
        else
        {
            if (input.PointerPressed)
            {
                // A new press while the old one is still active means its release was not seen, so
                // the old one ends without a click.
                if (_pressActive) EndPress(position, cancelled: true);
                BeginPress(input.PressPosition);
            }
            // Begin, move and end can all run in one pass, so a tap pressed and released within a
            // frame is still delivered whole.
            if (_pressActive) MovePress(position, input.PointerHeld);
            // A press that is no longer held but has no release counts as cancelled: the target
            // gets Up but no Click.
            if (_pressActive && (input.PointerReleased || !input.PointerHeld)) EndPress(position, cancelled: !input.PointerReleased);
        }

        if (!_pressActive && position != _lastHover)
        {
            _lastHover = position;
            var hit = RaycastIndex(position);
            _hoverOnUi = hit >= 0;
            _hoverTarget = FindHandler(hit, drag: false);
        }
    }

    private void BeginPress(Vector2 position)
    {
        _pressActive = true;
        _dragging = false;
        _event.PressPosition = position;
        _event.Position = position;
        _event.Delta = Vector2.Zero;
        _event.PressTime = _world.Time.UnscaledTime;
        _event.Dragging = false;
        // NaN differs from every position, itself included, so the first pass after the press
        // looks up the hover again even if the pointer has not moved.
        _lastHover = new Vector2(float.NaN, float.NaN);

        var hit = RaycastIndex(position);
        _pressOnUi = hit >= 0;
        if (!_pressOnUi)
        {
            _event.PressGraphic = null;
            _event.Canvas = null;
            _pressTarget = _dragTarget = _overTarget = null;
            _pressSurfaces.Clear();
            for (var i = 0; i < _surfaces.Count; i++)
            {
                // Copied to a list of its own so that the surfaces that saw the press begin also
                // get its holds and release, even if handlers register or remove surfaces
                // meanwhile.
                if (_surfaces[i].IsActiveAndEnabled) _pressSurfaces.Add(_surfaces[i]);
            }
            for (var i = 0; i < _pressSurfaces.Count; i++) _pressSurfaces[i].BeginPress(position);
            return;
        }

        _pressSurfaces.Clear();
        _event.PressGraphic = _nodes[hit].Graphic;
        _event.Canvas = _nodes[hit].Canvas;
        // The two targets may differ: for a button inside a scroll view, the press goes to the
        // button and the drag to the scroll view.
        _pressTarget = FindHandler(hit, drag: false);
        _dragTarget = FindHandler(hit, drag: true);
        // Set before Down is sent, so IsPressing is already true inside the handler.
        _overTarget = _pressTarget;
        if (_pressTarget is not null) Send(_pressTarget, PointerCall.Down);
        if (_dragTarget is not null)
        {
            Send(_dragTarget, PointerCall.InitializeDrag);
            if (_dragTarget is IDragHandler { DragsImmediately: true }) StartDrag();
        }
    }

    private void MovePress(Vector2 position, bool held)
    {
        _event.Delta = position - _event.Position;
        var moved = _event.Delta != Vector2.Zero;
        _event.Position = position;
        if (!_pressOnUi)
        {
            // No hold in the frame of the release.
            if (held)
            {
                for (var i = 0; i < _pressSurfaces.Count; i++) _pressSurfaces[i].HoldAt(position);
            }
            return;
        }
        if (_dragging)
        {
            if (moved && _dragTarget is not null) Send(_dragTarget, PointerCall.Drag);
        }
        else if (_dragTarget is not null)
        {
            var scale = _event.Canvas?.Scale ?? 1f;
            // The threshold is multiplied by the canvas scale, so at scale 2 the pointer must
            // travel twice as many screen pixels. The distance is measured from the press point,
            // not from the last position.
            if (Vector2.Distance(position, _event.PressPosition) > DragThreshold * scale) StartDrag();
        }
        if (moved && _pressTarget is not null) _overTarget = FindHandler(RaycastIndex(position), drag: false);
    }

    private void StartDrag()
    {
        _dragging = true;
        _event.Dragging = true;
        // The drag takes the press over: a button under a scroll view loses its click.
        if (_pressTarget is not null && _pressTarget != _dragTarget)
        {
            var lost = _pressTarget;
            // Cleared before Up is sent, so the control no longer counts as pressed in its handler
            // and EndPress sends it neither a second Up nor a Click. A component that is both
            // press and drag target skips this and can still be clicked.
            _pressTarget = null;
            _overTarget = null;
            Send(lost, PointerCall.Up);
        }
        if (_dragTarget is null) return;
        Send(_dragTarget, PointerCall.BeginDrag);
        Send(_dragTarget, PointerCall.Drag);
    }

    private void EndPress(Vector2 position, bool cancelled)
    {
        _event.Position = position;
        if (!_pressOnUi)
        {
            for (var i = 0; i < _pressSurfaces.Count; i++) _pressSurfaces[i].EndPress(position);
            _pressSurfaces.Clear();
        }
        else
        {
            // The order is EndDrag, Up, Click. _pressActive and the event's Dragging flag are
            // reset only after these calls, so handlers can still see that a drag took place.
            if (_dragging && _dragTarget is not null) Send(_dragTarget, PointerCall.EndDrag);
            if (_pressTarget is not null)
            {
                var target = _pressTarget;
                _pressTarget = null;
                Send(target, PointerCall.Up);
                // A click needs the release to land on the same handler, not the same graphic:
                // pressing a button's label and releasing on its background still counts.
                if (!cancelled && target is IPointerClickHandler && FindHandler(RaycastIndex(position), drag: false) == target)
                    Send(target, PointerCall.Click);
            }
        }
        _pressActive = false;
        _dragging = false;
        _event.Dragging = false;
        _dragTarget = null;
        _overTarget = null;
    }

    /// <summary>The nearest component above the hit graphic (up to its canvas) that takes presses, or drags.</summary>
    private Component? FindHandler(int nodeIndex, bool drag)
    {
        if (nodeIndex < 0) return null;
        ref readonly var node = ref _nodes[nodeIndex];
        var stop = node.Canvas.IsDestroyed ? null : node.Canvas.Transform;
        for (var t = node.Graphic.IsDestroyed ? null : node.Graphic.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsActiveAndEnabled) continue;
                // The first enabled match in component order wins, and the nearest object beats
                // those above it.
                if (drag ? c is IDragHandler : c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler) return c;
            }
            // Tested after the components are searched, so handlers on the canvas object itself
            // are still found.
            if (t == stop) break;
        }
        return null;
    }

    private void Send(Component target, PointerCall call)
    {
        if (target.IsDestroyed) return;
        try
        {
            // The guards let a target implement only some of the interfaces; a call it has no
            // handler for does nothing.
            switch (call)
            {
                case PointerCall.Down when target is IPointerDownHandler h: h.OnPointerDown(_event); break;
                case PointerCall.Up when target is IPointerUpHandler h: h.OnPointerUp(_event); break;
                case PointerCall.Click when target is IPointerClickHandler h: h.OnPointerClick(_event); break;
                case PointerCall.InitializeDrag when target is IDragHandler h: h.OnInitializeDrag(_event); break;
                case PointerCall.BeginDrag when target is IDragHandler h: h.OnBeginDrag(_event); break;
                case PointerCall.Drag when target is IDragHandler h: h.OnDrag(_event); break;
                case PointerCall.EndDrag when target is IDragHandler h: h.OnEndDrag(_event); break;
            }
        }
        catch (Exception e)
        {
            // Reported rather than rethrown, so BeginPress, StartDrag and EndPress still finish
            // their state changes when a handler fails.
            _world.ReportException(target, call.ToString(), e);
        }
    }
}
