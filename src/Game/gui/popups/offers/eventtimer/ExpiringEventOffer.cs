namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>A music offer that shows its live-ops event's countdown twice, in a label and in its shadow copy.</summary>
public abstract class ExpiringEventOffer<T> : MusicOfferPopup<T>
    where T : ExpiringEventOffer<T>
{
    public Text? TimerLabel { get; set; }

    public Text? TimerShadow { get; set; }

    /// <summary>The theme name of the event to look up.</summary>
    public abstract string GetEventType();

    protected override void Start()
    {
        base.Start();
        if (OfferEventLinks.TryAddTimer(GetEventType(), TimerLabel))
        {
            OfferEventLinks.TryAddTimer(GetEventType(), TimerShadow);
        }
    }
}
