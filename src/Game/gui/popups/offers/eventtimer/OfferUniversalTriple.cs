namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The universal triple offer, with the countdown of its "universal_triple" event.</summary>
public sealed class OfferUniversalTriple : ExpirableTimerOffer<OfferUniversalTriple>
{
    public const string EventName = "universal_triple";

    public override string GetEventName() => EventName;
}
