namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>
/// The round cell of one element: its fill height shows what the element has gathered, from 1.0 (empty) to 2.2
/// (the largest of the four). It gathers from one cheap and one expensive icon id.
/// </summary>
public sealed class ElementsCircleRespinCell : Component
{
    /// <summary>Height of the fullest cell.</summary>
    public const float MaxMaskSize = 2.2f;

    /// <summary>Height of an empty cell.</summary>
    public const float MinMaskSize = 1.0f;

    private const float FillSeconds = 0.5f;

    private readonly Func<float> _getHeight;
    private readonly Action<float> _setHeight;
    private float _maskHeight = MinMaskSize;

    public ElementsCircleRespinCell()
    {
        _getHeight = () => _maskHeight;
        _setHeight = SetMaskHeight;
    }

    /// <summary>The element this cell gathers for.</summary>
    public ElementsState State { get; set; }

    /// <summary>The element's cheap icon.</summary>
    public int CheapId { get; set; }

    /// <summary>The element's expensive icon; its lines count one and a half times.</summary>
    public int ExpensiveId { get; set; }

    /// <summary>What the element gathered in this spin.</summary>
    public float Value { get; set; }

    /// <summary>The fill's picture, scaled upwards from the cell's foot by the height.</summary>
    public SpriteRenderer? Fill { get; set; }

    /// <summary>The fill height now.</summary>
    public float MaskHeight => _maskHeight;

    /// <summary>The fill height being tweened to.</summary>
    public float TargetHeight { get; private set; } = MinMaskSize;

    /// <summary>Shows the value against the largest one: the largest cell is full.</summary>
    public void FillCell(float maxValue) => TweenHeight(maxValue > 0f ? MinMaskSize + (Value / maxValue * (MaxMaskSize - MinMaskSize)) : MinMaskSize, FillSeconds);

    /// <summary>Shows a share of the server's balance: 0 shows no fill at all, unlike an emptied cell.</summary>
    public void UpdateCell(float fraction) => TweenHeight(fraction * MaxMaskSize, FillSeconds);

    /// <summary>Forgets the value and empties the cell.</summary>
    public void ResetCell(bool init)
    {
        Value = 0f;
        TweenHeight(MinMaskSize, init ? 0.001f : FillSeconds);
    }

    private void TweenHeight(float height, float seconds)
    {
        TargetHeight = height;
        Tween.To(_getHeight, _setHeight, height, seconds).SetLink(this);
    }

    private void SetMaskHeight(float height)
    {
        _maskHeight = height;
        if (Fill is null)
        {
            return;
        }

        // The empty height shows no fill: the picture grows over the span from empty to full.
        var share = Math.Clamp((height - MinMaskSize) / (MaxMaskSize - MinMaskSize), 0f, 1f);
        Fill.Transform.LocalScale = new Vector3(1f, share, 1f);
        var size = Fill.Sprite?.WorldSize.Y ?? 1f;
        Fill.Transform.LocalPosition = new Vector3(0f, -(1f - share) * size * 0.5f, -0.01f);
    }
}
