/*
 * Resolves sizes and placements for the rects under one canvas in recursive walks. MeasureDown
 * seeds LayoutSize from the root; then, for each axis, CalculateUp gathers min, preferred and
 * flexible sizes from the leaves up and ArrangeDown settles sizes and positions from the root
 * down. The walks hand results to each other through the Layout fields of each RectTransform, so
 * their order matters.
 */
using System.Numerics;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Lays out one canvas: widths first (children's sizes up, then placements down), then heights,
/// so wrapped labels know their width before they report their height.
/// </summary>
internal sealed class LayoutRunner
{
    public void Run(Canvas canvas)
    {
        var root = canvas.RectTransform;
        root.LayoutSize = canvas.Size;
        MeasureDown(root);
        // Axis 0 must finish first: the height pass measures wrapped labels at the LayoutSize.X it
        // leaves behind.
        for (var axis = 0; axis < 2; axis++)
        {
            CalculateUp(root, axis);
            ArrangeDown(root, axis);
        }
    }

    /// <summary>
    /// Inactive objects and nested canvases are skipped together with their whole subtree.
    /// </summary>
    private static bool IsChildNode(RectTransform? rt) =>
        rt is not null && rt.GameObject.ActiveSelf && rt.CanvasRef is null;

    private static void MeasureDown(RectTransform rt)
    {
        var t = rt.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (!IsChildNode(child)) continue;
            child!.LayoutSize = child.SizeIn(rt.LayoutSize);
            MeasureDown(child);
        }
    }

    private static void CalculateUp(RectTransform rt, int axis)
    {
        var t = rt.Transform;
        var group = rt.LayoutGroupRef is { IsActiveAndEnabled: true } g ? g : null;
        group?.Children.Clear();
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (!IsChildNode(child)) continue;
            CalculateUp(child!, axis);
            // An ignored child has still been calculated above and is still visited by
            // ArrangeDown; it is only kept out of the group's list.
            if (group is not null && !(child!.LayoutElementRef is { IsActiveAndEnabled: true, IgnoreLayout: true })) group.Children.Add(child!);
        }

        float min = 0f, preferred = 0f, flexible = 0f;
        if (group is not null)
        {
            group.Calculate(rt, axis);
            min = LayoutMath.Get(rt.LayoutMin, axis);
            preferred = LayoutMath.Get(rt.LayoutPreferred, axis);
            flexible = LayoutMath.Get(rt.LayoutFlexible, axis);
        }
        else if (rt.GraphicRef is Label { IsActiveAndEnabled: true } label)
        {
            var size = axis == 0
                ? label.GetPreferredSize(float.PositiveInfinity)
                : label.GetPreferredSize(rt.LayoutSize.X);
            preferred = LayoutMath.Get(size, axis);
        }
        if (rt.LayoutElementRef is { IsActiveAndEnabled: true } element)
        {
            // Zero counts as set, so an element can force a size to 0; a negative value keeps the
            // computed one.
            if (element.Min(axis) >= 0f) min = element.Min(axis);
            if (element.Preferred(axis) >= 0f) preferred = element.Preferred(axis);
            if (element.Flexible(axis) >= 0f) flexible = element.Flexible(axis);
        }
        LayoutMath.Set(ref rt.LayoutMin, axis, min);
        // Preferred is stored no smaller than min: min 50 with preferred 30 stores 50.
        LayoutMath.Set(ref rt.LayoutPreferred, axis, MathF.Max(min, preferred));
        LayoutMath.Set(ref rt.LayoutFlexible, axis, flexible);
    }

    private static void ArrangeDown(RectTransform rt, int axis)
    {
        // The fitted size goes into LayoutSize before the group arranges, because StartOffset
        // reads it to align the children.
        if (rt.FitterRef is { IsActiveAndEnabled: true } fitter && rt.CanvasRef is null)
        {
            var fit = fitter.Fit(axis);
            if (fit != FitMode.Unconstrained)
            {
                var size = fit == FitMode.MinSize ? LayoutMath.Get(rt.LayoutMin, axis) : LayoutMath.Get(rt.LayoutPreferred, axis);
                var parentSize = rt.Parent?.LayoutSize ?? Vector2.Zero;
                rt.SetSizeAlong(axis, size, parentSize);
                LayoutMath.Set(ref rt.LayoutSize, axis, size);
            }
        }
        if (rt.LayoutGroupRef is { IsActiveAndEnabled: true } group) group.Arrange(rt, axis);

        var t = rt.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (!IsChildNode(child)) continue;
            // Taken again now that the parent's size and the group's placement are settled,
            // replacing the MeasureDown value on this axis alone.
            LayoutMath.Set(ref child!.LayoutSize, axis, LayoutMath.Get(child.SizeIn(rt.LayoutSize), axis));
            ArrangeDown(child, axis);
        }
    }
}
