using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Puts the authored track into the chunk pool: one template per chunk of assets/track/chunks and
/// one code list per scene of assets/track/scenes, in file-name order (the scene indices).
/// </summary>
internal static class ChunkTemplates
{
    public static void AddTo(World world, CreatePoolTerrains pool)
    {
        var steps = Steps(world, pool);
        while (steps.MoveNext()) { }
    }

    /// <summary>The same in steps of one template each; the code lists come with the last step.</summary>
    public static IEnumerator<int> Steps(World world, CreatePoolTerrains pool)
    {
        var library = TrackLibrary.Load(world.Log);
        var holder = new SceneObject(world, "Templates", pool.Transform);
        holder.SetActive(false);
        var builder = new ChunkBuilder(world);
        foreach (var chunk in library.Chunks)
        {
            try
            {
                pool.listTypeTerrain.Add(builder.Build(holder.Transform, chunk));
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                world.Log.Error($"Track data: chunk {chunk.Code} ({chunk.Source}) could not be built", e);
            }
            yield return pool.listTypeTerrain.Count;
        }
        foreach (var scene in library.Scenes) pool.listSceneTerrain.Add(new ListCodeTerrain([.. scene.Codes]));
        world.Log.Info($"Track: {library.Chunks.Count} chunk templates, {library.Scenes.Count} scenes");
    }
}
