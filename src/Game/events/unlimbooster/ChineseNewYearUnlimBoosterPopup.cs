namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>Offers the chinese new year's unlimited booster, found by its name.</summary>
public sealed class ChineseNewYearUnlimBoosterPopup : AbstactUnlimBoosterPopup<ChineseNewYearUnlimBoosterPopup>
{
    public const string EventName = "chinese_new_year_unlim_booster";

    public override EventUnlimBooster? GetEvent() => EventHelper.Instance?.GetEventByName<EventUnlimBooster>(EventName);
}
