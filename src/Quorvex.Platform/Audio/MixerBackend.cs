namespace Quorvex.Platform.Audio;

/// <summary>
/// The audible backend: sources play as voices of one <see cref="AudioMixer"/> and the mix is
/// pumped into an output (the device, a wave file) after every frame.
/// </summary>
public sealed class MixerBackend : IAudioBackend, IDisposable
{
    private readonly IAudioOutput _output;
    private bool _disposed;

    public MixerBackend(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        _output = output;
    }

    public AudioMixer Mixer { get; } = new();

    public void Play(AudioSource source)
    {
        if (source.Clip is not { } clip) return;
        Mixer.Play(source, clip, source.PlaybackTime, source.Pitch, source.EffectiveVolume, source.Loop);
    }

    public void Stop(AudioSource source) => Mixer.Stop(source);

    public void Pause(AudioSource source) => Mixer.SetPaused(source, true);

    public void Resume(AudioSource source) => Mixer.SetPaused(source, false);

    public void SetPitch(AudioSource source, float pitch) => Mixer.SetPitch(source, pitch);

    public void SetVolume(AudioSource source, float volume) => Mixer.SetVolume(source, volume);

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) =>
        Mixer.PlayOneShot(source, clip, source.Pitch, volume);

    public void Update(float frameSeconds)
    {
        if (!_disposed) _output.Pump(Mixer, frameSeconds);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Mixer.StopAll();
        _output.Dispose();
    }
}
