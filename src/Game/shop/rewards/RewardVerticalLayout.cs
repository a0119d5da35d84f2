namespace SlotClient.Game.Shop.Rewards;

/// <summary>The list on a cell's back side: up to three rewards, each with its long name, stacked without gaps.</summary>
public sealed class RewardVerticalLayout : RewardLayout
{
    /// <summary>Distance between the rows of the list.</summary>
    public float RowSpacing { get; set; } = 40f;

    public override bool IsLongItemName() => true;

    public override void BuildLayout()
    {
        base.BuildLayout();

        // The rows shown are centred one under the other, so a hidden reward leaves no hole in the list.
        var top = (ActiveItemCount - 1) * RowSpacing / 2f;
        var row = 0;
        for (var i = 0; i < RewardLayoutItemList.Length; i++)
        {
            if (RewardLayoutItemList[i] is { } item && item.GameObject.ActiveSelf && item.Transform is RectTransform rect)
            {
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, top - (row * RowSpacing));
                row++;
            }
        }
    }
}
