/*
 * Looks its event up by the same key as ChineseNewYearUnlimBoosterPopup.EventName; the two
 * literals must stay equal.
 */
namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The chinese new year's boost button.</summary>
public sealed class ChineseNewYearUnlimBoosterBoostButton : UnlimBoosterBoostButton
{
    public override EventUnlimBooster? GetEvent() => EventHelper.Instance?.GetEventByName<EventUnlimBooster>("chinese_new_year_unlim_booster");
}
