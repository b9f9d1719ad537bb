using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the main scene's track: the stream component with its tuning on <c>host</c> (the main
/// camera's object, where the game looks for it) and the city backdrop. The chunks themselves are
/// built into the pool by <see cref="ChunkTemplates"/> during loading.
/// </summary>
public static class TrackBuilder
{
    /// <summary>Start speed: about 27 units a second at the game speed of a new run.</summary>
    public const float NumEditSpeed = 35f;

    /// <summary>Chunks kept laid: enough that even five short ones reach past the end of the fog. The tutorial loops over this many.</summary>
    public const int ChunksAhead = 5;

    public static TrackScene Build(World world, SceneObject host, SceneObject? effectAvatar = null, SceneObject? containEffectAvatar = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(host);
        var library = TrackLibrary.Load(world.Log);
        var terrain = host.AddComponent<TerrainController>();
        terrain.numEditSpeed = NumEditSpeed;
        terrain.pointBySpeed = 0.5f;
        terrain.timeChangeSpeed = 3f;
        terrain.stepSpeedMove = 0.008f;
        terrain.destanShowMore = 15f;
        terrain.maxShowTerrainFront = ChunksAhead;
        terrain.maxShowTerrainBack = ChunksAhead;
        terrain.effectAvatar = effectAvatar;
        terrain.containEffectAvatar = containEffectAvatar;
        for (var i = 0; i < library.Scenes.Count; i++)
        {
            if (library.Scenes[i].IsBonus) terrain.listIndexScenesBonus.Add(i);
            else terrain.listIndexScenesNormal.Add(i);
        }
        var city = SceneryBuilder.BuildCityBackdrop(world);
        return new TrackScene(terrain, city);
    }
}
