namespace Quorvex.Platform.Audio;

/// <summary>
/// The device side of sound. Sources keep their own timing (so IsPlaying behaves the same with no
/// device); a backend only makes them audible. Volumes passed in are final (mute, channel and
/// master volume already applied).
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the source's clip at its <see cref="AudioSource.PlaybackTime"/>, pitch, volume and loop flag.</summary>
    void Play(AudioSource source);

    /// <summary>Stops the source's voices early; a clip that runs out ends on the device by itself.</summary>
    void Stop(AudioSource source);

    void Pause(AudioSource source);

    void Resume(AudioSource source);

    void SetPitch(AudioSource source, float pitch);

    void SetVolume(AudioSource source, float volume);

    /// <summary>Plays a clip over whatever the source plays, at the source's pitch.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);

    /// <summary>Called once at the end of every frame; <paramref name="frameSeconds"/> is its real length.</summary>
    void Update(float frameSeconds);
}
