/*
 * Drives the lobby's banner carousels and jackpot labels in a fully started game that talks to a
 * local server. Each test enters the lobby and closes the greeting popups first, then waits with
 * RunUntil for the banners or the jackpot list, since those are not there from the first frame.
 * From that settled state it steps frames and reads the live components: page index, bulbs,
 * picture alpha, pot values. Singletons such as LobbyBannerController.Instance and Models.Jackpot
 * exist or fill only after the lobby is open, so the order of these calls matters.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Jackpots;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The lobby's banner carousels and jackpot labels in the started game against the local server.</summary>
public sealed class LobbyBannersEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// Port 0 asks the operating system for a free port, so servers started side by side do not
    /// collide.
    /// </summary>
    public LobbyBannersEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3 }, "lobby-banners-e2e-device")
    {
    }

    [Fact]
    public void TheMainCarouselTurnsItsPageEverySevenAndAHalfSeconds_WithOneBulbLitPerPage()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var main = LobbyBannerController.Instance!.GetContainer(BannerGroup.Main)!;
        // At least two banners are needed for a page to turn, and IsHiding must be false so that
        // the bulbs are read between changes, not during one.
        RunUntil(() => main.Banners.Count >= 2 && main.CurrentIndex == 0 && !main.IsHiding, 20);
        Assert.Equal(main.Banners.Count, main.Bulbs.Count);
        Assert.True(main.Bulbs[0].Transform.GetChild(0).GameObject.ActiveSelf);
        // Waits for the first turn, so that the clock below starts right at a page's beginning and
        // not somewhere within page 0.
        RunUntil(() => main.CurrentIndex == 1, 10);
        var page = main.CurrentIndex;

        var start = Host.Runtime.Time.UnscaledTime;
        // Steps single frames, which keeps the measured time within a frame of the real turn.
        while (main.CurrentIndex == page)
        {
            Host.Step();
        }

        var seconds = Host.Runtime.Time.UnscaledTime - start;
        // The extra 0.1 leaves room for the frame in which the turn is noticed.
        Assert.InRange(seconds, 7.0, LobbyBannersContainer.PageSeconds + 0.1);
        // The modulo covers a carousel of just two banners: from page 1 the next is (1 + 1) % 2 =
        // 0, while with three it is 2.
        Assert.Equal((page + 1) % main.Banners.Count, main.CurrentIndex);
        Assert.Equal(main.CurrentIndex, main.CurrentBulb);
        Assert.True(main.Bulbs[main.CurrentBulb].Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.False(main.Bulbs[page].Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void APageChangeFadesThePicturesOfBothPagesThroughTheirColourChangers()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var main = LobbyBannerController.Instance!.GetContainer(BannerGroup.Main)!;
        RunUntil(() => main.Banners.Count >= 2 && main.CurrentIndex == 0 && !main.IsHiding, 20);
        // Lets a running fade end before the full alpha is read.
        Host.StepSeconds(LobbyAbstractBanner.ChangePageTime + 0.1);
        var first = main.Banners[0];
        Assert.Equal(1f, Picture(first).Color.A, 3);

        // IsHiding marks the start of the fade, so half of ChangePageTime later the picture is
        // partly transparent. The wide range asks only that the alpha is neither full nor gone.
        RunUntil(() => main.IsHiding, 10);
        Host.StepSeconds(LobbyAbstractBanner.ChangePageTime * 0.5);
        Assert.InRange(Picture(first).Color.A, 0.05f, 0.95f);
        RunUntil(() => main.CurrentIndex == 1, 10);
        Host.StepSeconds(LobbyAbstractBanner.ChangePageTime + 0.1);
        // The hidden page is switched off within the fade's last frame, all but invisible.
        Assert.False(first.GameObject.ActiveSelf);
        Assert.InRange(Picture(first).Color.A, 0f, 0.05f);
        Assert.Equal(1f, Picture(main.Banners[1]).Color.A, 3);
    }

    /// <summary>
    /// Reads the image on the colour changer's own object, whose alpha is the one the page fade
    /// moves.
    /// </summary>
    private static Image Picture(LobbyAbstractBanner banner) => banner.ColorChanger!.GetComponent<Image>()!;

    [Fact]
    public void EachGroupColumnKeepsOneBanner_TheInGameOneIsTheReadyWheel_AndTheSocialOneOpensItsPopup()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var banners = LobbyBannerController.Instance!;
        RunUntil(() => banners.GetContainer(BannerGroup.Social)!.Banners.Count > 0, 10);

        // Assert.Single fails on none and on more than one, and hands back the lone banner for the
        // type check.
        Assert.IsType<LobbyWheelBanner>(Assert.Single(banners.GetContainer(BannerGroup.InGame)!.Banners));
        var social = Assert.Single(banners.GetContainer(BannerGroup.Social)!.Banners);
        // Either banner may fill the social column, so the final wait picks the popup to look for
        // by the banner's type.
        Assert.True(social is LobbyFbConnectBanner or LobbyRateUsBanner, social.GetType().Name);
        Assert.Empty(banners.GetContainer(BannerGroup.Social)!.Bulbs);

        // The player scrolls the strip until the social column is in the middle of the view.
        var content = LobbyContent.Instance!.ContentRoot!;
        var column = (Engine.Core.RectTransform)social.Transform.Parent!;
        // The view is 1280 wide, so 640 is its middle. A column at x 2000 gives a strip offset of
        // -1360, and the two add up to 640.
        content.AnchoredPosition = new System.Numerics.Vector2(640f - column.AnchoredPosition.X, content.AnchoredPosition.Y);
        Host.Step(10);
        Assert.True(Host.Click(social.GameObject));
        RunUntil(() => social is LobbyFbConnectBanner ? Host.FindComponent<OfferFBConnect>() is { IsActive: true } : Host.FindComponent<RateusPopup>() is { IsActive: true }, 10);
    }

    [Fact]
    public void AnIconsJackpotLabelFlipsToTheNextPotAfterItsCooldown_AndCountsAtTheServersSpeed()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => Models.Jackpot.JackpotSlotList.Value is { Count: > 0 }, 10);
        var icon = LobbyContent.FindIcon("classic")!;
        RunUntil(() => icon.JackpotLabel is not null, 10);
        var label = icon.JackpotLabel!.GetComponent<LobbyJackpot>()!;
        var first = label.CurrentJackpotLabel!.JackpotIndex;

        // Through the flip one number shows at a time, and none over the card's reels, marks or download badge.
        var visibleNumbers = 0;
        // The condition also does the measuring: each time it is evaluated it keeps the highest
        // number of labels seen at once, until the first flip is counted.
        RunUntil(() =>
        {
            // A label counts only when it is active and larger than one pixel both ways, so one
            // squeezed flat during the flip is not taken for a visible number.
            visibleNumbers = Math.Max(visibleNumbers, new[] { label.CurrentJackpotLabel!, label.NextJackpotLabel!, label.TempJackpotLabel! }
                .Count(static pot => pot.Text!.GameObject.ActiveInHierarchy && RectTransformUtility.GetScreenRect(pot.GameObject.RectTransform!) is { Width: > 1f, Height: > 1f }));
            return label.Flips == 1;
        }, 8);
        // Two numbers shown together would have left 2 here, and a label that never showed would
        // have left 0.
        Assert.Equal(1, visibleNumbers);
        var ribbon = RectTransformUtility.GetScreenRect(icon.JackpotZone!.RectTransform!);
        foreach (var part in new[] { "BottomPanel", "Download" })
        {
            var other = RectTransformUtility.GetScreenRect((RectTransform)icon.Transform.Find(part)!);
            Assert.False(ribbon.Overlaps(other), "the ribbon covers " + part);
        }

        Assert.Equal(label.GetNextJackpotIndex(first), label.CurrentJackpotLabel!.JackpotIndex);
        var shown = label.CurrentJackpotLabel;
        // Fetches the server's entry for the shown pot, since its speed is needed to work out the
        // expected growth.
        var pot = LobbyJackpot.FindPot(Models.Jackpot.JackpotSlotList.Value, "classic", shown.JackpotIndex)!;
        var before = shown.Value;
        Host.Step(60);
        // Each frame adds the frame's share of the speed cut to whole coins, so a slow pot stands still.
        var perFrame = (long)(Engine.Timing.Time.DeltaTime * pot.speed);
        Assert.Equal(perFrame * 60, shown.Value - before);
        Assert.Equal(SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(shown.Value), shown.Text!.Value);
    }

    [Fact]
    public void AnIconsJackpotName_IsLetteredInThePictureOfTheLanguage()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => Models.Jackpot.JackpotSlotList.Value is { Count: > 0 }, 10);
        var icon = LobbyContent.FindIcon("classic")!;
        RunUntil(() => icon.JackpotLabel is not null, 10);
        // Keeps the label component and not its sprite, so the later checks see the picture that a
        // language change puts in.
        var name = icon.JackpotLabel!.GetComponent<LobbyJackpot>()!.CurrentJackpotLabel!.Label!;
        Assert.Matches("MINOR|MAJOR|GRAND|COLOSSAL", name.Sprite!.Texture.Name);
        try
        {
            LocalizationConfig.CurrentLanguage = LanguageId.Ru;
            Host.Step(2);
            Assert.Matches("МИНОР|МАЖОР|ГРАНД|КОЛОСС", name.Sprite!.Texture.Name);
        }
        finally
        {
            // The language is static state, so it is set back even when the check fails; the last
            // check also relies on this return to English.
            LocalizationConfig.CurrentLanguage = LanguageId.En;
        }

        Host.Step(2);
        Assert.Matches("MINOR|MAJOR|GRAND|COLOSSAL", name.Sprite!.Texture.Name);
    }
}
