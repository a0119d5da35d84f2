/*
 * Plays whole purchases through the scene against an in-memory local server, with the payment page
 * set to "facebook". A test enters the lobby, opens the shop, keeps the balance from before,
 * clicks one pack cell and steps the host until a popup or label shows the outcome. Whether the
 * player connected socially beforehand decides that outcome: connected players are credited, the
 * guest is refused.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Purchases.Pages;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Social;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Shop.Pages;

/// <summary>
/// A build hosted in the Facebook page, started as the App starts: the canvas payment dialog of the stand-in network
/// takes the payment and the network pays the game server; the purchase counts once the server's status shows it.
/// </summary>
public sealed class FacebookPagePaymentsTests : GameStartupTestBase
{
    /// <summary>
    /// Must point at the same pack as PackTotal, the fourth coins item, whose purchase id is
    /// "coins_pack_4".
    /// </summary>
    private const string PackCell = "Anchor3/Cell3";

    /// <summary>
    /// Port 0 lets the system pick a free port. The payment page setting leads to the
    /// FBPurchaseController that the first test asserts.
    /// </summary>
    public FacebookPagePaymentsTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "page-payments-facebook", null, new Dictionary<string, string> { [StoreSettings.PaymentPageSetting] = "facebook" })
    {
    }

    /// <summary>
    /// ElementAt counts from zero. It throws when fewer than four coins items are loaded, so read
    /// it only after the game has started.
    /// </summary>
    private static long PackTotal => Models.Shop.ShowcaseItems!.Where(static i => i.item == "coins").ElementAt(3).totalCount;

    [Fact]
    public void ACanvasPaymentOfASocialPlayer_IsCreditedByTheNetwork_AndTheSuccessPopupListsThePack()
    {
        ConnectFromTheLobby();
        Assert.IsType<FBPurchaseController>(PurchaseSystem.Instance!.Controller);
        var before = OpenTheShop();
        var validated = new List<string>();
        // Subscribed before the click so that no event is missed; a list rather than a flag also
        // reveals a second validation.
        PurchaseSystem.Instance.PurchaseValidated += position => validated.Add(position.PurchaseId);

        Assert.True(Host.Click(PackCell));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);

        Assert.Equal(["coins_pack_4"], validated);
        Assert.Equal(before + PackTotal, Models.User.Balance.Value);
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
        Assert.Null(GreenPreloader.Instance);
        // The access token must not reach the log during a payment.
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains(FacebookSystem.Network.AccessToken, StringComparison.Ordinal));
    }

    [Fact]
    public void ACanvasPayment_RaisesTheTopBarsBalanceByTheServersAmount_AndIsClaimedOnce()
    {
        ConnectFromTheLobby();
        var before = OpenTheShop();
        // Taken before the click, so a later change to the showcase cannot shift the expected
        // figure.
        var amount = PackTotal;

        Assert.True(Host.Click(PackCell));
        PurchaseSuccessPopup.Close(Host);

        // The label is compared as text, so the sum needs the same grouping: 1234567 reads
        // "1,234,567" under en-US.
        var expected = (before + amount).ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        RunUntil(() => Host.ReadLabel("TopPanel/Content/Balance/CoinsLabel") == expected, 20);
        // Counts the server's own records whose order id starts with "CP."; exactly one row means
        // the payment was recorded once.
        Assert.Equal(1L, Server.Store.Read(static store => (long)store.Scalar("SELECT COUNT(*) FROM purchases WHERE order_id LIKE 'CP.%';")!));
    }

    [Fact]
    public void AGuestsCanvasPayment_IsRefusedByTheNetwork_ShowsTheFailurePopup_AndCreditsNothing()
    {
        // Starts without the social connect, which is what makes the network refuse.
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var before = OpenTheShop();
        var validated = 0;
        PurchaseSystem.Instance!.PurchaseValidated += _ => validated++;

        Assert.True(Host.Click(PackCell));
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 20);

        Assert.Equal(0, validated);
        Assert.Equal(before, Models.User.Balance.Value);
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
        // A refusal must also end the waiting state, or the preloader would stay up.
        Assert.Null(GreenPreloader.Instance);
    }

    /// <summary>
    /// Needs the lobby to be up already. Returns the balance read before the shop opens, as the
    /// baseline for the caller's comparison.
    /// </summary>
    private long OpenTheShop()
    {
        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.Step(10);
        Assert.True(ShopPopup.ShopIsActive);
        return before;
    }

    private void ConnectFromTheLobby()
    {
        StartIntoTheLobby();
        SocialConnect.ConnectFromTheLobby(Host);
    }
}
