/*
 * On each enable, finds the list entry whose id equals Modules.codeSkisUse and puts its mesh and
 * material on the parent object's MeshRenderer.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Gives the parent board model the look of the selected board each time it shows.</summary>
public sealed class ChangeMeshHoverboard : Component
{
    public List<SetupMeshHoverboard> listHoverboard = [];

    public override void OnEnable()
    {
        SetupMeshHoverboard? found = null;
        for (var i = 0; i < listHoverboard.Count; i++)
        {
            var entry = listHoverboard[i];
            // Empty slots are skipped; with duplicate ids the first entry wins.
            if (entry is null || entry.id != Modules.codeSkisUse) continue;
            found = entry;
            break;
        }
        // With no match the parent keeps its current look.
        if (found is null) return;
        var renderer = Transform.Parent?.GameObject.GetComponent<MeshRenderer>();
        if (renderer is null) return;
        renderer.Mesh = found.mesh;
        renderer.Material = found.material;
    }
}
