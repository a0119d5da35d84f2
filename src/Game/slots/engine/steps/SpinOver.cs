using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>The last event of a spin: hides popups left by it, frees the buttons when nothing continues by itself, marks the spin over.</summary>
public class SpinOver : GameEvent
{
    public override void StartEvent()
    {
        PopupsManager.HideActivePopups(true);
        OnStart();
        var slot = ModelContainer.Instance?.Slot;
        var bonusPending = slot is not null && slot.HasBonus.Value;
        if (!GlobalSlotMachineState.IsAutospinActive.Value && !GlobalSlotMachineState.IsFreeSpinActive.Value && !bonusPending)
        {
            ButtonsBlockSystem.Instance?.UnlockButtons();
        }
    }

    // Interrupting the end of a spin would lose its finish; it runs to its end whatever happens.
    public override void InterruptEvent()
    {
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        IsActive = false;
        yield return null;
        QuestSystem.Instance?.DisplayProgress(DisplayType.SpinOver);
        var slot = ModelContainer.Instance?.Slot;
        if (slot is not null)
        {
            slot.SpinOverFlag = true;
        }

        VFXSystem.Instance?.DeactivateSpinEffect();
        OnFinish();
        if (slot is not null && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            slot.TotalWin.Value = 0;
        }
    }
}
