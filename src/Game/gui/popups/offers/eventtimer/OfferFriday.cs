namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The Friday offer, with the countdown of its "friday" event.</summary>
public sealed class OfferFriday : ExpirableTimerOffer<OfferFriday>
{
    public const string EventName = "friday";

    public override string GetEventName() => EventName;
}
