using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Tournament;

/// <summary>A featured slot's time runs out while the player is in it: the time-is-up popup, whose only way out is the lobby.</summary>
public sealed class TimeIsUpPopupEndToEndTests : GameStartupTestBase
{
    public TimeIsUpPopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-time-is-up")
    {
        FeatureSlotController.FeatureSlots.Clear();
    }

    [Fact]
    public void TheFeaturedPeriodEndsInsideTheSlot_ThePopupShows_ItsCloseDoesNothing_AndItsButtonLoadsTheLobby()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();

        // The local server features no slot: the slot list's featured entry is handed over as its answer would bring it.
        FeatureSlotController.UpdateFeatureSlots([new SlotMapper { slotName = Slot, state = new SlotStateMapper { expire = (int)(TimeHelpers.GetTimeNow() + 2) } }]);
        RunUntil(() => TimeIsUpPopup.Instance is { IsActive: true }, 10);
        var popup = TimeIsUpPopup.Instance!;
        Assert.False(popup.IsVipLobby);

        popup.CloseButtonClick();
        Host.StepSeconds(1);
        Assert.False(popup.IsClosing);

        Assert.True(Host.Click("GoToLobbyButton"), "the lobby button takes a click");
        RunUntil(() => Host.ActiveSceneName == "Lobby" && !LoadLevelSystem.IsLoadingActive, 30);
        Assert.Null(TimeIsUpPopup.Instance);
    }

    protected override void Cleanup()
    {
        FeatureSlotController.FeatureSlots.Clear();
        base.Cleanup();
    }
}
