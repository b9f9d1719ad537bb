using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Ui;

/// <summary>One board's look: its code, mesh and material.</summary>
[Serializable]
public sealed class SetupMeshHoverboard
{
    public string id = "";
    public Mesh? mesh;
    public Material? material;
}
