namespace SlotClient.Game.Events.Skins;

/// <summary>A skin whose countdown label follows the running event of its type.</summary>
public abstract class EventCountdownShop<TEvent> : BasicShop
    where TEvent : EventBase, IEventCountdown
{
    /// <summary>The type of the event the countdown follows.</summary>
    protected abstract string CountdownEventType { get; }

    /// <summary>The event the countdown follows: by default the running event of <see cref="CountdownEventType"/>.</summary>
    protected virtual TEvent? FindCountdownEvent() => EventHelper.Instance?.GetEventByType<TEvent>(CountdownEventType);

    protected override void StartStep()
    {
        var countdown = FindCountdownEvent();
        CurrentEvent = countdown;
        if (countdown is not null && TimerField is not null)
        {
            countdown.AddTimerText(TimerField);
        }
    }
}
