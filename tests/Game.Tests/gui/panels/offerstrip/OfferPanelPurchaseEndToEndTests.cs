/*
 * Buys from the offer strip inside a slot and checks the money on both sides of the purchase. Both
 * tests begin with TheSlotsOfferStrip, which starts the game, enters a slot and waits for a card
 * that can be bought. A tap then goes through the store, and the popup that follows, success or
 * failure, marks the moment when the balance can be read.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.OfferStrip;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Panels.OfferStrip;

/// <summary>A tap on the slot's offer strip buys the shown position through the store and the server.</summary>
public sealed class OfferPanelPurchaseEndToEndTests : GameStartupTestBase
{
    public OfferPanelPurchaseEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "offer-panel-purchase-device")
    {
    }

    /// <summary>
    /// Usable only after the game has started, since PurchaseSystem.Instance and its store must
    /// exist by then.
    /// </summary>
    private static LocalStore TheStore => (LocalStore)PurchaseSystem.Instance!.Store!;

    [Fact]
    public void ATapBuysTheFrontCardsPosition_AndTheBalanceRollsToTheServersFigure()
    {
        var panel = TheSlotsOfferStrip();
        // The item is read before the tap, so the expected amount belongs to the card that was in
        // front when it was bought.
        var position = new ShopPosition(panel.FrontCard!.Entry!.Value.Item);
        var before = Models.User.Balance.Value;

        Assert.True(Host.Click(panel.Button!.GameObject));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);

        Assert.Equal(before + position.TotalCount, Models.User.Balance.Value);
        // Balance already holds the new figure when the success popup is active, while
        // CachedBalance still rolls towards it and gets up to 10 s.
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        Assert.Empty(TheStore.PendingPurchases);
        Assert.False(ShopPopup.ShopIsActive, "the strip buys at once, without the shop");
    }

    [Fact]
    public void AFailedPurchase_CreditsNothing_AndTheNextTapBuysAgain()
    {
        var panel = TheSlotsOfferStrip();
        var before = Models.User.Balance.Value;
        // The failure is armed for one purchase, which is why the second tap below can succeed
        // without any reset.
        TheStore.FailNextPurchase(StoreFailureReason.PaymentDeclined);

        Assert.True(Host.Click(panel.Button!.GameObject));
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 20);
        Assert.Equal(before, Models.User.Balance.Value);
        Host.Step(30);
        Assert.True(Host.ClickEach("CloseButton"));
        // The next tap must wait for both: the popup gone and the purchase system no longer busy.
        RunUntil(() => !PurchaseSystem.Instance!.IsPurchaseInProgress && Host.FindComponent<PurchaseFailedPopup>() is null, 10);

        // Read again because the front card may have changed since the first tap.
        var position = new ShopPosition(panel.FrontCard!.Entry!.Value.Item);
        Assert.True(Host.Click(panel.Button.GameObject));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Assert.Equal(before + position.TotalCount, Models.User.Balance.Value);
    }

    private OfferPanel TheSlotsOfferStrip()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        // An active strip is not enough: the front card must also have its entry and the button
        // must exist, because the tests use both straight away.
        RunUntil(() => TopPanelGui.Instance?.OfferPanelComponent is { GameObject.ActiveInHierarchy: true, FrontCard.Entry: not null, Button: not null }, 15);
        Host.StepSeconds(1);
        return TopPanelGui.Instance!.OfferPanelComponent!;
    }
}
