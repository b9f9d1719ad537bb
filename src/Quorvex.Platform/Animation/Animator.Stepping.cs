namespace Quorvex.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>Applies pending transitions, advances the current state by <paramref name="dt"/> seconds and applies its tweens.</summary>
    public void Step(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0f) dt = 0f;
        _stateChanges = 0;
        if (_current is null)
        {
            var initial = DefaultState is { } name ? GetState(name) : null;
            if (initial is null) return;
            Enter(initial);
        }
        CheckTransitions();
        Advance(dt);
    }

    private void Enter(AnimatorState state)
    {
        _current = state;
        _time = 0f;
        _fresh = true;
        _settled = false;
        _stateChanges++;
        var tweens = state.Tweens;
        for (var i = 0; i < tweens.Count; i++) tweens[i].Capture(this);
    }

    private void CheckTransitions()
    {
        var current = _current!;
        for (var i = 0; i < _transitions.Count; i++)
        {
            var t = _transitions[i];
            if (t.From is not null && t.From != current.Name) continue;
            if (t.From is null && t.Trigger is null && t.To == current.Name) continue; // a bool does not restart its own state
            if (t.Trigger is not null && !_triggers.Contains(t.Trigger)) continue;
            if (t.BoolName is not null && _trueBools.Contains(t.BoolName) != t.BoolValue) continue;
            if (t.Trigger is null && t.BoolName is null) continue;
            var target = GetState(t.To);
            if (target is null) continue;
            if (t.Trigger is not null) _triggers.Remove(t.Trigger);
            Enter(target);
            return;
        }
    }

    private void Advance(float dt)
    {
        // Each pass applies the tweens for the new time first, then raises the events it passed,
        // so an event that hides the object leaves the final pose in place.
        while (true)
        {
            var state = _current!;
            var duration = state.Duration;
            var from = _time;
            var to = from + dt * state.Speed;
            var fresh = _fresh;
            _fresh = false;

            if (to < duration || (state.Loop && duration <= 0f))
            {
                _time = to;
                ApplyTweens(state);
                FireEvents(state, from, to, fresh);
                return;
            }

            if (state.Loop)
            {
                _time = (to - duration) % duration;
                ApplyTweens(state);
                if (FireEvents(state, from, duration, fresh)) FireEvents(state, 0f, _time, inclusiveFrom: true);
                return;
            }

            var next = state.Next is { } name ? GetState(name) : null;
            var holds = next is null || _stateChanges >= MaxStateChangesPerStep;
            _time = duration;
            if (!_settled) ApplyTweens(state);
            _settled = holds;
            if (!FireEvents(state, from, duration, fresh) || holds) return;

            // Spend the rest of the frame in the next state.
            dt = state.Speed > 0f ? (to - duration) / state.Speed : 0f;
            Enter(next!);
        }
    }

    /// <summary>Raises events in (from, to], or [from, to] on entry. False when a callback changed state or hid the object.</summary>
    private bool FireEvents(AnimatorState state, float from, float to, bool inclusiveFrom)
    {
        var events = state.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var after = e.Time > from || (inclusiveFrom && e.Time == from);
            if (!after || e.Time > to) continue;
            try
            {
                e.Invoke();
            }
            catch (Exception ex)
            {
                World.ReportException(this, "animator event", ex);
            }
            if (_current != state || _fresh || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    private void ApplyTweens(AnimatorState state)
    {
        var tweens = state.Tweens;
        for (var i = 0; i < tweens.Count; i++) tweens[i].Apply(this, _time, state.Duration);
    }
}
