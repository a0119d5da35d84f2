/*
 * Drives the whole client headless through start-up, lobby and shop, with clicks and drags on
 * named objects, and compares labels, models and the store's pending list with what the local
 * server grants. A test starts the App, closes the lobby's greetings, opens the shop and then
 * steps frames until a popup or balance appears. Server-side conditions such as events, levels and
 * bonus timers are written straight into the server's store; the client learns of them when it
 * next asks, which is why many tests write before start-up or restart the App afterwards. Client
 * and server share one clock, so stepping frames also moves the server's time.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Shop;

/// <summary>
/// The shop and the purchase spine from the App's start-up against the local server: the store starts with the
/// showcase of the log-in, a pack bought in the shop goes store → server → confirmation, and what the server refuses
/// or never heard of is settled on the next start.
/// </summary>
public sealed class ShopEndToEndTests : GameStartupTestBase
{
    // The fourth coin pack: 2,600,000 coins and 30 % more, 199 status points (Bronze to Silver).
    private const int Pack = 3;

    /// <summary>
    /// The clock has to exist before the base constructor runs, because it travels in the server
    /// options, hence the detour through a second constructor.
    /// </summary>
    public ShopEndToEndTests()
        : this(new EngineLinkedClock())
    {
    }

    // The server's clock reads the engine's, so the hourly pot fills with the seconds the test steps.
    private ShopEndToEndTests(EngineLinkedClock clock)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3, TimeProvider = clock }, "shop-e2e-device")
    {
        // The engine clock can be linked only here: Host comes from the base class and does not
        // exist when the options are built.
        clock.Source = Host.Runtime.Backend.Clock;
        Clock = clock;
    }

    /// <summary>
    /// Kept for the tests that schedule events or wait for one to end by the server's time.
    /// </summary>
    private EngineLinkedClock Clock { get; }

    /// <summary>
    /// Looked up anew at each use, since RestartTheApp drops the purchase system and the next run
    /// brings another store. A reference held across a restart would still point at the old one.
    /// </summary>
    private static LocalStore TheStore => (LocalStore)PurchaseSystem.Instance!.Store!;

    /// <summary>
    /// What the showcase says now, bonus and running event included: 3,380,000 plainly, 6,760,000
    /// while a doubling event runs. Only coin items are counted, so other products in the list do
    /// not shift the index. Tests that restart the App read it beforehand.
    /// </summary>
    private static long PackTotal => Models.Shop.ShowcaseItems!.Where(static i => i.item == "coins").ElementAt(Pack).totalCount;

    [Fact]
    public void TheShowcaseOfTheLogInStartsTheStore_WithEveryProductOfIt()
    {
        StartIntoTheLobby();

        Assert.True(PurchaseSystem.IsInitialized());
        Assert.True(TheStore.IsInitialized);
        // The comparison covers the order too: the store lists its products as the showcase does.
        Assert.Equal(Models.Shop.ShowcaseItems!.Select(static i => i.androidId), TheStore.Products.Select(static p => p.Id));
    }

    /// <summary>
    /// The number passed to OpenShop is not a page index: 3 leads to the boosters and 10 to the
    /// additional boosters. The last assertion makes sure that the page before it was switched off,
    /// not merely covered.
    /// </summary>
    [Theory]
    [InlineData(0, ShopPopup.CoinsTab, "Cells")]
    [InlineData(3, ShopPopup.BoostersTab, "Boosters")]
    [InlineData(10, ShopPopup.BoostersAdditionalTab, "MoreBoosters")]
    public void TheShopOpensOnTheTabItIsAskedFor(int tab, int activeTab, string page)
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        ShopPopup.OpenShop(tab);
        Host.Step(10);

        Assert.Equal(activeTab, ShopPopup.Instance!.GetActiveTab());
        Assert.True(Host.Find(page)!.ActiveInHierarchy);
        Assert.Equal(1, ShopPopup.Instance.TabPages.Count(static p => p!.ActiveSelf));
    }

    /// <summary>
    /// The limit applies to a single drag event and is exclusive: two events of -75 move 150 in all
    /// and turn nothing, while the first of two at -80 turns to the boosters and the second falls
    /// into the pause. Dragging the other way on the first tab leaves it where it is.
    /// </summary>
    [Theory]
    [InlineData(-80f, ShopPopup.BoostersTab)]
    [InlineData(-75f, ShopPopup.CoinsTab)]
    [InlineData(80f, ShopPopup.CoinsTab)]
    public void ADragOfMoreThan75TurnsOneTab_AndTheNextWithinThreeQuartersOfASecondIsIgnored(float perEvent, int tab)
    {
        OpenTheShopFromTheTopPanel();
        Assert.True(Host.TryGetClickPoint(Host.Find("Anchor1/Cell1")!, out var point));

        // Two drag events of that length, a few frames apart.
        Host.Drag(point, point + new System.Numerics.Vector2(perEvent * 2f, 0f), steps: 2);

        Assert.Equal(tab, ShopPopup.Instance!.GetActiveTab());
        Assert.True(ShopPopup.Instance.TabPages[tab]!.ActiveSelf);
        Assert.True(ShopPopup.ShopIsActive);
        // The drag starts on a coin cell, so releasing it must not count as a click that buys the
        // pack.
        Assert.False(PurchaseSystem.Instance!.IsPurchaseInProgress);
    }

    [Fact]
    public void ClosingTheShopBringsTheCoinsOfferOncePerScene()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // Without a coins offer to show, the first close would bring nothing and the rest of the
        // test would have no meaning.
        Assert.True(OfferSystem.Instance!.IsExistCoinsOffer());
        for (var i = 0; i < 3; i++)
        {
            // Opening an already open shop again must not stack up: one click on its close button
            // has to be enough below.
            ShopPopup.OpenShop(0);
            Host.Step(5);
        }

        Host.Step(30);
        Assert.True(Host.Click(ShopPopup.Instance!.CloseButton!.GameObject));
        // Both halves are needed: the shop has to be gone and the offer has to have taken its
        // place.
        RunUntil(static () => !ShopPopup.ShopIsActive && OpenPopup() is not null, 10);
        OpenPopup()!.HideObject();
        RunUntil(static () => OpenPopup() is null, 10);

        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.Step(30);
        Assert.True(Host.Click(ShopPopup.Instance.CloseButton.GameObject));
        // An absence cannot be awaited, so two seconds pass in which a second offer would have had
        // time to appear.
        Host.StepSeconds(2);

        Assert.False(ShopPopup.ShopIsActive);
        Assert.Null(OpenPopup());
    }

    [Fact]
    public void ABoosterTabSellsItsMultipliersPositions()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        ShopPopup.OpenShop(3);
        Host.Step(10);

        // The labels come from the positions of one multiplier, in the order of the cells: 5, 15
        // and 35 boosters.
        Assert.Equal(["5", "15", "35"], Enumerable.Range(0, 3).Select(i => Host.ReadLabel("Boosterx3_" + i + "/BoostersCount")));
        Assert.Equal("1.99", Host.ReadLabel("Boosterx3_0/BoostersPrice"));
        Assert.Equal("x2: 5", Host.ReadLabel("Pack0/BoostersCount0"));
        // The first pack has nothing to put in its third count, so the text is switched off
        // instead of showing a zero.
        Assert.False(Host.Find("Pack0/BoostersCount2/Text")!.ActiveSelf);

        // A level-1 player is told at which level each kind opens.
        var opensAt = Models.User.RestrictModel.BoosterUnlockLevelList[1];
        Assert.Equal(opensAt.ToString(System.Globalization.CultureInfo.InvariantCulture), Host.ReadLabel("x3/Locked/Level"));
        // Compared with the player's real level, so the lock must be visible exactly while he is
        // below the unlock level.
        Assert.Equal(Models.User.Level.Value < opensAt, Host.Find("x3/Locked")!.ActiveSelf);
    }

    [Fact]
    public void CoinCellsShowTheirTotalsPricesMarksAndBonusStickers()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        // Time for the shop to open and its cells to reach their final texts before they are read.
        Host.StepSeconds(3);

        Assert.Equal("200,000", Host.ReadLabel("Cell0/CoinsTotal"));
        Assert.Equal("1.99", Host.ReadLabel("Cell0/CoinsPrice"));
        // The first pack has no bonus, so neither the smaller count without bonus nor a percent
        // sticker may appear beside its total.
        Assert.False(Host.Find("Cell0/CoinsCount/Text")!.ActiveSelf);
        Assert.False(Host.Find("Cell0/ExtraPercent")!.ActiveSelf);
        // The total includes the bonus: 1,200,000 and 20 % of it make 1,440,000, and the count
        // below the bonus is shown beside it.
        Assert.Equal("1,440,000", Host.ReadLabel("Cell2/CoinsTotal"));
        Assert.Equal("1,200,000", Host.ReadLabel("Cell2/CoinsCount"));
        Assert.True(Host.Find("Cell2/ExtraPercent")!.ActiveSelf);
        Assert.Equal("+20%", Host.ReadLabel("Cell2/ExtraPercent"));
        Assert.True(Host.Find("Cell2/MostPopular")!.ActiveSelf);
        Assert.True(Host.Find("Cell5/BestValue")!.ActiveSelf);
        // A new player is below the level from which videos are offered, so no coin cell gives way
        // to a video.
        Assert.Null(Host.Find("VideoCell"));
        Assert.False(Host.Find("Cell0/BestValue")!.ActiveSelf);

        // Besides the coins: the status points at the player's status rate, and the lottery tickets.
        Assert.Equal("199", Host.ReadLabel("Cell3/Rewards/StatusPoints/Points"));
        Assert.Equal("status points", Host.ReadLabel("Cell3/Rewards/StatusPoints/Name"));
        Assert.Equal("3", Host.ReadLabel("Cell3/Rewards/Tickets/Points"));
        Assert.False(Host.Find("Cell0/Rewards/Tickets")!.ActiveSelf);
        // Rewards a pack does not bring have their rows switched off, here as in the first cell's
        // tickets.
        Assert.False(Host.Find("Cell3/Rewards/Often")!.ActiveSelf);
    }

    /// <summary>
    /// The info button belongs to cells with more than one extra reward: the fourth pack brings
    /// status points and tickets and has it, the first does not. The turned side covers the buy
    /// area, so clicking it must turn the cell back and leave both the purchase system and the
    /// balance untouched.
    /// </summary>
    [Fact]
    public void ACellWithSeveralRewards_TurnsToListThemWithTheirLongNames_AndTurnsBackWithoutBuying()
    {
        var before = OpenTheShopFromTheTopPanel();
        Assert.False(Host.Find("Cell0/MoreInfo")!.ActiveSelf);
        Assert.True(Host.Find("Cell3/MoreInfo")!.ActiveSelf);

        // The window grows in as the shop opens; the corner button stands still once it has.
        Host.StepSeconds(1);
        Assert.True(Host.Click("Cell3/MoreInfo"));
        Host.Step(5);

        Assert.True(Host.Find("Cell3/Back")!.ActiveSelf);
        Assert.Equal("199", Host.ReadLabel("Cell3/Back/StatusPoints/Points"));
        Assert.Equal("status points", Host.ReadLabel("Cell3/Back/StatusPoints/Name"));
        Assert.Equal("3", Host.ReadLabel("Cell3/Back/Tickets/Points"));
        Assert.False(Host.Find("Cell3/Back/Often")!.ActiveSelf);

        Assert.True(Host.Click("Cell3/Back"));
        Host.Step(5);

        Assert.False(Host.Find("Cell3/Back")!.ActiveSelf);
        Assert.False(PurchaseSystem.Instance!.IsPurchaseInProgress);
        Assert.Equal(before, Models.User.Balance.Value);

        // A turned cell whose tab goes out of view comes back to its face.
        Assert.True(Host.Click("Cell3/MoreInfo"));
        Host.Step(5);
        Assert.True(Host.Click("BoostersTabButton"));
        Assert.True(Host.Click("CoinsTabButton"));
        Host.Step(5);
        Assert.False(Host.Find("Cell3/Back")!.ActiveSelf);
        // The panel's own state is checked besides the visible side; were it left open, the next
        // click on the info button would start from the wrong side.
        Assert.False(Host.Find("Cell3/Rewards")!.GetComponent<Game.Shop.Rewards.RewardPanel>()!.IsInfoPanelOpened);
    }

    [Fact]
    public void ACoinPackBoughtWhileTheHalfHourlyEventRuns_ListsTheDaysTheServerGranted_AndTheHourlyBonusRunsFaster()
    {
        const string options = """{"half_hourly":[{"price":5,"days":1},{"price":10,"days":3},{"price":20,"days":7}]}""";
        // Scheduled before start-up, so the theme and its options are already known when the
        // showcase of the log-in arrives.
        ScheduleForTwoHours("double_hourly", "half_hourly", options);
        OpenTheShopFromTheTopPanel();
        var price = Models.Shop.ShowcaseItems!.Where(static i => i.item == "coins").ElementAt(Pack).price;
        var days = Game.Events.Hourly.EventHalfHourly.DaysFor(Models.Theme.GetThemeByName("double_hourly")!.HalfHourlyOptionList, price);
        // More than one day means that the pack's price went past the first option, so a grant
        // that simply took the first entry would be noticed.
        Assert.True(days > 1);
        var period = Models.Bonus.HourlyBonusModel.HourlyInfo!.period;
        Assert.False(Models.Bonus.HourlyBonusModel.HourlyInfo.doubleHourly);
        // Taken before the purchase: the wait below asks for growth, so a request made during
        // start-up cannot satisfy it.
        var asked = BonusInfoRequests();

        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(5);

        Assert.Equal(days, Models.Shop.LastPurchase!.halfHourlyDays);
        Assert.Equal("FOR " + days + " DAYS", Host.ReadLabel("HalfHourlyItem/Label"));
        Assert.True(Host.Find("HalfHourlyItem")!.ActiveSelf);
        // The purchase answer alone does not change the hourly model; the client has to ask for
        // the bonus again, and the halved period is read only once that answer is in.
        RunUntil(() => BonusInfoRequests() > asked && Models.Bonus.HourlyBonusModel.HourlyInfo!.doubleHourly, 10);
        Assert.Equal(period / 2, Models.Bonus.HourlyBonusModel.HourlyInfo!.period);
        Assert.True(Game.State.Counters.HourlySystem.Instance!.DoubleHourly);
    }

    [Fact]
    public void WhileADoublingShopEventRuns_EachCellShowsTheDoubledTotalUnderIts100PercentSticker_AndTheServerCreditsIt()
    {
        // Aimed at the shop, not the showcase default, and written before start-up so that the
        // event's popup is among the lobby's offers. Its buy button is then the way into the shop.
        ScheduleForTwoHours("veteransday", string.Empty, """{"shopMultiplier":[2,2,2,2,2,2]}""", "shop");
        StartIntoTheLobby();
        Assert.True(Game.Tests.Events.EventPopupGreeting.GreetUntil<Game.Events.Small.PopupVeteransDay>(Host), "the event's popup came with the lobby's offers");
        Host.Step(30);
        Assert.True(Host.Click(Host.FindComponent<Game.Events.Small.PopupVeteransDay>()!.BuyButton!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        Host.StepSeconds(8);
        var stickers = Host.FindComponent<ShopPopup>()!.GetComponentInChildren<Game.Events.Skins.PercentsPanel>()!.Percents;

        // The multiplier works on the total with its bonus: 200,000 becomes 400,000, and 3,380,000
        // becomes 6,760,000. The sticker reads 100% on both cells, also on the pack that otherwise
        // carries 30 %.
        Assert.Equal("400,000", Host.ReadLabel("Cell0/CoinsTotal"));
        Assert.Equal("6,760,000", Host.ReadLabel("Cell3/CoinsTotal"));
        Assert.Equal(6_760_000L, PackTotal);
        Assert.All([0, 3], cell => Assert.Equal("100%", stickers[cell].PercentText!.Value));
        Assert.True(stickers[3].GameObject.ActiveInHierarchy);

        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(5);

        Assert.Equal("6,760,000", Host.ReadLabel("CoinsItem/Label"));
        // The balance proves that the server applied the doubling itself and that the client did
        // not merely display it.
        Assert.Equal(before + 6_760_000L, Models.User.Balance.Value);
    }

    [Fact]
    public void ADoublingShopEventThatStartsWhileThePlayerIsInASlot_DoublesTheTotalsHisNextShopShows()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        // Written after the log-in, so the showcase the client holds has the plain totals; the
        // doubled ones must be fetched on the way back to the shop.
        ScheduleForTwoHours("veteransday", string.Empty, """{"shopMultiplier":[2,2,2,2,2,2]}""", "shop");

        // The menu button can be reached only when the top panel is in and no popup lies over it.
        RunUntil(() => Gui.Panels.Top.TopPanelGui.Instance is { GuiElementShown: true } && !PopupsManager.IsPopupShown, 20);
        Assert.True(Host.Click(Gui.Panels.Top.TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.Step(3);
        Assert.True(Host.Click(Gui.Panels.Menu.MenuPanelGui.Instance!.LobbyButton!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        Host.StepSeconds(8);

        Assert.Equal(6_760_000L, PackTotal);
        Assert.Equal("6,760,000", Host.ReadLabel("Cell3/CoinsTotal"));
        Assert.Equal("100%", Host.FindComponent<ShopPopup>()!.GetComponentInChildren<Game.Events.Skins.PercentsPanel>()!.Percents[3].PercentText!.Value);
    }

    [Fact]
    public void ADoublingShopEventThatEndsWhileTheShopIsOpen_PaysTheUndoubledPack_AndTheSuccessPopupSaysSo()
    {
        // Taken before scheduling, so that the end of the event, 40 seconds on, can be worked out
        // below.
        var now = Clock.GetUtcNow().ToUnixTimeSeconds();
        Schedule("veteransday", string.Empty, """{"shopMultiplier":[2,2,2,2,2,2]}""", 40, "shop");
        StartIntoTheLobby();
        // The condition closes a popup on each pass, which clears the greetings and the event's
        // popup however many there are. Start-up, greetings and the opening of the shop must fit
        // into the event's 40 seconds, or the doubled total below is no longer shown.
        RunUntil(() => CloseAnyPopup() && !PopupsManager.IsPopupShown, 30);
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        Host.StepSeconds(8);
        Assert.Equal("6,760,000", Host.ReadLabel("Cell3/CoinsTotal"));
        // Five seconds past the end by the server's clock, which moves because the waiting steps
        // the engine. The open shop still holds the old total.
        RunUntil(() => Clock.GetUtcNow().ToUnixTimeSeconds() > now + 45, 60);
        var before = Models.User.Balance.Value;

        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(5);

        // The amount comes from the server's answer, not from the cell: 3,380,000 is paid although
        // 6,760,000 was on show when the player clicked.
        Assert.Equal(3_380_000L, Models.Shop.LastPurchase!.coins);
        Assert.Equal("3,380,000", Host.ReadLabel("CoinsItem/Label"));
        Assert.Equal(before + 3_380_000L, Models.User.Balance.Value);
    }

    [Fact]
    public void TheHalfHourlyShopTellsTheMostDaysAPackBrings_AndItsInfoButtonOpensAndClosesTheExplanation()
    {
        // The option of 500 is there as a trap: naming the longest entry of the list would give 30
        // days, though the right figure depends on the packs for sale.
        ScheduleForTwoHours("double_hourly", "half_hourly", """{"half_hourly":[{"price":5,"days":1},{"price":10,"days":3},{"price":20,"days":7},{"price":500,"days":30}]}""", "showcase", "shop");
        StartIntoTheLobby();
        RunUntil(() => CloseAnyPopup() && !PopupsManager.IsPopupShown, 40);
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        // Waits until the info object exists and is closed; a missing object does not meet the
        // pattern.
        RunUntil(() => Host.FindComponent<Game.Shop.Showcase.ShopHalfHourlyInfoObject>() is { IsActive: false }, 15);

        // The window grows in as the shop opens; its buttons stand still once it has.
        Host.StepSeconds(1);
        var info = Host.FindComponent<Game.Shop.Showcase.ShopHalfHourlyInfoObject>()!;
        var description = Host.Find("HalfHourlyInfo/Description")!.Transform;

        // The dearest pack (99.99) brings 7 days; no pack reaches the 30 days of a 500 option.
        Assert.Equal("Hourly bonus every 30 min for up to 7 days", info.DaysText!.Value);
        // The explanation opens and closes by scale, so 0 means hidden and 1 fully open. The
        // tolerance further down allows for an animation that ends close to its target.
        Assert.Equal(0f, description.LocalScale.X);
        Assert.True(Host.Click(info.InfoButton!.GameObject));
        Host.StepSeconds(0.5);
        Assert.True(info.IsActive);
        Assert.Equal(1f, description.LocalScale.X, 0.01f);
        Assert.True(Host.Click(info.InfoButton.GameObject));
        Host.StepSeconds(0.5);
        Assert.False(info.IsActive);
        Assert.Equal(0f, description.LocalScale.X, 0.01f);
    }

    [Fact]
    public void WhileTheServerOffersAVideo_ItsCellTakesTheLastCoinPlace_AndPaysTheServersAmount()
    {
        // Videos are offered from level 5 on: the player reaches it and comes back.
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // Changes the server's row alone. The client holds the old level until it logs in again,
        // hence the restart.
        RaiseEveryPlayerTo(5);
        RestartTheApp();
        LobbyGreeting.CloseGreetings(Host);
        // The showcase's packs in their own order, to show which of them the video pushes out.
        var coinPacks = Models.Shop.ShowcaseItems!.Where(static i => i.item == "coins").ToList();
        var before = Models.User.Balance.Value;

        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.StepSeconds(3);

        Assert.True(Host.Find("Anchor5/VideoCell") is { ActiveInHierarchy: true });
        Assert.Null(Host.Find("Anchor5/Cell5"));
        Assert.Equal("2,500", Host.ReadLabel("VideoCell/RewardAmount"));
        // The video takes the sixth place and the cheapest pack gives way, so the others move up
        // by one: the first cell shows pack index 1 and the fifth shows index 5.
        Assert.Equal(coinPacks[1].totalCount.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Host.ReadLabel("Cell0/CoinsTotal"));
        Assert.Equal(coinPacks[5].totalCount.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Host.ReadLabel("Cell4/CoinsTotal"));

        Assert.True(Host.Click("VideoCell/GoButton"));
        RunUntil(() => Host.Find("VideoStandInScreen") is { ActiveInHierarchy: true }, 10);
        // The shop has to close for the video, as the reward popup afterwards appears outside it.
        Assert.False(ShopPopup.ShopIsActive);
        RunUntil(() => Gui.Popups.Flow.WellDonePopup.Instance is { IsActive: true }, 20);

        // The credited sum equals the 2,500 announced on the cell, and with the video used up the
        // cell is gone.
        Assert.Equal(before + 2500, Models.User.Balance.Value);
        Assert.Null(Host.Find("VideoCell"));
    }

    [Fact]
    public void AVideoTheServerRefusesToIssue_SwitchesVideosOff_SoTheShopNoLongerOffersOne()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RaiseEveryPlayerTo(5);
        RestartTheApp();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.StepSeconds(3);
        // The offer must be on screen first, since the refusal is provoked by clicking a cell the
        // client still believes in.
        Assert.True(Host.Find("Anchor5/VideoCell") is { ActiveInHierarchy: true });

        // Below level 5 the server issues no video: the show fails.
        RaiseEveryPlayerTo(1);
        // The client still has level 5 from its log-in, so it sends the request; the server's
        // refusal then switches Ads off in the user model.
        Assert.True(Host.Click("VideoCell/GoButton"));
        RunUntil(() => Models.User.Ads is { enabled: false }, 10);
        Host.StepSeconds(1);
        Assert.Null(Host.Find("VideoStandInScreen"));
        Assert.False(SlotClient.Game.Social.Video.RewardedVideoHelper.IsRewardedVideoAvailable(SlotClient.Game.Social.Video.RewardedVideoHelper.ShopType, SlotClient.Game.Social.Video.RewardedVideoHelper.ShopPlace));
    }

    [Fact]
    public void APackBoughtInTheShop_GoesThroughTheStoreAndTheServer_TheSuccessPopupListsItAndTheBalanceRolls()
    {
        var before = OpenTheShopFromTheTopPanel();

        var overlayUp = false;
        // The overlay is gone again by the time the success popup shows, so its presence is
        // recorded at the moment the purchase system raises the event.
        PurchaseSystem.Instance!.PurcahseInalizing += () => overlayUp = GreenPreloader.Instance is not null;

        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(5);

        Assert.True(overlayUp);

        Assert.Null(GreenPreloader.Instance);
        Assert.False(ShopPopup.ShopIsActive);
        // Balance is the model's value and changes at once; CachedBalance rolls after it, which is
        // why the wait further down compares the two.
        Assert.Equal(before + PackTotal, Models.User.Balance.Value);
        Assert.Equal("3,380,000", Host.ReadLabel("CoinsItem/Label"));
        Assert.Equal("+199 status points", Host.ReadLabel("SPItem/Label"));
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        // An empty list means that the purchase was confirmed to the store after the credit;
        // otherwise the store would hand it over again at the next start.
        Assert.Empty(TheStore.PendingPurchases);
        Assert.False(PurchaseSystem.Instance!.IsPurchaseInProgress);
        // Neither receipt signatures nor payloads may reach the log.
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains("signature", StringComparison.OrdinalIgnoreCase) || line.Contains("Payload", StringComparison.Ordinal));
        // The position stays in the encrypted preferences after the purchase is finished, so this
        // reads the stored copy and not the one in memory.
        Assert.Equal("coins_pack_4", ShopPositionJson.Read(PlayerPrefsCrypted.GetString(PurchaseSystem.CachedPurchaseAlias))!.PurchaseId);
    }

    [Fact]
    public void APackThatLiftsThePremiumStatus_ShowsTheRiseFromTheOldStatus()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.Step(10);
        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        // Lets the popup come to rest, because a click on a moving button can miss it.
        Host.Step(30);

        // The status popup waits behind the purchase popup and comes only once that one is
        // acknowledged.
        Assert.True(Host.Click("PurchaseSuccesfullPopup/Window/Content/OkButton"));
        RunUntil(() => Host.FindComponent<PremiumStatusUpPopup>() is { IsActive: true }, 10);
        Host.Step(5);

        Assert.Equal("Silver", Models.User.GetPremiumStatus());
        Assert.Equal("From BRONZE to SILVER", Host.ReadLabel("PremiumStatusUpPopup/Window/Content/Status"));
        // The cells compare the two statuses: extra coins rise to 5 % and are shown, while the
        // cash back cell hides because it has no rise to tell.
        Assert.Equal("+5%", Host.ReadLabel("ExtraCoinsStatusReward/Value"));
        Assert.False(Host.Find("CashBackStatusReward")!.ActiveSelf);
    }

    [Fact]
    public void OnceAPackLiftsTheStatus_ThePacksCarryItsPercentOnTheStatusSticker_AndTheServerPaysIt()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.StepSeconds(6);
        // At Bronze there is no status percent; this is the state the later sticker is compared
        // with.
        Assert.False(Host.Find("Cell2/StatusPercent")!.ActiveSelf);

        // Bronze to Silver: Silver adds 5 % to every coin pack.
        Assert.True(Host.Click("Anchor3/Cell3"));
        PurchaseSuccessPopup.Close(Host);
        RunUntil(() => Host.FindComponent<PremiumStatusUpPopup>() is { IsActive: true }, 10);
        Host.StepSeconds(2);
        Host.FindComponent<PremiumStatusUpPopup>()!.HideObject();
        RunUntil(() => Host.FindComponent<PremiumStatusUpPopup>() is not { IsActive: true }, 10);
        Assert.Equal("Silver", Models.User.GetPremiumStatus());

        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.StepSeconds(6);

        // 1,200,000 and its 20 % bonus, then 5 % more: the sticker ends on the two as one.
        Assert.Equal("1,512,000", Host.ReadLabel("Cell2/CoinsTotal"));
        Assert.False(Host.Find("Cell2/ExtraPercent")!.ActiveSelf);
        Assert.True(Host.Find("Cell2/StatusPercent")!.ActiveSelf);
        Assert.Equal("26%", Host.ReadLabel("Cell2/StatusPercent"));
        Assert.Equal("5%", Host.ReadLabel("Cell0/StatusPercent"));
        var silver = State.Premium.PremiumSystem.Instance!.GetShopLabel("Silver");
        // Checked first because two missing sprites would also count as the same.
        Assert.NotNull(silver);
        Assert.Same(silver, Host.Find("Cell2/StatusPercent")!.GetComponent<Engine.UI.Image>()!.Sprite);

        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("Anchor0/Cell0"));
        PurchaseSuccessPopup.Close(Host);
        // The first pack has no bonus of its own, so 200,000 and 5 % give 210,000, the sum the
        // server must pay.
        Assert.Equal(before + 210_000, Models.User.Balance.Value);
    }

    [Fact]
    public void APackBoughtInTheShop_RaisesTheTopBarsBalanceByTheServersAmount()
    {
        var before = OpenTheShopFromTheTopPanel();
        // Read before the click, so the expectation rests on what was offered and not on a
        // showcase changed by the purchase.
        var amount = PackTotal;
        // The bar must first show the starting balance; only then does a later change to the
        // expected figure come from the purchase.
        RunUntil(() => ShownBalance() == before.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), 20);

        Assert.True(Host.Click("Anchor3/Cell3"));
        PurchaseSuccessPopup.Close(Host);

        var expected = (before + amount).ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        RunUntil(() => ShownBalance() == expected, 20);
        Assert.Empty(TheStore.PendingPurchases);
    }

    [Fact]
    public void AReceiptTheServerRefuses_ShowsTheFailurePopup_CreditsNothing_AndStaysPending()
    {
        // The key is replaced before start-up, so the store signs its receipts with one the server
        // does not accept.
        StandInWiring.ReplaceTheStoreKey(Host.Runtime.Options.DataDirectory);
        var before = OpenTheShopFromTheTopPanel();

        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 20);

        Assert.Null(GreenPreloader.Instance);
        Assert.Null(Host.FindComponent<PurchaseSuccesfullPopup>());
        Assert.False(ShopPopup.ShopIsActive);
        Assert.Equal(before, Models.User.Balance.Value);
        // A refused receipt is not confirmed to the store, so the payment is not lost and can be
        // handed over again, while the purchase system itself is free for another purchase.
        Assert.Single(TheStore.PendingPurchases);
        Assert.False(PurchaseSystem.Instance!.IsPurchaseInProgress);
    }

    [Fact]
    public void AStoreFailureShowsTheFailurePopup_AndItsRetryBuysTheSamePackOnce()
    {
        var before = OpenTheShopFromTheTopPanel();
        // Applies to the next purchase alone, which lets the retry button run into a working
        // store.
        TheStore.FailNextPurchase(StoreFailureReason.PaymentDeclined);

        Assert.True(Host.Click("Anchor3/Cell3"));
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 10);
        Assert.Null(GreenPreloader.Instance);
        Host.Step(30);
        Assert.True(Host.Click("RetryButton"));
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);

        // The exact sum shows that the retry bought the same pack and that the failed attempt
        // credited nothing.
        Assert.Equal(before + PackTotal, Models.User.Balance.Value);
    }

    [Fact]
    public void BuyingBeforeTheStoreHasStarted_FailsAtOnceWithoutTheOverlay()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // Removing the running system and initializing another gives one whose store has not
        // started, even though the showcase is already loaded.
        PurchaseSystem.Install(null);
        PurchaseSystem.Initialize();
        ShopPosition? failed = null;
        PurchaseSystem.Instance!.PurchaseFailed += position => failed = position;

        PurchaseSystem.Buy(new ShopPosition(Models.Shop.ShowcaseItems![0]));

        // No frame is stepped between Buy and these checks: the failure has to be reported within
        // the call. The popup may take a few frames and is awaited at the end.
        Assert.Equal("coins_pack_1", failed?.PurchaseId);
        Assert.Null(GreenPreloader.Instance);
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
        Assert.Contains(Logs.Lines, static line => line.Contains("[PurchaseSystem] The store cannot sell yet", StringComparison.Ordinal));
        RunUntil(() => Host.FindComponent<PurchaseFailedPopup>() is { IsActive: true }, 10);
    }

    [Fact]
    public void APurchaseInterruptedBeforeTheServerHeardOfIt_IsCreditedOnceAfterTheRestart()
    {
        var before = BuyThePackWhileTheAppStops();
        // Read before the restart, as the next log-in brings its own showcase.
        var paid = PackTotal;
        Assert.Single(TheStore.PendingPurchases);

        RestartTheApp();
        // Nothing is clicked here: the store hands the pending purchase over at start-up, and the
        // server sees its receipt for the first time.
        RunUntil(() => Models.User.Balance.Value == before + paid, 20);
        RunUntilShownPastTheGreetings<PurchaseSuccesfullPopup>();
        Assert.Equal("3,380,000", Host.ReadLabel("CoinsItem/Label"));
        Assert.Empty(TheStore.PendingPurchases);

        // A second restart shows that the order was settled. Had it stayed pending it would come
        // back now, and the two seconds leave time for a wrong second credit.
        RestartTheApp();
        Host.StepSeconds(2);
        Assert.Equal(before + paid, Models.User.Balance.Value);
    }

    [Fact]
    public void ADeferredPurchase_TakesTheOverlayDown_AndIsCreditedOnceTheStoreHandsItOverAtTheNextStart()
    {
        var before = OpenTheShopFromTheTopPanel();
        var paid = PackTotal;
        TheStore.DeferNextPurchase();
        PurchaseData? deferred = null;
        // The handler keeps the purchase, since a deferral shows neither the success nor the
        // failure popup that the test could wait for.
        PurchaseSystem.Instance!.PurchaseDeferred += purchase => deferred = purchase;

        Assert.True(Host.Click("Anchor3/Cell3"));
        Host.StepSeconds(1);

        Assert.Equal("coins_pack_4", deferred?.StoreId);
        Assert.NotEmpty(deferred!.TransactionId);
        Assert.Null(GreenPreloader.Instance);
        Assert.Null(Host.FindComponent<PurchaseFailedPopup>());
        Assert.Null(Host.FindComponent<PurchaseSuccesfullPopup>());
        // A deferred payment may take long, so it must not block the store: the purchase below
        // depends on this.
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
        Assert.Equal(before, Models.User.Balance.Value);

        // Meanwhile the player buys the first pack: the last purchase is that one.
        var first = Models.Shop.ShowcaseItems!.First(static i => i.item == "coins").totalCount;
        Assert.True(Host.Click("Anchor0/Cell0"));
        PurchaseSuccessPopup.Close(Host);
        // The last purchase is now a different pack. If the popup after the restart took its
        // contents from there, it would list 200,000 instead of 3,380,000.
        Assert.Equal("coins_pack_1", PurchaseSystem.Instance.CurrPurchase!.PurchaseId);

        // Approved while the App was closed: the store hands it over, and the popup lists what its receipt names.
        RestartTheApp();
        // Both packs count: the first was credited before the restart, the deferred one is added
        // by it.
        RunUntil(() => Models.User.Balance.Value == before + first + paid, 20);
        RunUntilShownPastTheGreetings<PurchaseSuccesfullPopup>();
        Assert.Equal("3,380,000", Host.ReadLabel("CoinsItem/Label"));
        Assert.Empty(TheStore.PendingPurchases);
    }

    [Fact]
    public void ABuyWhileAPurchaseIsOpen_IsRefused_AndTheOpenOneStaysTheCurrentPurchase()
    {
        OpenTheShopFromTheTopPanel();
        // Keeps the purchase from being handed over, so it is still open when the second one is
        // tried.
        TheStore.HoldNextPurchase();
        Assert.True(Host.Click("Anchor3/Cell3"));
        Host.Step(5);
        Assert.True(PurchaseSystem.Instance!.IsPurchaseInProgress);

        PurchaseSystem.Buy(new ShopPosition(Models.Shop.ShowcaseItems![0]));
        Host.Step(5);

        Assert.Equal("coins_pack_4", PurchaseSystem.Instance.CurrPurchase!.PurchaseId);
        // The refusal happens before the store is asked: its list holds the fourth pack and no
        // trace of the first.
        Assert.Equal(["coins_pack_4"], TheStore.PendingPurchases.Select(static p => p.ProductId));
        Assert.Contains(Logs.Lines, static line => line.Contains("[PurchaseSystem] A purchase is already in progress", StringComparison.Ordinal));
    }

    [Fact]
    public void AReceiptHandedOverAgainAfterItWasCredited_CreditsNothing_AndIsSettledWithoutAFailure()
    {
        // As when the server credited the order but its answer was lost: the store still holds the purchase.
        var before = BuyThePackWhileTheAppStops();
        var paid = PackTotal;
        // The stored pending list, receipt included, is copied while the order is still open, to
        // be put back after it has been settled.
        var receipt = PlayerPrefsCrypted.GetString(Game.Shop.Store.LocalStore.PendingKey);
        RestartTheApp();
        RunUntil(() => Models.User.Balance.Value == before + paid, 20);

        // Must be written before the restart, because the new store reads its pending purchases
        // from this key.
        PlayerPrefsCrypted.SetString(Game.Shop.Store.LocalStore.PendingKey, receipt);
        RestartTheApp();
        // The list empties although nothing is credited: the server knows the order, and the
        // client settles it with the store instead of treating the answer as a failure.
        RunUntil(() => TheStore.PendingPurchases.Count == 0, 20);
        Host.StepSeconds(2);

        Assert.Equal(before + paid, Models.User.Balance.Value);
        Assert.Null(Host.FindComponent<PurchaseFailedPopup>());
        Assert.Contains(Logs.Lines, static line => line.Contains("[MobilePurchaseController] An order credited before is settled with the store", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRiseToTheFirstStatusShowsItWithoutAStepFromAnOldOne()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        // Shown directly and outside the queue for a player still at his first status, so there is
        // no earlier one to compare with.
        PopupsManager.ShowPopup<PremiumStatusUpPopup>(null, addToQueue: false, addAfterCurrent: false);
        Host.Step(5);

        Assert.Equal("BRONZE", Host.ReadLabel("PremiumStatusUpPopup/Window/Content/Status"));
        // With a single status the cells have no rise to measure, so the cash back cell stays
        // visible here, unlike in the step from Bronze to Silver.
        Assert.Single(PremiumStatusUpPopup.Instance!.Shown);
        Assert.True(Host.Find("CashBackStatusReward")!.ActiveSelf);
    }

    [Fact]
    public void ThePurchaseKeysSurviveTheWipeOfASocialLogIn()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // An open purchase is needed, since it fills both the cached position and the store's
        // pending list.
        TheStore.HoldNextPurchase();
        PurchaseSystem.Buy(new ShopPosition(Models.Shop.ShowcaseItems![0]));
        var stored = PlayerPrefsCrypted.GetString(PurchaseSystem.CachedPurchaseAlias);
        var pending = PlayerPrefsCrypted.GetString(Game.Shop.Store.LocalStore.PendingKey);
        Assert.NotEmpty(PlayerPrefsCrypted.GetStringArray("Purchase"));
        // An ordinary key as the counter-check: it has to disappear, or DeleteAll would have kept
        // everything and the other checks would prove nothing.
        PlayerPrefsCrypted.SetString("ProfileOfThisLogIn", "x");

        PlayerPrefsCrypted.DeleteAll();

        Assert.Equal(stored, PlayerPrefsCrypted.GetString(PurchaseSystem.CachedPurchaseAlias));
        Assert.Equal(pending, PlayerPrefsCrypted.GetString(Game.Shop.Store.LocalStore.PendingKey));
        // The list under this key is checked besides the two values, as it must outlive the wipe
        // too.
        Assert.NotEmpty(PlayerPrefsCrypted.GetStringArray("Purchase"));
        Assert.False(PlayerPrefsCrypted.HasKey("ProfileOfThisLogIn"));
    }

    [Fact]
    public void ThePiggyBankShowsTheHourlyBonus_AndItsCollectButtonBringsItIn()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // The pot grows with the shared clock, so these seconds give it something to collect.
        Host.StepSeconds(3);
        var hourly = Game.State.Counters.HourlySystem.Instance!;
        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        RunUntil(() => Host.Find("PiggyBank/GetCoinsButton")!.GetComponent<Engine.UI.Button>()!.Interactable, 30);
        Assert.True(hourly.CurrentMoneyCount >= 1);
        // No popup may lie over the shop, or the piggy bank would not be what the player sees.
        Assert.Null(PopupsCanvas.Instance!.GetComponentInChildren<IHidable>());
        Assert.Equal(ConvertUtil.ConvertN0(hourly.MaxMoneyCount), Host.ReadLabel("PiggyBank/MaxMoney"));
        Assert.False(string.IsNullOrEmpty(Host.ReadLabel("PiggyBank/CurrentMoney")));
        var collected = 0;
        Action count = () => collected++;
        // The event is static and outlives the test, so the handler is taken off again in the
        // finally block even when an assertion fails.
        AccumulatedBonusController.OnBonusCollected += count;
        try
        {
            // The button's own click event: a headless pointer click this low in the shop does not reach the button,
            // while the window's does.
            Host.Find("PiggyBank/GetCoinsButton")!.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
            RunUntil(() => Models.User.Balance.Value > before, 20);
        }
        finally
        {
            AccumulatedBonusController.OnBonusCollected -= count;
        }

        Assert.Equal(1, collected);
        // One collection empties the pot, so the button has to go dead until it has filled again.
        Assert.False(Host.Find("PiggyBank/GetCoinsButton")!.GetComponent<Engine.UI.Button>()!.Interactable);
    }

    /// <summary>
    /// The same full pot is met by two ways into the shop: the top panel's button collects it,
    /// while OpenShop called directly leaves both the event count and the balance alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AFullPiggyBankIsCollectedAsTheTopPanelOpensTheShop_AndOnlyThen(bool fromTopPanel, int collections)
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        // A player without the first-time tutorials, whose hourly bonus has filled for a day.
        WriteOnServer("UPDATE server_flags SET value = 0 WHERE name = 'tutorials'; UPDATE bonus_timers SET hourly_started = hourly_started - 86400;");
        // The rows were changed behind the client's back; the restart makes it log in again and
        // read the timer, moved back by 86,400 seconds.
        RestartTheApp();
        LobbyGreeting.CloseGreetings(Host);
        var hourly = Game.State.Counters.HourlySystem.Instance!;
        RunUntil(() => hourly.IsFull, 10);
        var before = Models.User.Balance.Value;
        var collected = 0;
        Action count = () => collected++;
        AccumulatedBonusController.OnBonusCollected += count;
        try
        {
            if (fromTopPanel)
            {
                Assert.True(Host.Click("TopPanel/Content/ShopButton"));
            }
            else
            {
                ShopPopup.OpenShop(0);
            }

            Host.StepSeconds(3);
        }
        finally
        {
            AccumulatedBonusController.OnBonusCollected -= count;
        }

        Assert.True(ShopPopup.ShopIsActive);
        Assert.Equal(collections, collected);
        Assert.Equal(fromTopPanel, Models.User.Balance.Value > before);
        // Holds for both ways, so a direct opening leaves no request to collect behind.
        Assert.False(AccumulatedBonusController.ShouldBeCollected);
    }

    // Closes the popup in front, if any; true so it can stand in a wait's condition.
    private bool CloseAnyPopup()
    {
        // A close button that exists but cannot be hit, for instance because something covers it,
        // is left alone until a later pass.
        if (Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
        {
            Host.Click(close);
        }

        return true;
    }

    /// <summary>
    /// Counts log lines that mention the address, not requests as such, so it serves to see growth
    /// and not to tell an exact number.
    /// </summary>
    private int BonusInfoRequests() => Logs.Lines.Count(static line => line.Contains("bonus/info", StringComparison.Ordinal));

    /// <summary>
    /// Null when no popup is up. The shop itself is not found this way: the piggy bank test expects
    /// null while the shop is open.
    /// </summary>
    private static IHidable? OpenPopup() => PopupsCanvas.Instance!.GetComponentInChildren<IHidable>();

    // A theme that started a minute ago and runs for the next two hours of the server's clock (aimed at the showcase unless told).
    private void ScheduleForTwoHours(string name, string type, string options, params string[] targets) =>
        Schedule(name, type, options, 7_200, targets.Length == 0 ? ["showcase"] : targets);

    // A theme that started a minute ago and runs for the given seconds more of the server's clock.
    private void Schedule(string name, string type, string options, long seconds, params string[] targets)
    {
        // The start lies 60 seconds back, so the theme is already running when the row is written.
        // The write goes to a pool thread and is waited for, so the row is in place before the
        // next frame.
        var now = Clock.GetUtcNow().ToUnixTimeSeconds();
        Task.Run(() => Server.Store.WriteAsync(store => LocalServer.Store.EventThemeRows.Add(store, name, type, targets, now - 60, now + seconds, options))).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Touches the server's rows for all players; the level in the client's model stays as it is
    /// until the next log-in.
    /// </summary>
    private void RaiseEveryPlayerTo(int level) => Task.Run(() => Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level;", ("$level", level)))).GetAwaiter().GetResult();

    /// <summary>
    /// Takes several statements in one text, as the piggy bank test passes them, and returns once
    /// they have been written.
    /// </summary>
    private void WriteOnServer(string sql) => Task.Run(() => Server.Store.WriteAsync(store => store.Execute(sql))).GetAwaiter().GetResult();

    /// <summary>
    /// A label that is not there yet reads as empty, so a wait on the shown balance simply goes on.
    /// </summary>
    private string ShownBalance() => Host.ReadLabel("TopPanel/Content/Balance/CoinsLabel") ?? string.Empty;

    // A new player past his greetings opens the shop from the top panel; the balance before any purchase.
    private long OpenTheShopFromTheTopPanel()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // Read after the greetings are closed and before the shop opens, so purchases are measured
        // from a settled balance.
        var before = Models.User.Balance.Value;
        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.Step(10);
        return before;
    }

    // The store takes the payment and keeps the purchase pending; the App stops before it hands it over. The balance before it.
    private long BuyThePackWhileTheAppStops()
    {
        var before = OpenTheShopFromTheTopPanel();
        TheStore.HoldNextPurchase();
        Assert.True(Host.Click("Anchor3/Cell3"));
        // One second lets the store take the payment and write its pending list, which the restart
        // will find.
        Host.StepSeconds(1);
        return before;
    }

    // The result of a purchase handed back at start-up queues behind the lobby's greetings; they are closed meanwhile.
    private void RunUntilShownPastTheGreetings<T>()
        where T : Popup<T>
    {
        // At most 40 passes of half a second, so about 20 seconds of engine time before the
        // assertion below reports the missing popup.
        for (var i = 0; i < 40 && Host.FindComponent<T>() is not { IsActive: true }; i++)
        {
            // The awaited popup is itself hidable, so it is excluded here; otherwise the loop
            // could close what it is looking for.
            if (PopupsCanvas.Instance?.GetComponentInChildren<IHidable>() is { } other and not T)
            {
                other.HideObject();
            }

            Host.StepSeconds(0.5);
        }

        Assert.True(Host.FindComponent<T>() is { IsActive: true }, typeof(T).Name + " shows");
        Host.Step(5);
    }

    // As the App ending and starting again on the same device: the purchase system and its store go with the process,
    // what the store keeps pending stays in the preferences, and the next run logs in from the login scene.
    private void RestartTheApp()
    {
        // Dropped before the login scene loads, so that the next run has to build its own purchase
        // system and IsInitialized below cannot be answered by the old one.
        PurchaseSystem.Install(null);
        PopupsManager.HideActivePopups(false);
        Host.Runtime.Scenes.LoadScene(SceneName.LoginPage);
        // The login scene is awaited first, because the lobby left behind would otherwise be taken
        // for the one the new log-in leads to.
        RunUntil(() => Host.ActiveSceneName == SceneName.LoginPage, 10);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && PurchaseSystem.IsInitialized(), 60);
        Host.Step(5);
    }
}
