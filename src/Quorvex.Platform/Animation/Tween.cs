using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// One property moving from a value to another inside an animator state. A missing target means
/// the animator's own object (its transform, or its first <see cref="ITweenColorTarget"/>).
/// Serializable so a copied panel tweens its own children, not the template's.
/// </summary>
[Serializable]
public sealed class Tween
{
    private TweenProperty _property;
    private Transform? _target;
    private ITweenColorTarget? _colorTarget;
    private Vector4 _from;
    private Vector4 _to;
    private float _start;
    private float _duration = -1f;
    private Ease _ease;
    private bool _fromCurrent;
    [NotCloned] private Vector4 _captured;

    /// <summary>For the object cloner; tweens come from the <see cref="AnimatorState"/> builders.</summary>
    public Tween() { }

    internal Tween(TweenProperty property, Transform? target, ITweenColorTarget? colorTarget, Vector4 from, Vector4 to,
        float start, float duration, Ease ease, bool fromCurrent)
    {
        _property = property;
        _target = target;
        _colorTarget = colorTarget;
        _from = from;
        _to = to;
        _start = float.IsFinite(start) && start > 0f ? start : 0f;
        _duration = float.IsFinite(duration) ? duration : -1f;
        _ease = ease;
        _fromCurrent = fromCurrent;
    }

    public TweenProperty Property => _property;
    public Transform? Target => _target;
    public ITweenColorTarget? ColorTarget => _colorTarget;
    public Vector4 From => _from;
    public Vector4 To => _to;

    /// <summary>Seconds into the state when the tween begins.</summary>
    public float Start => _start;

    /// <summary>Seconds the tween takes; negative runs it to the end of its state.</summary>
    public float Duration => _duration;

    public Ease Ease => _ease;

    /// <summary>Starts from whatever value the property has when the state is entered.</summary>
    public bool FromCurrent => _fromCurrent;

    internal void Capture(Animator owner)
    {
        if (!_fromCurrent) return;
        _captured = Read(owner);
    }

    internal void Apply(Animator owner, float stateTime, float stateDuration)
    {
        var length = _duration >= 0f ? _duration : MathF.Max(0f, stateDuration - _start);
        var t = length <= 0f ? (stateTime >= _start ? 1f : 0f) : (stateTime - _start) / length;
        var k = Easing.Apply(_ease, t);
        var from = _fromCurrent ? _captured : _from;
        // Unclamped so OutBack can overshoot.
        var value = from + (_to - from) * k;
        Write(owner, value);
    }

    private Vector4 Read(Animator owner)
    {
        switch (_property)
        {
            case TweenProperty.LocalPosition:
                return new Vector4((_target ?? owner.Transform).LocalPosition, 0f);
            case TweenProperty.LocalScale:
                return new Vector4((_target ?? owner.Transform).LocalScale, 0f);
            case TweenProperty.LocalEulerAngles:
                return new Vector4(Signed((_target ?? owner.Transform).LocalEulerAngles), 0f);
            case TweenProperty.Alpha:
                return new Vector4(ColorOf(owner)?.Color.A ?? 1f, 0f, 0f, 0f);
            default:
                return ColorOf(owner)?.Color.ToVector4() ?? Vector4.One;
        }
    }

    private void Write(Animator owner, Vector4 v)
    {
        switch (_property)
        {
            case TweenProperty.LocalPosition:
                (_target ?? owner.Transform).LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalScale:
                (_target ?? owner.Transform).LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalEulerAngles:
                (_target ?? owner.Transform).LocalRotation = MathUtil.Euler(v.X, v.Y, v.Z);
                break;
            case TweenProperty.Alpha:
            {
                var target = ColorOf(owner);
                if (target is not null) target.Color = target.Color with { A = v.X };
                break;
            }
            default:
            {
                var target = ColorOf(owner);
                if (target is not null) target.Color = Color4.FromVector4(v);
                break;
            }
        }
    }

    private ITweenColorTarget? ColorOf(Animator owner) => _colorTarget ?? owner.GetComponent<ITweenColorTarget>();

    // Euler angles read back in [0, 360); blending 350 → 10 should pass through 0, not 180.
    private static Vector3 Signed(Vector3 degrees) =>
        new(degrees.X > 180f ? degrees.X - 360f : degrees.X,
            degrees.Y > 180f ? degrees.Y - 360f : degrees.Y,
            degrees.Z > 180f ? degrees.Z - 360f : degrees.Z);
}
