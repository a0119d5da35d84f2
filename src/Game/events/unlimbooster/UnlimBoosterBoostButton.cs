using SlotClient.Game.Gui.Popups.Missions;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>The event's boost button on the slot's bottom panel: the booster it gives and the time the boost has left.</summary>
public class UnlimBoosterBoostButton : Component
{
    public BoostersGroup? Widget { get; set; }

    public Text? TimerLabel { get; set; }

    /// <summary>The unlimited booster this button belongs to; none when it is not running.</summary>
    public virtual EventUnlimBooster? GetEvent() => EventHelper.Instance?.GetEventByType<EventUnlimBooster>(EventUnlimBooster.ThemeType);

    protected override void Start()
    {
        base.Start();
        if (GetEvent() is not { } liveEvent)
        {
            return;
        }

        if (TimerLabel is not null)
        {
            liveEvent.AddTimerText(TimerLabel);
        }

        UnlimBoosterWidget.Show(Widget, liveEvent.EventTheme.Multiplier);
    }
}
