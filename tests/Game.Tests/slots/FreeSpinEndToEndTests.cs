using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net;
using SlotClient.Game.Slots.Engine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Free spins against the local server: won in a spin, and resumed from the slot's state.</summary>
public sealed class FreeSpinEndToEndTests : SlotEventsTestBase
{
    public FreeSpinEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-free-spins")
    {
    }

    [Fact]
    public void FreeSpinsWon_RunFromTheStartPopupToTheEndPopup_ThenTheSlotIsFree()
    {
        LogIn();
        EnterSlot();
        Game.WinFreeSpinsNext(3);
        var cost = Models.Slot.TotalBet;
        var before = Models.User.Balance.Value;

        Machine.StartSpinClick(false);
        RunUntil(() => Showing<ScatterPopup>(), 30);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        Assert.True(FreeSpinSystem.IsFreeSpinEventInitializing);
        Assert.Equal(3, Models.Slot.Freespins.Value);

        Press("StartButton");
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value);
        var look = FreeSpinSystem.Instance!;
        var counter = look.Counter!;
        Assert.True(counter.GameObject.ActiveInHierarchy);
        Assert.True(look.MachineVFX!.ActiveSelf);
        Assert.Equal(Models.Slot.Freespins.Value, counter.Shown);
        Assert.True(ButtonsBlockSystem.Instance!.IsLocked);

        RunUntil(() => Showing<FinishBgAndFsPopup>(), 60);
        var popup = FinishBgAndFsPopup.Instance!;
        Assert.Equal(3, popup.Info!.FSCount);
        Assert.Equal(FinishPopupState.FreeSpins, popup.Info.State);

        // The round charged the first spin only; everything the free spins won is in the popup.
        Assert.Equal(before - cost + popup.Info.TotalWin, Models.User.Balance.Value);
        Assert.False(look.MachineVFX!.ActiveSelf);
        Assert.False(ButtonsBlockSystem.Instance.IsLocked);

        Press("CollectButton");
        RunUntil(() => !Showing<FinishBgAndFsPopup>() && Machine.CanSpin(), 10);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        Assert.Equal(0, Models.Slot.FreespinsPlayed);
        Assert.Equal(0, Models.Slot.FreespinsTotalWin);
        Assert.False(counter.GameObject.ActiveInHierarchy);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void FreeSpinsLeftInTheState_StartWithoutATap_AndWithoutACharge()
    {
        LogIn();
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(Slot), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);

        // A spin played outside the scene wins two free spins, as if the player had left the slot right after it.
        Game.WinFreeSpinsNext(2);
        var spun = false;
        new SendQueueRequest<SpinRequest>(new SpinRequest(Slot, Models.Slot.Bet.Value, 0), false, true).Finish += () => spun = true;
        RunUntil(() => spun);
        var before = Models.User.Balance.Value;

        EnterSlot();
        Assert.Equal(2, Models.Slot.Freespins.Value);
        RunUntil(() => Showing<ScatterPopup>(), 10);
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value, 10);
        RunUntil(() => Showing<FinishBgAndFsPopup>(), 60);

        Assert.Equal(2, FinishBgAndFsPopup.Instance!.Info!.FSCount);
        Assert.Equal(before + FinishBgAndFsPopup.Instance.Info.TotalWin, Models.User.Balance.Value);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void ASlotWithTheNumberedPopup_AnnouncesTheFreeSpinsLeft_AndWaitsForItBeforeTheLook()
    {
        LogIn();
        EnterSlot();
        Machine.IsFreeSpinPopup = true;
        Game.WinFreeSpinsNext(4);

        Machine.StartSpinClick(false);
        RunUntil(() => Showing<FreeSpinsPopup>(), 30);
        Assert.Equal(4, FreeSpinsPopup.Instance!.Count);
        Assert.Null(ScatterPopup.Instance);
        Host.StepSeconds(1);
        Assert.False(FreeSpinSystem.Instance!.MachineVFX!.ActiveSelf);

        Press("StartButton");
        RunUntil(() => FreeSpinSystem.Instance.MachineVFX.ActiveSelf, 5);
        Assert.False(Showing<FreeSpinsPopup>());
    }
}
