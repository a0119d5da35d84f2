/*
 * Runs the started game against the local server and checks what a page of the lobby's main
 * carousel displays and what a click or drag on it does. Tests that need an event or a player
 * state write it to the server's store before EnterTheLobby, which starts the client and returns
 * the main carousel. PageOf then waits until the wanted page is in front, so a click lands on that
 * page and not on a neighbour. The effect of a click is read from the shop requests it raises, or
 * by running the game until a scene or popup appears.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby.Banners.EventPages;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Scenes.Lobby.Banners;

/// <summary>What the main carousel's pages do under a player's finger, in the started game against the local server.</summary>
public sealed class LobbyBannerPagesEndToEndTests : PlayerStateTestBase
{
    public LobbyBannerPagesEndToEndTests()
        : base("lobby-banner-pages-device")
    {
    }

    // The server opens the booster multipliers 2, 3, 4, 5, 10, 20 at the levels 2, 4, 6, 8, 12, 20.
    [Theory]
    [InlineData(1, null)]
    [InlineData(5, 3)]
    [InlineData(12, 10)]
    public void TheBoostersPageOpensTheShopOnTheHighestBoosterThePlayersLevelHasOpened(int level, int? page)
    {
        var me = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = $level WHERE id = $id;", ("$id", me), ("$level", level)));
        var main = EnterTheLobby();
        var boosters = PageOf<LobbyBoosterBanner>(main);
        // The request carries the multiplier itself. At level 5 the boosters of levels 2 and 4 are
        // open, so 3 is asked for, and at level 12 it is 10. At level 1 none is open: null becomes
        // an empty list, so the click must raise no request at all.
        Assert.Equal(page is null ? [] : [page.Value], ShopPagesAskedByClicking(boosters));
    }

    [Fact]
    public void AFlickTurnsThePageWithoutClickingIt_AndASmallWobbleStillClicks()
    {
        var main = EnterTheLobby();
        // EnterTheLobby only promises two pages. Waiting for the end of a turn as well makes
        // CurrentIndex name a page that is settled before its clicks are counted.
        RunUntil(() => main.Banners.Count >= 2 && !main.IsHiding, 10);
        var shown = main.Banners[main.CurrentIndex];
        var clicks = shown.Clicks;
        Assert.True(Host.TryGetClickPoint(shown.GameObject, out var point));

        Host.Drag(point, point + new System.Numerics.Vector2(-40f, 0f), 10);

        // The press and release both happened on the page, so an unchanged count shows that the
        // drag was taken as a turn and not as a click too.
        Assert.Equal(clicks, shown.Clicks);
        RunUntil(() => !main.IsHiding && main.Banners[main.CurrentIndex] != shown, 2);

        var next = main.Banners[main.CurrentIndex];
        var nextClicks = next.Clicks;
        // The two drags bracket the limit between click and turn: 40 units to the side turned the
        // page, 8 units must still count as one click on the page now in front. The point found
        // for the first page serves again.
        Host.Drag(point, point + new System.Numerics.Vector2(8f, 0f), 4);

        Assert.Equal(nextClicks + 1, next.Clicks);
    }

    [Fact]
    public void AShopBoostEventsPageShowsTheExtraShare_AndOpensTheShop()
    {
        MakeGuestOnServer();
        Schedule("equinox", "equinox", ["shop", "toppanel", "lobbybanner"], """{"shopMultiplier":[1.25,1.25,1.25,1.25,1.25,1.25,1.25,1.25]}""");
        var main = EnterTheLobby();
        var page = PageOf<LobbyEquinoxBanner>(main);

        // The share is what the multiplier adds to the normal amount: 1.25 gives 25%. The page
        // keeps it in the last of its texts.
        Assert.Equal("25%", page.Texts[^1].Value);
        Assert.Equal([0], ShopPagesAskedByClicking(page));
    }

    [Fact]
    public void TheOpenVipSlotsEventsPageCountsDown_AndLeadsToTheVipLobby()
    {
        MakeGuestOnServer();
        Schedule("all_slots_premium", "all_slots", ["lobbybanner", "viplobbyicon"], """{"premium":true}""");
        var main = EnterTheLobby();
        var page = PageOf<LobbyAllSlotsVipBanner>(main);

        Assert.True(page.HasTimer);
        Assert.True(page.TimerLabel!.GameObject.ActiveInHierarchy);
        // Only the shape is checked, because the remaining time depends on how long the start-up
        // took since the event was scheduled.
        Assert.Matches(@"^\d\d:\d\d:\d\d$", page.TimerLabel.Value);
        Assert.True(Host.Click(page.GameObject));

        // The scene's name alone is not enough: the test ends only when the loading is over too,
        // so a load that hangs also fails it.
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive, 60);
    }

    [Fact]
    public void TheUnlimitedBoosterPageTellsWhatTheEventGives_AndItsClickShowsTheEventUntilTheBoosterIsOn()
    {
        MakeGuestOnServer();
        Schedule("unlim_booster", "unlim_booster", ["lobbybanner"], """{"multiplier":3,"duration":15}""");
        var main = EnterTheLobby();
        var page = PageOf<LobbyUnlimBoosterBanner>(main);

        // This label holds the event's multiplier here, not a time.
        Assert.Equal("x3", page.TimerLabelField!.Value);
        // The expected text is built from the page's own template, so rewording the template keeps
        // the test valid, while a wrong multiplier, length or colour fails it.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, LobbyUnlimBoosterBanner.InfoTextTemplate, LobbyUnlimBoosterBanner.HighlightColor, 3, 15), page.InfoText!.Value);
        Assert.True(page.ActivateButtonContainer!.ActiveSelf);
        var boosters = page.BoosterList!;
        Assert.True(boosters.GameObject.ActiveSelf);
        Assert.Equal("+0", boosters.BoosterCountText!.Value);
        var shown = Enumerable.Range(0, boosters.BoosterList.Count).Where(i => boosters.BoosterList[i].ActiveSelf).ToList();
        // The icons follow the order of BoosterValues, so the one to be lit has the index of "3"
        // there. Comparing the whole list of lit icons also shows that no other is on.
        Assert.Equal([SlotClient.Game.Net.Models.UserModel.BoosterValues.ToList().IndexOf("3")], shown);
        Assert.True(Host.Click(page.GameObject));

        RunUntil(() => Host.FindComponent<SlotClient.Game.Events.UnlimBooster.UnlimBoosterPopup>() is { IsActive: true }, 5);
    }

    [Fact]
    public void TheExperienceBoostPageShowsTheBoostsLengthUntilItIsOn_AndItsClickOffersTheBoost()
    {
        MakeGuestOnServer();
        Schedule("xp_boost", "xp_boost", ["lobbybanner"], """{"multiplier":2,"minBet":200,"duration":30}""");
        var main = EnterTheLobby();
        var page = PageOf<LobbyBoostXpBanner>(main);

        // No countdown runs before the player switches the boost on, yet the timer label is
        // visible: it carries the bare length from the event's options, 30.
        Assert.False(page.HasTimer);
        Assert.True(page.TimerLabel!.GameObject.ActiveInHierarchy);
        Assert.Equal("30", page.TimerLabel.Value);
        Assert.True(Host.Click(page.GameObject));

        RunUntil(() => Host.FindComponent<SlotClient.Game.Events.XpBoost.PopupBoostXP>() is { IsActive: true }, 5);
    }

    // The holiday puts the page on the carousel; the player's Texas window sends the chain it shows.
    [Fact]
    public void TheTexasHolidaysPageShowsItsChainsLastBonusLengthAndFirstBooster_AndOffersCoins()
    {
        var me = MakeGuestOnServer();
        // The account is made exactly TexasTurn coins windows old, which puts the player at the
        // start of the Texas window. Time spent on the start-up then only moves him further into
        // it.
        Write(store => store.Execute("UPDATE players SET created = $joined WHERE id = $id;", ("$id", me),
            ("$joined", ServerNow - (OfferSection.TexasTurn * OfferSection.CoinsWindow))));
        Schedule("texas", string.Empty, ["lobbybanner"], "{}");
        var main = EnterTheLobby();
        var page = PageOf<LobbyTexasBanner>(main);

        Assert.Equal("60 min", page.DurationLabel!.Value);
        Assert.True(page.DurationLabel.GameObject.ActiveInHierarchy);
        var booster = page.BoosterGroup!;
        Assert.True(booster.GameObject.ActiveInHierarchy);
        Assert.Equal("+0", booster.BoosterCountText!.Value);
        // Exactly the first icon is lit. The full list is compared so that a second lit icon fails
        // as well.
        Assert.Equal([true, false, false, false, false, false], booster.BoosterList.Select(static icon => icon.ActiveSelf));
        Assert.True(Host.Click(page.BuyButton!.GameObject));

        RunUntil(() => Host.FindComponent<SlotClient.Game.Gui.Popups.Offers.Texas.OfferTexasIndependence>() is { IsActive: true }, 10);
    }

    // The hourly quest opens again in so many seconds (0: open now) and has been collected so often.
    [Theory]
    [InlineData(0, 0, LobbyPancakeBanner.BonusReadyStr)]
    [InlineData(600, 0, "counting")]
    [InlineData(600, 1, null)]
    public void ThePancakePageCountsTheHourlyQuestDown_AndCallsToCollectOnceItIsOpen(int opensIn, int collected, string? shows)
    {
        var me = MakeGuestOnServer();
        // The id of the new event is kept because the quest rows below belong to one player and
        // one event.
        var theme = Write(store => EventThemeRows.Add(store, "pancake", "pancake", ["lobbybanner"], ServerNow - 60, ServerNow + 86_400,
            """{"missionList":[{"type":"spin","text":"Spin 10 times","count":10},{"type":"hourly","text":"Collect the hourly bonus","count":1}],"prize":{"count":10,"multiplier":2}}"""));
        Write(store =>
        {
            // The store takes a point in time, not a delay, so seconds are added to the server's
            // clock, while 0 is passed on unchanged for a quest that is open.
            PancakeQuestRows.SetHourlyAt(store, me, theme, opensIn == 0 ? 0 : ServerNow + opensIn);
            // Index 1 is the hourly mission, the second in missionList. Its count is 1, so one
            // collection completes it.
            PancakeQuestRows.SetProgress(store, me, theme, 1, collected);
            return 0;
        });
        var main = EnterTheLobby();
        var page = PageOf<LobbyPancakeBanner>(main);
        var label = page.TimerLabel!;

        // With the hourly mission complete there is nothing left to wait for, so the label is
        // hidden although the 600 seconds are still running.
        if (shows is null)
        {
            Assert.False(label.GameObject.ActiveSelf);
        }
        else if (shows == LobbyPancakeBanner.BonusReadyStr)
        {
            Assert.Equal(shows, label.Value);
            // Both colours are set to full alpha, so the label's transparency at this moment has
            // no say in the comparison.
            Assert.Equal(LobbyPancakeBanner.ReadyColor.WithAlpha(1f), label.Color.WithAlpha(1f));
        }
        else
        {
            // The 600 seconds started before the game did, so the label reads 10:00 at most. Any
            // 09 minute value passes too, which leaves the start-up about a minute.
            Assert.Matches(@"^(09|10):\d\d$", label.Value);
            Assert.Equal(LobbyPancakeBanner.CountingColor.WithAlpha(1f), label.Color.WithAlpha(1f));
        }

        Assert.True(Host.Click(page.GameObject));
        RunUntil(() => Host.FindComponent<SlotClient.Game.Events.Pancake.PancakeQuestPopup>() is { IsActive: true }, 10);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheExperienceBoostPageTakesThePictureOfItsMultiplier_AndNamesThePlayersNextStatus(int multiplier)
    {
        MakeGuestOnServer();
        Schedule("xp_boost", "xp_boost", ["lobbybanner"], "{\"multiplier\":" + multiplier + ",\"minBet\":200,\"duration\":30}");
        var main = EnterTheLobby();
        var page = PageOf<LobbyBoostXpBanner>(main);

        // The sprites begin at the smallest multiplier, so MinMultiplier is subtracted to get the
        // index. A new multiplier needs its sprite at the matching place.
        Assert.Same(page.BannerSprites[multiplier - LobbyBoostXpBanner.MinMultiplier], page.BannerImage!.Sprite);
        // This is the precondition of the two checks below: the player must have a higher status
        // left for the page to name.
        Assert.True(SlotClient.Game.State.UserStatusUtil.GetNextStatusNameIfExists(out _));
        Assert.True(page.StatusPosition!.ActiveInHierarchy);
        Assert.Matches("^'[^']+'$", page.StatusText!.Value);
    }

    [Theory]
    [InlineData("chinese_new_year_boost_xp", typeof(LobbyChineseNewYearBoostXpBanner), "Double", false)]
    [InlineData("expo_boost_xp", typeof(LobbyExpoBoostXpBanner), "Double", true)]
    [InlineData("earth_hour_xp_boost", typeof(LobbyEarthHourBoostXpBanner), "Triple", false)]
    [InlineData("earth_hour_xp_boost", typeof(LobbyEarthHourBoostXpBanner), "Triple", true)]
    public void AHolidaysExperienceBoostPageShowsTheBoostsLengthUntilItIsOn_ThenItsCountdown(string holiday, Type page, string format, bool switchedOn)
    {
        var me = MakeGuestOnServer();
        Schedule(holiday, string.Empty, ["lobbybanner"], """{"duration":30}""");
        // The boost has no targets, so it is the holiday that puts the page on the carousel. The
        // two lengths differ on purpose of the check: 30 belongs to the holiday, 10 to the boost.
        var boost = Write(store => EventThemeRows.Add(store, "xp_boost", "xp_boost", [], ServerNow - 60, ServerNow + 3_600, """{"multiplier":2,"minBet":200,"duration":10}"""));
        if (switchedOn)
        {
            // The activation ends in 600 seconds, which is where the countdown of 10:00 or 09
            // minutes below comes from, and not from either length.
            Write(store => EventActivationRows.Add(store, me, boost, ServerNow + 600));
        }

        var main = EnterTheLobby();
        var shown = PageOf<LobbyBoostXpEventBanner>(main);
        Host.Step(3);

        // The page was looked up by its base type, so the exact class for this holiday still has
        // to be checked.
        Assert.IsType(page, shown);
        if (switchedOn)
        {
            Assert.Matches(@"^(09|10):\d\d$", shown.TimerLabel!.Value);
            Assert.Equal(LobbyBoostXpEventBanner.ActivatedHeader, shown.HeaderLabel!.Value);
        }
        else
        {
            // The length shown is the holiday's 30 minutes, not the 10 of the boost event.
            Assert.Equal("30:00", shown.TimerLabel!.Value);
            // The word belongs to the holiday's page and does not follow the boost's multiplier:
            // the earth hour page reads Triple while the boost here has 2.
            Assert.Equal(format + " Experience", shown.HeaderLabel!.Value);
        }

        Assert.True(shown.TimerLabel.GameObject.ActiveInHierarchy);
        Assert.True(shown.HeaderLabel.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("friday", typeof(LobbyFridayBanner))]
    [InlineData("hooray_friday", typeof(LobbyHoorayFridayBanner))]
    [InlineData("like_boss", typeof(LobbyLikeBossBanner))]
    [InlineData("movie_friday", typeof(LobbyMovieFridayBanner))]
    [InlineData("booster_pack", typeof(LobbyBoosterPackBanner))]
    public void ATimedEventsPageCountsItsEventDown(string key, Type page)
    {
        MakeGuestOnServer();
        Schedule(key, string.Empty, ["lobbybanner"], "{}");
        var main = EnterTheLobby();
        var shown = PageOf<LobbyExpirableTimerBanner>(main);

        Assert.IsType(page, shown);
        Assert.True(shown.HasTimer);
        Assert.True(shown.TimerLabel!.GameObject.ActiveInHierarchy);
        // Schedule gives the event 3600 seconds, so the label starts at 01:00:00 and must be read
        // within the first minute after that.
        Assert.Matches(@"^(00:59:\d\d|01:00:00)$", shown.TimerLabel.Value);
    }

    [Theory]
    [InlineData("golden_fever", "1.5", "50%")]
    [InlineData("fool_day", "2", "100%")]
    [InlineData("thanksgivingday", "1.25", "25%")]
    [InlineData("universal_boost_shop", "1.5", "50%")]
    public void AHolidayShopBoostsPageShowsTheExtraShare_AndOpensTheShop(string key, string multiplier, string shows)
    {
        MakeGuestOnServer();
        // The multiplier is a string so that it enters the JSON exactly as written, with a point
        // whatever the machine's culture.
        Schedule(key, string.Empty, ["shop", "lobbybanner"], "{\"shopMultiplier\":[" + multiplier + "," + multiplier + "]}");
        var main = EnterTheLobby();
        // The type is the common base of the pages, so the name has to pick the right one:
        // "golden_fever" becomes "Golden_fever", with only the first letter changed.
        var page = PageOf<LobbyAbstractBanner>(main, "" + char.ToUpperInvariant(key[0]) + key[1..]);

        // The Thanksgiving page has a label of its own for the share, while the other pages carry
        // it in their last text.
        var label = page is LobbyThanksgivingDayBanner thanksgiving ? thanksgiving.PercentLabel! : page.Texts[^1];
        Assert.Equal(shows, label.Value);
        Assert.Equal([0], ShopPagesAskedByClicking(page));
    }

    [Theory]
    [InlineData("chinese_new_year", "Chinese_new_year", "BuyButton")]
    [InlineData("expo", "Expo", "BuyButton")]
    [InlineData("haldemor_unlim_booster", "HaldemorUnlimBooster", "BuyNowButton")]
    [InlineData("amorindday_offer", "AmorindDay", "LoveIsButton")]
    [InlineData("super_bowl", "SuperBowl", "BuyNowButton")]
    public void AHolidaysOfferPagesButtonShowsTheCoinsOffer(string key, string asset, string button)
    {
        MakeGuestOnServer();
        Schedule(key, string.Empty, ["lobbybanner"], "{}");
        var main = EnterTheLobby();
        // These holidays are looked up by the same type, so the asset name tells their page from
        // others of that type.
        var page = PageOf<LobbyEventBanner>(main, asset);
        var clicks = page.Clicks;

        Assert.True(Host.Click(page.Transform.Find(button)!.GameObject));

        // The click went to the button inside the page, and it must count as one click of the
        // page, neither lost nor doubled.
        Assert.Equal(clicks + 1, page.Clicks);
        RunUntil(() => Host.FindComponent<SlotClient.Game.Gui.Popups.Offers.OfferHappyHourPopup>() is { IsActive: true }, 10);
    }

    [Theory]
    [InlineData("universal_double", typeof(LobbyUniversalDoubleBanner))]
    [InlineData("universal_triple", typeof(LobbyUniversalTripleBanner))]
    public void AUniversalEventsPageCountsDown_AndOffersCoinsOnceItsArchiveIsHere(string key, Type page)
    {
        MakeGuestOnServer();
        Schedule(key, key, ["lobbybanner"], """{"resource":"spring"}""");
        var main = EnterTheLobby();
        // The click is expected to offer coins only when the resources named in the event's
        // options are in, so their download is awaited first.
        RunUntil(() => SlotClient.Game.Frame.Core.HelperManager.Instance!.UniversalResourceHelper!.IsEventDownloaded("spring"), 10);
        var shown = PageOf<LobbyUniversalBannerBase>(main);

        Assert.IsType(page, shown);
        Assert.True(shown.HasTimer);
        Assert.Equal("spring", shown.UniversalEventName);
        var clicks = shown.Clicks;
        Assert.True(Host.Click(shown.GameObject));

        Assert.Equal(clicks + 1, shown.Clicks);
        RunUntil(() => Host.FindComponent<SlotClient.Game.Gui.Popups.Offers.OfferHappyHourPopup>() is { IsActive: true }, 10);
    }

    /// <summary>
    /// Returns the tabs the shop was asked for, in order, while the page was clicked. An empty list
    /// means the click was taken but asked for no shop.
    /// </summary>
    private List<int> ShopPagesAskedByClicking(LobbyAbstractBanner page)
    {
        var asked = new List<int>();
        void OnShop(int tab) => asked.Add(tab);
        ShopOpener.ShopRequested += OnShop;
        try
        {
            Assert.True(Host.Click(page.GameObject));
            // A few frames are run before the handler goes, so a request raised shortly after the
            // click is still caught.
            Host.Step(5);
        }
        finally
        {
            // Removed even when the click fails, because the handler would otherwise stay on the
            // event after this test.
            ShopOpener.ShopRequested -= OnShop;
        }

        return asked;
    }

    /// <summary>
    /// The event began a minute ago and ends in an hour, so it is already open when the game starts
    /// and outlasts the waits of the tests.
    /// </summary>
    private void Schedule(string name, string type, string[] targets, string options) =>
        Write(store => EventThemeRows.Add(store, name, type, targets, ServerNow - 60, ServerNow + 3_600, options));

    private LobbyBannersContainer EnterTheLobby()
    {
        StartIntoTheLobby();
        // The greetings are closed first, so that they do not stand between the player's clicks
        // and the carousel.
        LobbyGreeting.CloseGreetings(Host);
        var main = LobbyBannerController.Instance!.GetContainer(BannerGroup.Main)!;
        RunUntil(() => main.Banners.Count >= 2, 10);
        return main;
    }

    // The carousel turns by itself; the player waits until the page he wants is in front.
    private T PageOf<T>(LobbyBannersContainer main, string? asset = null) where T : LobbyAbstractBanner
    {
        // An event whose resources come with their bundle adds its page once they are in.
        RunUntil(() => main.Banners.OfType<T>().Any(page => asset is null || page.BannerName == asset), 30);
        // Single makes a page that was added twice fail the test, where First would hide it.
        var page = main.Banners.OfType<T>().Single(page => asset is null || page.BannerName == asset);
        // PageSeconds times the number of pages is one full round, so the limit allows eight
        // rounds. A page still in its turn does not count as being in front.
        RunUntil(() => main.Banners[main.CurrentIndex] == page && !main.IsHiding, 8 * LobbyBannersContainer.PageSeconds * main.Banners.Count);
        return page;
    }
}
