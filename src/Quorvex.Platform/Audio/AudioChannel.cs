namespace Quorvex.Platform.Audio;

/// <summary>Which volume control of the <see cref="AudioSystem"/> a source follows.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
