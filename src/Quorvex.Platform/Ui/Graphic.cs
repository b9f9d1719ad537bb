using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Something a canvas draws: an <see cref="Image"/> or a <see cref="Label"/>. One graphic per
/// object. Drawn in hierarchy order (children after their parent, later siblings on top); the
/// colour is multiplied by the alpha of every <see cref="CanvasGroup"/> above and by the tint of a
/// button on the same object.
/// </summary>
public abstract class Graphic : Component, ITweenColorTarget
{
    private Color4 _color = Color4.White;
    [NotCloned] private RectTransform? _rect;

    public Color4 Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether presses can land on this graphic (and so stop there).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rect ??= RectTransform.Of(GameObject);

    public override void Awake() => RectTransform.GraphicRef = this;

    public override void OnDestroy()
    {
        if (_rect is not null && _rect.GraphicRef == this) _rect.GraphicRef = null;
    }

    /// <summary>Lets the object's active <see cref="MeshEffect"/>s rewrite the vertices the renderer built.</summary>
    public void ApplyMeshEffects(UiMesh mesh)
    {
        if (mesh.Count == 0) return;
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshEffect effect || !effect.IsActiveAndEnabled) continue;
            try
            {
                effect.ModifyMesh(mesh);
            }
            catch (Exception e)
            {
                World.ReportException(effect, nameof(MeshEffect.ModifyMesh), e);
            }
        }
    }
}
