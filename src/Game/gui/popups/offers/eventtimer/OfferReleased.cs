namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The new-machine offer, with the countdown of its "released" event and its shadow.</summary>
public sealed class OfferReleased : ExpiringEventOffer<OfferReleased>
{
    public const string EventType = "released";

    public override string GetEventType() => EventType;
}
