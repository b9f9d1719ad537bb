using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// A small state machine for interface objects and the camera intro: named states with tweens and
/// timed events, moved by triggers and bools. Triggers stay set until a transition uses them or
/// they are reset; they are checked on the animator's next update. Hiding the object returns the
/// animator to its default state with its parameters cleared, and a trigger set while the object
/// is hidden is ignored (the opener shows the dialog, then fires "TriOpen").
/// </summary>
public sealed partial class Animator : Component
{
    // One frame may pass through a few zero-length states, never loop forever.
    private const int MaxStateChangesPerStep = 8;

    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];
    // Pending triggers are not copied; a copy makes its own room with it.
    [NotCloned] private readonly List<string> _triggers = new(4);
    private readonly List<string> _trueBools = [];
    private string? _defaultState;
    private AnimatorUpdateMode _updateMode;
    [NotCloned] private AnimatorState? _current;
    [NotCloned] private float _time;
    [NotCloned] private bool _fresh;
    [NotCloned] private bool _settled;
    [NotCloned] private int _stateChanges;

    /// <summary>State entered on first update and after the object is shown again; the first state added when unset.</summary>
    public string? DefaultState
    {
        get => _defaultState ?? (_states.Count > 0 ? _states[0].Name : null);
        set => _defaultState = value;
    }

    public AnimatorUpdateMode UpdateMode
    {
        get => _updateMode;
        set => _updateMode = value;
    }

    public IReadOnlyList<AnimatorState> States => _states;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Name of the state being played (the default state before the first update).</summary>
    public string? CurrentStateName => _current?.Name ?? DefaultState;

    public bool CurrentStateIs(string name) => CurrentStateName == name;

    /// <summary>Seconds spent in the current state.</summary>
    public float StateTime => _time;

    /// <summary>Progress through the current state; 1 once a zero-length state is entered.</summary>
    public float NormalizedTime => _current is null ? 0f : _current.Duration > 0f ? _time / _current.Duration : 1f;

    /// <summary>Adds a state (or returns the one of that name).</summary>
    public AnimatorState AddState(string name, float duration = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var existing = GetState(name);
        if (existing is not null) return existing;
        var state = new AnimatorState(name, duration);
        _states.Add(state);
        return state;
    }

    public AnimatorState? GetState(string name)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i].Name == name) return _states[i];
        }
        return null;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public Animator AddTransition(string from, string to, string trigger)
    {
        _transitions.Add(new AnimatorTransition(from, to, trigger, null, false));
        return this;
    }

    /// <summary>From any state (the target itself included) to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public Animator AddAnyStateTransition(string to, string trigger)
    {
        _transitions.Add(new AnimatorTransition(null, to, trigger, null, false));
        return this;
    }

    /// <summary>From <paramref name="from"/> (null: any other state) to <paramref name="to"/> while a bool has a value.</summary>
    public Animator AddBoolTransition(string? from, string to, string boolName, bool value)
    {
        _transitions.Add(new AnimatorTransition(from, to, null, boolName, value));
        return this;
    }

    public void SetTrigger(string name)
    {
        if (string.IsNullOrEmpty(name) || !GameObject.ActiveInHierarchy) return;
        if (!_triggers.Contains(name)) _triggers.Add(name);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (value)
        {
            if (!_trueBools.Contains(name)) _trueBools.Add(name);
        }
        else
        {
            _trueBools.Remove(name);
        }
    }

    public bool GetBool(string name) => _trueBools.Contains(name);

    /// <summary>Enters a state now, from its start. False when there is no such state.</summary>
    public bool Play(string stateName)
    {
        var state = GetState(stateName);
        if (state is null) return false;
        Enter(state);
        return true;
    }

    public override void Update()
    {
        Step(_updateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    public override void OnDisable()
    {
        // Only hiding the object resets; disabling the component just freezes it.
        if (GameObject.ActiveInHierarchy) return;
        _current = null;
        _time = 0f;
        _triggers.Clear();
        _trueBools.Clear();
    }
}
