namespace SlotClient.Game.Events.Skins;

/// <summary>A skin whose countdown label follows the running event of its type.</summary>
public abstract class EventCountdownShop<TEvent> : BasicShop
    where TEvent : EventBase, IEventCountdown
{
    /// <summary>The type of the event the countdown follows.</summary>
    protected abstract string CountdownEventType { get; }

    protected override void StartStep()
    {
        var countdown = EventHelper.Instance?.GetEventByType<TEvent>(CountdownEventType);
        CurrentEvent = countdown;
        if (countdown is not null && TimerField is not null)
        {
            countdown.AddTimerText(TimerField);
        }
    }
}
