/*
 * Places children in equal cells, working out the column and row counts from the constraint, the
 * rectangle and the number of children. The two Calculate methods report the room the grid needs
 * on each axis, and the two SetLayout methods both run SetCells, which works out the whole grid
 * each time but writes one axis. With the Flexible constraint the height depends on the current
 * width, so the width must be settled before CalculateLayoutInputVertical runs.
 */
namespace SlotClient.Engine.UI.Layout;

/// <summary>Lays children out in cells of one size, row by row (or column by column) from a start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>Size every child gets.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gap between cells (x between columns, y between rows).</summary>
    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;

    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>Columns or rows for the fixed constraints (at least 1).</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>
    /// Holds the count at 1 or more, because the code divides by it and takes remainders with it.
    /// </summary>
    private int Count => Math.Max(1, ConstraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = RectChildren.Count;
        int minColumns;
        int preferredColumns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = Count;
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up to whole columns: 7 children in 3 rows give 2.33, so 3 columns. The
                // small subtraction stops float error from turning an exact quotient into an extra
                // column.
                minColumns = preferredColumns = (int)MathF.Ceiling((count / (float)Count) - 0.001f);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square grid: 10 children give a root of 3.16, so 4 columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }

        // Counts a gap with every column, then takes the last one off: 3 columns of 100 with a
        // spacing of 10 need 330 - 10 = 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + ((CellSize.X + Spacing.X) * minColumns) - Spacing.X,
            Padding.Horizontal + ((CellSize.X + Spacing.X) * preferredColumns) - Spacing.X,
            -1f,
            0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = RectChildren.Count;
        int minRows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                minRows = (int)MathF.Ceiling((count / (float)Count) - 0.001f);
                break;
            case GridConstraint.FixedRowCount:
                minRows = Count;
                break;
            default:
                var width = RectTransform.Rect.Width;
                // Adds one spacing to the width because the last column has no gap after it: 320
                // wide with cells of 100 and gaps of 10 gives 330 / 110 = 3 columns. The 0.001
                // keeps an exact fit from rounding down.
                var columns = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                minRows = (int)MathF.Ceiling(count / (float)columns);
                break;
        }

        var space = Padding.Vertical + ((CellSize.Y + Spacing.Y) * minRows) - Spacing.Y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    public override void SetLayoutHorizontal() => SetCells(horizontalPass: true);

    public override void SetLayoutVertical() => SetCells(horizontalPass: false);

    private void SetCells(bool horizontalPass)
    {
        var children = RectChildren;
        var count = children.Count;
        if (count == 0)
        {
            return;
        }

        var rect = RectTransform.Rect;
        int cellsX;
        int cellsY;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = Count;
                // Integer division rounded up: 7 children in 3 columns take 2 full rows and 1
                // more.
                cellsY = count > cellsX ? (count / cellsX) + (count % cellsX > 0 ? 1 : 0) : 1;
                break;
            case GridConstraint.FixedRowCount:
                cellsY = Count;
                cellsX = count > cellsY ? (count / cellsY) + (count % cellsY > 0 ? 1 : 0) : 1;
                break;
            default:
                // A cell plus gap of zero or less can't be divided by, so the count becomes
                // unlimited here and is clamped to the children further down.
                cellsX = CellSize.X + Spacing.X <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((rect.Width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                cellsY = CellSize.Y + Spacing.Y <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((rect.Height - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                break;
        }

        // Relies on the order of GridCorner: odd values are the right corners, and values from 2
        // up are the lower ones. Reordering the enum would break this.
        var cornerX = (int)StartCorner % 2;
        var cornerY = (int)StartCorner / 2;
        int perMainAxis;
        int actualX;
        int actualY;
        if (StartAxis == GridAxis.Horizontal)
        {
            perMainAxis = cellsX;
            // Limits the block to cells in use, so 2 children in a grid 5 columns wide are aligned
            // as a block of 2.
            actualX = Math.Clamp(cellsX, 1, count);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(count / (float)perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, count);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(count / (float)perMainAxis));
        }

        var requiredX = (actualX * CellSize.X) + ((actualX - 1) * Spacing.X);
        var requiredY = (actualY * CellSize.Y) + ((actualY - 1) * Spacing.Y);
        var startX = GetStartOffset(0, requiredX);
        var startY = GetStartOffset(1, requiredY);
        for (var i = 0; i < count; i++)
        {
            int posX;
            int posY;
            if (StartAxis == GridAxis.Horizontal)
            {
                // With 3 cells per row, child 4 lands in column 1 of row 1, counting from 0.
                posX = i % perMainAxis;
                posY = i / perMainAxis;
            }
            else
            {
                posX = i / perMainAxis;
                posY = i % perMainAxis;
            }

            if (cornerX == 1)
            {
                // Mirrors the column within the used block, so with 3 columns the first child goes
                // to column 2.
                posX = actualX - 1 - posX;
            }

            if (cornerY == 1)
            {
                posY = actualY - 1 - posY;
            }

            if (horizontalPass)
            {
                SetChildAlongAxis(children[i], 0, startX + ((CellSize.X + Spacing.X) * posX), CellSize.X);
            }
            else
            {
                SetChildAlongAxis(children[i], 1, startY + ((CellSize.Y + Spacing.Y) * posY), CellSize.Y);
            }
        }
    }
}
