using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>Sizes its own rect to what its layout group or label needs (a list's content growing with its rows).</summary>
public sealed class ContentSizeFitter : Component
{
    private FitMode _horizontal;
    private FitMode _vertical;

    public FitMode HorizontalFit { get => _horizontal; set { _horizontal = value; Dirty(); } }

    public FitMode VerticalFit { get => _vertical; set { _vertical = value; Dirty(); } }

    internal FitMode Fit(int axis) => axis == 0 ? _horizontal : _vertical;

    public override void Awake() => RectTransform.Of(GameObject).FitterRef = this;

    public override void OnEnable() => Dirty();

    public override void OnDestroy()
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is not null && rt.FitterRef == this) rt.FitterRef = null;
    }

    private void Dirty() => GameObject.GetComponent<RectTransform>()?.MarkLayoutDirty();
}
