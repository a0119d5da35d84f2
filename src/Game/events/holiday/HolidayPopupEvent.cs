using SlotClient.Game.Events.Small;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Holiday;

/// <summary>A holiday that boosts the shop: its popup comes with the lobby's offers and the shop shows what the cells held before the boost.</summary>
public abstract class HolidayPopupEvent<TPopup> : HolidayEventBase
    where TPopup : Popup<TPopup>
{
    public override void ShowEventPopup() => PopupsManager.ShowPopup<TPopup>(null, true, false);

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        return ShopUnboost.Total(EventTheme, cellIndex, position.TotalCount);
    }

    protected override void ReleaseResources()
    {
    }
}
