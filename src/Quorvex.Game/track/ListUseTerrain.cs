using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>One scene's ready-made chunks, one per code of its code list, same order.</summary>
[Serializable]
public sealed class ListUseTerrain
{
    public List<SceneObject> listTerrain = [];

    public ListUseTerrain() { }

    public ListUseTerrain(List<SceneObject> listTerrain) => this.listTerrain = listTerrain;
}
