using SlotClient.Game.Events.UnlimBooster;

namespace SlotClient.Game.Events.Skins;

/// <summary>The chinese new year's unlimited-booster skin of the shop.</summary>
public sealed class ShopChineseNewYearUnlimBooster : ShopUnlimBooster
{
    public override EventUnlimBooster? GetEvent() =>
        EventHelper.Instance?.GetEventByType<EventChineseNewYearUnlimBooster>(EventUnlimBooster.ThemeType);
}
