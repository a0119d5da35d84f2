using SlotClient.Engine.Bundles;
using SlotClient.Game.Events.AllSlots;
using SlotClient.Game.Events.HighRoller;
using SlotClient.Game.Events.Hourly;
using SlotClient.Game.Events.SafeX2;
using SlotClient.Game.Events.UnlimBooster;
using SlotClient.Game.Events.XpBoost;

namespace SlotClient.Game.Events.Rules;

/// <summary>Hooks the rule events into the game at start-up: their classes into the registry's key table, their templates into the bundles and popups.</summary>
public static class RuleEvents
{
    public static void Register(AssetBundleSystem bundles, ResourceRegistry registry)
    {
        EventClassTable.Register("all_slots", static node => node.AddComponent<EventAllSlots>());
        EventClassTable.Register("double_hourly", static node => node.AddComponent<EventDoubleHourly>());
        EventClassTable.Register("safe_x2", static node => node.AddComponent<EventSafeX2>());
        EventClassTable.Register("highroller", static node => node.AddComponent<EventHighRoller>());
        EventClassTable.Register("xp_boost", static node => node.AddComponent<EventBoostXp>());

        // The three kinds share their rules; each has its own carousel page.
        EventClassTable.Register("unlim_booster", static node => node.AddComponent<EventUnlimBooster>());
        EventClassTable.Register("unlim_booster_haldemor", static node => node.AddComponent<EventUnlimBoosterHaldemor>());
        EventClassTable.Register("chinese_new_year_unlim_booster", static node => node.AddComponent<EventChineseNewYearUnlimBooster>());
        RuleEventTemplates.Register(bundles, registry);
        Pancake.PancakeTemplates.Register(bundles, registry);
    }
}
