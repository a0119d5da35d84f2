using SlotClient.Game.Events.SafeX2;

namespace SlotClient.Game.Events.Skins;

/// <summary>The double safe's skin of the shop: its countdown runs with the event's.</summary>
public sealed class ShopSafeX2 : BasicShop
{
    public override string GetEventType() => EventSafeX2.ThemeType;

    protected override void StartStep()
    {
        if (EventHelper.Instance?.GetEventByType<EventSafeX2>(EventSafeX2.ThemeType) is { } running)
        {
            CurrentEvent = running;
            if (TimerField is not null)
            {
                running.AddTimerText(TimerField);
            }
        }
    }
}
