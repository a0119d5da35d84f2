namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The universal double offer, with the countdown of its "universal_double" event.</summary>
public sealed class OfferUniversalDouble : ExpirableTimerOffer<OfferUniversalDouble>
{
    public const string EventName = "universal_double";

    public override string GetEventName() => EventName;
}
