using SlotClient.Game.Events.XpBoost;

namespace SlotClient.Game.Events.Skins;

/// <summary>The experience-boost skin of the shop: its countdown follows the experience-boost event.</summary>
public sealed class ShopXpBoost : EventCountdownShop<EventBoostXp>
{
    public override string GetEventName() => "xp_boost";

    protected override string CountdownEventType => "xp_boost";
}
