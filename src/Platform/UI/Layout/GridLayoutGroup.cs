/*
 * Turns a child count into columns and rows in Shape, which PreferredSize and Arrange share, so
 * the size asked for and the placing follow one rule. Arrange measures the block of cells with
 * Span, shifts it by the alignment and gives each child a cell by its index. Offsets run right and
 * down from the group's upper-left corner, as Place expects.
 */
using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Puts children in cells of one size, row by row (or column by column) from a start corner; the block of cells
/// is packed in the group by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100f, 100f);

    private Vector2 spacing;

    private GridCorner startCorner;

    private GridAxis startAxis;

    private GridConstraint constraint;

    private int constraintCount = 2;

    public Vector2 CellSize
    {
        get => cellSize;
        set => Set(ref cellSize, value);
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    public GridCorner StartCorner
    {
        get => startCorner;
        set => Set(ref startCorner, value);
    }

    public GridAxis StartAxis
    {
        get => startAxis;
        set => Set(ref startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => constraint;
        set => Set(ref constraint, value);
    }

    /// <summary>The number of columns or rows for a fixed constraint.</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        set => Set(ref constraintCount, value);
    }

    /// <summary>
    /// A flexible grid reports its current size along the start axis, since its column or row count
    /// is worked out from that size; the other axis follows from the cells. Without children, Shape
    /// still counts one cell. Reading this also refills the list that Children returns.
    /// </summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var rect = SceneObject.GetOrAddComponent<RectTransform>();
            var (columns, rows) = Shape(rect, Children().Count);
            var width = Constraint == GridConstraint.Flexible && StartAxis == GridAxis.Horizontal ? rect.Size.X : Span(columns, 0) + Padding.Horizontal;
            var height = Constraint == GridConstraint.Flexible && StartAxis == GridAxis.Vertical ? rect.Size.Y : Span(rows, 1) + Padding.Vertical;
            return new Vector2(width, height);
        }
    }

    internal override void Arrange(RectTransform rect, List<RectTransform> children)
    {
        if (children.Count == 0)
        {
            return;
        }

        var (columns, rows) = Shape(rect, children.Count);
        var inner = rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var block = new Vector2(Span(columns, 0), Span(rows, 1));
        // The alignment fraction shares out the slack between room and block: 320 of room, a 210
        // block and a fraction of 0.5 start 55 past the padding. The slack is not clamped, so a
        // block larger than the room can start before the padding.
        var startX = Padding.Left + ((inner.X - block.X) * TextAnchors.Horizontal(ChildAlignment));
        var startY = Padding.Top + ((inner.Y - block.Y) * (1f - TextAnchors.Vertical(ChildAlignment)));
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns filled row by row, index 5 lands in column 2, row 1; a right-hand
            // start corner mirrors that to column 0.
            var (column, row) = StartAxis == GridAxis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight)
            {
                column = columns - 1 - column;
            }

            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight)
            {
                row = rows - 1 - row;
            }

            Place(children[i], startX + (column * (CellSize.X + Spacing.X)), startY + (row * (CellSize.Y + Spacing.Y)), CellSize.X, CellSize.Y);
        }
    }

    /// <summary>Columns and rows used by a number of cells.</summary>
    private (int Columns, int Rows) Shape(RectTransform rect, int count)
    {
        // Counting at least one cell keeps the clamps below valid, as Math.Clamp throws when its
        // maximum is under its minimum.
        count = Math.Max(1, count);
        var fixedCount = Math.Max(1, ConstraintCount);
        var inner = rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        int columns;
        int rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Min(fixedCount, count);
                rows = Ceiling(count, fixedCount);
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Min(fixedCount, count);
                columns = Ceiling(count, fixedCount);
                break;
            default:
                if (StartAxis == GridAxis.Horizontal)
                {
                    columns = Math.Clamp(Fit(inner.X, 0), 1, count);
                    rows = Ceiling(count, columns);
                }
                else
                {
                    rows = Math.Clamp(Fit(inner.Y, 1), 1, count);
                    columns = Ceiling(count, rows);
                }

                break;
        }

        return (columns, rows);
    }

    /// <summary>
    /// A line of n cells has n - 1 gaps, so one spacing is added to the room: 320 with cells of 100
    /// and spacing 10 gives 330 / 110 = 3. The 0.001 absorbs rounding, and the lower bound on the
    /// divisor prevents division by zero. Shape clamps the result to between 1 and the child count.
    /// </summary>
    private int Fit(float room, int axis) => (int)MathF.Floor((room + Spacing[axis] + 0.001f) / MathF.Max(1e-3f, CellSize[axis] + Spacing[axis]));

    private float Span(int cells, int axis) => (cells * CellSize[axis]) + (Math.Max(0, cells - 1) * Spacing[axis]);

    /// <summary>
    /// Rounds up in whole numbers: 7 cells at 3 per line give 9 / 3 = 3 lines.
    /// </summary>
    private static int Ceiling(int count, int per) => (count + per - 1) / per;
}
