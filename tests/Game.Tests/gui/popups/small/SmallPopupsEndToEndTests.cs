/*
 * Opens small popups through the popup manager in a running lobby and checks how each one ends.
 * Greetings are closed first, since the popups are queued and would otherwise wait behind them.
 * The tests then wait for the instance to become active, click one of its buttons and wait until
 * it is no longer alive. The last test opens no popup: it compares the lobby's cached holders
 * before and after a visit to a slot.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Cached;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.Small;

/// <summary>
/// The small notices nothing in the lobby opens by itself, opened as their openers would in the running lobby: the
/// mini-games pointer, the bet-raise question and the plain notice; and the holders the lobby keeps.
/// </summary>
public sealed class SmallPopupsEndToEndTests : StartedGameTestBase
{
    public SmallPopupsEndToEndTests()
        : base("e2e-device-small-popups")
    {
    }

    [Theory]
    [InlineData("CloseButton", false)]
    [InlineData("GoToCollectButton", true)]
    public void TheMiniGamesPopup_IsMarkedShownForGood_HoweverItIsLeft(string button, bool toTheBonusScene)
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.False(MiniGamesPopup.HasShownPopup());
        // Counts runs of the close callback, so a second call would show up as well as a missing
        // one.
        var closed = 0;

        PopupsManager.ShowPopup<MiniGamesPopup>(new Action(() => closed++), addToQueue: true, addAfterCurrent: false);
        RunUntil(() => MiniGamesPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);
        // The mark is already set while the popup is open, before any button is clicked.
        Assert.True(MiniGamesPopup.HasShownPopup());
        Click(MiniGamesPopup.Instance!.Transform.FindDeep(button)!.GameObject);
        RunUntil(() => !EngineObject.IsAlive(MiniGamesPopup.Instance), 5);

        // The close button runs the callback once. The other button leaves for the bonus scene,
        // and the callback stays at 0.
        Assert.Equal(toTheBonusScene ? 0 : 1, closed);
        if (toTheBonusScene)
        {
            RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
        }

        // Wiping the encrypted preferences leaves the mark standing, so it does not depend on
        // them.
        PlayerPrefsCrypted.DeleteAll();
        Assert.True(MiniGamesPopup.HasShownPopup());
    }

    [Theory]
    [InlineData("BetUpButton", true)]
    [InlineData("CancelButton", false)]
    [InlineData("CloseButton", null)]
    public void TheBetRaiseQuestion_AnswersOnceWithTheButtonClicked_AndItsCloseButtonAnswersNothing(string button, bool? expected)
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var answers = new List<bool>();

        PopupsManager.ShowPopup<ChangeBetUpAttentionPopup>(new Action<bool>(answers.Add), addToQueue: true, addAfterCurrent: false);
        RunUntil(() => ChangeBetUpAttentionPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);
        var target = ChangeBetUpAttentionPopup.Instance!.Transform.FindDeep(button)!.GameObject;
        Click(target);
        // The second click on the same button comes before any waiting. Its result is not
        // asserted, since the closing popup need not take it; what counts is that no second answer
        // is added.
        Host.Click(target);
        RunUntil(() => !EngineObject.IsAlive(ChangeBetUpAttentionPopup.Instance) && !PopupsManager.IsPopupShown, 5);

        // A null expectation stands for an empty list: the close button must not be recorded as
        // false, which is the cancel button's answer.
        Assert.Equal(expected is bool answer ? [answer] : [], answers);
    }

    [Fact]
    public void ThePlainNotice_ClosesOnItsCloseButton()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        PopupsManager.ShowPopup<GenericPopup>(null, addToQueue: true, addAfterCurrent: false);
        RunUntil(() => GenericPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);
        Click(GenericPopup.Instance!.CloseButton!.GameObject);

        RunUntil(() => !EngineObject.IsAlive(GenericPopup.Instance) && !PopupsManager.IsPopupShown, 5);
    }

    [Fact]
    public void TheLobbyKeepsOneOfEachHolder_AcrossTheSlotAndBack()
    {
        EnterSlotFromLobby();
        // Taken inside the slot, after the lobby scene was left, so the holders must already have
        // outlived one scene change.
        var held = new EngineObject?[] { LobbyCachedIcons.Instance, CachedEventTemplates.Instance, CachedLobbyBanners.Instance, CachedPopups.Instance };
        Assert.All(held, Assert.NotNull);

        Click(TopPanelGui.Instance!.MenuButton!.GameObject);
        Host.Step(3);
        Click(MenuPanelGui.Instance!.LobbyButton!.GameObject);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 30);
        Host.Step(5);

        // The arrays are compared element by element, so the order of the four holders must match
        // the one above.
        Assert.Equal(held, new EngineObject?[] { LobbyCachedIcons.Instance, CachedEventTemplates.Instance, CachedLobbyBanners.Instance, CachedPopups.Instance });
    }
}
