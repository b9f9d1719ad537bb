using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Clips everything below this object to its rect (the axis-aligned box in screen space): the
/// renderer scissors the children, and presses outside the rect do not reach them.
/// </summary>
public sealed class RectMask : Component
{
    public override void Awake() => RectTransform.Of(GameObject).MaskRef = this;

    public override void OnDestroy()
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is not null && rt.MaskRef == this) rt.MaskRef = null;
    }
}
