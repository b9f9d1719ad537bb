using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// One clip as a player holds it: its own speed, time and wrap mode. Serializable so a copy of a
/// character gets states of its own rather than sharing the template's.
/// </summary>
[Serializable]
public sealed class ClipState
{
    private string _name = "";
    private AnimationClipData? _clip;
    private float _speed = 1f;
    private float _time;
    private WrapMode _wrapMode;
    private bool _enabled;
    private float _weight = 1f;
    private int _layer;
    [NotCloned] private Transform?[]? _bones;
    [NotCloned] private bool _fresh;

    /// <summary>For the object cloner; states come from <see cref="ClipPlayer.AddClip"/>.</summary>
    public ClipState() { }

    internal ClipState(AnimationClipData clip, string name, int layer)
    {
        _clip = clip;
        _name = name;
        _wrapMode = clip.WrapMode;
        _layer = layer;
    }

    public string Name => _name;

    public AnimationClipData Clip => _clip ?? throw new InvalidOperationException("Clip state has no clip.");

    /// <summary>Playback rate; 1 is authored speed, negative plays backwards.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Seconds into the clip. Setting it restarts event checks from the new time.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = float.IsFinite(value) ? value : 0f;
            _fresh = true;
        }
    }

    public float NormalizedTime
    {
        get => Length > 0f ? _time / Length : 0f;
        set => Time = value * Length;
    }

    public WrapMode WrapMode
    {
        get => _wrapMode;
        set => _wrapMode = value;
    }

    public float Length => _clip?.Length ?? 0f;

    /// <summary>True while the clip plays. Enabling it starts it without stopping others.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (value && !_enabled) _fresh = true;
            _enabled = value;
        }
    }

    /// <summary>Kept for callers that set it; clips never blend, the last sampled layer wins.</summary>
    public float Weight
    {
        get => _weight;
        set => _weight = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Playing a clip stops the others of its layer; higher layers are sampled last.</summary>
    public int Layer
    {
        get => _layer;
        internal set => _layer = value;
    }

    internal Transform?[]? Bones
    {
        get => _bones;
        set => _bones = value;
    }

    /// <summary>Set when playback starts or jumps, so an event exactly at the start time fires.</summary>
    internal bool Fresh
    {
        get => _fresh;
        set => _fresh = value;
    }

    internal void Rewind()
    {
        _enabled = false;
        _time = 0f;
        _fresh = false;
    }

    /// <summary>Moves time on without the jump flag (the player's own advance).</summary>
    internal void Advance(float time) => _time = time;

    public override string ToString() => $"ClipState({_name}, t={_time:0.###}, {(_enabled ? "playing" : "stopped")})";
}
