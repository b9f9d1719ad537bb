using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the chunk templates on the loading scene's second frame: the loading screen is up first,
/// and the build falls inside the wait before the pool starts filling.
/// </summary>
public sealed partial class ChunkTemplateLoader : Component
{
    public CreatePoolTerrains? pool;

    public override void Start() => InvokeBuildTemplates(0f);

    [TimedCall]
    private void BuildTemplates()
    {
        if (pool is not null && pool.listTypeTerrain.Count == 0) ChunkTemplates.AddTo(World, pool);
        Enabled = false;
    }
}
