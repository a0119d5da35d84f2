using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>
/// A machine whose further steps come in as a new reel from the left while the right-most reel leaves, counted by a
/// row of indicators above the reels; from the fourth winning shift of an answer the respin multiplier grows. Its reels
/// start one after another, except while a shift spins the spare reel in. Free spins open with the free-spins popup.
/// </summary>
public abstract class ShiftReelsSlotBase : SlotBase
{
    /// <summary>Winning shifts of an answer before the respin multiplier grows.</summary>
    public const int ShiftsToNextMultiplier = 4;

    private readonly Action _switchStartsOff;
    private readonly Action _endShifts;
    private DelayedStartReelGroup? _delayedReelGroup;
    private IDisposable? _freeSpinSubscription;

    protected ShiftReelsSlotBase()
    {
        IsFreeSpinPopup = true;
        _switchStartsOff = () => GetDelayedReelGroup()?.DeleteActionsAtReels();
        _endShifts = EndShifts;
    }

    /// <summary>The indicators above the reels.</summary>
    public ShiftIndicatorControllerBase? IndicatorController { get; set; }

    /// <summary>The reel set as a chained-start group, or null when the scene's is another kind.</summary>
    public DelayedStartReelGroup? GetDelayedReelGroup() => _delayedReelGroup ??= ReelGroup as DelayedStartReelGroup;

    /// <summary>Every further step of the answer is a shift with its own wins; the chained starts come back after the last.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        while (!steps.IsLastStep())
        {
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            var shift = CreateShiftEvent();
            shift.Start += _switchStartsOff;
            GameEventsSystem.AddEvent(shift);
            ShowFiveInARow();
            AnimateRespinHighlightWinLines();
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endShifts));
        ResetRespin();
    }

    public override void AfterSpinOver()
    {
        IndicatorController?.ResetInicators();
        base.AfterSpinOver();
    }

    /// <summary>The event of one shift; made for the step that is current.</summary>
    protected virtual IndicatorShiftReelsEvent CreateShiftEvent() => new(this);

    protected override void AfterInitialize()
    {
        IndicatorController?.ResetInicators();
        base.AfterInitialize();
    }

    protected override void SafeStart()
    {
        StepToNextMultiplier = ShiftsToNextMultiplier;
        base.SafeStart();
        if (IndicatorController is { } indicators)
        {
            _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(indicators, static (on, row) => row.SetVisiblePanel(on));
        }
    }

    protected override void OnDestroy()
    {
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        _delayedReelGroup = null;
        base.OnDestroy();
    }

    private void EndShifts()
    {
        GetDelayedReelGroup()?.AddActionsAtReels();
        GlobalSlotMachineState.IsRespinActive = false;
    }
}
