using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>Locks every cell the answer's mechanics record lists as locked, with a sound for each newly locked one.</summary>
public class IconLockEvent : GameEvent
{
    /// <summary>The sound of a cell locking; a machine that locks cells registers it.</summary>
    public const string LockSound = "icon_lock";

    private readonly SlotModel? _slotModel;

    public IconLockEvent() => _slotModel = ModelContainer.Instance?.Slot;

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        IsActive = false;
        yield return null;
        LockListedIcons();
        OnFinish();
    }

    /// <summary>A queue reset does not cut the lock short.</summary>
    public override void InterruptEvent()
    {
    }

    /// <summary>Locks the listed cells on the lock reels; entries on other reel kinds are skipped.</summary>
    protected virtual void LockListedIcons()
    {
        var locked = _slotModel?.Mechanics?.lockedIcons;
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        if (locked is null || reels is null)
        {
            return;
        }

        for (var i = 0; i < locked.Count; i++)
        {
            var position = locked[i];
            if (position.ReelId < 0 || position.ReelId >= reels.Count || reels[position.ReelId] is not LockIconReelStripe reel)
            {
                continue;
            }

            if (!reel.IsIconLocked(position.IconId))
            {
                SlotSoundController.Instance?.PlayAdditionalSound(LockSound, 0f, 0.5f, SlotSoundController.MaxVolume);
            }

            reel.LockIconAt(position.IconId);
        }
    }
}
