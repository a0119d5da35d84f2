using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Social;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The login screen's buttons are reported by name with the scene they were clicked in; before the first
/// authorisation the reports are held back like every other, so only a login screen met again later sends them.
/// </summary>
public sealed class LoginButtonsTrackerEndToEndTests : GameStartupTestBase
{
    public LoginButtonsTrackerEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, NetworkTestControls = true }, "login-buttons-tracker-device")
    {
    }

    [Fact]
    public void TheLoginButtons_AreReportedOnlyOnceThePlayerWasAuthorised()
    {
        PlayerPrefsCrypted.SetInt(Login.LoginTypeKey, (int)LoginType.Undefined);
        GameStartup.Start(Host.Runtime);
        WaitForTheLoginButtons();
        Assert.True(Host.Click("TermsButton"));
        Assert.True(Host.Click("GuestButton"));
        RunUntilTheLobby();
        Assert.Empty(AnalyticsLines.Events("button:click:scene "));

        // A social connect the player cancels in the network's dialog brings the login screen back after the lobby.
        LobbyGreeting.CloseGreetings(Host);
        StandInNetwork.Command(Server, "outcome", "cancel");
        Assert.True(Host.Click("CenterContent/FacebookButton/Button"));
        RunUntil(() => FacebookConnectBigPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("FacebookConnectBigPopup/Window/Content/ConnectButton"));
        WaitForTheLoginButtons();
        Assert.True(Host.Click("PrivacyButton"));
        Assert.True(Host.Click("GuestButton"));
        RunUntilTheLobby();

        Assert.Equal(
            [
                "button:click:scene {\"scene_name\":\"" + SceneName.LoginPage + "\",\"button_name\":\"PrivacyButton\"}",
                "button:click:scene {\"scene_name\":\"" + SceneName.LoginPage + "\",\"button_name\":\"GuestButton\"}",
            ],
            AnalyticsLines.Events("button:click:scene "));
    }

    // A cancelled dialog shows the buttons of the page it was cancelled on for a frame before that page loads again.
    private void WaitForTheLoginButtons()
    {
        for (var i = 0; i < 2; i++)
        {
            RunUntil(() => Host.ActiveSceneName == SceneName.LoginPage && LoginGui.Instance is { AreButtonsActive: true } && !LoadLevelSystem.IsLoadingActive, 60);
            Host.StepSeconds(1);
        }
    }

    private void RunUntilTheLobby()
    {
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && Models.User.UserId.Value > 0, 60);
        Host.Step(5);
    }
}
