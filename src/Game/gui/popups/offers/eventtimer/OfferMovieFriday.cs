namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>The movie-Friday offer, with the countdown of its "movie_friday" event.</summary>
public sealed class OfferMovieFriday : ExpirableTimerOffer<OfferMovieFriday>
{
    public const string EventName = "movie_friday";

    public override string GetEventName() => EventName;
}
