using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Boot;

[Collection("Modules")]
public sealed class TemplateLoaderTests
{
    // Frames of the loading clock's longest step: the opening wait is over in four of them, long
    // before the templates would have come in a few per frame.
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    public void The_pool_starts_with_every_template_however_few_frames_the_opening_wait_took(float frame)
    {
        var f = new GameFixture();
        var poolObject = f.Object("PoolTerrains");
        var pool = poolObject.AddComponent<CreatePoolTerrains>();
        var loader = poolObject.AddComponent<ChunkTemplateLoader>();
        loader.pool = pool;
        var controller = f.Object("Loader").AddComponent<LoadController>();
        controller.poolTerrains = poolObject;
        f.Frames(2, frame);

        // The first frame with the loader running brings a few templates, not all.
        Assert.Equal(ChunkTemplateLoader.TemplatesPerFrame, pool.listTypeTerrain.Count);
        Assert.Empty(pool.listSceneTerrain);
        controller.CallStart();
        f.Frames((int)MathF.Ceiling(1f / frame) + 2, frame);

        var library = TrackLibrary.Load(NullLogSink.Instance);
        Assert.True(pool.mesStart);
        Assert.True(loader.Done);
        Assert.Equal(library.Chunks.Count, pool.listTypeTerrain.Count);
        Assert.Equal(library.Scenes.Sum(s => s.Codes.Count), pool.totalObject);
        Assert.Equal(0, f.World.ExceptionCount);
    }
}
