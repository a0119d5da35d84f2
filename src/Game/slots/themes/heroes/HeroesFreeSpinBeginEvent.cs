using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// Announces the free spins won and, once the screen is free of popups, switches to the free-spin music. The switch
/// to the free-spin look waits for the hero's choice (<see cref="HeroesFreeSpinEvent"/>).
/// </summary>
public sealed class HeroesFreeSpinBeginEvent(SlotModel slotModel) : FreeSpinsBeginEvent(slotModel)
{
    public override void StartEvent()
    {
        OnStart();
        ShowNotification(SlotModel.Freespins.Value);
    }

    /// <summary>A choice still to make announces the free spins without a number: the count is the choice's sign, not spins.</summary>
    public override void ShowNotification(int freeSpinCount)
    {
        if (freeSpinCount != HeroesFreeSpinEvent.ChoiceSign)
        {
            base.ShowNotification(freeSpinCount);
            return;
        }

        FreeSpinSystem.IsFreeSpinEventInitializing = true;
        PopupsManager.ShowPopup<ScatterPopup>(null, AnnouncementScale, addToQueue: false, addAfterCurrent: false);
    }
}
