/*
 * Recolours a mesh by height: one pass finds the lowest and highest vertex, a second blends from
 * Bottom to Top between them.
 */
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui.Sample;

/// <summary>A top-to-bottom colour blend over an element's vertices: shows mesh effects reach the renderer.</summary>
internal sealed class SampleGradient : MeshEffect
{
    public Color4 Top { get; set; } = Color4.White;

    public Color4 Bottom { get; set; } = Color4.Black;

    public override void ModifyMesh(UiMesh mesh)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        for (var i = 0; i < mesh.Count; i++)
        {
            var y = mesh.GetPosition(i).Y;
            min = MathF.Min(min, y);
            max = MathF.Max(max, y);
        }
        var span = max - min;
        for (var i = 0; i < mesh.Count; i++)
        {
            // A mesh without height would divide by zero, so it takes Top.
            var t = span > 0f ? (mesh.GetPosition(i).Y - min) / span : 1f;
            var c = Color4.Lerp(Bottom, Top, t);
            // Multiplying by the vertex's own alpha keeps faded elements faded.
            mesh.SetColor(i, c with { A = c.A * mesh.GetColor(i).A });
        }
    }
}
