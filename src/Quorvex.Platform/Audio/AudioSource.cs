using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Audio;

/// <summary>
/// Plays a clip, or one-shots over it. Timing is kept here on real (unscaled) time, so a sound
/// finishes while the game is paused and IsPlaying behaves the same with or without a device: a
/// clip that does not loop plays for its length ÷ pitch; a looping one plays until stopped.
/// </summary>
public sealed class AudioSource : Component
{
    private const int MaxOneShots = 8;
    private const float MinPitch = 0.01f;
    private const float MaxPitch = 3f;

    private AudioClip? _clip;
    private float _pitch = 1f;
    private float _volume = 1f;
    private bool _loop;
    private bool _mute;
    private bool _playOnAwake;
    private AudioChannel _channel;

    [NotCloned] private bool _playing;
    [NotCloned] private bool _paused;
    [NotCloned] private float _time;
    [NotCloned] private int _playFrame = -1;
    [NotCloned] private float[]? _oneShotLeft;
    [NotCloned] private int[]? _oneShotFrame;
    [NotCloned] private int _oneShots;
    [NotCloned] private bool _started;

    /// <summary>The clip <see cref="Play"/> plays. Changing it stops the current one.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            if (_playing) StopMain();
            _clip = value;
        }
    }

    /// <summary>Playback rate (1 = as recorded), kept within [0.01, 3].</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            var pitch = float.IsFinite(value) ? Math.Clamp(value, MinPitch, MaxPitch) : 1f;
            if (pitch == _pitch) return;
            _pitch = pitch;
            if (IsPlaying) Backend.SetPitch(this, pitch);
        }
    }

    /// <summary>Volume of this source in [0, 1], before channel and master volume.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            PushVolume();
        }
    }

    public bool Loop { get => _loop; set => _loop = value; }

    /// <summary>Silences the source; its time still runs.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    /// <summary>Plays the clip when the object starts and each time it is shown again.</summary>
    public bool PlayOnAwake { get => _playOnAwake; set => _playOnAwake = value; }

    public AudioChannel Channel
    {
        get => _channel;
        set
        {
            _channel = value;
            PushVolume();
        }
    }

    /// <summary>True while the clip or a one-shot is sounding (not while paused).</summary>
    public bool IsPlaying => (_playing && !_paused) || _oneShots > 0;

    public bool IsPaused => _playing && _paused;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next Play starts.</summary>
    public float PlaybackTime
    {
        get => _time;
        set
        {
            var length = _clip?.Length ?? 0f;
            _time = float.IsFinite(value) ? Math.Clamp(value, 0f, length) : 0f;
        }
    }

    /// <summary>What the device should play at: 0 when muted, else volume × channel × master.</summary>
    public float EffectiveVolume => _mute ? 0f : _volume * World.Audio.VolumeOf(_channel);

    internal bool MainVoicePlaying => _playing && !_paused;

    private IAudioBackend Backend => World.Audio.Backend;

    /// <summary>Plays <see cref="Clip"/> from the start (or from a PlaybackTime set while stopped).</summary>
    public void Play()
    {
        if (_clip is null) return;
        if (_playing)
        {
            Backend.Stop(this);
            _time = 0f;
        }
        if (_time >= _clip.Length) _time = 0f;
        _playing = true;
        _paused = false;
        _playFrame = World.Time.FrameCount;
        Backend.Play(this);
    }

    /// <summary>Stops the clip and every one-shot, and rewinds.</summary>
    public void Stop()
    {
        var wasSounding = IsPlaying || _paused;
        _playing = false;
        _paused = false;
        _time = 0f;
        _oneShots = 0;
        if (wasSounding) Backend.Stop(this);
    }

    public void Pause()
    {
        if (!_playing || _paused) return;
        _paused = true;
        Backend.Pause(this);
    }

    public void UnPause()
    {
        if (!_playing || !_paused) return;
        _paused = false;
        _playFrame = World.Time.FrameCount;
        Backend.Resume(this);
    }

    /// <summary>Plays <paramref name="clip"/> over the source's own clip; up to eight at once, the oldest gives way.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        var left = _oneShotLeft ??= new float[MaxOneShots];
        var frames = _oneShotFrame ??= new int[MaxOneShots];
        var slot = _oneShots;
        if (slot == MaxOneShots)
        {
            slot = 0;
            for (var i = 1; i < MaxOneShots; i++)
            {
                if (left[i] < left[slot]) slot = i;
            }
        }
        else
        {
            _oneShots++;
        }
        left[slot] = clip.Length / _pitch;
        frames[slot] = World.Time.FrameCount;
        var scale = float.IsFinite(volumeScale) ? Math.Clamp(volumeScale, 0f, 1f) : 0f;
        Backend.PlayOneShot(this, clip, EffectiveVolume * scale);
    }

    public override void Awake() => World.Audio.Register(this);

    public override void Start()
    {
        _started = true;
        if (_playOnAwake && !_playing) Play();
    }

    public override void OnEnable()
    {
        if (_started && _playOnAwake && !_playing) Play();
    }

    // A hidden source falls silent, as players expect of a hidden object.
    public override void OnDisable() => Stop();

    public override void OnDestroy() => World.Audio.Unregister(this);

    public override void Update() => Advance(Time.UnscaledDeltaTime);

    internal void PushVolume()
    {
        if (IsPlaying && !IsDestroyed) Backend.SetVolume(this, EffectiveVolume);
    }

    private void Advance(float dt)
    {
        var frame = World.Time.FrameCount;
        AdvanceOneShots(dt, frame);
        // The frame that started the sound does not count towards it.
        if (!_playing || _paused || frame == _playFrame || _clip is null) return;
        var length = _clip.Length;
        _time += dt * _pitch;
        if (_time < length) return;
        if (_loop && length > 0f)
        {
            _time %= length;
            return;
        }
        // The clip has run out: the device's voice ends by itself, so its last samples are not cut.
        _playing = false;
        _paused = false;
        _time = 0f;
    }

    private void AdvanceOneShots(float dt, int frame)
    {
        if (_oneShots == 0) return;
        var left = _oneShotLeft!;
        var frames = _oneShotFrame!;
        for (var i = 0; i < _oneShots; i++)
        {
            if (frames[i] == frame) continue;
            left[i] -= dt;
            if (left[i] > 1e-6f) continue;
            _oneShots--;
            left[i] = left[_oneShots];
            frames[i] = frames[_oneShots];
            i--;
        }
    }

    private void StopMain()
    {
        _playing = false;
        _paused = false;
        _time = 0f;
        Backend.Stop(this);
    }
}
