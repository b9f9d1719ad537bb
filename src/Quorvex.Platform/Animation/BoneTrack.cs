using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// Keyed local position, rotation and scale of one bone, found by name under the player's object.
/// Positions and scales blend linearly, rotations by slerp; a channel without keys is left alone.
/// </summary>
public sealed class BoneTrack
{
    private readonly List<Keyframe<Vector3>> _positions = [];
    private readonly List<Keyframe<Quaternion>> _rotations = [];
    private readonly List<Keyframe<Vector3>> _scales = [];

    internal BoneTrack(string bone) => Bone = bone;

    /// <summary>Bone name (searched at any depth) or a path "a/b" from the player's object.</summary>
    public string Bone { get; }

    public IReadOnlyList<Keyframe<Vector3>> Positions => _positions;
    public IReadOnlyList<Keyframe<Quaternion>> Rotations => _rotations;
    public IReadOnlyList<Keyframe<Vector3>> Scales => _scales;

    /// <summary>Last key time over all channels.</summary>
    public float EndTime { get; private set; }

    public BoneTrack Position(float time, Vector3 value) => Insert(_positions, time, value);

    public BoneTrack Position(float time, float x, float y, float z) => Insert(_positions, time, new Vector3(x, y, z));

    public BoneTrack Rotation(float time, Quaternion value) => Insert(_rotations, time, Quaternion.Normalize(value));

    /// <summary>Rotation key from Euler degrees (applied Z, then X, then Y).</summary>
    public BoneTrack Rotation(float time, float x, float y, float z) => Insert(_rotations, time, MathUtil.Euler(x, y, z));

    public BoneTrack Scale(float time, Vector3 value) => Insert(_scales, time, value);

    public BoneTrack Scale(float time, float uniform) => Insert(_scales, time, new Vector3(uniform));

    internal void Apply(Transform bone, float time)
    {
        if (_positions.Count > 0) bone.LocalPosition = SampleVector(_positions, time);
        if (_rotations.Count > 0) bone.LocalRotation = SampleRotation(_rotations, time);
        if (_scales.Count > 0) bone.LocalScale = SampleVector(_scales, time);
    }

    public Vector3 SamplePosition(float time) => _positions.Count > 0 ? SampleVector(_positions, time) : Vector3.Zero;

    public Quaternion SampleRotation(float time) => _rotations.Count > 0 ? SampleRotation(_rotations, time) : Quaternion.Identity;

    private BoneTrack Insert<T>(List<Keyframe<T>> keys, float time, T value) where T : struct
    {
        if (!float.IsFinite(time) || time < 0f) throw new ArgumentOutOfRangeException(nameof(time), time, "Key time must be finite and not negative.");
        var i = keys.Count;
        while (i > 0 && keys[i - 1].Time > time) i--;
        if (i > 0 && keys[i - 1].Time == time) keys[i - 1] = new Keyframe<T>(time, value);
        else keys.Insert(i, new Keyframe<T>(time, value));
        if (time > EndTime) EndTime = time;
        return this;
    }

    /// <summary>Index of the last key at or before time (0 when time precedes every key).</summary>
    private static int KeyBefore<T>(List<Keyframe<T>> keys, float time) where T : struct
    {
        int lo = 0, hi = keys.Count - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private static Vector3 SampleVector(List<Keyframe<Vector3>> keys, float time)
    {
        var i = KeyBefore(keys, time);
        var a = keys[i];
        if (i == keys.Count - 1 || time <= a.Time) return a.Value;
        var b = keys[i + 1];
        return Vector3.Lerp(a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
    }

    private static Quaternion SampleRotation(List<Keyframe<Quaternion>> keys, float time)
    {
        var i = KeyBefore(keys, time);
        var a = keys[i];
        if (i == keys.Count - 1 || time <= a.Time) return a.Value;
        var b = keys[i + 1];
        return Quaternion.Slerp(a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
    }
}
