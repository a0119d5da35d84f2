/*
 * Plays the paid lotto from the hub, where nothing can be spun until a ticket is bought inside the
 * scene. EnterThePaidLotto opens the scene with its cards closed, and Buy presses one card's
 * offer, confirms the popup and waits until the game owns one ticket more. The main test buys two
 * tickets, visits the paytable, draws, and follows the money and the tickets to the server's
 * store. The other makes the server refuse the purchase and checks that the scene is as it was
 * before the click.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Minigames.Lotto;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The paid lotto from the hub against the local server: the cards are closed until a ticket is bought in the scene,
/// a bought ticket shows the server's numbers, the draw lights them and the balance ends equal to the server's.
/// </summary>
public sealed class LottoPaidEndToEndTests : ScratchCardsTestBase
{
    public LottoPaidEndToEndTests()
        : base("lotto-paid-e2e-device")
    {
    }

    private LottoPaid EnterThePaidLotto()
    {
        OpenTheHub();
        Click("Tile_lotto/PaidGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lotto && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<LottoPaid>() is not null, 30);
        Host.Step(3);
        return GameObject.FindObjectOfType<LottoPaid>()!;
    }

    private void Buy(LottoPaid game, int card)
    {
        // Taken before the click, so the wait at the end works for any purchase: from 0 to 1 the
        // first time, from 1 to 2 the second.
        var owned = game.GetPurchasedTicketCount();
        Click("Ticket" + card + "/BuyCardsField/BuyButton");
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        E2e.LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => !PopupsManager.IsPopupShown && game.GetPurchasedTicketCount() == owned + 1, 20);
    }

    /// <summary>
    /// COUNT(*) gives a row even when nothing matches, so a guest without tickets yields 0, not
    /// null.
    /// </summary>
    private long OwnedOnServer() =>
        Read(store => Convert.ToInt64(store.Scalar("SELECT COUNT(*) FROM lotto_tickets WHERE player_id = $id;", ("$id", Guest)), System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void TicketsBoughtInTheScene_AreDrawnFor_TheirNumbersLight_AndTheBalanceIsTheServers()
    {
        var game = EnterThePaidLotto();
        Assert.Equal(0, game.GetPurchasedTicketCount());
        Assert.False(game.SpinButton!.GameObject.ActiveSelf);
        Assert.Equal(LottoHelper.BuyFirstText, game.DefaultPanelText!.Value);
        // The three flags are checked together: a card for sale shows its closed side and its
        // offer, and hides its open side.
        Assert.All(game.TicketsBallsData, t => Assert.True(t.ClosedCard!.ActiveSelf && t.BuyCardsField!.ActiveSelf && !t.OpenedCard!.ActiveSelf));
        Assert.Equal(["lotto"], game.LottoShopPanel!.ShopPositions.Select(p => p.Item));
        Assert.All(game.TicketsBallsData, t => Assert.Equal("$1.99", t.BuyItem!.TicketPrice!.Value));

        // Whichever card's offer is pressed, a bought ticket takes the card of its place in the server's list.
        Buy(game, 3);
        Assert.True(game.SpinButton.GameObject.ActiveSelf);
        Assert.Equal(LottoHelper.SpinText, game.DefaultPanelText.Value);
        Assert.True(game.TicketsBallsData[0].IsPurchased);
        Assert.False(game.TicketsBallsData[2].IsPurchased);
        // Card 3 is still for sale, because the first ticket opened card 1. The second ticket has
        // index 1 in the server's list and opens card 2.
        Buy(game, 3);
        var owned = Models.Lotto.ticketList!;
        Assert.Equal(2, owned.Count);
        for (var k = 0; k < 2; k++)
        {
            Assert.Equal(owned[k].Select(n => (int)n), game.TicketsBallsData[k].Numbers);
            Assert.True(game.TicketsBallsData[k].OpenedCard!.ActiveSelf);
        }

        Assert.False(game.TicketsBallsData[2].IsPurchased);
        Assert.True(game.SpinButton.GameObject.ActiveSelf);

        Click("InfoButton");
        Assert.Equal(LottoPage.Paytable, game.ViewPager!.GetCurrentPage());
        // The pages replace each other, so the tickets are hidden while the paytable is shown and
        // return after Close.
        Assert.False(Host.Find("TicketPage")!.ActiveSelf);
        Click("CloseButton");
        Assert.True(Host.Find("TicketPage")!.ActiveSelf);

        // Read after both purchases, so the difference below holds only what the draw paid.
        var before = Models.User.Balance.Value;
        Click("SpinButton");
        RunUntil(() => game.IsDrawFinished, 30);
        var drawn = Models.Lotto.list!;
        Assert.Equal(drawn, game.PlayedBalls);
        // No card may be bought once the draw is done, not even the ones that were never sold.
        Assert.All(game.TicketsBallsData, t => Assert.False(t.BuyButtonActive()));
        for (var k = 0; k < 2; k++)
        {
            var ticket = game.TicketsBallsData[k];
            Assert.All(ticket.Numbers, n => Assert.Equal(drawn.Contains(n), ticket.IsLit(n)));
        }

        Assert.Equal(before + game.TotalWin, Models.User.Balance.Value);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
        if (game.TotalWin > 0)
        {
            // The buttons change over shortly after the draw is finished, so the test waits for
            // Spin to go and Back to appear before it collects.
            RunUntil(() => !game.SpinButton.GameObject.ActiveSelf && game.BackButton!.GameObject.ActiveSelf, 5);
            Click("CollectButton");
        }

        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 20);
        Assert.Equal(ServerBalance(), Models.User.CachedBalance.Value);
        // The draw uses up the tickets: both bought rows are gone from the store.
        Assert.Equal(0, OwnedOnServer());
    }

    [Fact]
    public void APurchaseTheServerRefuses_LeavesTheCardsClosed_AndTheShopNoLongerWaitsForIt()
    {
        // Done before the client goes into the lobby. With the key replaced, the purchase below
        // ends in the failed popup.
        StandInWiring.ReplaceTheStoreKey(Host.Runtime.Options.DataDirectory);
        var game = EnterThePaidLotto();
        Click("Ticket1/BuyCardsField/BuyButton");
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 20);
        Host.Step(5);

        Assert.False(game.LottoShopPanel!.IsPurchasePending);
        Assert.Equal(0, game.GetPurchasedTicketCount());
        // The offers stay active, so the player can try the purchase again.
        Assert.All(game.TicketsBallsData, t => Assert.True(t.ClosedCard!.ActiveSelf && t.BuyButtonActive()));
        Assert.False(game.SpinButton!.GameObject.ActiveSelf);
        Assert.Equal(0, OwnedOnServer());
    }
}
