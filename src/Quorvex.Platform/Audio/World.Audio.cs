using Quorvex.Platform.Audio;

namespace Quorvex.Platform.Scene;

public sealed partial class World
{
    /// <summary>Sound of this world: backend, volumes and the registered sources.</summary>
    public AudioSystem Audio => field ??= new AudioSystem(this);
}
