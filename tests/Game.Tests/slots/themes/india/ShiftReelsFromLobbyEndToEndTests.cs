/*
 * Takes the India and Samba machines through the whole player route on an in-memory local server:
 * start-up, lobby, download, entry and three spins. The level has to be raised before the lobby is
 * loaded again, and the same icon is clicked twice, first to download and then to open the
 * machine. Waits poll the game's state with a time limit, so a step that never happens fails the
 * test instead of hanging it.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.India;
using SlotClient.Game.Slots.Themes.Samba;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Slots.Themes.India;

/// <summary>The shift-reels machines reached as a player reaches them: the App's start-up, the lobby icon, the download and the spin button.</summary>
public sealed class ShiftReelsFromLobbyEndToEndTests : GameStartupTestBase
{
    public ShiftReelsFromLobbyEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3 }, "e2e-device-shift-reels-from-lobby")
    {
    }

    [Theory]
    [InlineData(IndiaTheme.SlotName, 32, typeof(IndiaSlot))]
    [InlineData(SambaTheme.SlotName, 27, typeof(SambaSlot))]
    public void AtItsLevel_TheLobbyIconDownloadsAndOpensTheMachine_WithItsSpareReel_AndSpinsEndOnTheServersBalance(string slotName, int level, Type slotType)
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        // The level goes straight into the store, behind the running client, so the lobby is
        // loaded again afterwards and the icon is looked up only once that load has ended.
        RaiseGuestsOnServer(level);
        LoadLevelSystem.Instance!.LoadLobbyLevel(false);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && LobbyContent.FindIcon(slotName) is not null, 60);
        Host.Step(5);
        LobbyGreeting.CloseGreetings(Host);

        var icon = LobbyContent.FindIcon(slotName)!;
        ScrollIntoView(icon.GameObject);
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }, 20);
        Host.Step(30);
        Assert.True(Host.Click("DownloadButton"));
        // Waits for the popup to be gone as well as for the new icon state, because the next click
        // has to land on the icon itself.
        RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup)) is null, 30);
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.ActiveSceneName == slotName && !LoadLevelSystem.IsLoadingActive && SlotBase.Instance is not null, 60);

        var slot = SlotBase.Instance!;
        Assert.IsAssignableFrom(slotType, slot);
        // The cast fails for a machine whose drawer has no spare reel at all; the assertion then
        // requires the reel to have been built.
        Assert.NotNull(((FakeReelGraphicsDrawer)slot.Drawer!).FakeReelStripe);
        Host.StepSeconds(2);
        Host.ClickEach("CloseButton");
        for (var spin = 0; spin < 3; spin++)
        {
            // A popup may open between spins, so the button is pressed only when the panel exists,
            // the slot can spin and no popup is shown.
            RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && slot.CanSpin() && !PopupsManager.IsPopupShown, 30);
            Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
            RunUntil(
                () =>
                {
                    // Runs on each poll of the wait: a click during the win line display cuts it
                    // short, so the spin ends within the limit.
                    if (slot.IsHighlightWinLinesEvent())
                    {
                        slot.StopSpinClick();
                    }

                    return slot.IsSpinOver && slot.CanSpin();
                },
                90);
        }

        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// The update has no WHERE clause and so changes every player row, which suits a store that
    /// holds only this test's guests. It blocks until the write is done, so the lobby load that
    /// follows reads the new level.
    /// </summary>
    private void RaiseGuestsOnServer(int level) =>
        Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, points = 0;", ("$level", level))).GetAwaiter().GetResult();
}
