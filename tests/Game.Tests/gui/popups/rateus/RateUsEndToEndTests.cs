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
    public RateUsEndToEndTests()
        : base("rate-us-e2e-device")
    {
    }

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

        Click(nameof(RateUsPopup) + "/Window/Content/Star" + stars);
        Host.StepSeconds((stars * RateUsPopup.SecondsPerStar) - 0.25);
        Assert.True(RateUsPopup.Instance is { IsActive: true, IsCompleted: false }, "the stars light before the store opens");
        Assert.True(Host.Find(nameof(RateUsPopup) + "/Window/Content/Star" + stars + "/Lit")!.ActiveSelf);

        RunUntil(() => RateUsPopup.Instance is null, 10);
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

        Click(nameof(RateUsPopup) + "/Window/Content/LaterButton");
        RunUntil(() => RateUsPopup.Instance is null, 10);
        Assert.True(RateUsHelper.CanShow);
    }

    [Fact]
    public void TheSupportButton_ReportsTheRatingOnce_AndOpensASupportMailInstead()
    {
        var opener = new RecordingUrlOpener();
        var platform = Host.Runtime.GetSystem<PlatformSystem>();
        var d = platform.Services;
        platform.Services = new PlatformServices(d.Device, d.Vibration, d.Clipboard, opener, d.Notifications, d.Settings);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var guest = Models.User.UserId.Value;
        var before = Read(store => store.Player(guest).Balance);
        OpenFromTheMenu();
        var popup = RateUsPopup.Instance!;

        Click(nameof(RateUsPopup) + "/Window/Content/SupportButton");
        popup.OpenSupport();
        RunUntil(() => RateUsPopup.Instance is null, 10);
        RunUntil(() => Read(store => store.Player(guest).Balance) != before, 10);
        Assert.Equal(before + LocalServer.Rules.LevelTable.RateUsReward, Read(store => store.Player(guest).Balance));
        var mail = Assert.Single(opener.Opened);
        Assert.StartsWith("mailto:", mail, StringComparison.Ordinal);
        Assert.Contains("User" + guest, mail, StringComparison.Ordinal);
        Assert.False(RateUsHelper.CanShow);
    }

    private void OpenFromTheMenu()
    {
        Click("TopPanel/Content/MenuButton");
        Host.Step(2);
        Audio.ClearPlays();
        Click("MenuPanel/RateusButton");
        RunUntil(() => RateUsPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.Single(Audio.Plays, static play => play.ClipName == "RateUsChime");
        Assert.DoesNotContain(Audio.Plays, static play => play.ClipName == CommonSoundController.Instance!.ShowPopupClip!.Name);
    }
}
