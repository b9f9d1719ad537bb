using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Hook that may rewrite a graphic's vertices after the renderer built them and before they are
/// drawn (colour gradients on labels). Called through <see cref="Graphic.ApplyMeshEffects"/>
/// each time the element's mesh is built, only while the effect is active.
/// </summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(UiMesh mesh);
}
