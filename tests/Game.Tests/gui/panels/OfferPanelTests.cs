/*
 * Checks the top panel's offer strip, which turns an active offer, or the shop's packs when there
 * is none, into cards shown in rotation with a price. Data arrives either by setting
 * Offers.ActiveOffer or as server JSON through Feed, in both cases before OpenSlot. Tests then
 * step the host's clock to turn the cards, or change TimeLeft directly to drive the countdown.
 * They also cover the swap between strip and offer button, listener cleanup and memory use across
 * passes.
 */
using R3;
using SlotClient.Contracts;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.OfferStrip;
using SlotClient.Game.State;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class OfferPanelTests : PanelsTestBase
{
    [Fact]
    public void AnOfferItem_YieldsCoinsBoostersPercentAndTime_AndItsPrice()
    {
        Offers.ActiveOffer.Value = CoinsOffer(7200);
        OpenSlot();
        var panel = Top.OfferPanelComponent!;

        Assert.Equal([ValueState.Coins, ValueState.Boosters, ValueState.Persent, ValueState.Time], States(panel));
        Assert.Equal(4.99m.ToString("0.00", System.Globalization.CultureInfo.CurrentCulture), panel.PriceTextField!.Value);
        Assert.Equal("100,000", panel.FrontCard!.ValueTextField!.Value);

        // Just past one turn, so the second entry is in front; its text joins the booster's
        // multiplier 2 and count 3.
        Host.StepSeconds(5.2);
        Assert.Equal(ValueState.Boosters, panel.FrontCard!.Entry!.Value.State);
        Assert.Equal("x2 +3", panel.FrontCard.ValueTextField!.Value);
    }

    [Fact]
    public void TheTimeCard_FollowsTheServersCoinsOfferCountdown()
    {
        Feed("""
            "offerList": [{"id": 3, "name": "coins_offer", "type": "single", "timeLeft": 7200, "showTimer": true,
                           "itemList": [{"item": "coins", "totalCount": 100000, "extraPercent": 30, "price": 499}]}]
            """);
        OpenSlot();
        var panel = Top.OfferPanelComponent!;
        // This item has no boosterList, so the boosters card is left out and time becomes the
        // third entry.
        Assert.Equal([ValueState.Coins, ValueState.Persent, ValueState.Time], States(panel));

        // Two full turns pass the coins and percent cards; the extra 0.2 s lands within the time
        // card's turn.
        Host.StepSeconds((2 * OfferPanel.IterationDuration) + 0.2);
        var card = panel.FrontCard!;
        Assert.Equal(ValueState.Time, card.Entry!.Value.State);
        Assert.IsType<SlotClient.Game.Gui.Panels.OfferStrip.TimeValue>(card.ValueList.Single(static view => view.GameObject.ActiveSelf));
        var offer = Offers.GetActiveCoinsOffer();
        Assert.Equal(offer.GetTimeLeft(), card.ValueTextField!.Value);
        var shown = card.ValueTextField.Value;

        // More than a second passes so that the text has to change. Matching the offer again shows
        // that the card follows its countdown and not a clock of its own.
        Host.StepSeconds(1.1);
        Assert.NotEqual(shown, card.ValueTextField.Value);
        Assert.Equal(offer.GetTimeLeft(), card.ValueTextField.Value);
    }

    [Fact]
    public void RefillsOfTheSameOffer_LeaveOneTimeLeftListener()
    {
        var offer = CoinsOffer(30_000);
        Offers.ActiveOffer.Value = offer;
        OpenSlot();
        var panel = Top.OfferPanelComponent!;
        var expired = 0;
        panel.OfferExpired += () => expired++;
        for (var i = 0; i < 3; i++)
        {
            // Assigning the same offer to Value would be skipped as unchanged; OnNext notifies
            // regardless and forces a refill. Switching the panel off and on exercises its enable
            // path too.
            Offers.ActiveOffer.OnNext(offer);
            panel.GameObject.SetActive(false);
            panel.GameObject.SetActive(true);
        }

        // Three cards mean that refills did not pile up entries; with 30,000 s left there is no
        // time card, unlike at 7,200 s.
        Assert.Equal(3, States(panel).Count);
        offer.TimeLeft.Value = 0;
        Assert.Equal(1, expired);

        var other = CoinsOffer(30_000);
        Offers.ActiveOffer.Value = other;
        // The old offer already stands at 0, and writing 0 again would notify nobody. Going
        // through 5 creates a real change to 0, which the panel must ignore now that another offer
        // is active.
        offer.TimeLeft.Value = 5;
        offer.TimeLeft.Value = 0;
        Assert.Equal(1, expired);
    }

    [Fact]
    public void WithNothingToOffer_TheStripHidesItsCards()
    {
        OpenSlot();
        var panel = Top.OfferPanelComponent!;

        Assert.Empty(panel.Entries);
        Assert.False(panel.Cards!.ActiveSelf);
    }

    /// <summary>
    /// The countdown shows below 43,200 s, which is 12 hours, though its text is set above that as
    /// well. Hours do not wrap at a day: 100,000 s is 27 h 46 min 40 s. At 10 s left the button
    /// gives way to the strip, while 11 s still shows it.
    /// </summary>
    [Theory]
    [InlineData(43_199, true, true, "11:59:59")]
    [InlineData(43_200, true, false, "12:00:00")]
    [InlineData(100_000, true, false, "27:46:40")]
    [InlineData(11, true, true, "00:00:11")]
    [InlineData(10, false, false, null)]
    public void TheOfferButton_ShowsWhileTheOfferLasts_WithItsCountdownUnder12Hours(int timeLeft, bool buttonShown, bool countdownShown, string? text)
    {
        var offer = CoinsOffer(timeLeft);
        offer.ShowTimer = true;
        Offers.ActiveOffer.Value = offer;
        OpenSlot();
        // Called directly to reach the state after a full rotation without waiting for one.
        Top.OnOfferPanelIterationFinished();
        // Puts back the case's exact count, so that any seconds run off while the slot opened
        // cannot shift the expected text.
        offer.TimeLeft.Value = timeLeft;

        Assert.Equal(buttonShown, Top.OfferButtonObject!.ActiveSelf);
        Assert.Equal(!buttonShown, Top.OfferPanelComponent!.GameObject.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(countdownShown, Top.OfferCountdown!.GameObject.ActiveSelf);
            Assert.Equal(text, Top.OfferCountdown.Value);
        }
    }

    [Fact]
    public void AFullRotation_SwapsTheStripForTheOfferButtonFor15Seconds()
    {
        // Three cards, because this offer has too much time left for a time card; 15.5 s is enough
        // to show them all once.
        Offers.ActiveOffer.Value = CoinsOffer(30_000);
        OpenSlot();
        Assert.True(Top.OfferPanelComponent!.GameObject.ActiveSelf);

        Host.StepSeconds(15.5);
        Assert.True(Top.OfferButtonObject!.ActiveSelf);
        Assert.False(Top.OfferPanelComponent.GameObject.ActiveSelf);

        Host.StepSeconds(15.5);
        Assert.False(Top.OfferButtonObject.ActiveSelf);
        Assert.True(Top.OfferPanelComponent.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheShopsPacks_ShowTheSameTextsEveryPass_AndLaterPassesAllocateNothing()
    {
        // Fixes the separators, since the texts below are compared literally.
        UseCulture("en-US");
        Feed("""
            "shop": [
                {"position": 1, "item": "coins", "count": 20000, "extraPercent": 0, "totalCount": 20000, "price": 199},
                {"position": 2, "item": "coins", "count": 60000, "extraPercent": 10, "totalCount": 66000, "price": 499}]
            """);
        OpenSlot();
        var panel = Top.OfferPanelComponent!;
        // The first pack has no extra percent and yields one card; the second yields its percent
        // before its coins.
        Assert.Equal([ValueState.Coins, ValueState.Persent, ValueState.Coins], States(panel));
        var first = new (string Value, string Price)[3];
        var second = new (string Value, string Price)[3];
        ReadPass(panel, first);

        // The first pass may build and keep its texts; this one must reuse them. The counter
        // covers the current thread, and both arrays are allocated beforehand so that they are not
        // counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ReadPass(panel, second);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal([("20,000", "1.99"), ("10%", "4.99"), ("66,000", "4.99")], first);
        Assert.Equal(first, second);
        Assert.Equal(0, allocated);
    }

    // One pass of the strip: the front card's value and the price at each turn.
    private void ReadPass(OfferPanel panel, (string Value, string Price)[] shown)
    {
        // Reads before stepping, so the pass starts at the current front card. With as many turns
        // as entries it ends back there, ready for an identical second pass.
        for (var i = 0; i < shown.Length; i++)
        {
            shown[i] = (panel.FrontCard!.ValueTextField!.Value, panel.PriceTextField!.Value);
            Host.StepSeconds(OfferPanel.IterationDuration);
        }
    }

    /// <summary>
    /// The price is in hundredths, so 499 shows as 4.99, and timeLeft is in seconds. ShowTimer is
    /// not set here; a test that needs the countdown sets it.
    /// </summary>
    private static Offer CoinsOffer(int timeLeft) => new()
    {
        Type = "single",
        TimeLeft = new ReactiveProperty<int>(timeLeft),
        ItemList =
        [
            new ShowcaseItem { item = "coins", totalCount = 100_000, extraPercent = 30, price = 499, boosterList = [new Contracts.Shop.Booster { multiplier = 2, count = 3 }] },
        ],
    };

    private static List<ValueState> States(OfferPanel panel)
    {
        var states = new List<ValueState>();
        for (var i = 0; i < panel.Entries.Count; i++)
        {
            states.Add(panel.Entries[i].State);
        }

        return states;
    }
}
