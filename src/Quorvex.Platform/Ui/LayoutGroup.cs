using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Places the active children of its object (those without <see cref="LayoutElement.IgnoreLayout"/>).
/// Layout runs when something it reads changed (children added, removed, shown or hidden, sizes,
/// texts of laid-out labels, the window), not every frame. Children are anchored to the group's
/// upper-left corner while laid out.
/// </summary>
public abstract class LayoutGroup : Component
{
    private RectPadding _padding;
    private UiAlignment _childAlignment = UiAlignment.UpperLeft;
    [NotCloned] internal readonly List<RectTransform> Children = new(32);

    public RectPadding Padding { get => _padding; set { _padding = value; Dirty(); } }

    public UiAlignment ChildAlignment { get => _childAlignment; set { _childAlignment = value; Dirty(); } }

    public override void Awake() => RectTransform.Of(GameObject).LayoutGroupRef = this;

    public override void OnEnable() => Dirty();

    public override void OnDisable() => Dirty();

    public override void OnDestroy()
    {
        var rt = GameObject.GetComponent<RectTransform>();
        if (rt is not null && rt.LayoutGroupRef == this) rt.LayoutGroupRef = null;
    }

    /// <summary>Fills the group's min, preferred and flexible size along <paramref name="axis"/> from <see cref="Children"/>.</summary>
    internal abstract void Calculate(RectTransform self, int axis);

    /// <summary>Sets the children's positions (and sizes when controlled) along <paramref name="axis"/>.</summary>
    internal abstract void Arrange(RectTransform self, int axis);

    protected void Dirty() => GameObject.GetComponent<RectTransform>()?.MarkLayoutDirty();

    /// <summary>Inset from the group's top-left edge at which content of <paramref name="required"/> size starts, by alignment.</summary>
    internal float StartOffset(RectTransform self, int axis, float required)
    {
        var padding = axis == 0 ? _padding.Horizontal : _padding.Vertical;
        var surplus = LayoutMath.Get(self.LayoutSize, axis) - (required + padding);
        var alignment = AlignmentOnAxis(axis);
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * alignment;
    }

    /// <summary>0 left/top, 0.5 centre, 1 right/bottom.</summary>
    internal float AlignmentOnAxis(int axis) => axis == 0 ? (int)_childAlignment % 3 * 0.5f : (int)_childAlignment / 3 * 0.5f;

    internal float PaddingAlong(int axis) => axis == 0 ? _padding.Horizontal : _padding.Vertical;
}
