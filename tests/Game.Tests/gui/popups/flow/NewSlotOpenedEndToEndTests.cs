using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>A level that opens a slot: the new-slot hint in the slot, its play button, the popup that downloads and opens the slot.</summary>
public sealed class NewSlotOpenedEndToEndTests : StartedGameTestBase
{
    private const string OpenedAtLevelThree = "hawaii";

    public NewSlotOpenedEndToEndTests()
        : base("e2e-device-new-slot")
    {
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void ALevelThatOpensASlot_ShowsTheHint_WhosePlayButtonDownloadsAndOpensTheSlotThroughThePopup()
    {
        EnterSlotFromLobby();

        // The level's own popups come and go first; the hint names the slot the level opened.
        SpinIntoTheNewSlotHint(3);
        var hint = NewSlotOpenedHint.Instance!;

        // The slot's bundle is not on the device yet: its card and its own symbol stand for its round picture.
        Assert.NotNull(hint.SlotImage!.Sprite);
        Assert.True(hint.SlotSymbol!.GameObject.ActiveSelf);
        Assert.NotNull(hint.SlotSymbol.Sprite);
        Assert.Equal(OpenedAtLevelThree, hint.SlotName);
        Assert.False(Models.VersionControl.IsSlotDownloaded(OpenedAtLevelThree));

        Click(hint.PlayItNowButton!.GameObject);
        Assert.False(hint.IsShown);
        RunUntil(() => NewSlotOpenedPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(0.5);
        var popup = NewSlotOpenedPopup.Instance!;
        Assert.Equal(OpenedAtLevelThree, popup.SlotName);
        Assert.False(popup.ProgressObject!.ActiveSelf, "no progress before the download starts");

        Click(popup.PlayItNowButton!.GameObject);
        Assert.True(popup.ProgressObject.ActiveSelf);
        Assert.False(popup.CloseButton!.GameObject.ActiveSelf, "the popup cannot be closed while the slot downloads");
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.ActiveSceneName == OpenedAtLevelThree && SlotBase.Instance is not null, 60);
        Assert.True(Models.VersionControl.IsSlotDownloaded(OpenedAtLevelThree));
        Assert.Equal(1, popup.DownloadAttempts);
        Assert.False(EngineObject.IsAlive(NewSlotOpenedPopup.Instance));
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
    }
}
