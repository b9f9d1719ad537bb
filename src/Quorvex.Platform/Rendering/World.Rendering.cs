using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Scene;

public sealed partial class World
{
    /// <summary>Fog, light, sky and curved-world settings the renderer draws this world with.</summary>
    public RenderSettings Render => field ??= new RenderSettings();
}
