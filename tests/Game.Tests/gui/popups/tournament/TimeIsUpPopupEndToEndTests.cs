/*
 * Ends a slot's featured period at different moments and checks when the time-is-up popup appears.
 * The period is set by handing slot data to the feature helper, and it ends either by running out
 * or by a direct deactivation. In an idle slot the popup comes at once, during a spin or behind
 * another popup it waits, and in the lobby it does not come. The feature list is static, so it is
 * emptied before and after each test.
 */
using SlotClient.Contracts;
using SlotClient.Engine.Input;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Tournament;

/// <summary>A featured slot's time runs out while the player is in it: the time-is-up popup, whose only way out is the lobby.</summary>
public sealed class TimeIsUpPopupEndToEndTests : GameStartupTestBase
{
    public TimeIsUpPopupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-time-is-up")
    {
        // A slot left featured by an earlier test would otherwise still count as featured here.
        FeatureSlotController.FeatureSlots.Clear();
    }

    [Fact]
    public void TheFeaturedPeriodEndsInsideTheSlot_ThePopupShows_ItsCloseDoesNothing_AndItsButtonLoadsTheLobby()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();

        // The local server features no slot: the slot list's featured entry is handed over as its answer would bring it.
        FeatureSlotHelper.FillSlotData([new SlotMapper { slotName = Slot, state = new SlotStateMapper { expire = (int)(TimeHelpers.GetTimeNow() + 2) } }]);
        // The period lasts about two seconds, so ten leave room for the popup to open.
        RunUntil(() => TimeIsUpPopup.Instance is { IsActive: true }, 10);
        var popup = TimeIsUpPopup.Instance!;
        Assert.False(popup.IsVipLobby);

        // Called directly, the close handler must leave the popup open. The second of waiting
        // gives a wrongly started closing time to show.
        popup.CloseButtonClick();
        Host.StepSeconds(1);
        Assert.False(popup.IsClosing);

        Assert.True(Host.Click("GoToLobbyButton"), "the lobby button takes a click");
        RunUntil(() => Host.ActiveSceneName == "Lobby" && !LoadLevelSystem.IsLoadingActive, 30);
        Assert.Null(TimeIsUpPopup.Instance);
    }

    [Fact]
    public void APeriodEndingMidSpin_ShowsThePopupOnceTheReelsStand()
    {
        var machine = EnterAFeaturedSlot();
        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject), "the spin button takes a click");
        // Two steps are enough for the spin to begin; the period must end while the reels still
        // turn.
        Host.Step(2);
        Assert.False(machine.IsSpinOver, "the reels turn");

        // The second call repeats the end of the same period. It must not queue a second popup,
        // which the single-instance check at the end proves.
        FeatureSlotHelper.DeactivateFeatureSlot(Slot);
        FeatureSlotHelper.DeactivateFeatureSlot(Slot);
        Assert.False(FeatureSlotHelper.IsInFeatureSlot());
        // Gives the popup a chance to appear too early before its absence is checked.
        Host.Step(5);
        Assert.Null(TimeIsUpPopup.Instance);

        RunUntil(() => machine.IsSpinOver, 20);
        RunUntil(() => TimeIsUpPopup.Instance is { IsActive: true }, 10);
        Assert.Single(Host.FindAllWithComponent(typeof(TimeIsUpPopup)));
    }

    [Fact]
    public void APeriodEndingBehindAnotherPopup_ShowsThePopupOnceThatOneCloses()
    {
        EnterAFeaturedSlot();
        // The exit question serves as the popup in front, behind which the period then ends.
        Host.PressKey(KeyCode.Escape);
        RunUntil(() => ExitGamePopup.Instance is { IsActive: true }, 10);

        FeatureSlotHelper.DeactivateFeatureSlot(Slot);
        Host.Step(30);
        Assert.Null(TimeIsUpPopup.Instance);

        // Answering no closes the question and keeps the player in the slot, where the waiting
        // popup can take its turn.
        ExitGamePopup.Instance!.OnNoClick();
        RunUntil(() => TimeIsUpPopup.Instance is { IsActive: true }, 10);
        Assert.Single(Host.FindAllWithComponent(typeof(TimeIsUpPopup)));
    }

    [Fact]
    public void APeriodEndingWhileThePlayerIsInTheLobby_ShowsNothing()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        FeatureSlotHelper.FillSlotData([new SlotMapper { slotName = Slot, state = new SlotStateMapper { expire = (int)(TimeHelpers.GetTimeNow() + 2) } }]);
        Assert.True(FeatureSlotHelper.IsSlotFeatured(Slot));

        // Four seconds outlast the two-second period, so the end has surely passed when the checks
        // below run.
        Host.StepSeconds(4);

        Assert.False(FeatureSlotHelper.IsSlotFeatured(Slot));
        Assert.Null(TimeIsUpPopup.Instance);
    }

    protected override void Cleanup()
    {
        // Runs before the base clean-up and leaves the static list empty for whichever test comes
        // next.
        FeatureSlotController.FeatureSlots.Clear();
        base.Cleanup();
    }

    private SlotBase EnterAFeaturedSlot()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        // An hour is far longer than the test, so the period ends only when the test deactivates
        // it.
        FeatureSlotHelper.FillSlotData([new SlotMapper { slotName = Slot, state = new SlotStateMapper { expire = (int)(TimeHelpers.GetTimeNow() + 3600) } }]);
        Assert.True(FeatureSlotHelper.IsInFeatureSlot());
        var machine = SlotBase.Instance!;
        // The callers click the spin button or open a popup next, so the machine must be idle and
        // ready first.
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null && machine.IsSpinOver && machine.CanSpin(), 20);
        LobbyGreeting.CloseGreetings(Host);
        return machine;
    }
}
