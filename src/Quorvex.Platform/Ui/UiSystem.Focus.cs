/*
 * Chooses and moves the control that keys act on. HandleFocus works on the candidates gathered
 * through NoteFocusCandidate: it keeps the current control while Reachable accepts it, otherwise
 * takes one from Fallback, then lets ActOnKeys click, step a slider or move to the Nearest
 * control. Candidates hold indices into the node array, so they are valid only for the walk that
 * produced them. SetFocus records each control it leaves in a small ring, which lets focus return
 * when a dialog closes.
 */
using System.Numerics;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

// Keyboard and pad focus: the controls a press could reach now are the candidates (a dialog's
// backdrop hides the page's buttons, a list's rows count while their list is in view).
public sealed partial class UiSystem
{
    private const int HistorySize = 8;
    private const float PointerMoveThreshold = 4f;
    private const float HugeShare = 0.5f;

    private FocusCandidate[] _candidates = new FocusCandidate[256];
    private int _candidateCount;
    private readonly Component?[] _history = new Component?[HistorySize];
    private int _historyNext;
    /// <summary>
    /// NaN means no pointer position has been sampled yet, so the first sample counts as no
    /// movement.
    /// </summary>
    private Vector2 _lastPointer = new(float.NaN, float.NaN);
    private int _pointerMoves;

    /// <summary>The keyboard and pad focus of this world's interface.</summary>
    public UiFocus Focus => field ??= new UiFocus(_world);

    /// <summary>Moves the focus to <paramref name="control"/> (a button, toggle or slider).</summary>
    public void SetFocus(Component? control)
    {
        var focus = Focus;
        if (ReferenceEquals(focus.Current, control)) return;
        if (focus.Current is not null)
        {
            // The ring keeps the last eight controls left, overwriting the oldest. Moving to null
            // also records the old control, so it can be found again later.
            _history[_historyNext] = focus.Current;
            _historyNext = (_historyNext + 1) % HistorySize;
        }
        focus.Current = control;
        focus.ChangedAt = _world.Time.UnscaledTime;
    }

    private void ClearFocusCandidates()
    {
        // Clearing the used entries drops their references, so old controls are not kept alive by
        // the array.
        Array.Clear(_candidates, 0, _candidateCount);
        _candidateCount = 0;
    }

    /// <summary>
    /// Looks only at the control's own flags, and a selectable wins over a slider on the same rect.
    /// Whether something covers the control is left to Reachable.
    /// </summary>
    private void NoteFocusCandidate(RectTransform rt, int node)
    {
        Component? control = null;
        if (rt.SelectableRef is { IsActiveAndEnabled: true, Interactable: true } selectable) control = selectable;
        else if (rt.SliderRef is { IsActiveAndEnabled: true, Interactable: true } slider) control = slider;
        if (control is null) return;
        if (_candidateCount == _candidates.Length) Array.Resize(ref _candidates, _candidates.Length * 2);
        _candidates[_candidateCount++] = new FocusCandidate { Control = control, Node = node };
    }

    private void HandleFocus()
    {
        var input = _world.Input;
        var focus = Focus;
        // Runs before the Enabled check so that pointer mode stays up to date while focus is off.
        NotePointer(input, focus);
        if (!focus.Enabled)
        {
            input.MenusUp = false;
            return;
        }

        var current = FindCandidate(focus.Current);
        if (current < 0 || !Reachable(current))
        {
            // Fallback must search before SetFocus records the control being left. When a dialog
            // covers a page button, that button enters the history; once the dialog's control is
            // gone, the search finds it again.
            current = Fallback();
            SetFocus(current < 0 ? null : _candidates[current].Control);
        }
        input.MenusUp = current >= 0;
        if (current < 0) return;

        var pressed = !focus.Frozen && AnyFocusKey(input);
        if (pressed && focus.PointerMode)
        {
            // The first press after the mouse only brings the outline back, at the control under the pointer if any.
            focus.PointerMode = false;
            var hovered = FindCandidate(_hoverTarget);
            if (hovered >= 0 && Reachable(hovered)) current = hovered;
            SetFocus(_candidates[current].Control);
            // SetFocus returns early when the control is unchanged, so the time is set here to
            // restart the outline's animation in that case too.
            focus.ChangedAt = _world.Time.UnscaledTime;
        }
        else if (pressed)
        {
            current = ActOnKeys(input, current);
        }
        focus.ScreenRect = OutlineRect(current);
    }

    private void NotePointer(InputState input, UiFocus focus)
    {
        var p = input.PointerPosition;
        if (float.IsNaN(_lastPointer.X)) _lastPointer = p;
        // A hand on the mouse moves it frame after frame; a window placed under a resting pointer jumps it once.
        _pointerMoves = Vector2.Distance(p, _lastPointer) > PointerMoveThreshold ? _pointerMoves + 1 : 0;
        if (input.PointerPressed || _pointerMoves >= 2) focus.PointerMode = true;
        _lastPointer = p;
    }

    private static bool AnyFocusKey(InputState input) =>
        input.GetKeyDown(NavAction.Left) || input.GetKeyDown(NavAction.Right) || input.GetKeyDown(NavAction.Up)
        || input.GetKeyDown(NavAction.Down) || input.ConfirmDown();

    /// <summary>
    /// Returns the candidate that holds the focus afterwards. Confirm takes precedence over
    /// directions, and left and right over up and down. A slider uses left and right itself, so
    /// only up and down leave it; confirm does nothing there because it is no click handler.
    /// </summary>
    private int ActOnKeys(InputState input, int current)
    {
        var control = _candidates[current].Control;
        if (input.ConfirmDown())
        {
            if (control is IPointerClickHandler) Send(control, PointerCall.Click);
            return current;
        }
        var horizontal = input.GetKeyDown(NavAction.Left) ? -1 : input.GetKeyDown(NavAction.Right) ? 1 : 0;
        if (control is Slider slider && horizontal != 0)
        {
            StepSlider(slider, horizontal);
            return current;
        }
        // The caller has already seen a focus key go down, so whatever is not left, right or up
        // must be down.
        var direction = horizontal != 0 ? new Vector2(horizontal, 0f)
            : input.GetKeyDown(NavAction.Up) ? Vector2.UnitY : -Vector2.UnitY;
        var next = Nearest(current, direction);
        if (next < 0 || next == current) return current;
        SetFocus(_candidates[next].Control);
        ScrollIntoView(next);
        return next;
    }

    private static void StepSlider(Slider slider, int sign)
    {
        if (!slider.IsInteractable()) return;
        // A tenth of the range, so 0.5 for 0 to 5. The Value setter clamps the result and raises
        // the change event.
        var step = slider.WholeNumbers ? 1f : (slider.MaxValue - slider.MinValue) / 10f;
        slider.Value += sign * step;
    }

    /// <summary>The reachable candidate nearest in <paramref name="direction"/>; past the edge it wraps to the far side.</summary>
    private int Nearest(int from, Vector2 direction)
    {
        var origin = FocusPoint(from);
        var perpendicular = new Vector2(-direction.Y, direction.X);
        var span = MathF.Abs(direction.X) > 0f ? _world.ScreenWidth : _world.ScreenHeight;
        var fromRect = OutlineRect(from);
        // The first pass takes controls more than a pixel ahead, the second those level or behind,
        // with the screen size added. Moving right from x = 900 on a 1000 pixel wide screen, a
        // control at 100 scores -800 + 1000 = 200 and beats one at 500, which scores 600.
        for (var pass = 0; pass < 2; pass++)
        {
            var best = -1;
            var bestScore = float.MaxValue;
            for (var i = 0; i < _candidateCount; i++)
            {
                if (i == from || ReferenceEquals(_candidates[i].Control, _candidates[from].Control) || !Reachable(i)) continue;
                var p = FocusPoint(i);
                var primary = Vector2.Dot(p - origin, direction);
                var wrapped = primary <= 1f;
                if (wrapped != (pass == 1)) continue;
                if (wrapped) primary += span;
                // Sideways offset costs double unless the outlines overlap across the direction:
                // 100 ahead and 30 aside scores 160 and loses to 150 straight ahead.
                var secondary = Overlaps(fromRect, OutlineRect(i), perpendicular) ? 0f : MathF.Abs(Vector2.Dot(p - origin, perpendicular));
                var score = primary + 2f * secondary;
                if (score >= bestScore) continue;
                best = i;
                bestScore = score;
            }
            if (best >= 0) return best;
        }
        return -1;
    }

    /// <summary>
    /// The comparisons are strict, so rects that merely touch do not overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b, Vector2 axis)
    {
        if (MathF.Abs(axis.X) > 0f) return a.X < b.XMax && b.X < a.XMax;
        return a.Y < b.YMax && b.Y < a.YMax;
    }

    /// <summary>A control seen before (the page's button when its dialog closes), else the screen's first control.</summary>
    private int Fallback()
    {
        for (var k = 1; k <= HistorySize; k++)
        {
            // Walks from the newest entry to the oldest; adding the size keeps the index from
            // going negative.
            var i = FindCandidate(_history[(_historyNext - k + HistorySize) % HistorySize]);
            if (i >= 0 && Reachable(i)) return i;
        }
        var screenArea = MathF.Max(1f, (float)_world.ScreenWidth * _world.ScreenHeight);
        var best = -1;
        var bestPriority = int.MinValue;
        var bestHuge = true;
        var bestArea = -1f;
        for (var i = 0; i < _candidateCount; i++)
        {
            if (!Reachable(i)) continue;
            var priority = _candidates[i].Control is Selectable s ? s.FocusPriority : 0;
            var r = ScreenRectOf(i);
            var area = r.Width * r.Height;
            var huge = area > HugeShare * screenArea;
            // Priority decides first, then a control covering at most half the screen beats a
            // larger one, then the bigger area wins. On a full tie the earlier candidate stays.
            var better = priority != bestPriority ? priority > bestPriority
                : huge != bestHuge ? !huge
                : area > bestArea;
            if (!better) continue;
            best = i;
            bestPriority = priority;
            bestHuge = huge;
            bestArea = area;
        }
        return best;
    }

    private int FindCandidate(Component? control)
    {
        if (control is null || control.IsDestroyed) return -1;
        for (var i = 0; i < _candidateCount; i++)
        {
            if (ReferenceEquals(_candidates[i].Control, control)) return i;
        }
        return -1;
    }

    /// <summary>A press at the control's centre (kept inside its list's window) would land on it.</summary>
    private bool Reachable(int candidate)
    {
        var control = _candidates[candidate].Control;
        var point = ScreenRectOf(candidate).Center;
        var scroll = ScrollOf(control);
        if (scroll is not null)
        {
            var view = scroll.Viewport.ScreenRect;
            // Clamps the point one pixel inside the list's view. The inner Max keeps the upper
            // bound from falling below the lower one when the view is under two pixels wide.
            point = Vector2.Clamp(point, view.Min + Vector2.One, Vector2.Max(view.Min + Vector2.One, view.Max - Vector2.One));
        }
        var hit = RaycastIndex(point);
        if (hit < 0) return false;
        var handler = FindHandler(hit, drag: control is Slider);
        if (ReferenceEquals(handler, control)) return true;
        if (scroll is null) return false;
        // A row scrolled out of view cannot be hit itself, so a hit on anything within the same
        // list is enough. A dialog in front of the list is hit outside that tree and makes the row
        // unreachable.
        var stop = scroll.Transform;
        for (var t = _nodes[hit].Graphic.Transform; t is not null; t = t.Parent)
        {
            if (t == stop) return true;
        }
        return false;
    }

    /// <summary>
    /// Finds the nearest enabled list above the control, stopping at the first canvas, whose own
    /// object is still checked.
    /// </summary>
    private static ScrollRect? ScrollOf(Component control)
    {
        for (var t = control.Transform.Parent; t is not null; t = t.Parent)
        {
            var scroll = t.GameObject.GetComponent<ScrollRect>();
            if (scroll is not null && scroll.IsActiveAndEnabled) return scroll;
            if (t.GameObject.GetComponent<Canvas>() is not null) return null;
        }
        return null;
    }

    private void ScrollIntoView(int candidate)
    {
        var scroll = ScrollOf(_candidates[candidate].Control);
        scroll?.ScrollIntoView(ScreenRectOf(candidate));
    }

    private Rect ScreenRectOf(int candidate)
    {
        ref readonly var node = ref _nodes[_candidates[candidate].Node];
        Span<Vector2> corners = stackalloc Vector2[4];
        RectTransform.Corners(node.LocalRect, node.ToCanvas, corners);
        // All four corners are converted before taking the bounds, so a rotated control gets the
        // upright box around it.
        for (var i = 0; i < 4; i++) corners[i] = node.Canvas.CanvasToScreen(corners[i]);
        return RectTransform.Bounds(corners);
    }

    /// <summary>
    /// An active focus frame replaces the control's own rect for the outline and for direction
    /// moves, while Reachable still tests the control itself.
    /// </summary>
    private Rect OutlineRect(int candidate)
    {
        if (_candidates[candidate].Control is Selectable { FocusFrame: { IsDestroyed: false } frame } && frame.GameObject.ActiveInHierarchy)
            return frame.ScreenRect;
        return ScreenRectOf(candidate);
    }

    private Vector2 FocusPoint(int candidate) => OutlineRect(candidate).Center;

    private struct FocusCandidate
    {
        public Component Control;
        public int Node;
    }
}
