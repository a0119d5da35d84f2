using SlotClient.Engine.Bundles;
using SlotClient.Engine.Resources;
using SlotClient.Game.Events.XpBoost;

namespace SlotClient.Game.Events.Rules;

/// <summary>Hooks the rule events into the game at start-up: their classes into the registry's key table, their templates into the bundles and popups.</summary>
public static class RuleEvents
{
    public static void Register(AssetBundleSystem bundles, ResourceRegistry registry)
    {
        EventClassTable.Register("xp_boost", static node => node.AddComponent<EventBoostXp>());
        RuleEventTemplates.Register(bundles, registry);
    }
}
