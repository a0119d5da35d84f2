using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>
/// Announces the free spins won and, once the screen is free of popups, switches to the free-spin music. The free-spin
/// look waits for the totem's choice (<see cref="WolvesFreeSpinEvent"/>).
/// </summary>
public sealed class WolvesFreeSpinBeginEvent(SlotModel slotModel) : FreeSpinsBeginEvent(slotModel)
{
    public override void StartEvent()
    {
        OnStart();
        ShowNotification(SlotModel.Freespins.Value);
    }

    /// <summary>A choice still to make announces the free spins without a number: the count is the choice's sign, not spins.</summary>
    public override void ShowNotification(int freeSpinCount)
    {
        if (freeSpinCount != WolvesFreeSpinEvent.FeedbackFromPlayer)
        {
            base.ShowNotification(freeSpinCount);
            return;
        }

        FreeSpinSystem.IsFreeSpinEventInitializing = true;
        PopupsManager.ShowPopup<ScatterPopup>(null, AnnouncementScale, addToQueue: false, addAfterCurrent: false);
    }
}
