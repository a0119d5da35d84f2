/*
 * Buys from the server's timed offers as a player would. Each test first moves the clock to the
 * turn in which the wanted offer runs, then logs in, opens the popup from the top panel's offer
 * button and buys a pack. The credited coins are compared with the pack shown, and for the chains
 * the move to the next step is followed through the active offer's name or the server's own step
 * counter.
 */
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Offers.Chain;
using SlotClient.Game.Gui.Popups.Offers.Holiday;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Sections;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>
/// The server's holiday sale and its Independence chain through the real start-up: each is the coins offer of its
/// window, opens by its bundle from the top panel, sells through the store and the server, and the chain's next
/// showing marks the step bought.
/// </summary>
public sealed class HolidayOfferEndToEndTests : PlayerStateTestBase
{
    private const string OfferButton = "TopPanel/Content/OfferButton";

    public HolidayOfferEndToEndTests()
        : base("holiday-offer-e2e-device")
    {
    }

    [Fact]
    public void TheHolidaySaleOpensByItsBundle_AndCreditsExactlyTheServersPack()
    {
        StartInTurn(OfferSection.HolidayTurn);
        var popup = Open<OfferXmas>();
        var offer = popup.ShownOffer!;
        Assert.Equal("offers/events/offer_xmas", offer.AssetBundle);
        const string tabs = nameof(OfferXmas) + "/Window/Content/";
        // Tabs and the offer's items share an index, so Tab2 must show and sell the item at index
        // 2.
        Assert.Equal(ConvertUtil.ConvertN0(offer.ItemList[2].totalCount), Host.ReadLabel(tabs + "Tab2/CoinsTotal"));

        var before = Models.User.Balance.Value;
        Click(tabs + "Tab2/BuyButton");
        // The popup's closing and the credit are awaited together, since either may come first.
        RunUntil(() => OfferXmas.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + offer.ItemList[2].totalCount, Models.User.Balance.Value);
        // The server's stored balance is compared too, so a credit made only on the client would
        // fail.
        Assert.Equal(Models.User.Balance.Value, Read(store => store.Player(Models.User.UserId.Value).Balance));
    }

    [Fact]
    public void AChainStepBought_IsCreditedAndShownPassed_TheNextStepLit()
    {
        StartInTurn(OfferSection.ChainTurn);
        var first = Open<OfferIndependence>();
        const string root = nameof(OfferIndependence) + "/Window/Content/";
        // Steps count from zero: cell 0 is lit for a player who has bought nothing, and cell 1
        // after one purchase.
        Assert.Equal(0, first.IndexActiveCell);
        Assert.True(Host.Find(root + "PercentCell0/OnState")!.ActiveInHierarchy);
        Assert.False(Host.Find(root + "PercentCell0/Highlight")!.ActiveInHierarchy, "the first step never plays a highlight");
        Assert.False(Host.Find(root + "Tab1")!.ActiveInHierarchy, "a step sells one pack; the empty tabs hide");
        Assert.False(Host.Find(root + "InfoHint")!.ActiveInHierarchy);
        Click(root + "PercentCell3");
        Assert.True(Host.Find(root + "InfoHint")!.ActiveInHierarchy, "a later step shows the hint");

        var before = Models.User.Balance.Value;
        // Read before the purchase, while this popup still shows the offer being sold.
        var pack = first.ShownOffer!.ItemList[0].totalCount;
        Click(root + "Tab0/BuyButton");
        RunUntil(() => OfferIndependence.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + pack, Models.User.Balance.Value);

        // The server moved the chain on; its next offer list names the next step.
        RunUntil(() => OfferSystem.Instance!.ActiveOffer.Value.Name == "independence_1", 20);
        LobbyGreeting.CloseGreetings(Host);
        // The first popup was closed by the purchase, so the cells are checked on a newly opened
        // one.
        var second = Open<OfferIndependence>();
        Assert.Equal(1, second.IndexActiveCell);
        // After one purchase cell 0 reads as passed, cell 1 is lit and cell 2 carries the up-to
        // label of a step still ahead.
        Assert.Equal(PercentCell.PassedAlias, Host.ReadLabel(root + "PercentCell0/TopText"));
        Assert.False(Host.Find(root + "PercentCell0/OnState")!.ActiveInHierarchy);
        Assert.True(Host.Find(root + "PercentCell1/OnState")!.ActiveInHierarchy);
        Assert.True(Host.Find(root + "PercentCell1/Highlight")!.ActiveInHierarchy, "the step shown for the first time plays its highlight");
        Assert.False(Host.Find(root + "PercentCell0/Highlight")!.ActiveInHierarchy);
        Assert.Equal(PercentCell.UpToAlias, Host.ReadLabel(root + "PercentCell2/TopText"));
    }

    [Fact]
    public void TheLaborChain_CountsItsOwnSteps()
    {
        StartInTurn(OfferSection.SecondChainTurn);
        var popup = Open<OfferLabor>();
        const string root = nameof(OfferLabor) + "/Window/Content/";
        Assert.Equal(0, popup.IndexActiveCell);
        Assert.True(Host.Find(root + "PercentCell0/OnState")!.ActiveInHierarchy);
        Assert.False(Host.Find(root + "PercentCell1/OnState")!.ActiveInHierarchy);

        var before = Models.User.Balance.Value;
        var pack = popup.ShownOffer!.ItemList[0].totalCount;
        Click(root + "Tab0/BuyButton");
        RunUntil(() => OfferLabor.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + pack, Models.User.Balance.Value);
        RunUntil(() => OfferSystem.Instance!.ActiveOffer.Value.Name == "labor_1", 20);
        // Each chain keeps its own counter: the Labor purchase leaves the Independence step at 0.
        Assert.Equal(0, Read(store => OfferChain.Independence.Step(store, Models.User.UserId.Value)));
    }

    /// <summary>
    /// The clock is moved before the client starts, so the log-in already falls within the wanted
    /// turn.
    /// </summary>
    private void StartInTurn(int turn)
    {
        OfferWindows.AdvanceToTurn(Host, ServerNow, JoinedOnServer(), turn);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
    }

    /// <summary>
    /// Creates the guest on the server ahead of his first log-in, because the turn is worked out
    /// with his creation time.
    /// </summary>
    private long JoinedOnServer()
    {
        var me = MakeGuestOnServer();
        return Read(store => store.Player(me).Created);
    }

    private T Open<T>()
        where T : Popup<T>
    {
        // The offer button may appear well after the lobby, hence the long wait before the click.
        RunUntil(() => Host.Find(OfferButton) is { ActiveInHierarchy: true }, 60);
        Host.Step(5);
        Click(OfferButton);
        RunUntil(() => Popup<T>.Instance is { IsActive: true }, 10);
        Host.Step(30);
        // The popup could close again during the steps above, so a missing instance fails here
        // with the type's name.
        return Popup<T>.Instance ?? throw new InvalidOperationException("the offer button opened no " + typeof(T).Name);
    }
}
