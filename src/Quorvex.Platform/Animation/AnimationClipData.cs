namespace Quorvex.Platform.Animation;

/// <summary>
/// A keyframed clip: per-bone tracks of local positions, rotations and scales. Clip data is shared by
/// every player that holds it (copies of a character share its clips); per-player state lives in
/// <see cref="ClipState"/>.
/// </summary>
public sealed class AnimationClipData
{
    private readonly List<BoneTrack> _tracks = [];
    private readonly List<ClipEvent> _events = [];
    private float _length = -1f;

    public AnimationClipData(string name, float length = -1f, WrapMode wrapMode = WrapMode.Once)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        WrapMode = wrapMode;
        if (float.IsFinite(length) && length >= 0f) _length = length;
    }

    public string Name { get; }

    /// <summary>Wrap mode a player's state starts with.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Length in seconds; when not given, the last key time of any track.</summary>
    public float Length
    {
        get
        {
            if (_length >= 0f) return _length;
            var end = 0f;
            for (var i = 0; i < _tracks.Count; i++) end = MathF.Max(end, _tracks[i].EndTime);
            return end;
        }
        set => _length = float.IsFinite(value) && value >= 0f ? value : -1f;
    }

    public IReadOnlyList<BoneTrack> Tracks => _tracks;

    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>The track of a bone, created on first use.</summary>
    public BoneTrack Track(string bone)
    {
        ArgumentException.ThrowIfNullOrEmpty(bone);
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i].Bone == bone) return _tracks[i];
        }
        var track = new BoneTrack(bone);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Calls <paramref name="callback"/> each time a playing clip passes <paramref name="time"/>.</summary>
    public AnimationClipData AddEvent(float time, Action<ClipPlayer> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var i = _events.Count;
        while (i > 0 && _events[i - 1].Time > time) i--;
        _events.Insert(i, new ClipEvent(time, callback));
        return this;
    }

    public override string ToString() => $"AnimationClipData({Name}, {Length:0.###}s)";
}
