using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// Plays named keyframed clips on the bones under its object, one clip at a time per layer, with
/// no cross-fades. Time advances in Update by the frame time (scaled, or unscaled for previews on
/// paused pages) times each clip's speed.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    private readonly List<ClipState> _states = [];
    private AnimationClipData? _clip;
    private bool _playAutomatically = true;
    private bool _useUnscaledTime;
    [NotCloned] private Dictionary<string, ClipState>? _index;
    [NotCloned] private bool _started;

    /// <summary>The default clip, played by <see cref="Play()"/> and on start when <see cref="PlayAutomatically"/>.</summary>
    public AnimationClipData? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (value is not null && this[value.Name] is null) AddClip(value);
        }
    }

    public bool PlayAutomatically
    {
        get => _playAutomatically;
        set => _playAutomatically = value;
    }

    /// <summary>Advance on real time, so a preview keeps moving while the game is paused.</summary>
    public bool UseUnscaledTime
    {
        get => _useUnscaledTime;
        set => _useUnscaledTime = value;
    }

    public IReadOnlyList<ClipState> States => _states;

    public int ClipCount => _states.Count;

    /// <summary>The state of a clip by name, or null when the player has no such clip.</summary>
    public ClipState? this[string name]
    {
        get
        {
            if (string.IsNullOrEmpty(name)) return null;
            var index = _index ?? BuildIndex();
            return index.GetValueOrDefault(name);
        }
    }

    /// <summary>Adds a clip under its own name (or <paramref name="name"/>); a clip of the same name is replaced.</summary>
    public ClipState AddClip(AnimationClipData clip, string? name = null, int layer = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        name = string.IsNullOrEmpty(name) ? clip.Name : name;
        var state = new ClipState(clip, name, layer);
        var existing = IndexOf(name);
        if (existing >= 0) _states[existing] = state;
        else _states.Add(state);
        SortByLayer();
        BuildIndex();
        return state;
    }

    public bool RemoveClip(string name)
    {
        var i = IndexOf(name);
        if (i < 0) return false;
        _states.RemoveAt(i);
        BuildIndex();
        return true;
    }

    /// <summary>Moves a clip to another layer.</summary>
    public void SetLayer(string name, int layer)
    {
        var state = this[name];
        if (state is null) return;
        state.Layer = layer;
        SortByLayer();
    }

    /// <summary>Plays the default clip.</summary>
    public bool Play() => _clip is not null && Play(_clip.Name);

    /// <summary>
    /// Stops the other clips of the clip's layer and plays it. A clip that is already playing keeps
    /// its time; a stopped one starts at its <see cref="ClipState.Time"/> (0 unless set).
    /// </summary>
    public bool Play(string name)
    {
        var state = this[name];
        if (state is null) return false;
        for (var i = 0; i < _states.Count; i++)
        {
            var other = _states[i];
            if (other != state && other.Layer == state.Layer && other.Enabled) other.Rewind();
        }
        state.Enabled = true;
        return true;
    }

    /// <summary>Stops every clip and rewinds them to time 0.</summary>
    public void Stop()
    {
        for (var i = 0; i < _states.Count; i++) _states[i].Rewind();
    }

    public void Stop(string name) => this[name]?.Rewind();

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying()
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i].Enabled) return true;
        }
        return false;
    }

    public bool IsPlaying(string name) => this[name]?.Enabled == true;

    public override void Start()
    {
        _started = true;
        BindAll();
        if (_playAutomatically) Play();
    }

    public override void OnEnable()
    {
        if (_started && _playAutomatically && !IsPlaying()) Play();
    }

    public override void Update()
    {
        var dt = _useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Step(dt);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i].Name == name) return i;
        }
        return -1;
    }

    // Kept up to date as clips come and go, and made with each copy, so a lookup in play never builds it.
    internal override void AfterCopy() => BuildIndex();

    private Dictionary<string, ClipState> BuildIndex()
    {
        var index = _index ??= new Dictionary<string, ClipState>(Math.Max(4, _states.Count), StringComparer.Ordinal);
        index.Clear();
        for (var i = 0; i < _states.Count; i++) index[_states[i].Name] = _states[i];
        return index;
    }

    private void SortByLayer()
    {
        // Insertion sort keeps clips of one layer in the order they were added.
        for (var i = 1; i < _states.Count; i++)
        {
            var s = _states[i];
            var j = i - 1;
            while (j >= 0 && _states[j].Layer > s.Layer)
            {
                _states[j + 1] = _states[j];
                j--;
            }
            _states[j + 1] = s;
        }
    }
}
