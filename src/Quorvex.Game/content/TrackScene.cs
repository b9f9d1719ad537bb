using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>What the main scene gets from the track: the stream and the city backdrop it shows and hides.</summary>
public sealed class TrackScene(TerrainController terrain, SceneObject fakeCity)
{
    /// <summary>The stream, on the object the builder was given.</summary>
    public TerrainController Terrain { get; } = terrain;

    /// <summary>The far city behind normal scenes; the main screen hands it to Modules.panelFakeCity.</summary>
    public SceneObject FakeCity { get; } = fakeCity;
}
