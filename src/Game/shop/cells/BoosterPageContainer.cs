namespace SlotClient.Game.Shop.Cells;

/// <summary>One booster tab of the shop: its page index (1 the first booster tab, 2 the second) and the multipliers it shows.</summary>
public sealed class BoosterPageContainer : Component
{
    public int PageIndex { get; set; } = 1;

    public List<int> BoosterValueList { get; } = [];

    public bool ContainsBoosterIndex(int multiplier) => BoosterValueList.Contains(multiplier);

    public int GetPageIndex() => PageIndex;
}
