/*
 * Checks how holiday and small events dress the lobby, the top panel, the welcome offer and the
 * shop. The tests write theme rows into the local server's store before the lobby starts, wait
 * until the client has built the events, and then look for the skins, pages and texts that should
 * have appeared. Tests with a short window also wait for the event to end and check that its looks
 * are gone. Several finish by searching the log for decorator messages, which covers looks that
 * are not asserted one by one. Two rules hold throughout: rows go in before the start, and a wait
 * comes before each lookup.
 */
using System.Globalization;
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Holiday;
using SlotClient.Game.Events.Skins;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Events.Welcome;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Holiday;

/// <summary>The holidays of the server's year build their classes, and every page and skin they ask for is in their bundle.</summary>
public sealed class HolidayCalendarLooksEndToEndTests : PlayerStateTestBase
{
    /// <summary>
    /// One multiplier for each of six shop positions. At 2 a boosted total of 1,000 counts back to
    /// 500, and the label reads 100%.
    /// </summary>
    private const string Boost = """{"shopMultiplier":[2,2,2,2,2,2]}""";

    public HolidayCalendarLooksEndToEndTests()
        : base("holiday-looks-device")
    {
    }

    [Fact]
    public void TheBannerAndPanelHolidaysBuildTheirClasses_AndFindEveryAssetTheyAskFor()
    {
        (string Key, string[] Targets, string Options, string Class, string? Page)[] holidays =
        [
            ("xmas", ["lobbybanner"], "{}", "EventXmas", "Xmas"),
            ("xmas_coming", ["lobbybanner"], "{}", "EventXmasComing", "Xmas_coming"),
            ("chinese_new_year", ["lobbybanner"], "{}", "EventChineseNewYear", "Chinese_new_year"),
            ("chinese_new_year_boost_xp", ["lobbybanner"], "{}", "EventChineseNewYearBoostXP", "Chinese_new_year_boost_xp"),
            ("super_bowl_boost_shop", ["shop", "toppanel", "lobbybanner"], Boost, "EventSuperBowlBoostShop", "SuperBowlBoostShop"),
            ("pancake_boost_shop", ["shop", "toppanel", "lobbybanner"], Boost, "EventPancakeBoostShop", "PancakeBoostShop"),
            ("amorindday_boost_shop", ["shop", "toppanel"], Boost, "EventAmorindDayBoostShop", null),
            ("amorindday_offer", ["lobbybanner"], "{}", "EventAmorindDayOffer", "AmorindDay"),
            ("expo_content", ["toppanel"], "{}", "EventExpoContent", null),
            ("earth_hour_xp_boost", ["lobbybanner"], "{}", "EventEarthHourBoostXp", "EarthHour_BoostXp"),
            ("haldemor_unlim_booster", ["lobbybanner"], "{}", "EventHaldemorUnlimBooster", "HaldemorUnlimBooster"),
            ("vormin_quedrel", ["lobbybanner"], "{}", "EventVorminQuedrel", "Vormin_quedrel"),
            ("amorindday_content", ["lobbycontent", "toppanel", "lobbybottompanel"], "{}", "EventAmorindDay", null),
            ("black_friday", ["toppanel", "lobbycontent"], "{}", "EventBlackFriday", null),
        ];
        // The rows share one window, so the holidays run side by side and must not push each other
        // out. Their type is empty, which leaves the key to tell them apart.
        foreach (var holiday in holidays)
        {
            Write(store => EventThemeRows.Add(store, holiday.Key, string.Empty, holiday.Targets, ServerNow - 60, ServerNow + 3_600, holiday.Options));
        }

        StartIntoTheLobby();
        // The wait ends at the first spawned banner, so ten more steps give the other pages and
        // skins time to arrive.
        RunUntil(() => LobbyBannerController.Instance is { SpawnedBanners.Count: > 0 }, 20);
        Host.Step(10);

        var events = EventHelper.Instance!;
        foreach (var holiday in holidays)
        {
            // An event that was not built yields null here, so it fails as a mismatch with the
            // expected class name instead of as an exception.
            Assert.Equal(holiday.Class, events.GetEventByName(holiday.Key)?.GetType().Name);
            if (holiday.Page is { } page)
            {
                Assert.Contains(LobbyBannerController.Instance!.SpawnedBanners, banner => banner.BannerName == page);
            }
        }

        // Three shop holidays share this one button, and the arrow of each must be there at the
        // same time.
        var shopButton = TopPanelGui.Instance!.ShopButton!.Transform;
        Assert.NotNull(shopButton.FindDeep("SuperBowlArrowMultiplier"));
        Assert.NotNull(shopButton.FindDeep("PancakeArrowMultiplier"));
        Assert.NotNull(shopButton.FindDeep("AmorindDayArrowMultiplier"));
        Assert.NotNull(TopPanelGui.Instance.Transform.Find("Expo_contentToppanel"));
        Assert.NotNull(TopPanelGui.Instance.Transform.Find("AmorindDayTopPanelBodyskin"));
        Assert.NotNull(LobbyContent.Instance!.LobbyBackground!.Transform.FindDeep("AmorindDayLobbyBackground"));
        Assert.NotNull(TopPanelGui.Instance.Transform.Find("Black_fridayTopPanel"));
        Assert.NotNull(LobbyContent.Instance.LobbyBackground.Transform.Find("Black_fridayLobbyBackground"));
        // The lookups above name only part of what the holidays load. The log shows whether a
        // decorator or the banner controller complained about the rest.
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[LobbyBannerController] No banner", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSmallEventsMarkTheMissionButtonAndTheRegularIcons_AndTheMarksGoWhenTheEventsEnd()
    {
        // Both events last 40 more seconds: long enough to find the marks first, and short enough
        // to end within the wait of 60 further down.
        Write(store => EventThemeRows.Add(store, "mission_x2", "mission_x2", ["lobbybottompanel"], ServerNow - 60, ServerNow + 40, "{}"));
        Write(store => EventThemeRows.Add(store, "highroller", "highroller", ["lobbyicon"], ServerNow - 60, ServerNow + 40, """{"betList":[15000]}"""));
        StartIntoTheLobby();
        var missionButton = LobbyBottomPanel.Instance!.GetCenterContent()!.GetComponentInChildren<MissionButton>(true)!;
        RunUntil(() => missionButton.Transform.Find(LobbyBottomPanelMissionX2Decorator.BodyskinPrefabName) is not null, 20);
        var mark = missionButton.Transform.Find(LobbyBottomPanelMissionX2Decorator.BodyskinPrefabName)!;
        Assert.Equal(new Vector3(100f, 60f, 0f), mark.GameObject.RectTransform!.AnchoredPosition3D);
        Assert.Equal(new Vector3(0.85f, 0.85f, 0f), mark.LocalScale);

        RunUntil(() => LobbyContent.LobbySlotIcons.Count > 0, 20);
        Host.Step(2);
        // Entries without a spawned icon, or whose icon has no LobbyLevelIcon, come out as null
        // and are dropped by OfType. The array also keeps hold of the same icons for the check
        // after the events end.
        var icons = LobbyContent.LobbySlotIcons.Select(static info => info.SlotIcon?.GetComponentInChildren<LobbyLevelIcon>(true)).OfType<LobbyLevelIcon>().ToArray();
        // Both sizes must be present, or one of the two positions compared in the loop would go
        // untested.
        Assert.Contains(icons, static icon => icon.IsBigIcon);
        Assert.Contains(icons, static icon => !icon.IsBigIcon);
        foreach (var icon in icons)
        {
            var decoration = icon.Transform.Find(LobbyLevelIconHighRollerDecorator.DecorationPrefabName);
            // Coming-soon slots and slots that are high roller already must stay unmarked. The
            // others must carry the decoration, at the place that belongs to their size.
            if (LobbyLevelIcon.IsComingSoonName(icon.SlotName) || ResourcesManager.Instance!.IsHighRollerSlot(icon.SlotName))
            {
                Assert.Null(decoration);
                continue;
            }

            var expected = icon.IsBigIcon ? LobbyLevelIconHighRollerDecorator.BigIconPosition : LobbyLevelIconHighRollerDecorator.RegularIconPosition;
            Assert.Equal(expected, decoration!.GameObject.RectTransform!.AnchoredPosition3D);
        }

        // The marks may be judged only once both events are gone, and two further steps let the
        // decorators take them down. Button and icons are the objects found earlier, so a rebuilt
        // lobby cannot pass for a cleaned one.
        RunUntil(() => EventHelper.Instance!.GetEventByName("mission_x2") is null && EventHelper.Instance.GetEventByName("highroller") is null, 60);
        Host.Step(2);
        Assert.Null(missionButton.Transform.Find(LobbyBottomPanelMissionX2Decorator.BodyskinPrefabName));
        Assert.All(icons, static icon => Assert.Null(icon.Transform.Find(LobbyLevelIconHighRollerDecorator.DecorationPrefabName)));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The flags say what stays visible under the skin. Earth hour hides the background and title
    /// but keeps the hostess, Easter hides all three, and Clovane keeps all three. One flag covers
    /// background and title, so a skin that hides just one of them would need a new parameter.
    /// </summary>
    [Theory]
    [InlineData("earth_hour_welcome", "EarthHourWelcomeOffer", false, true)]
    [InlineData("easter_welcome", "EasterWelcomeOffer", false, false)]
    [InlineData("clovane_welcome", "ClovaneWelcomeOffer", true, true)]
    public void AWelcomeHolidaySkinsTheWelcomeOffer_WhichGivesWayAsTheSkinAsks(string key, string skin, bool keepsBackgroundAndTitle, bool keepsHostess)
    {
        Write(store => EventThemeRows.Add(store, key, string.Empty, ["welcomeoffer"], ServerNow - 60, ServerNow + 3_600, "{}"));
        StartIntoTheLobby();
        Assert.True(EventPopupGreeting.GreetUntil<OfferHappyHourPopup>(Host), "the welcome offer came with the lobby's offers");

        var popup = Host.FindComponent<OfferHappyHourPopup>()!;
        Host.Step(5);
        Assert.NotNull(popup.Transform.Find(skin));
        Assert.Equal(keepsBackgroundAndTitle, popup.OfferBackground!.Enabled);
        Assert.Equal(keepsBackgroundAndTitle, popup.OfferTitle!.ActiveSelf);
        // The hostess is optional on the popup, so her flag is checked only when she is there.
        if (popup.Girl is { } girl)
        {
            Assert.Equal(keepsHostess, girl.ActiveSelf);
        }

        // Keeping the background does not mean leaving it unchanged for this skin: the image stays
        // enabled but must carry the decoration's own sprite.
        if (key == "clovane_welcome")
        {
            Assert.Same(popup.Transform.Find(skin)!.GameObject.GetComponent<ClovaneWelcomeOfferDecoration>()!.ClovaneWelcomeOfferBackground, popup.OfferBackground.Sprite);
        }
    }

    [Fact]
    public void AShopHolidaysPopupReadsItsBoost_AndItsBuyButtonOpensTheShopInTheHolidaysSkin()
    {
        Write(store => EventThemeRows.Add(store, "thanksgivingday", string.Empty, ["shop"], ServerNow - 60, ServerNow + 3_600, Boost));
        StartIntoTheLobby();
        Assert.True(EventPopupGreeting.GreetUntil<PopupThanksgivingDay>(Host), "the thanksgiving popup came with the lobby's offers");

        var popup = Host.FindComponent<PopupThanksgivingDay>()!;
        Host.Step(30);
        // The music has to be noted before the shop opens, because the skin's clip replaces it and
        // the later wait compares against this very object.
        var lobbyMusic = CommonMusicController.Instance!.BackgroundMusic;
        // Multiplier 2 is 100 percent on top of the plain amount, hence 100% and not 200%.
        Assert.Equal("100%", popup.PercentText!.Value);
        Assert.True(Host.Click(popup.BuyButton!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        var shop = Host.FindComponent<ShopPopup>()!;
        var skin = shop.GetComponentInChildren<ShopThanksgivingDay>();
        Assert.NotNull(skin);

        // The skin's opening clip stands in for the music, which comes back after it.
        Assert.Same(skin!.ShopSoundController!.OpeningSound, CommonMusicController.Instance.BackgroundMusic);
        RunUntil(() => ReferenceEquals(CommonMusicController.Instance.BackgroundMusic, lobbyMusic), 10);
        // Position 0 has multiplier 2, so a boosted total of 1,000 counts back to 1,000 / 2 = 500.
        Assert.Equal(500, EventHelper.Instance!.GetTotalCoinsCountInShopPosition(0, new Game.Shop.ShopPosition { TotalCount = 1_000 }, shop.GameObject));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first two rows share the type unlim_booster but expect different skins, so the key
    /// matters as well as the type. Black Friday has no type at all and is found by its key alone.
    /// The premium option goes with the Vip skin, while the all_slots row of a later test, without
    /// that option, expects the plain one.
    /// </summary>
    [Theory]
    [InlineData("unlim_booster", "unlim_booster", """{"multiplier":2,"duration":30}""", nameof(ShopUnlimBooster))]
    [InlineData("chinese_new_year_unlim_booster", "unlim_booster", """{"multiplier":3,"duration":15}""", nameof(ShopChineseNewYearUnlimBooster))]
    [InlineData("black_friday", "", "{}", nameof(ShopBlackfriday))]
    [InlineData("xp_boost", "xp_boost", """{"multiplier":3,"minBet":200,"duration":30}""", nameof(ShopXpBoost))]
    [InlineData("all_slots_premium", "all_slots", """{"premium":true}""", nameof(ShopOpenAllSlotsVip))]
    [InlineData("safe_x2", "safe_x2", "{}", nameof(ShopSafeX2))]
    public void AShopEventDressesTheShopInItsSkin_WithWhatTheSkinTellsOfItsEvent(string key, string type, string options, string skinClass)
    {
        Write(store => EventThemeRows.Add(store, key, type, ["shop"], ServerNow - 60, ServerNow + 3_600, options));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click(TopPanelGui.Instance!.ShopButton!.GameObject));
        // An active popup alone does not show that the event has dressed it, so the wait asks for
        // the skin too.
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true } shop && shop.GetComponentInChildren<AbstractShop>() is not null, 15);
        Host.Step(10);

        var skin = Host.FindComponent<ShopPopup>()!.GetComponentInChildren<AbstractShop>()!;
        // Comparing the runtime type's name accepts no subclass or base class, which matters
        // because the switch below would also match a subclass.
        Assert.Equal(skinClass, skin.GetType().Name);
        var theme = EventHelper.Instance!.GetEventByName(key)!.EventTheme;
        switch (skin)
        {
            case ShopUnlimBooster booster:
                // The expected text is built from the theme the client received, for example
                // multiplier 2 and duration 30 in the first row, so it proves that the skin reads
                // its own event and not fixed numbers.
                Assert.Equal(string.Format(CultureInfo.InvariantCulture, ShopUnlimBooster.InfoTextTemplate, "#FCEA34", theme.Multiplier, theme.Duration), booster.InfoText!.Value);
                Assert.True(booster.BoosterWidget!.GameObject.ActiveSelf, "the skin shows the unlimited booster");
                break;
            case ShopBlackfriday blackFriday:
                Assert.True(blackFriday.LabelMainObject!.ActiveSelf, "the size labels show with the coins tab");
                // Calling the label switch directly makes the outcome independent of which pack
                // the shop data marks: with bestValue set, the first cell must show its XXL label
                // and hide the L one.
                blackFriday.ActivateLabel(0, bestValue: true, mostPopular: false);
                Assert.Equal((true, false), (blackFriday.SizeLebels[0].XxlLabel!.ActiveSelf, blackFriday.SizeLebels[0].LLabel!.ActiveSelf));
                break;
            case ShopXpBoost:
                var banners = skin.GetComponentInChildren<ShopBoostXpController>()!.ShopBannerList;
                // The whole sequence is compared, so there must be exactly two banners, the first
                // hidden and the second shown.
                Assert.Equal([false, true], banners.Select(static banner => banner.ActiveSelf));
                break;
            default:
                // Skins without a case of their own must at least show a running timer. The
                // pattern has no end anchor, so both 59:59 and 00:59:59 pass.
                Assert.Matches(@"^\d\d:\d\d", skin.TimerField!.Value);
                break;
        }

        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
    }

    /// <summary>
    /// A float cannot hold 1.2 exactly and stores slightly more, so 120 divided by it lands just
    /// under 100 and would drop to 99 when cut to a whole number. Rounded to hundredths first, 120
    /// / 1.20 gives 100. In the same way 1.999 becomes 2.00 and turns 1,000 into 500, while a
    /// multiplier of 1 leaves the total as it is.
    /// </summary>
    [Theory]
    [InlineData(120L, 1.2f, 100L)]
    [InlineData(110L, 1.1f, 100L)]
    [InlineData(115L, 1.15f, 100L)]
    [InlineData(1_000L, 1.999f, 500L)]
    [InlineData(1_000L, 1f, 1_000L)]
    public void AShopEventHolidayCountsBackAtItsMultiplierRoundedToHundredths(long total, float multiplier, long expected) =>
        Assert.Equal(expected, ShopUnboost.TotalAtRoundedMultiplier(new Theme { ShopMultiplier = [multiplier] }, 0, total));

    [Fact]
    public void AnEasterBackgroundTakesOverTheLobbysParallax_AndTheLobbysOwnComesBackWhenItEnds()
    {
        Write(store => EventThemeRows.Add(store, "easter_content", string.Empty, ["lobbycontent"], ServerNow - 60, ServerNow + 40, "{}"));
        StartIntoTheLobby();
        var parallax = LobbyContent.Instance!.LobbyBackground!.GetComponent<LobbyParalaxController>()!;
        RunUntil(() => parallax.EventBackground is not null, 20);
        // The object is kept because the controller's reference is null once the event ends, and
        // the last check still needs it to see that it was destroyed.
        var background = parallax.EventBackground!.GameObject;
        Assert.Equal("EasterLobbyBackground", background.Name);
        // The lobby's own background is only switched off while the event runs, which is what lets
        // it come back later.
        Assert.False(parallax.DefaultBackground!.ActiveSelf);

        RunUntil(() => EventHelper.Instance!.GetEventByName("easter_content") is null, 60);
        Host.Step(2);
        // Three things have to happen at the end: the controller forgets the event's background,
        // the default is shown again, and the event's object is destroyed instead of being left
        // hidden.
        Assert.Null(parallax.EventBackground);
        Assert.True(parallax.DefaultBackground.ActiveSelf);
        Assert.False(EngineObject.IsAlive(background));
    }

    /// <summary>
    /// The four rows get the same Boost options, so nothing but key and type can lead to a
    /// different skin. IsType demands the exact class and also fails on null, which covers a shop
    /// that was not dressed.
    /// </summary>
    [Theory]
    [InlineData("thanksgivingday", "thanksgivingday", typeof(ShopThanksgivingDay))]
    [InlineData("xp_boost", "xp_boost", typeof(ShopXpBoost))]
    [InlineData("all_slots", "all_slots", typeof(ShopOpenAllSlots))]
    [InlineData("status_boost", "status_boost", typeof(ShopStatusBoost))]
    public void AnEventAimedAtTheShopDressesItInItsOwnSkin(string key, string type, Type skin)
    {
        Write(store => EventThemeRows.Add(store, key, type, ["shop"], ServerNow - 60, ServerNow + 3_600, Boost));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // The shop button is clicked only when no popup is left, so that a late offer does not
        // come between the click and the shop.
        RunUntil(() => !PopupsManager.IsPopupShown, 30);
        Assert.True(Host.Click(TopPanelGui.Instance!.ShopButton!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        Host.Step(5);

        var worn = Host.FindComponent<ShopPopup>()!.GetComponentInChildren<AbstractShop>();
        Assert.IsType(skin, worn);
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePancakeBoostShopCountsEachBoostedCellUpFromWhatItHeld_UnderACoverThatLiftsAfterwards()
    {
        Write(store => EventThemeRows.Add(store, "pancake_boost_shop", string.Empty, ["shop"], ServerNow - 60, ServerNow + 3_600, Boost));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => !PopupsManager.IsPopupShown, 30);
        Assert.True(Host.Click(TopPanelGui.Instance!.ShopButton!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        var shop = Host.FindComponent<ShopPopup>()!;
        var skin = shop.GetComponentInChildren<SpecialShopEvent>()!;
        Assert.NotNull(skin);
        // This must be read as soon as the shop is active, before any further stepping, since the
        // cover lifts once the counting is over.
        Assert.True(skin.TransparentCanvas!.ActiveSelf, "the shop is covered while the totals count up");

        // Opening, then the percents and one count per boosted cell from the last, 0.15 s apart, then the cover lifts at 2 s.
        Host.StepSeconds(SpecialShopEvent.OpeningTime + 0.5);
        // Counting starts at the last cell, so this is the one sure to be under way half a second
        // after the opening.
        var last = shop.Showcase!.CoinEntry[^1];
        var counted = long.Parse(last.CoinsTotal!.Value, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.CurrentCulture);
        // With a multiplier of 2 the count starts at half the total. For a total of 1,000 the
        // label must therefore lie between 500 and 999; reaching 1,000 would mean that it had
        // finished or had never counted.
        Assert.InRange(counted, last.GetShopPosition()!.TotalCount / 2, last.GetShopPosition()!.TotalCount - 1);
        Host.StepSeconds(SpecialShopEvent.TransparentCanvasShowTime + SpecialShopEvent.CoinsAnimationTime);
        Assert.False(skin.TransparentCanvas.ActiveSelf);
        // The first cell counts last, so its full total shows that the whole row has finished.
        var cell = shop.Showcase.CoinEntry[0];
        // The label is formatted with the current culture's group separators, so the expected
        // text, like the parsing above, has to use that culture too.
        Assert.Equal(cell.GetShopPosition()!.TotalCount.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), cell.CoinsTotal!.Value);
        Assert.Equal("100%", skin.Percents!.Percents[0].PercentText!.Value);
        Assert.True(skin.Percents.Percents[0].GameObject.ActiveSelf);
    }
}
