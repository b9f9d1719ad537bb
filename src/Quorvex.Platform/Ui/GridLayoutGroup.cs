/*
 * Lays children out in equal cells, row by row. Calculate turns the child count into columns or
 * rows and stores the minimum, preferred and flexible sizes on the group's rect; Arrange works the
 * counts out again and places each child. Both handle one axis per call. Without a fixed count the
 * columns follow from the rect's width, so LayoutSize.X must be settled before the vertical
 * Calculate and before Arrange.
 */
using System.Numerics;

namespace Quorvex.Platform.Ui;

/// <summary>Children in cells of one size, filled row by row from the upper left (shop grids).</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize { get => _cellSize; set { _cellSize = value; Dirty(); } }

    public Vector2 Spacing { get => _spacing; set { _spacing = value; Dirty(); } }

    public GridConstraint Constraint { get => _constraint; set { _constraint = value; Dirty(); } }

    /// <summary>
    /// At least 1, because Calculate and Arrange divide by it.
    /// </summary>
    public int ConstraintCount { get => _constraintCount; set { _constraintCount = Math.Max(1, value); Dirty(); } }

    internal override void Calculate(RectTransform self, int axis)
    {
        var n = Children.Count;
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            switch (_constraint)
            {
                case GridConstraint.FixedColumnCount:
                    minColumns = preferredColumns = _constraintCount;
                    break;
                case GridConstraint.FixedRowCount:
                    // Division rounded up: 7 children in 3 rows need (7 + 2) / 3 = 3 columns.
                    minColumns = preferredColumns = (n + _constraintCount - 1) / _constraintCount;
                    break;
                default:
                    minColumns = 1;
                    // Prefers a roughly square grid: 7 children give ceil(2.65) = 3 columns. No
                    // children give 0, for which Span returns the padding alone.
                    preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                    break;
            }
            self.LayoutMin.X = Span(Padding.Horizontal, _cellSize.X, _spacing.X, minColumns);
            self.LayoutPreferred.X = Span(Padding.Horizontal, _cellSize.X, _spacing.X, preferredColumns);
            self.LayoutFlexible.X = 0f;
            return;
        }
        int rows;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                rows = (n + _constraintCount - 1) / _constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                rows = _constraintCount;
                break;
            default:
                var columns = FittingColumns(self.LayoutSize.X);
                rows = (n + columns - 1) / columns;
                break;
        }
        var height = Span(Padding.Vertical, _cellSize.Y, _spacing.Y, rows);
        self.LayoutMin.Y = height;
        self.LayoutPreferred.Y = height;
        self.LayoutFlexible.Y = 0f;
    }

    internal override void Arrange(RectTransform self, int axis)
    {
        var n = Children.Count;
        if (n == 0) return;
        int columns;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = _constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                columns = (n + _constraintCount - 1) / _constraintCount;
                break;
            default:
                columns = FittingColumns(self.LayoutSize.X);
                break;
        }
        // No more columns than children, so alignment sees only cells in use: 2 children where 5
        // columns fit are aligned as a block 2 cells wide.
        columns = Math.Max(1, Math.Min(columns, n));
        var rows = (n + columns - 1) / columns;
        var cell = LayoutMath.Get(_cellSize, axis);
        var gap = LayoutMath.Get(_spacing, axis);
        var count = axis == 0 ? columns : rows;
        var start = StartOffset(self, axis, count * cell + (count - 1) * gap);
        for (var i = 0; i < n; i++)
        {
            var index = axis == 0 ? i % columns : i / columns;
            Children[i].SetAlongAxisFromTopLeft(axis, start + index * (cell + gap), cell, true);
        }
    }

    private int FittingColumns(float width)
    {
        var step = _cellSize.X + _spacing.X;
        // A zero or negative step gives no usable count, so all children go in one row.
        if (step <= 0f) return Math.Max(1, Children.Count);
        // A row of k cells has k - 1 gaps, so one spacing is added before dividing: width 340,
        // padding 20, cell 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps a width that
        // rounding left a hair short from losing a column.
        return Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + _spacing.X + 0.001f) / step));
    }

    private static float Span(float padding, float cell, float spacing, int count) =>
        count <= 0 ? padding : padding + count * cell + (count - 1) * spacing;
}
