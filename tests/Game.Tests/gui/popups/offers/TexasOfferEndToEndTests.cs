/*
 * Plays one whole cycle of the Texas offer against the local server, buying the packs in the order
 * 0, 2, 1 to show that the bonuses follow the number of purchases and not the tab. After each
 * purchase the test reads the boosters from the server's store and, while the cycle lasts, the
 * marks on the reopened popup. Buy ends with the success popup closed, and WaitForTheOffer then
 * picks up the reopened offer, so the two alternate until the third purchase.
 */
using SlotClient.Game.Gui.Popups.Offers.Texas;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>
/// The Texas event's cycle of three packs through the real start-up: each purchase is credited by the server with the
/// chain's next bonus, the offer opens again marking the packs sold and the bonuses unlocked, and the purchase that
/// completes the cycle does not reopen it.
/// </summary>
public sealed class TexasOfferEndToEndTests : PlayerStateTestBase
{
    private const string OfferButton = "TopPanel/Content/OfferButton";
    private const string Root = nameof(OfferTexasIndependence) + "/Window/Content/";

    public TexasOfferEndToEndTests()
        : base("texas-offer-e2e-device")
    {
    }

    [Fact]
    public void TheCycleOfThreePurchases_MarksEachPackSold_UnlocksTheChain_AndEndsWithTheThird()
    {
        // Turns are counted from the moment the player joined, so the guest has to exist on the
        // server and the clock has to stand in the Texas turn before the game starts.
        OfferWindows.AdvanceToTurn(Host, ServerNow, JoinedOnServer(), OfferSection.TexasTurn);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => Host.Find(OfferButton) is { ActiveInHierarchy: true }, 60);
        Host.Step(5);
        Click(OfferButton);
        var popup = WaitForTheOffer();
        Assert.DoesNotContain(popup.PurchasePositionList, static position => position.IsSold);
        Assert.True(popup.NeedShowOfferAgain, "a fresh cycle opens again after a purchase");
        Assert.Equal("x2 1", Host.ReadLabel(Root + "BonusPanel/Bonus0/Locked/LockedText"));

        var me = Models.User.UserId.Value;
        Buy(popup, 0);
        // The purchases add 1, 2 and 3 boosters of x2, so the count read here goes 1, 3, 6.
        Assert.Equal([(2, 1)], BoostersOnServer(me));
        popup = WaitForTheOffer();
        Assert.True(Host.Find(Root + "Tab0/SoldMark")!.ActiveInHierarchy);
        Assert.False(Host.Find(Root + "Tab1/SoldMark")!.ActiveInHierarchy);
        Assert.True(Host.Find(Root + "BonusPanel/Bonus0/Unlocked")!.ActiveInHierarchy);
        Assert.False(Host.Find(Root + "BonusPanel/Bonus1/Unlocked")!.ActiveInHierarchy);
        Assert.True(popup.NeedShowOfferAgain);

        Buy(popup, 2);
        Assert.Equal([(2, 3)], BoostersOnServer(me));
        popup = WaitForTheOffer();
        Assert.True(Host.Find(Root + "Tab2/SoldMark")!.ActiveInHierarchy);
        // An arrow fills over time, so the clock runs for two fills and a second more before it is
        // checked.
        Host.StepSeconds(2 * OfferTexasArrow.FillSeconds + 1);
        Assert.True(popup.BonusPanel!.ArrowList[0].IsFullFilled(), "the arrow to the newly unlocked bonus fills");
        Assert.True(Host.Find(Root + "BonusPanel/Bonus1/Unlocked")!.ActiveInHierarchy);
        Assert.False(popup.NeedShowOfferAgain, "the purchase that completes the cycle does not reopen the offer");

        Buy(popup, 1);
        Assert.Equal([(2, 6)], BoostersOnServer(me));
        // An absence cannot be waited for, so three seconds are given in which a wrong reopening
        // would show.
        Host.StepSeconds(3);
        Assert.Null(OfferTexasIndependence.Instance);
        Assert.Equal(3, Read(store => TexasBought(store, me)));
    }

    private long JoinedOnServer()
    {
        var me = MakeGuestOnServer();
        return Read(store => store.Player(me).Created);
    }

    /// <summary>
    /// The cast unboxes, so Scalar has to return a boxed long; a boxed int would throw.
    /// </summary>
    private static long TexasBought(StoreTransaction store, long me) =>
        (long)store.Scalar("SELECT COUNT(*) FROM purchases WHERE player_id = $id AND product_id LIKE 'offer_texas_%';", ("$id", me))!;

    private List<(int Multiplier, int Count)> BoostersOnServer(long me) => Read(store => BoosterRows.Load(store, me));

    private OfferTexasIndependence WaitForTheOffer()
    {
        // Without the IsClosing check the wait could end on the popup that is just going away
        // after a purchase.
        RunUntil(() => OfferTexasIndependence.Instance is { IsActive: true, IsClosing: false }, 20);

        Host.Step(30);
        return OfferTexasIndependence.Instance!;
    }

    private void Buy(OfferTexasIndependence popup, int tab)
    {
        // Balance and pack size are read before the click, because the purchase changes the
        // balance they are compared with.
        var before = Models.User.Balance.Value;
        var pack = popup.ShownOffer!.ItemList[tab].totalCount;
        Click(Root + "Tab" + tab + "/BuyButton");
        RunUntil(() => PurchaseSuccesfullPopup.Instance is { IsActive: true } && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + pack, Models.User.Balance.Value);
        Host.Step(30);
        Click(nameof(PurchaseSuccesfullPopup) + "/Window/CloseButton");
        RunUntil(() => PurchaseSuccesfullPopup.Instance is null, 10);
    }
}
