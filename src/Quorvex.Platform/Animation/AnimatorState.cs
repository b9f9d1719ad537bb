using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// A named animator state: tweens over <see cref="Duration"/> seconds and timed events. At its end
/// it loops, moves on to <see cref="Next"/>, or holds its last values.
/// </summary>
[Serializable]
public sealed class AnimatorState
{
    private string _name = "";
    private float _duration;
    private bool _loop;
    private string? _next;
    private float _speed = 1f;
    private List<Tween> _tweens = [];
    private List<AnimatorEvent> _events = [];

    /// <summary>For the object cloner; states come from <see cref="Animator.AddState"/>.</summary>
    public AnimatorState() { }

    internal AnimatorState(string name, float duration)
    {
        _name = name;
        Duration = duration;
    }

    public string Name => _name;

    public float Duration
    {
        get => _duration;
        set => _duration = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>State entered when this one ends (not looping); null holds the end.</summary>
    public string? Next
    {
        get => _next;
        set => _next = value;
    }

    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) && value >= 0f ? value : 1f;
    }

    public IReadOnlyList<Tween> Tweens => _tweens;

    public IReadOnlyList<AnimatorEvent> Events => _events;

    public AnimatorState TweenPosition(Transform? target, Vector3 from, Vector3 to, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.LocalPosition, target, null, new Vector4(from, 0f), new Vector4(to, 0f), start, duration, ease, false));

    /// <summary>Moves from wherever the target is when the state is entered.</summary>
    public AnimatorState TweenPositionFromCurrent(Transform? target, Vector3 to, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.LocalPosition, target, null, Vector4.Zero, new Vector4(to, 0f), start, duration, ease, true));

    public AnimatorState TweenScale(Transform? target, Vector3 from, Vector3 to, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.LocalScale, target, null, new Vector4(from, 0f), new Vector4(to, 0f), start, duration, ease, false));

    public AnimatorState TweenScale(Transform? target, float from, float to, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        TweenScale(target, new Vector3(from), new Vector3(to), start, duration, ease);

    public AnimatorState TweenRotation(Transform? target, Vector3 fromEuler, Vector3 toEuler, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.LocalEulerAngles, target, null, new Vector4(fromEuler, 0f), new Vector4(toEuler, 0f), start, duration, ease, false));

    public AnimatorState TweenRotationFromCurrent(Transform? target, Vector3 toEuler, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.LocalEulerAngles, target, null, Vector4.Zero, new Vector4(toEuler, 0f), start, duration, ease, true));

    public AnimatorState TweenAlpha(ITweenColorTarget? target, float from, float to, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.Alpha, null, target, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), start, duration, ease, false));

    public AnimatorState TweenColor(ITweenColorTarget? target, Color4 from, Color4 to, float start = 0f, float duration = -1f, Ease ease = Ease.Linear) =>
        AddTween(new Tween(TweenProperty.Color, null, target, from.ToVector4(), to.ToVector4(), start, duration, ease, false));

    /// <summary>
    /// Calls <paramref name="callback"/> each time the state passes <paramref name="time"/> (use
    /// <see cref="Duration"/> for its end). Pass a component's method so copies call their own.
    /// </summary>
    public AnimatorState AddEvent(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        time = float.IsFinite(time) && time > 0f ? time : 0f;
        var i = _events.Count;
        while (i > 0 && _events[i - 1].Time > time) i--;
        _events.Insert(i, new AnimatorEvent(time, callback));
        return this;
    }

    private AnimatorState AddTween(Tween tween)
    {
        _tweens.Add(tween);
        return this;
    }

    public override string ToString() => $"AnimatorState({_name}, {_duration:0.###}s)";
}
