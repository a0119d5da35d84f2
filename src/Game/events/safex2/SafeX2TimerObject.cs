namespace SlotClient.Game.Events.SafeX2;

/// <summary>A countdown label inside the double safe's decorations: at its start it joins the running event's countdown.</summary>
public sealed class SafeX2TimerObject : Component
{
    public Text? TimerText { get; set; }

    protected override void Start()
    {
        base.Start();
        if (TimerText is not null && EventHelper.Instance?.GetEventByType<EventSafeX2>(EventSafeX2.ThemeType) is { } running)
        {
            running.AddTimerText(TimerText);
        }
    }
}
