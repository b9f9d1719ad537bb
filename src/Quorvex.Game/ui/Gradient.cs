using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>A colour blend across a label: by default white at the top to black at the bottom.</summary>
public sealed class Gradient : MeshEffect
{
    public enum Type
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Type GradientType = Type.Vertical;
    public float Offset;
    public Color4 StartColor = Color4.White;
    public Color4 EndColor = Color4.Black;

    public override void ModifyMesh(UiMesh mesh)
    {
        if (!IsActiveAndEnabled || mesh.Count == 0) return;
        var horizontal = GradientType == Type.Horizontal;
        var min = float.PositiveInfinity;
        var max = float.NegativeInfinity;
        for (var i = 0; i < mesh.Count; i++)
        {
            var p = mesh.GetPosition(i);
            var v = horizontal ? p.X : p.Y;
            if (v < min) min = v;
            if (v > max) max = v;
        }
        var span = max - min;
        for (var i = 0; i < mesh.Count; i++)
        {
            var p = mesh.GetPosition(i);
            // A flat element has no blend position; it takes the start colour.
            var t = span > 0f ? ((horizontal ? p.X : p.Y) - min) / span - Offset : 1f;
            var blend = Color4.Lerp(EndColor, StartColor, Math.Clamp(t, 0f, 1f));
            // Keep the alpha the element already had, so the label still fades with its dialog.
            var before = mesh.GetColor(i);
            mesh.SetColor(i, blend with { A = blend.A * before.A });
        }
    }
}
