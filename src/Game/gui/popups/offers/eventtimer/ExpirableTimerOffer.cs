namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>A music offer that also shows the countdown of the live-ops event it belongs to, found by theme name.</summary>
public abstract class ExpirableTimerOffer<T> : MusicOfferPopup<T>
    where T : ExpirableTimerOffer<T>
{
    /// <summary>The event countdown; optional.</summary>
    public Text? TimerLabel { get; set; }

    /// <summary>The live-ops theme name of the leaf's event.</summary>
    public abstract string GetEventName();

    protected override void Start()
    {
        base.Start();
        OfferEventLinks.TryAddTimer(GetEventName(), TimerLabel);
    }
}
