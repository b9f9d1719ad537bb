namespace Quorvex.Platform.Audio;

/// <summary>Where the mix goes: a sound device, a wave file. It pulls samples from the mixer once per frame.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Called after each frame; <paramref name="frameSeconds"/> is that frame's real length.</summary>
    void Pump(AudioMixer mixer, float frameSeconds);
}
