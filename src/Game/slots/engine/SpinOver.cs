using SlotClient.Game.Frame;
using SlotClient.Game.Net;

namespace SlotClient.Game.Slots.Engine;

/// <summary>The last event of a spin: hides popups left by it, frees the buttons when nothing continues by itself, marks the spin over.</summary>
public class SpinOver : DefaultGameEvent
{
    public SpinOver()
    {
        Start += OnSpinOverStart;
    }

    private static void OnSpinOverStart()
    {
        var slot = ModelContainer.Instance?.Slot;
        var bonusPending = slot is not null && slot.HasBonus.Value;
        if (!GlobalSlotMachineState.IsAutospinActive.Value && !GlobalSlotMachineState.IsFreeSpinActive.Value && !bonusPending)
        {
            ButtonsBlockSystem.Instance?.UnlockButtons();
        }

        if (slot is not null)
        {
            slot.SpinOverFlag = true;
        }

        VFXSystem.Instance?.DeactivateSpinEffect();
    }
}
