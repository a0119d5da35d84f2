using SlotClient.Engine.Hosting;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups.Offers.Social;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Social.Network;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>
/// The server's social offers through the real start-up: every other arrival in the lobby brings the next one not yet
/// seen, the coins offer between two of them. The fan page's button reports the visit and the server rewards it once; the e-mail offer refuses a bad
/// address with its error frame, then keeps a good one and closes.
/// </summary>
public sealed class SocialOfferEndToEndTests : PlayerStateTestBase
{
    private const string FanPage = nameof(OfferFanPage) + "/Window/Content/";
    private const string Email = nameof(OfferEmail) + "/Window/Content/";

    public SocialOfferEndToEndTests()
        : base("social-offer-e2e-device")
    {
    }

    [Fact]
    public void TheFanPageVisitIsRewardedOnce_AndTheEmailOfferTakesOnlyAGoodAddress()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        BackToTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        GoRound();
        RunUntil(() => OfferFanPage.Instance is { IsActive: true }, 10);
        Host.Step(30);
        var before = Models.User.Balance.Value;
        Click(FanPage + "FanpageButton");
        RunUntil(() => OfferFanPage.Instance is null && Models.User.Balance.Value != before, 20);
        Assert.Equal(before + LevelTable.ShareReward, Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Read(store => store.Player(Models.User.UserId.Value).Balance));
        LobbyGreeting.CloseGreetings(Host);

        // The coins offer takes its turn between two social offers.
        for (var trip = 0; trip < 4 && OfferEmail.Instance is null; trip++)
        {
            GoRound();
            Host.RunUntil(() => OfferEmail.Instance is { IsActive: true }, 5);
            if (OfferEmail.Instance is null)
            {
                LobbyGreeting.CloseGreetings(Host);
            }
        }

        RunUntil(() => OfferEmail.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Click(Email + "TextField");
        Host.Headless!.Input.Type("player.@example.com");
        Host.Step();
        Click(Email + "SendButton");
        Host.Step(3);
        Assert.True(Host.Find(Email + "IncorrectBord")!.ActiveInHierarchy, "a refused address shows the error frame");
        Assert.NotNull(OfferEmail.Instance);

        Click(Email + "ClearButton");
        Click(Email + "TextField");
        Host.Headless.Input.Type("player@example.com");
        Host.Step();
        Click(Email + "SendButton");
        Host.Step(3);
        Assert.False(Host.Find(Email + "IncorrectBord") is { ActiveInHierarchy: true });
        RunUntil(() => OfferEmail.Instance is null, 10);
        Assert.Equal("player@example.com", UserInfo.Email);
    }

    // A trip to the downloaded slot and back: the lobby the player comes back to is his next arrival.
    private void GoRound()
    {
        Assert.True(Host.Click(LobbyContent.FindIcon(Slot)!.GameObject), "the slot's icon takes a click");
        RunUntil(() => Host.ActiveSceneName == Slot && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(5);
        BackToTheLobby();
    }

    private void BackToTheLobby()
    {
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject), "the menu button takes a click");
        Host.Step(3);
        Assert.True(Host.Click(MenuPanelGui.Instance!.LobbyButton!.GameObject), "the lobby button takes a click");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(10);
    }
}
