namespace Quorvex.Game.Track;

/// <summary>One scene's chunk codes, in the order the track lays them.</summary>
[Serializable]
public sealed class ListCodeTerrain
{
    public List<string> listTerrain = [];

    public ListCodeTerrain() { }

    public ListCodeTerrain(List<string> listTerrain) => this.listTerrain = listTerrain;
}
