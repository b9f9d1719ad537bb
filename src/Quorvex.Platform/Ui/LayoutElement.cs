/*
 * Holds per-axis size overrides that LayoutRunner applies while the element is active and enabled.
 * Awake publishes the component through the rect's LayoutElementRef and OnDestroy withdraws it, so
 * the runner reaches it without a component lookup. Every setter, as well as enabling and
 * disabling, marks the rect's layout dirty, even when the assigned value is unchanged.
 */
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Overrides the sizes a layout group reads from this object; a value below 0 is not set.
/// With <see cref="IgnoreLayout"/> the parent's layout group leaves the object alone.
/// </summary>
public sealed class LayoutElement : Component
{
    private bool _ignoreLayout;
    private float _minWidth = -1f;
    private float _minHeight = -1f;
    private float _preferredWidth = -1f;
    private float _preferredHeight = -1f;
    private float _flexibleWidth = -1f;
    private float _flexibleHeight = -1f;

    public bool IgnoreLayout { get => _ignoreLayout; set { _ignoreLayout = value; Dirty(); } }
    public float MinWidth { get => _minWidth; set { _minWidth = value; Dirty(); } }
    public float MinHeight { get => _minHeight; set { _minHeight = value; Dirty(); } }
    public float PreferredWidth { get => _preferredWidth; set { _preferredWidth = value; Dirty(); } }
    public float PreferredHeight { get => _preferredHeight; set { _preferredHeight = value; Dirty(); } }
    public float FlexibleWidth { get => _flexibleWidth; set { _flexibleWidth = value; Dirty(); } }
    public float FlexibleHeight { get => _flexibleHeight; set { _flexibleHeight = value; Dirty(); } }

    /// <summary>
    /// Axis 0 is width and any other value height; a negative result tells the runner to keep the
    /// size it computed.
    /// </summary>
    internal float Min(int axis) => axis == 0 ? _minWidth : _minHeight;
    internal float Preferred(int axis) => axis == 0 ? _preferredWidth : _preferredHeight;
    internal float Flexible(int axis) => axis == 0 ? _flexibleWidth : _flexibleHeight;

    public override void Awake() => RectTransform.Of(GameObject).LayoutElementRef = this;

    public override void OnEnable() => Dirty();

    public override void OnDisable() => Dirty();

    public override void OnDestroy()
    {
        // The reference is cleared only while it still points here, so destroying this element
        // can't drop another one that has registered since.
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is not null && rt.LayoutElementRef == this) rt.LayoutElementRef = null;
    }

    private void Dirty() => GameObject.GetComponent<RectTransform>()?.MarkLayoutDirty();
}
