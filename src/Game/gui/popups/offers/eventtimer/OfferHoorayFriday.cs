namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The hooray-Friday offer, with the countdown of its "hooray_friday" event.</summary>
public sealed class OfferHoorayFriday : ExpirableTimerOffer<OfferHoorayFriday>
{
    public const string EventName = "hooray_friday";

    public override string GetEventName() => EventName;
}
