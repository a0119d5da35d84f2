using SlotClient.Game.Events.XpBoost;

namespace SlotClient.Game.Events.Skins;

/// <summary>The experience-boost skin of the shop: its countdown follows the experience-boost event.</summary>
public sealed class ShopXpBoost : BasicShop
{
    public override string GetEventName() => "xp_boost";

    protected override void StartStep()
    {
        var boost = EventHelper.Instance?.GetEventByType<EventBoostXp>("xp_boost");
        CurrentEvent = boost;
        if (boost is not null && TimerField is not null)
        {
            boost.AddTimerText(TimerField);
        }
    }
}
