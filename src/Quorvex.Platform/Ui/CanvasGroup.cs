using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>Fades, locks or lets presses through a whole subtree (dialogs fading in and out).</summary>
public sealed class CanvasGroup : Component, ITweenColorTarget
{
    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic below.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : MathUtil.Clamp01(value);
    }

    /// <summary>When false, buttons, sliders and toggles below ignore presses (they still block them).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the graphics below to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>White with the group's alpha, so alpha tweens fade the group.</summary>
    public Color4 Color
    {
        get => new(1f, 1f, 1f, _alpha);
        set => Alpha = value.A;
    }

    public override void Awake() => RectTransform.Of(GameObject).GroupRef = this;

    public override void OnDestroy()
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is not null && rt.GroupRef == this) rt.GroupRef = null;
    }
}
