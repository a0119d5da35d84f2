namespace SlotClient.Game.Frame.Presentation.Scrolling;

/// <summary>A recycling list of rows one under the other, all as tall as the row template.</summary>
public class ScrollRectVertical<T> : AScrollRect<T>
{
    /// <summary>Rows made beyond those that fill the view.</summary>
    public const int AddingItems = 3;

    private float _sizeScrollItemByY;
    private float _offsetForAreaByY;

    /// <summary>The row height.</summary>
    public float RowHeight => _sizeScrollItemByY;

    /// <summary>The end offset (the row height).</summary>
    public float EndOffset => _offsetForAreaByY;

    public override void CreatePoolScrollItems()
    {
        var first = InstantietScrollItem(0);
        if (first is null)
        {
            return;
        }

        _sizeScrollItemByY = first.Rect?.Height ?? 0f;
        _offsetForAreaByY = _sizeScrollItemByY;
        InstantietScrollItems(_sizeScrollItemByY > 0f ? (int)(ViewHeight / _sizeScrollItemByY) + AddingItems : AddingItems);
        Items.Add(first);
    }

    public override void CalculationContentArea()
    {
        if (!HasValues() || Content is null)
        {
            return;
        }

        ApplyContentHeight((_sizeScrollItemByY * Values.Count) - ViewHeight);
    }

    public override Limit RecalcLimitArea()
    {
        if (_sizeScrollItemByY <= 0f)
        {
            return new Limit(0, 0);
        }

        var t = TopOffset;
        var h = _sizeScrollItemByY;
        return new Limit((int)(t / h), (int)MathF.Floor((h + t + ViewHeight) / h));
    }

    public override Vector2 GetAnchoredPosition(int i, Limit limit)
    {
        var x = Items[i].Rect?.AnchoredPosition.X ?? 0f;
        return new Vector2(x, -_sizeScrollItemByY * (i + limit.A));
    }
}
