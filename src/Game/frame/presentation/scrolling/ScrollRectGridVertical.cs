namespace SlotClient.Game.Frame.Presentation.Scrolling;

/// <summary>A recycling grid that scrolls vertically: cells as large as the template, <see cref="AmountCols"/> to a row.</summary>
public class ScrollRectGridVertical<T> : AScrollRect<T>
{
    /// <summary>Cells added to the end bound of the range in view (once, not per row).</summary>
    public const int AddingItems = 4;

    private Vector2 _sizeScrollItem;
    private int _amountCols = 2;

    /// <summary>Columns (at least 1).</summary>
    public int AmountCols
    {
        get => _amountCols;
        set => _amountCols = Math.Max(1, value);
    }

    /// <summary>The cell size.</summary>
    public Vector2 CellSize => _sizeScrollItem;

    public override void CreatePoolScrollItems()
    {
        var first = InstantietScrollItem(0);
        if (first is null)
        {
            return;
        }

        _sizeScrollItem = first.Rect?.Size ?? Vector2.Zero;
        var rows = _sizeScrollItem.Y > 0f ? (int)(ViewHeight / _sizeScrollItem.Y) : 0;
        InstantietScrollItems(AmountCols * (rows + AddingItems));
        Items.Add(first);
    }

    public override void CalculationContentArea()
    {
        if (!HasValues() || Content is null)
        {
            return;
        }

        var n = (Values.Count + AmountCols - 1) / AmountCols * AmountCols;
        ApplyContentHeight((_sizeScrollItem.Y * n / AmountCols) - ViewHeight);
    }

    public override Limit RecalcLimitArea()
    {
        var h = _sizeScrollItem.Y;
        if (h <= 0f)
        {
            return new Limit(0, 0);
        }

        var t = TopOffset;
        var a = Math.Max((int)MathF.Floor(t / h) * AmountCols, 0);
        var b = (AmountCols * (int)MathF.Floor((h + t + ViewHeight) / h)) + AddingItems;
        return new Limit(a, b);
    }

    public override Vector2 GetAnchoredPosition(int i, Limit limit)
    {
        var k = i + limit.A;
        return new Vector2(_sizeScrollItem.X * (k % AmountCols), -_sizeScrollItem.Y * (k / AmountCols));
    }
}
