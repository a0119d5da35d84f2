/*
 * Takes holiday themes from the server's schedule through the lobby, its greeting popups and the
 * shop. Schedule writes a theme row that is already running, the lobby start makes the client
 * build the event, and GreetUntil steps through the greetings until the wanted popup shows. From
 * there the tests click into the shop or wait for the themes to expire. Two theories at the end
 * check the arithmetic behind the shown totals and percents without starting a lobby.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Holiday;
using SlotClient.Game.Events.Skins;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Banners.EventPages;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.Holiday;

/// <summary>Holiday themes of the local server's schedule dress the lobby, its panels and the carousel, and take it all back when they end.</summary>
public sealed class HolidayEventsEndToEndTests : PlayerStateTestBase
{
    private const string Boost = """{"shopMultiplier":[2,2,2,2,2,2]}""";

    public HolidayEventsEndToEndTests()
        : base("holiday-device")
    {
    }

    [Fact]
    public void FortKnoxAndTheNewYearLobbyDecorateTheLobby_AndLeaveNothingWhenTheyEnd()
    {
        // Both themes expire in 40 seconds, so the looks have to be found before that, and the
        // wait of 60 below is sure to outlast them.
        Schedule("fort_knox", ["shop", "toppanel", "lobbybanner"], ServerNow + 40, Boost);
        Schedule("xmas_content", ["lobbycontent", "toppanel", "lobbybottompanel"], ServerNow + 40);
        StartIntoTheLobby();

        var events = EventHelper.Instance!;
        Assert.IsType<EventFortKnox>(events.GetEventByName("fort_knox"));
        Assert.IsType<EventNewYearLobby>(events.GetEventByName("xmas_content"));
        // The decorations are held from here on, because the end of the test asks whether these
        // same objects were destroyed, which a new search by name could not tell from an object
        // that was merely renamed or moved.
        var arrow = TopPanelGui.Instance!.ShopButton!.Transform.FindDeep("FortKnoxArrowMultiplier");
        Assert.NotNull(arrow);
        var garland = TopPanelGui.Instance.Transform.Find("Xmas_contentToppanel");
        Assert.NotNull(garland);
        var snow = LobbyContent.Instance!.LobbyBackground!.Transform.Find("Xmas_contentLobbyparticle");
        Assert.NotNull(snow);
        var bottom = Host.FindComponent<LobbyBottomPanel>()!.GetCenterContent()!.Transform.Find("Xmas_contentBottompanel");
        Assert.NotNull(bottom);
        var page = Assert.IsType<LobbyFortKnoxBanner>(LobbyBannerController.Instance!.SpawnedBanners.First(static banner => banner.BannerName == "FortKnox"));
        Host.Step(2);
        Assert.True(page.HasTimer, "the page counts the event down");
        // Less than 40 seconds are left by now, so only 00:00 to 00:39 can be right. A timer
        // counting to some other moment would fall outside.
        Assert.Matches(@"^00:[0-3]\d$", page.TimerLabel!.Value);
        Assert.Equal("100%", page.Texts[^1].Value);
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));

        Assert.True(GreetUntil<PopupFortKnox>(), "the fort-knox popup came with the lobby's offers");

        RunUntil(() => events.GetEventByName("fort_knox") is null && events.GetEventByName("xmas_content") is null, 60);
        Host.Step(2);
        Assert.False(EngineObject.IsAlive(arrow!.GameObject));
        Assert.False(EngineObject.IsAlive(garland!.GameObject));
        Assert.False(EngineObject.IsAlive(snow!.GameObject));
        Assert.False(EngineObject.IsAlive(bottom!.GameObject));
        // The theme itself must leave the client's list too, not only the event built from it.
        Assert.Null(Models.Theme.GetThemeByName("fort_knox"));
    }

    [Fact]
    public void TheFortKnoxPopupLeadsToTheShop_WhoseCellsShowTheirUnboostedTotals()
    {
        Schedule("fort_knox", ["shop", "toppanel", "lobbybanner"], ServerNow + 3_600, Boost);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupFortKnox>(), "the fort-knox popup came with the lobby's offers");

        var popup = Host.FindComponent<PopupFortKnox>()!;
        Host.Step(30);
        Assert.True(Host.Click(popup.Transform.FindDeep("ShopButton")!.GameObject));
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 15);
        var shop = Host.FindComponent<ShopPopup>()!;
        var skin = shop.GetComponentInChildren<ShopFortKnox>();
        Assert.NotNull(skin);
        // The shop must also hold the skin as its EventCustom, not just have it somewhere among
        // its children.
        Assert.Same(skin!.GameObject, shop.EventCustom);
        var percents = shop.Showcase!.CoinPositionRootList[0].GetComponentInChildren<PercentObject>();
        Assert.NotNull(percents);
        Assert.Equal("100%", percents!.PercentText!.Value);
        var position = new Game.Shop.ShopPosition { TotalCount = 1_000 };
        Assert.Equal(500, EventHelper.Instance!.GetTotalCoinsCountInShopPosition(0, position, Host.FindComponent<ShopPopup>()!.GameObject));
    }

    [Fact]
    public void WhileTheShopOffersAVideo_TheFortKnoxStickersStandOnTheCoinPacksOnly_OverNoStatusSticker()
    {
        // Videos are offered from level 5 on; this device's player is there, and Silver, before the App starts.
        var me = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = 5 WHERE id = $id;", ("$id", me)));
        Write(store => store.Execute("INSERT INTO status_points (player_id, points) VALUES ($id, 200);", ("$id", me)));
        Schedule("fort_knox", ["shop", "toppanel", "lobbybanner"], ServerNow + 3_600, Boost);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupFortKnox>(), "the fort-knox popup came with the lobby's offers");
        Host.Step(30);

        Assert.True(Host.Click(Host.FindComponent<PopupFortKnox>()!.Transform.FindDeep("ShopButton")!.GameObject));
        // The skin is awaited along with the popup, because the stickers checked below belong to
        // it.
        RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true } shop && shop.GetComponentInChildren<ShopFortKnox>() is not null, 15);
        Host.StepSeconds(8);

        var showcase = Host.FindComponent<ShopPopup>()!.Showcase!;
        Assert.Equal(5, showcase.CoinEntry.Count);
        // PremiumFreePercent above 0 means that the player's status does grant something on these
        // cells, so the hidden status sticker is a result of the event and not of an empty bonus.
        Assert.All(showcase.CoinEntry, static cell => Assert.True(cell.GetShopPosition()!.PremiumFreePercent > 0 && !cell.StatusPercentSticker!.ActiveSelf));
        var places = showcase.CoinPositionRootList;
        // Five coin packs stand in places 0 to 4, which leaves index 5 for the video.
        Assert.True(places[5].Find("VideoCell") is { GameObject.ActiveInHierarchy: true });
        for (var i = 0; i < places.Count; i++)
        {
            // Passing true also finds inactive stickers. The video's place has one as well, and it
            // must be switched off, not missing.
            var sticker = places[i].GetComponentInChildren<PercentObject>(true);
            Assert.NotNull(sticker);
            Assert.Equal(i != 5, sticker!.GameObject.ActiveInHierarchy);
        }
    }

    /// <summary>
    /// 1,000 / 3 is 333.33 and must come out as 333. The 1.2 row guards against float error turning
    /// 100 into 99, and the nine-trillion row is beyond what an int can hold or a float can count
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(1_000L, 2f, 500L)]
    [InlineData(1_000L, 3f, 333L)]
    [InlineData(120L, 1.2f, 100L)]
    [InlineData(1_000L, 1f, 1_000L)]
    [InlineData(9_000_000_000_000L, 2f, 4_500_000_000_000L)]
    public void AnUnboostedTotalIsTheTotalOverTheCellsMultiplier(long total, float multiplier, long expected) =>
        Assert.Equal(expected, ShopUnboost.Total(new Theme { ShopMultiplier = [multiplier] }, 0, total));

    /// <summary>
    /// The percent is the multiplier less one, times a hundred: 1.25 gives 25, and a multiplier of
    /// 1 is no boost and gives 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 100)]
    [InlineData(1.25f, 25)]
    [InlineData(1.1f, 10)]
    [InlineData(1f, 0)]
    public void ABoostsPercentIsTheWholePercentAboveAHundred(float multiplier, int expected) =>
        Assert.Equal(expected, BoostShopEvent.GetPercentFromMultiplier(multiplier));

    private bool GreetUntil<T>()
        where T : Popup<T> => EventPopupGreeting.GreetUntil<T>(Host);

    /// <summary>
    /// The window opened a minute ago, so the theme runs as soon as the client asks for it.
    /// expireAt is a point in server time, not a duration.
    /// </summary>
    private void Schedule(string name, string[] targets, long expireAt, string options = "{}") =>
        Write(store => EventThemeRows.Add(store, name, string.Empty, targets, ServerNow - 60, expireAt, options));
}
