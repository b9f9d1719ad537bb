/*
 * Lays children out in a single line, as a row or a column depending on IsVertical. Calculate
 * combines the children's sizes into the group's own minimum, preferred and flexible size for one
 * axis; Arrange then reads those totals back from the rect, so it must run after Calculate for the
 * same axis and children. Both get each child's sizes from ChildSizes, which keeps their sums
 * consistent. Along the line sizes add up with spacing between them; across it the largest child
 * decides.
 */
namespace Quorvex.Platform.Ui;

/// <summary>Children in one row or column, with spacing, alignment and optional size control.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlWidth;
    private bool _controlHeight;
    private bool _expandWidth;
    private bool _expandHeight;

    public float Spacing { get => _spacing; set { _spacing = value; Dirty(); } }

    /// <summary>The group sets the children's widths (from their min, preferred and flexible sizes); otherwise it keeps them.</summary>
    public bool ChildControlWidth { get => _controlWidth; set { _controlWidth = value; Dirty(); } }

    public bool ChildControlHeight { get => _controlHeight; set { _controlHeight = value; Dirty(); } }

    /// <summary>Children share any spare width (as if each were flexible).</summary>
    public bool ChildForceExpandWidth { get => _expandWidth; set { _expandWidth = value; Dirty(); } }

    public bool ChildForceExpandHeight { get => _expandHeight; set { _expandHeight = value; Dirty(); } }

    internal abstract bool IsVertical { get; }

    internal override void Calculate(RectTransform self, int axis)
    {
        var padding = PaddingAlong(axis);
        var controlSize = axis == 0 ? _controlWidth : _controlHeight;
        var expand = axis == 0 ? _expandWidth : _expandHeight;
        // True when this axis runs across the line: the horizontal axis of a column or the
        // vertical axis of a row.
        var across = IsVertical != (axis == 1);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            ChildSizes(children[i], axis, controlSize, expand, out var min, out var preferred, out var flexible);
            if (across)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && children.Count > 0)
        {
            // The loop added a spacing after every child, but the last has none: three children of
            // 50 with spacing 10 and padding 20 give 20 + 180 - 10 = 190.
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        LayoutMath.Set(ref self.LayoutMin, axis, totalMin);
        LayoutMath.Set(ref self.LayoutPreferred, axis, totalPreferred);
        LayoutMath.Set(ref self.LayoutFlexible, axis, totalFlexible);
    }

    internal override void Arrange(RectTransform self, int axis)
    {
        var size = LayoutMath.Get(self.LayoutSize, axis);
        var controlSize = axis == 0 ? _controlWidth : _controlHeight;
        var expand = axis == 0 ? _expandWidth : _expandHeight;
        var alignment = AlignmentOnAxis(axis);
        var across = IsVertical != (axis == 1);
        var children = Children;

        if (across)
        {
            var inner = size - PaddingAlong(axis);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                ChildSizes(child, axis, controlSize, expand, out var min, out var preferred, out var flexible);
                // A child without flexibility stops at its preferred size, a flexible one may fill
                // the inner space: with inner 200, minimum 50 and preferred 120 the slot is 120,
                // or 200 when flexible.
                var space = Math.Clamp(inner, min, flexible > 0f ? size : preferred);
                var start = StartOffset(self, axis, space);
                if (controlSize)
                {
                    child.SetAlongAxisFromTopLeft(axis, start, space, true);
                }
                else
                {
                    var own = LayoutMath.Get(child.LayoutSize, axis);
                    child.SetAlongAxisFromTopLeft(axis, start + (space - own) * alignment, own, true);
                }
            }
            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var totalMin = LayoutMath.Get(self.LayoutMin, axis);
        var totalPreferred = LayoutMath.Get(self.LayoutPreferred, axis);
        var totalFlexible = LayoutMath.Get(self.LayoutFlexible, axis);
        var flexMultiplier = 0f;
        // Spare room goes to flexible children in proportion to their share: size 300, preferred
        // 240 and total flexible 2 give 30 per unit. If none is flexible, the whole line is
        // shifted by the alignment instead.
        var surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            if (totalFlexible == 0f) position = StartOffset(self, axis, totalPreferred - PaddingAlong(axis));
            else flexMultiplier = surplus / totalFlexible;
        }
        // How far children grow from minimum to preferred: size 150 between totals 100 and 200
        // gives 0.5. Below the minimum it stays 0, so children keep their minimum and run past the
        // rect. Equal totals would divide by zero, hence the test.
        var minToPreferred = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            ChildSizes(child, axis, controlSize, expand, out var min, out var preferred, out var flexible);
            var childSize = min + (preferred - min) * minToPreferred + flexible * flexMultiplier;
            if (controlSize)
            {
                child.SetAlongAxisFromTopLeft(axis, position, childSize, true);
            }
            else
            {
                var own = LayoutMath.Get(child.LayoutSize, axis);
                // The child keeps its size and is aligned inside its slot: own size 50 in a slot
                // of 80 with alignment 0.5 moves it by 15.
                child.SetAlongAxisFromTopLeft(axis, position + (childSize - own) * alignment, own, true);
            }
            // Advances by the slot, not the child's own size, so room given to a child that keeps
            // its size still separates it from the next.
            position += childSize + _spacing;
        }
    }

    private static void ChildSizes(RectTransform child, int axis, bool controlSize, bool expand,
        out float min, out float preferred, out float flexible)
    {
        if (controlSize)
        {
            min = LayoutMath.Get(child.LayoutMin, axis);
            preferred = LayoutMath.Get(child.LayoutPreferred, axis);
            flexible = LayoutMath.Get(child.LayoutFlexible, axis);
        }
        else
        {
            // A child whose size the group does not control takes the room it has now.
            min = LayoutMath.Get(child.LayoutSize, axis);
            preferred = min;
            flexible = 0f;
        }
        // Expansion raises the share to at least 1 but keeps a larger one, so shares of 0 and 3
        // become 1 and 3. This also applies to children whose size is not controlled; their slot
        // grows, not they.
        if (expand) flexible = MathF.Max(flexible, 1f);
    }
}
