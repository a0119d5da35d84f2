using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// Announces won (or resumed) free spins, waits until the screen is free of popups, then switches the machine to the
/// free-spin look right behind itself. Themes derive their own announcement, pre-switch step and switch.
/// </summary>
public class FreeSpinsBeginEvent : GameEvent
{
    /// <summary>Scale of the free-spin announcement.</summary>
    public static readonly Vector3 AnnouncementScale = new(0.8f, 0.8f, 1f);

    private readonly Action _fsBeginAction;

    public FreeSpinsBeginEvent(SlotModel slotModel)
    {
        SlotModel = slotModel ?? throw new ArgumentNullException(nameof(slotModel));
        _fsBeginAction = FsBegin;
    }

    /// <summary>The slot model whose free spins are announced.</summary>
    public SlotModel SlotModel { get; }

    public override void StartEvent()
    {
        OnStart();
        ShowNotification(SlotModel.Freespins.Value);
        BeforeFsBegin();
        CreateEventFsBegin();
    }

    /// <summary>Shows the numbered free-spins popup when the slot has one, else the scatter popup.</summary>
    public virtual void ShowNotification(int freeSpinCount)
    {
        FreeSpinSystem.IsFreeSpinEventInitializing = true;
        if (SlotBase.Instance is { IsFreeSpinPopup: true })
        {
            SlotPopups.ShowFreeSpins(freeSpinCount, AnnouncementScale);
        }
        else
        {
            PopupsManager.ShowPopup<ScatterPopup>(null, AnnouncementScale, addToQueue: false, addAfterCurrent: false);
        }
    }

    /// <summary>The theme's step before the switch; empty here.</summary>
    public virtual void BeforeFsBegin()
    {
    }

    /// <summary>Switches the machine's look to free-spin mode.</summary>
    public virtual void FsBegin() => FreeSpinSystem.Instance?.FsBegin();

    /// <summary>Queues the switch right behind this event, ahead of anything queued earlier.</summary>
    public void CreateEventFsBegin() => GameEventsSystem.AddEvent(new ActionEvent(_fsBeginAction), afterCurrent: true);

    public override IEnumerator NextFrame()
    {
        while (NotificationsManager.IsShowing())
        {
            yield return null;
        }

        SetFreeSpinsMusic();
        OnFinish();
    }

    /// <summary>The free-spin track once the notifications are gone; a theme may play its own.</summary>
    protected virtual void SetFreeSpinsMusic() => SlotMusicController.Instance?.SetFreeSpinsMusic();
}
