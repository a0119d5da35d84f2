/*
 * Exercises the rate-us popup opened from the lobby menu: choosing stars, leaving for later,
 * writing to support, the coins strip and a press that slides off a star. Where a rating is sent,
 * the tests read the guest's balance from the server's store before and after, since the reward is
 * the visible trace of the report. OpenFromTheMenu also checks the opening sound for its callers;
 * the fade test opens the popup by its own clicks.
 */
using SlotClient.Game.Frame.Effects;
using SlotClient.Engine.Platform;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.RateUs;

/// <summary>
/// The rate-us popup from the lobby menu through the real start-up: any number of stars leads to the store after a
/// star's moment each, the rating is reported to the server once ("social/track/rate_us" pays its reward) and the
/// schedule holds the popup back.
/// </summary>
public sealed class RateUsEndToEndTests : PlayerStateTestBase
{
    private const string Content = nameof(RateusPopup) + "/Window/Content/";
    private const string StarPage = Content + "SelectStarPage/";

    public RateUsEndToEndTests()
        : base("rate-us-e2e-device")
    {
    }

    /// <summary>
    /// One and five are the two ends of the star row.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void ChosenStarsLeadToTheStore_TheRatingIsReportedOnce_AndTheScheduleWaits(int stars)
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var guest = Models.User.UserId.Value;
        var before = Read(store => store.Player(guest).Balance);
        OpenFromTheMenu();

        Click(StarPage + "StarRow/Star" + stars);
        // The stars light one after another, so the wait grows with the rating; it stops a quarter
        // of a second before the last star's moment ends, when the popup must still be open.
        Host.StepSeconds((stars * RateusSelectStarPage.SecondsPerStar) - 0.25);
        Assert.True(RateusPopup.Instance is { IsActive: true, IsCompleted: false }, "the stars light before the store opens");
        Assert.True(Host.Find(StarPage + "StarRow/Star" + stars + "/Lit")!.ActiveSelf);

        RunUntil(() => RateusPopup.Instance is null, 10);
        // The popup can be gone before the server has credited the report, so the balance gets a
        // wait of its own.
        RunUntil(() => Read(store => store.Player(guest).Balance) != before, 10);
        Assert.Equal(before + LocalServer.Rules.LevelTable.RateUsReward, Read(store => store.Player(guest).Balance));
        Assert.False(RateUsHelper.CanShow, "the next showing waits three days");
    }

    [Fact]
    public void TheLaterButtonClosesThePopup_AndLeavesTheScheduleAlone()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        OpenFromTheMenu();

        Click(StarPage + "LaterButton");
        RunUntil(() => RateusPopup.Instance is null, 10);
        // Only a sent rating moves the schedule, so after "later" the popup may still be shown.
        Assert.True(RateUsHelper.CanShow);
    }

    [Fact]
    public void TheSupportButton_ReportsTheRatingOnce_AndOpensASupportMailInstead()
    {
        var opener = new RecordingUrlOpener();
        var platform = Host.Runtime.GetSystem<PlatformSystem>();
        var d = platform.Services;
        // The services are rebuilt with each of the others carried over and only the link opener
        // replaced, before the game starts, so the mail link is recorded instead of opened.
        platform.Services = new PlatformServices(d.Device, d.Vibration, d.Clipboard, opener, d.Notifications, d.Settings);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var guest = Models.User.UserId.Value;
        var before = Read(store => store.Player(guest).Balance);
        OpenFromTheMenu();

        Click(StarPage + "SupportLink");
        Assert.False(Host.Find(StarPage)!.ActiveSelf, "the support page takes the star page's place");
        Click(Content + "SupportPage/SupportButton");
        RunUntil(() => RateusPopup.Instance is null, 10);
        RunUntil(() => Read(store => store.Player(guest).Balance) != before, 10);
        Assert.Equal(before + LocalServer.Rules.LevelTable.RateUsReward, Read(store => store.Player(guest).Balance));
        // Single both demands exactly one opened link and returns it for the checks below.
        var mail = Assert.Single(opener.Opened);
        Assert.StartsWith("mailto:", mail, StringComparison.Ordinal);
        Assert.Contains("User" + guest, mail, StringComparison.Ordinal);
        Assert.False(RateUsHelper.CanShow);
    }

    [Fact]
    public void TheCoinsStrip_ShowsTheRatingsReward_AndItsRateButtonReportsTheRatingOnce()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var guest = Models.User.UserId.Value;
        var before = Read(store => store.Player(guest).Balance);
        OpenFromTheMenu();
        var reward = Models.User.ThisLevelInfo!.rateUsReward;
        Assert.Equal(reward.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Host.ReadLabel(StarPage + "GetCoinsPage/CoinsText"));
        // The page is kept in a variable because the popup may let go of its instance once the
        // rating is under way.
        var page = RateusPopup.Instance!.GetCoinsPage!;

        Click(StarPage + "GetCoinsPage/RateButton");
        Assert.True(RateusPopup.Instance!.IsCompleted);
        // A second press, sent straight to the handler after the popup is completed, must not
        // report again.
        page.OnMainButtonPressed();
        RunUntil(() => RateusPopup.Instance is null, 10);
        RunUntil(() => Read(store => store.Player(guest).Balance) != before, 10);
        // The extra second lets a second report arrive; it would raise the balance by twice the
        // reward and fail the exact check.
        Host.StepSeconds(1);
        Assert.Equal(before + reward, Read(store => store.Player(guest).Balance));
    }

    [Fact]
    public void TheCoinsStrip_FadesItsCoinsInOverHalfASecond()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Click("TopPanel/Content/MenuButton");
        Host.Step(2);
        Click("MenuPanel/RateusButton");
        // OpenFromTheMenu would let thirty more frames pass and eat into the fade, so the test
        // waits for the tween itself and catches the coins while they are still at most half
        // visible.
        RunUntil(() => RateusPopup.Instance?.GetCoinsPage?.CoinsImage?.GameObject.GetComponent<UIImageAlphaTween>() is not null, 10);
        var page = RateusPopup.Instance!.GetCoinsPage!;
        Assert.NotNull(page.CoinsText!.GameObject.GetComponent<UITextAlphaTweenText>());
        Assert.InRange(page.CoinsImage!.Alpha, 0f, 0.5f);

        Host.StepSeconds(RateusGetCoinsPage.FadeSeconds + 0.1);
        Assert.Equal(1f, page.CoinsImage.Alpha);
        Assert.Equal(1f, page.CoinsText.Alpha);
        // A finished tween removes itself from its object, so nothing goes on writing the alpha.
        Assert.Null(page.CoinsImage.GameObject.GetComponent<UIImageAlphaTween>());
        Assert.Null(page.CoinsText.GameObject.GetComponent<UITextAlphaTweenText>());
    }

    [Fact]
    public void APressOnAStar_LightsThatStarAlone_AndChoosesNothingWhenThePointerLeaves()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        OpenFromTheMenu();
        Assert.True(Host.TryGetClickPoint(Host.Find(StarPage + "StarRow/Star3")!, out var star));

        // The press begins on the third star and is let go 300 units away, so it lights the star
        // without counting as a click.
        Host.Drag(star, star + new System.Numerics.Vector2(0f, 300f));
        Assert.True(Host.Find(StarPage + "StarRow/Star3/Lit")!.ActiveSelf);
        Assert.False(Host.Find(StarPage + "StarRow/Star2/Lit")!.ActiveSelf);
        // A chosen star would start the count towards the store; after four seconds the popup must
        // still be open and not completed.
        Host.StepSeconds(4);
        Assert.True(RateusPopup.Instance is { IsActive: true, IsCompleted: false });
    }

    private void OpenFromTheMenu()
    {
        Click("TopPanel/Content/MenuButton");
        Host.Step(2);
        // Sounds of the start-up and the menu are dropped here, so the checks below see only what
        // the opening plays.
        Audio.ClearPlays();
        Click("MenuPanel/RateusButton");
        RunUntil(() => RateusPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.Single(Audio.Plays, static play => play.ClipName == "RateUsChime");
        // The popup brings its own chime, and the common popup sound must not play along with it.
        Assert.DoesNotContain(Audio.Plays, static play => play.ClipName == CommonSoundController.Instance!.ShowPopupClip!.Name);
    }
}
