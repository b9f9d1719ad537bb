using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Audio;

/// <summary>Per-world sound: the device backend, master and channel volumes, and every live source.</summary>
public sealed class AudioSystem
{
    // Sized for every source a scene makes, so one added in play finds room.
    private readonly List<AudioSource> _sources = new(512);
    private IAudioBackend _backend = NullAudioBackend.Instance;
    private float _masterVolume = 1f;
    private float _musicVolume = 1f;
    private float _effectsVolume = 1f;

    internal AudioSystem(World world) => World = world;

    public World World { get; }

    /// <summary>The device; <see cref="NullAudioBackend"/> until the host sets one. Playing sources move over.</summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            value ??= NullAudioBackend.Instance;
            if (ReferenceEquals(value, _backend)) return;
            for (var i = 0; i < _sources.Count; i++)
            {
                if (_sources[i].IsPlaying) _backend.Stop(_sources[i]);
            }
            _backend = value;
            for (var i = 0; i < _sources.Count; i++)
            {
                var s = _sources[i];
                if (s.MainVoicePlaying) value.Play(s);
            }
        }
    }

    public float MasterVolume
    {
        get => _masterVolume;
        set => SetVolume(ref _masterVolume, value);
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set => SetVolume(ref _musicVolume, value);
    }

    public float EffectsVolume
    {
        get => _effectsVolume;
        set => SetVolume(ref _effectsVolume, value);
    }

    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>Master volume times the channel's volume.</summary>
    public float VolumeOf(AudioChannel channel) =>
        _masterVolume * (channel == AudioChannel.Music ? _musicVolume : _effectsVolume);

    /// <summary>Runs at the end of every world frame: the backend pumps that frame's sound.</summary>
    internal void Update()
    {
        try
        {
            _backend.Update(World.Time.UnscaledDeltaTime);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ObjectDisposedException)
        {
            // A failing output (full disk, lost device) costs the sound, not the game.
            World.Log.Error("the sound output failed; the game goes on silently", e);
            Backend = NullAudioBackend.Instance;
        }
    }

    public void StopAll()
    {
        for (var i = 0; i < _sources.Count; i++) _sources[i].Stop();
    }

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    private void SetVolume(ref float slot, float value)
    {
        value = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        if (slot == value) return;
        slot = value;
        for (var i = 0; i < _sources.Count; i++) _sources[i].PushVolume();
    }
}
