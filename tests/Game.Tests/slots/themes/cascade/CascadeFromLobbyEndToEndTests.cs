/*
 * Walks a fresh guest through ten slot machines from application start to a settled spin, using
 * clicks on the objects a player would touch. The single theory first raises the level in the
 * server's store, then reloads the lobby so that the client picks it up, then goes from icon to
 * download to slot scene. There it checks the slot and reel classes, spins through the bottom
 * panel and polls until the machine is ready again. The steps depend on each other: the icon opens
 * the scene only after the download, and the spin waits until popups are gone.
 */
using System.Numerics;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Dinner;
using SlotClient.Game.Slots.Themes.Dogs;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Slots.Themes.Elements;
using SlotClient.Game.Slots.Themes.India;
using SlotClient.Game.Slots.Themes.Kitchen;
using SlotClient.Game.Slots.Themes.Pharaoh;
using SlotClient.Game.Slots.Themes.Pirates;
using SlotClient.Game.Slots.Themes.Samba;
using SlotClient.Game.Slots.Themes.UnderWater;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Slots.Themes.Cascade;

/// <summary>The cascading and shift-reels machines reached as a player reaches them: the App's start-up, the lobby icon, the download and the spin button.</summary>
public sealed class CascadeFromLobbyEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// xUnit builds a new instance of the class for each data row, so a row gets its own server and
    /// guest although the options and the device id are the same.
    /// </summary>
    public CascadeFromLobbyEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3 }, "e2e-device-egypt-from-lobby")
    {
    }

    /// <summary>
    /// A row gives the scene name, the level to set, and the slot and reel classes expected. The
    /// classes are compared by assignability, so a subclass passes: Egypt and Pirates both name the
    /// shared CascadeSlot and AvalancheReelStripe.
    /// </summary>
    [Theory]
    [InlineData(EgyptTheme.SlotName, 14, typeof(CascadeSlot), typeof(AvalancheReelStripe))]
    [InlineData(PiratesTheme.SlotName, 6, typeof(CascadeSlot), typeof(AvalancheReelStripe))]
    [InlineData(ElementsTheme.SlotName, 1, typeof(ElementsSlot), typeof(ElementsReelStripe))]
    [InlineData(DogsTheme.SlotName, 10, typeof(DogsSlot), typeof(DogsReelStripe))]
    [InlineData(UnderWaterTheme.SlotName, 19, typeof(UnderWaterSlot), typeof(UnderWaterReelStripe))]
    [InlineData(KitchenTheme.SlotName, 26, typeof(KitchenSlot), typeof(KitchenReelStripe))]
    [InlineData(IndiaTheme.SlotName, 32, typeof(IndiaSlot), typeof(IndiaReelStripe))]
    [InlineData(PharaohTheme.SlotName, 1, typeof(PharaohSlot), typeof(PharaohReelStripe))]
    [InlineData(SambaTheme.SlotName, 27, typeof(SambaSlot), typeof(SambaReelStripe))]
    [InlineData(DinnerTheme.SlotName, 44, typeof(DinnerSlot), typeof(DinnerReelStripe))]
    public void AtItsLevel_TheLobbyIconDownloadsAndOpensTheCascadingMachine_AndASpinEndsOnTheServersBalance(string slotName, int level, Type slotType, Type reelType)
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);

        // The lobby shows the level the server holds when it opens again.
        RaiseGuestsOnServer(level);
        LoadLevelSystem.Instance!.LoadLobbyLevel(false);
        // The lobby is already the active scene before this reload, so its name alone proves
        // nothing; the wait also needs the loading to be over and the icon to exist.
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && LobbyContent.FindIcon(slotName) is not null, 60);
        Host.Step(5);
        LobbyGreeting.CloseGreetings(Host);

        var icon = LobbyContent.FindIcon(slotName)!;
        ScrollIntoView(icon.GameObject);
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }, 20);
        Host.Step(30);
        Assert.True(Host.Click("DownloadButton"));
        // The same icon object is clicked twice. The first click led to the download popup; the
        // second enters the slot, so both the icon's new state and the popup's disappearance are
        // awaited in between.
        RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup)) is null, 30);
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.ActiveSceneName == slotName && !LoadLevelSystem.IsLoadingActive && SlotBase.Instance is not null, 60);

        var slot = SlotBase.Instance!;
        Assert.IsAssignableFrom(slotType, slot);

        // The level may have opened the boosters; the player closes that news first.
        Host.StepSeconds(2);
        Host.ClickEach("CloseButton");
        Assert.All(slot.ReelGroup!.ReelStripes, r => Assert.IsAssignableFrom(reelType, r));
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && slot.CanSpin() && !PopupsManager.IsPopupShown, 20);
        // Movement is a passing state that is gone when the spin ends, so it is sampled at each
        // poll and latched here.
        var fell = false;
        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
        RunUntil(
            () =>
            {
                // Reel classes report movement differently: two expose an avalanche state under
                // different property names, and the rest count as moving while their general state
                // is Spinning.
                fell |= slot.ReelGroup.ReelStripes[0] switch
                {
                    AvalancheReelStripe avalanche => avalanche.AvalancheState == AvalancheState.DoingAvalanche,
                    UnderWaterReelStripe rising => rising.StateAvalanche == AvalancheState.DoingAvalanche,
                    var reel => reel.State == SlotClient.Game.Slots.Engine.Reels.ReelStripeState.Spinning,
                };
                // A win-line highlight is cut short as soon as it is seen, with the stop call, so
                // that the spin can run on to its end.
                if (slot.IsHighlightWinLinesEvent())
                {
                    slot.StopSpinClick();
                }

                return slot.IsSpinOver && slot.CanSpin();
            },
            60);

        Assert.True(fell, "the first reel's icons never left the window");
        // Leaves time for the shown balance to catch up with the server's before the two are
        // compared.
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// The statement has no WHERE clause, so it changes all players in this test's store. It blocks
    /// until the write is done, so the lobby load that follows reads the new level.
    /// </summary>
    private void RaiseGuestsOnServer(int level) =>
        Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, points = 0;", ("$level", level))).GetAwaiter().GetResult();
}
