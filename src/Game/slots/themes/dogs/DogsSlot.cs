using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using R3;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// The Dogs machine. A winning base-game answer goes on with the server's respin steps: each hides the step before's
/// winning cells, lets the new icons fall in and lights a respin cell. Free spins turn the first and the last reel
/// into locked wild columns and lock the server's cells pair by pair; every lock is released when the series ends.
/// </summary>
public sealed class DogsSlot : SlotBase
{
    private const float CellsResetDelay = 0.5f;
    private const float FreeSpinStartDelay = 0.5f;

    private static readonly string[] SoundNames = ["icon_hide", "icon_lock", "lock_icon", "icon_wild_dog"];

    private readonly Action _endRespin;
    private readonly Action _respinStepShown;

    public DogsSlot()
    {
        IsFreeSpinPopup = true;
        PlusOneFsIsActive = false;
        _endRespin = EndRespin;
        _respinStepShown = RespinStepShown;
    }

    /// <summary>The respin cells of the scene.</summary>
    public DogsRespinCellsController? RespinCells { get; set; }

    public override void StartSpin()
    {
        base.StartSpin();
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            RespinCells?.SetSpinSnow();
        }
    }

    public override void StopSpinClick() => IsInterruptWinlinesAnimation();

    public override void SpinLogic()
    {
        if (!IsLastSpinPayed)
        {
            AddIconLockEvent();
        }

        base.SpinLogic();
    }

    public override void AddIconLockEvent() => GameEventsSystem.AddEvent(new DogsIconLockEvent());

    public override void AfterFreespinsInit()
    {
        base.AfterFreespinsInit();
        if ((ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup) is { } group)
        {
            GameEventsSystem.AddEvent(new DelayEvent(FreeSpinStartDelay));
            GameEventsSystem.AddEvent(new DogsFreespinStartEvent(group));
        }
    }

    /// <summary>The wild columns and the locked cells of a series are released with its end.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    public override void SpecialMechanic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        var steps = Model.SpinSteps;
        while (!steps.IsLastStep())
        {
            var lines = steps.GetCurrentSpin().Paylines;
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            GameEventsSystem.AddEvent(new DogsHidePaylinesEvent(lines, _respinStepShown));
            ShowFiveInARow();
            AnimateRespinHighlightWinLines();
        }

        GameEventsSystem.AddEvent(new DelayEvent(CellsResetDelay));
        GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
        ResetRespin();
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        StepToNextMultiplier = 2;
        base.SafeStart();
        if (RespinCells is { } cells)
        {
            HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(cells.SetActive));
            cells.Dispose();
        }
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        sounds.AddMachineSounds(DogsTheme.SlotName, SoundNames);
        sounds.AddMachineSounds(DogsTheme.SlotName, DogsReelStripe.StopSoundList);
    }

    private void RespinStepShown()
    {
        RespinCells?.ShowNext();
        RespinCells?.SetUpSnow();
    }

    private void EndRespin()
    {
        GlobalSlotMachineState.IsRespinActive = false;
        RespinCells?.Dispose();
    }
}
