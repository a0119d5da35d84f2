/*
 * Plays a first start against an in-memory local server and reads the social network's event back
 * from the analytics log. The test reaches the lobby, takes the welcome gift and checks that no
 * first-run line exists yet. It then connects through the lobby's Facebook button and the popup,
 * waits for the lobby to return under the social log-in, and expects exactly one line.
 */
using System.Text.Json.Nodes;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Social;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The lobby's first start for a player the server greets reports the first run to the social network's app events;
/// those reach it only once its SDK is up, that is after the social log-in.
/// </summary>
public sealed class FirstRunEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// The trailing space ends the event name, so cutting this prefix off a line leaves bare JSON
    /// to parse.
    /// </summary>
    private const string FirstRun = "facebook appEvent first_run ";

    public FirstRunEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "first-run-e2e-device", Engine.Hosting.GameHost.CreateTempDataDirectory())
    {
    }

    [Fact]
    public void TheGreetedSocialPlayersFirstLobby_ReportsTheFirstRun_WithHisIdAndTheSocialLogIn()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        Assert.DoesNotContain(AnalyticsLines.Read(), static line => line.StartsWith(FirstRun, StringComparison.Ordinal));

        Assert.True(Host.Click("CenterContent/FacebookButton/Button"));
        RunUntil(() => FacebookConnectBigPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("FacebookConnectBigPopup/Window/Content/ConnectButton"));
        // The user id is compared below, so the wait also asks for the social log-in type and a
        // positive id, not just for the lobby scene.
        RunUntil(() => FacebookSystem.IsFbElementAvailable() && Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive
            && Models.User.LoginType == LoginType.Fb && Models.User.UserId.Value > 0, 60);
        Host.Step(5);

        var runs = AnalyticsLines.Read().FindAll(static line => line.StartsWith(FirstRun, StringComparison.Ordinal));
        var sent = Assert.Single(runs);
        var values = JsonNode.Parse(sent[FirstRun.Length..])!.AsObject();
        Assert.Equal(0f, (float)values["valueToSum"]!);
        Assert.Equal(Models.User.UserId.Value, (long)values["userId"]!);
        // The cast throws on a JSON string, so a value written as "True" would fail here too.
        Assert.True((bool)values["is_fb_login"]!, "a boolean, not the text of a flag");
    }
}
