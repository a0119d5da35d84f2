/*
 * Makes one spin both reach level three and win two free spins, then checks the order in which the
 * popups come: scatter, free-spins summary, level-up. After the summary's collect no further spin
 * is made, so the level-up has to follow from the end of the series.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>A level reached on the spin that wins free spins waits for them, then shows as soon as they end.</summary>
public sealed class LevelUpAfterFreeSpinsEndToEndTests : StartedGameTestBase
{
    public LevelUpAfterFreeSpinsEndToEndTests()
        : base("e2e-device-level-up-after-free-spins")
    {
        // The stored value outlasts a test, so it is cleared to keep an earlier one out of this
        // run.
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void TheLevelUpWonWithFreeSpins_ShowsWhenTheyEnd_WithoutAnotherSpin_AndItsCollectLeavesTheBetAlone()
    {
        EnterSlotFromLobby();
        // One point short of level three, so the next spin's points cross the threshold.
        SetLevelOnServer(2, LevelTable.Get(3).Points - 1);
        Game.WinFreeSpinsNext(2);

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => ScatterPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click("StartButton"));
        // Waiting for either popup makes a level-up that comes too early fail at the next assert.
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true } || LevelUpPopup.Instance is not null, 60);
        Assert.Null(LevelUpPopup.Instance);
        Host.StepSeconds(0.5);
        Click(FinishBgAndFsPopup.Instance!.Transform.FindDeep("CollectButton")!.GameObject);

        RunUntil(() => LevelUpPopup.Instance is { IsActive: true }, 30);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        Host.StepSeconds(0.5);
        Click(LevelUpPopup.Instance!.CollectButton!.GameObject);
        RunUntil(() => !EngineObject.IsAlive(LevelUpPopup.Instance), 5);
        Assert.False(Machine.IncreaceBetAfterFs);
    }
}
