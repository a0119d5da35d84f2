using SlotClient.Game.Events.Skins;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>The shop's skin while the double missions run: the event's countdown over the shop.</summary>
public sealed class ShopMissionX2 : BasicShop
{
    public const string Asset = "ShopMission_x2";

    public override string GetEventType() => EventMissionX2.TypeKey;

    // The countdown is the event's own labels' countdown, which also runs in its popup and banner.
    protected override void StartStep()
    {
        if (EventHelper.Instance?.GetEventByType<EventMissionX2>(EventMissionX2.TypeKey) is { } liveEvent)
        {
            CurrentEvent = liveEvent;
            if (TimerField is not null)
            {
                liveEvent.AddTimerText(TimerField);
            }
        }
    }
}
