using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// The free-spin announcement of a machine whose server may leave the kind of free spins to the player: a count equal
/// to <paramref name="choiceSign"/> is the sign of a choice still to make, so the free spins are announced without a
/// number; any other count is announced as usual. The free-spin look waits for the machine's choice.
/// </summary>
public class ChoiceFreeSpinsBeginEvent(SlotModel slotModel, int choiceSign) : FreeSpinsBeginEvent(slotModel)
{
    /// <summary>The free-spin count by which the server asks for a choice first.</summary>
    public int ChoiceSign { get; } = choiceSign;

    public override void StartEvent()
    {
        OnStart();
        ShowNotification(SlotModel.Freespins.Value);
    }

    public override void ShowNotification(int freeSpinCount)
    {
        if (freeSpinCount != ChoiceSign)
        {
            base.ShowNotification(freeSpinCount);
            return;
        }

        FreeSpinSystem.IsFreeSpinEventInitializing = true;
        PopupsManager.ShowPopup<ScatterPopup>(null, AnnouncementScale, addToQueue: false, addAfterCurrent: false);
    }
}
