using SlotClient.Engine.Hosting;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Social;

namespace SlotClient.Game.Tests.E2e;

/// <summary>A new guest connects his social account from the lobby, against the local server's stand-in network.</summary>
public static class SocialConnect
{
    /// <summary>Collects the welcome, connects through the lobby's button and waits for the social lobby, greetings closed.</summary>
    public static void ConnectFromTheLobby(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        LobbyGreeting.CollectWelcome(host);
        ConnectFromAGreetedLobby(host);
    }

    /// <summary>The same from a lobby whose greetings were closed already.</summary>
    public static void ConnectFromAGreetedLobby(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Assert.True(host.Click("CenterContent/FacebookButton/Button"));
        Assert.True(host.RunUntil(() => FacebookConnectBigPopup.Instance is { IsActive: true }, 10), "the connect offer opens");
        host.Step(30);
        Assert.True(host.Click("FacebookConnectBigPopup/Window/Content/ConnectButton"));
        Assert.True(host.RunUntil(() => IsSocialLobbyUp(host) || ConnectChoicePopup.Instance is { IsActive: true }, 60), "the social lobby or the choice of players is up");
        if (ConnectChoicePopup.Instance is { IsActive: true })
        {
            // The account plays already: these players go on with the account's own progress.
            host.Step(30);
            Assert.True(host.Click("KeepSocialButton"));
        }

        Assert.True(host.RunUntil(() => IsSocialLobbyUp(host), 60), "the social lobby is up");
        host.Step(5);
        LobbyGreeting.CloseGreetings(host);
        host.Step(5);
    }

    private static bool IsSocialLobbyUp(GameHost host) =>
        FacebookSystem.IsFbElementAvailable() && host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive
        && ModelContainer.Instance is { User: { LoginType: LoginType.Fb } user } && user.UserId.Value > 0;
}
