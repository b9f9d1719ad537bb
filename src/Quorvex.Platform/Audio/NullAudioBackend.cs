/*
 * Accepts the backend calls and does nothing with them, so AudioSystem can swap a null or failed
 * backend for the shared Instance and keep calling it without checks; holding no state, one
 * instance serves several worlds.
 */
namespace Quorvex.Platform.Audio;

/// <summary>Silence: the headless game and machines without a sound device use it.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public static readonly NullAudioBackend Instance = new();

    public void Play(AudioSource source) { }
    public void Stop(AudioSource source) { }
    public void Pause(AudioSource source) { }
    public void Resume(AudioSource source) { }
    public void SetPitch(AudioSource source, float pitch) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public void Update(float frameSeconds) { }
}
