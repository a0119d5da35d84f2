using SlotClient.Game.Events.StatusBoost;

namespace SlotClient.Game.Events.Skins;

/// <summary>The status-boost skin of the shop: its countdown follows the status-boost event.</summary>
public sealed class ShopStatusBoost : BasicShop
{
    protected override void StartStep()
    {
        var boost = EventHelper.Instance?.GetEventByType<EventStatusBoost>("status_boost");
        CurrentEvent = boost;
        if (boost is not null && TimerField is not null)
        {
            boost.AddTimerText(TimerField);
        }
    }
}
