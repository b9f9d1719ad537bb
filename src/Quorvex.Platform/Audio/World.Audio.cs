using Quorvex.Platform.Audio;

namespace Quorvex.Platform.Scene;

public sealed partial class World
{
    private AudioSystem? _audio;

    /// <summary>Sound of this world: backend, volumes and the registered sources.</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem(this);

    // End of frame: a world that never made a sound has nothing to pump.
    private void UpdateAudio() => _audio?.Update();
}
