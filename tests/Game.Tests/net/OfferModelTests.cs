/*
 * Checks how an offer list in an answer becomes Offer objects and how the offer system picks the
 * active one. Each test feeds OfferList first or alone, then compares the model's list with
 * ActiveOffer, which holds an EmptyOffer when nothing qualifies.
 */
using R3;
using SlotClient.Game.State;

namespace SlotClient.Game.Tests.Net;

public sealed class OfferModelTests : NetTestBase
{
    /// <summary>
    /// The times left are 120, 0 and -5, so only the first offer may survive.
    /// </summary>
    private const string OfferList = """
        "offerList": [
            {"id": 7, "name": "summer", "type": "double", "triggerList": ["lobby"], "timeLeft": 120,
             "itemList": [{"position": 1, "count": 1000, "totalCount": 1500, "price": 199, "androidId": "coins_1"}],
             "assetBundle": "offers/events/summer", "showTimer": true},
            {"id": 8, "name": "expired", "type": "single", "timeLeft": 0},
            {"id": 9, "name": "gone", "type": "single", "timeLeft": -5}]
        """;

    [Fact]
    public void OffersWithTimeLeftBecomeOffersAndTheCoinsOfferTurnsActive()
    {
        var active = new List<Offer>();
        using var subscription = Offers.ActiveOffer.Subscribe(active.Add);

        Feed(OfferList);

        var offer = Assert.Single(Models.Offer.OfferList!);
        Assert.Equal((7, "summer", 120, "offers/events/summer", true), (offer.Id, offer.Name, offer.TimeLeft.Value, offer.AssetBundle, offer.ShowTimer));
        Assert.Equal(["lobby"], offer.TriggerList);
        Assert.Equal("coins_1", Assert.Single(offer.ItemList).GetPurchaseId());
        Assert.Same(offer, Offers.ActiveOffer.Value);
        // Subscribing delivers the current value at once, and the fed offer is the second.
        Assert.Equal(2, active.Count);
    }

    [Fact]
    public void EmptyListClearsTheOffersAndAMissingListLeavesThem()
    {
        Feed(OfferList);
        var offers = Models.Offer.OfferList;

        Feed(""" "user": {"id": 1} """);
        // An answer without offerList keeps the very same list object, so nothing is rebuilt.
        Assert.Same(offers, Models.Offer.OfferList);
        Assert.IsNotType<EmptyOffer>(Offers.ActiveOffer.Value);

        var notified = 0;
        // Skip(1) leaves out the value given on subscribing, so only the change made by the empty
        // list is counted.
        using var subscription = Offers.ActiveOffer.Skip(1).Subscribe(_ => notified++);
        Feed(""" "offerList": [] """);

        Assert.Empty(Models.Offer.OfferList!);
        Assert.IsType<EmptyOffer>(Offers.ActiveOffer.Value);
        Assert.Equal(1, notified);
    }

    [Fact]
    public void ListWithoutCoinsOfferDoesNotKeepAGoneOfferActive()
    {
        Feed(OfferList);

        // The fb_connect offer enters the list but is not made active. As the summer offer is gone
        // from the list, the active one must fall back to EmptyOffer.
        Feed(""" "offerList": [{"id": 11, "name": "fb_connect", "type": "fb_connect", "timeLeft": 600}] """);

        Assert.Equal("fb_connect", Assert.Single(Models.Offer.OfferList!).Name);
        Assert.IsType<EmptyOffer>(Offers.ActiveOffer.Value);
    }
}
