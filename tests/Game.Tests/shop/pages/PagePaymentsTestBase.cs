/*
 * Holds the payment, profile and friend tests that a derived class runs for its page by passing a
 * setting and an alias. The tests play the page's part: they start the game, click a pack where a
 * payment is needed, and then feed PageListener an answer. The server is credited separately,
 * straight in its store, so what the page says and what the server holds can disagree. The page's
 * word alone ends in the failure popup.
 */
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Purchases.Pages;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Shop.Pages;

/// <summary>
/// A build hosted in a social network's page, started as the App starts: the page takes the payment and tells the
/// game through its bridge, and the purchase counts only once the game server's status shows it credited.
/// </summary>
public abstract class PagePaymentsTestBase : GameStartupTestBase
{
    private const string PackCell = "Anchor3/Cell3";

    /// <summary>
    /// The page value selects the payment page in the settings; the alias is the result text the
    /// tests send through the bridge for a successful call.
    /// </summary>
    protected PagePaymentsTestBase(string page, string alias)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "page-payments-" + page, null, new Dictionary<string, string> { [StoreSettings.PaymentPageSetting] = page })
    {
        Alias = alias;
    }

    private string Alias { get; }

    /// <summary>
    /// Zero-based, so this is the fourth coins item, the pack PackCell clicks and the one with id
    /// "coins_pack_4". It throws if the showcase is not loaded yet.
    /// </summary>
    private static long PackTotal => Models.Shop.ShowcaseItems!.Where(static i => i.item == "coins").ElementAt(3).totalCount;

    [Fact]
    public void ThePageTakesThePayments_NotTheStore()
    {
        StartIntoTheLobby();

        Assert.True(PurchaseSystem.IsInitialized());
        Assert.Null(PurchaseSystem.Instance!.Store);
        Assert.IsAssignableFrom<PagePurchaseController>(PurchaseSystem.Instance.Controller);
        Assert.NotNull(Bridge());
    }

    [Fact]
    public void APaymentTheNetworkCredited_IsValidated_AndTheSuccessPopupListsThePack()
    {
        // OpenTheShop also starts the game, so PurchaseSystem.Instance may be used only after it.
        var before = OpenTheShop();
        var validated = new List<string>();
        PurchaseSystem.Instance!.PurchaseValidated += position => validated.Add(position.PurchaseId);

        Assert.True(Host.Click(PackCell));
        Host.Step(5);
        // Nothing has answered yet, so the purchase must still be open.
        Assert.True(PurchaseSystem.Instance.IsPurchaseInProgress);

        // The network pays the game server behind the page's back, then the page tells the game.
        CreditOnServer(PackTotal);
        // CreditOnServer has blocked until its write ended, so the new balance is already there.
        // Answered earlier, the status check could still find the old balance and end in the
        // failure popup.
        Answer("showPayment", Alias);
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);

        Assert.Equal(["coins_pack_4"], validated);
        Assert.Equal(before + PackTotal, Models.User.Balance.Value);
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
    }

    /// <summary>
    /// Neither case credits the server: true sends the alias as if paid, false sends "error". Both
    /// must end alike, with the balance unchanged.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaymentTheServerDidNotCredit_OrThePageFailed_ShowsTheFailurePopup_AndValidatesNothing(bool pageSaysSuccess)
    {
        var before = OpenTheShop();
        var validated = 0;
        PurchaseSystem.Instance!.PurchaseValidated += _ => validated++;

        Assert.True(Host.Click(PackCell));
        Host.Step(5);
        Answer("showPayment", pageSaysSuccess ? Alias : "error");
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 20);

        Assert.Equal(0, validated);
        Assert.Null(Host.FindComponent<PurchaseSuccesfullPopup>());
        Assert.Null(GreenPreloader.Instance);
        Assert.Equal(before, Models.User.Balance.Value);
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
    }

    [Fact]
    public void ThePagesProfileAnswer_BecomesThePlayersNameAndAvatar()
    {
        StartIntoTheLobby();

        // The values are asserted with no host step in between, so the profile must be applied
        // within the callback itself.
        Call("userInfo", Alias, "{\"first_name\":\"Maria\",\"last_name\":\"Ivanova\",\"pic128x128\":\"https://page.example/m.png\"}");

        Assert.Equal("Maria", Game.Social.Network.UserInfo.Name);
        Assert.Equal("Ivanova", Game.Social.Network.UserInfo.LastName);
        Assert.Equal("https://page.example/m.png", Game.Social.Network.UserInfo.AvatarUrl128x128);
    }

    [Fact]
    public void ThePagesFriendList_BecomesThePlayersFriendIds()
    {
        StartIntoTheLobby();

        // Ids stay strings and keep the order of the page's list.
        Call("getFriends", Alias, "{\"uids\":[\"101\",\"202\"]}");

        Assert.Equal(["101", "202"], Game.Social.Network.UserInfo.FriendIdList);
    }

    /// <summary>
    /// The three setters come first because Callback takes no arguments and works on what they
    /// stored. Data goes in unquoted since it already is a JSON object. Method and result are not
    /// escaped, so they must not contain quotes or backslashes.
    /// </summary>
    private static void Call(string method, string result, string data)
    {
        var bridge = Bridge()!;
        bridge.SetMethodName("\"" + method + "\"");
        bridge.SetResult("\"" + result + "\"");
        bridge.SetData(data);
        bridge.Callback();
    }

    /// <summary>
    /// Searches the purchase system's object and its children, so the game must have started; gives
    /// null when there is no listener.
    /// </summary>
    private static PageListener? Bridge() => PurchaseSystem.Instance!.GameObject.GetComponentInChildren<PageListener>();

    // As the page calls the bridge: the method and the result as JSON string literals, then the call.
    private void Answer(string method, string result)
    {
        // Plants a recognisable token in the data, then steps the host so that the answer is
        // handled before the log is searched for it.
        Call(method, result, "{\"token\":\"secret-page-token\"}");
        Host.Step(2);
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains("secret-page-token", StringComparison.Ordinal));
    }

    private long OpenTheShop()
    {
        // The balance is read only after the start, and before any purchase, so callers can add
        // the pack's total to it.
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.Step(10);
        Assert.True(ShopPopup.ShopIsActive);
        return before;
    }

    /// <summary>
    /// Has no WHERE clause, so it raises the balance of every player in the test's server. Task.Run
    /// keeps the write off the caller's synchronization context, which the blocking wait could
    /// otherwise deadlock; GetResult rethrows a failed write as it is.
    /// </summary>
    private void CreditOnServer(long coins) => Task.Run(() => Server.Store.WriteAsync(store => store.Execute("UPDATE players SET balance = balance + $coins;", ("$coins", coins)))).GetAwaiter().GetResult();
}
