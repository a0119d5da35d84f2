using SlotClient.Engine.Hosting;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Social;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Social;

/// <summary>A new guest in his first lobby connects to the stand-in social network as a player would, and lands in the lobby again.</summary>
public static class SocialConnect
{
    public static void FromTheLobby(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        LobbyGreeting.CollectWelcome(host);
        Assert.True(host.Click("CenterContent/FacebookButton/Button"));
        Assert.True(host.RunUntil(() => FacebookConnectBigPopup.Instance is { IsActive: true }, 10), "the connect popup showed");
        host.Step(30);
        Assert.True(host.Click("FacebookConnectBigPopup/Window/Content/ConnectButton"));
        // The guest's lobby has the same scene name, so the login type and a positive user id are
        // what prove that the new login is complete.
        Assert.True(
            host.RunUntil(
                () => FacebookSystem.IsFbElementAvailable() && host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive
                    && ModelContainer.Instance is { User: { LoginType: LoginType.Fb } user } && user.UserId.Value > 0,
                60),
            "the social player is in the lobby");
        host.Step(5);
        LobbyGreeting.CloseGreetings(host);
        host.Step(5);
    }
}
