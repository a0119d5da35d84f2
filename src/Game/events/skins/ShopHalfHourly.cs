using SlotClient.Game.Events.Hourly;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Showcase;

namespace SlotClient.Game.Events.Skins;

/// <summary>
/// The half-hourly bonus skin of the shop; it follows the event of its type and tells on its note the most days a coin
/// pack of the showcase brings, so it never promises days that no pack grants.
/// </summary>
public sealed class ShopHalfHourly : BasicShop
{
    public override string GetEventType() => "half_hourly";

    protected override void StartStep()
    {
        base.StartStep();
        if (CurrentEvent is EventHalfHourly halfHourly && GetComponentInChildren<ShopHalfHourlyInfoObject>(true) is { } info)
        {
            info.Init(MostDays(halfHourly));
        }
    }

    private static int MostDays(EventHalfHourly halfHourly)
    {
        var days = 0;
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            if (items[i].item == PurchaseTypeLibrary.Coins)
            {
                days = Math.Max(days, halfHourly.GetDaysForPurchase(items[i].price));
            }
        }

        return days;
    }
}
