namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The like-a-boss offer, with the countdown of its "like_boss" event.</summary>
public sealed class OfferLikeBoss : ExpirableTimerOffer<OfferLikeBoss>
{
    public const string EventName = "like_boss";

    public override string GetEventName() => EventName;
}
