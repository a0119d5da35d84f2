using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// The controller of a cascading machine of five reels of three cells. A winning base-game answer cascades: each
/// further step explodes the step before's winning cells and drops the new icons in, until the server's last step. In
/// free spins the bonus icons that land become held wilds and one further step is played. Themes give the events.
/// </summary>
public abstract class CascadeSlot : SlotBase
{
    private readonly Action _endRespin;

    protected CascadeSlot()
    {
        IsFreeSpinPopup = true;
        PlusOneFsIsActive = false;
        _endRespin = EndRespin;
    }

    /// <summary>The theme's cascade step, with the pay lines of the step before.</summary>
    protected abstract GameEvent CreateExplodeEvent(List<Payline> paylinesToExplode);

    /// <summary>The theme's bonus-to-wild step for the current step's reels.</summary>
    protected abstract GameEvent CreateBonusToWildEvent(List<List<int>> reels);

    /// <summary>The theme's highlight of every icon of an id.</summary>
    protected abstract GameEvent CreateHighlightEvent(SlotModel? slotModel, int iconId);

    /// <summary>The theme's hold of a free spin's icons.</summary>
    protected abstract GameEvent CreateFreeSpinLockEvent();

    /// <summary>Whether a cascade step's wins grow the respin multiplier.</summary>
    protected virtual bool UsesRespinMultiplier => false;

    public override void StopSpinClick() => IsInterruptWinlinesAnimation();

    /// <summary>The held wilds of a free-spin series are released with its end.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? Engine.Drawing.GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    protected override void SafeStart()
    {
        CascadeArt.AddSounds(SlotSoundController.Instance);
        base.SafeStart();
    }

    public override void AddHighlightScatterIconsEvent() =>
        GameEventsSystem.AddEvent(CreateHighlightEvent(Model, IconIds.FREESPINS_ICONS));

    public override void AddHighlightBonusIconsEvent() =>
        GameEventsSystem.AddEvent(CreateHighlightEvent(Model, IconIds.BONUS_ICONS));

    public override void SpinLogic()
    {
        if (!IsLastSpinPayed)
        {
            GameEventsSystem.AddEvent(CreateFreeSpinLockEvent());
        }

        base.SpinLogic();
    }

    public override void SpecialMechanic()
    {
        var steps = Model.SpinSteps;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            FreeSpinMechanic(steps);
            return;
        }

        var lines = steps.GetCurrentSpin().Paylines;
        while (!steps.IsLastStep())
        {
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            GameEventsSystem.AddEvent(CreateExplodeEvent(lines));
            ShowFiveInARow();
            if (UsesRespinMultiplier)
            {
                AnimateRespinHighlightWinLines();
            }
            else
            {
                AnimateHighlightWinlines();
            }

            lines = steps.GetCurrentSpin().Paylines;
            Log.Debug("[" + GetType().Name + "] Play " + lines.Count.ToString(CultureInfo.InvariantCulture) + " Lines for respin");
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
        AfterMechanicQueued();
    }

    /// <summary>Runs when the mechanic has queued its steps (and when a free spin had none to queue).</summary>
    protected virtual void AfterMechanicQueued()
    {
    }

    /// <summary>The end of an answer's cascade, once its last step has played.</summary>
    protected virtual void EndRespin() => GlobalSlotMachineState.IsRespinActive = false;

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    // Only one further step is played in free spins, however many the answer holds.
    private void FreeSpinMechanic(SpinSteps steps)
    {
        if (steps.GetSpinCount() < 2)
        {
            AfterMechanicQueued();
            return;
        }

        GlobalSlotMachineState.IsRespinActive = true;
        GameEventsSystem.AddEvent(CreateBonusToWildEvent(steps.GetCurrentSpin().Reels));
        AddIconLockEvent();
        steps.NextSpin();
        AnimateHighlightWinlines();
        Log.Debug("[" + GetType().Name + "] Play " + steps.GetCurrentSpin().Paylines.Count.ToString(CultureInfo.InvariantCulture) + " Lines for respin");
        GameEventsSystem.AddEvent(new ActionEvent(static () => GlobalSlotMachineState.IsRespinActive = false));
        AfterMechanicQueued();
    }
}
