/*
 * Locks the listed cells as it starts, then keeps the event queue busy while NextFrame counts down
 * Duration and calls OnFinish. RidinghoodSlot.LockWilds queues it ahead of the respins, so the
 * cells are held before the reels turn again.
 */
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>Locks the wilds of a base-game window for its respins, with one lock sound, and holds the queue a second.</summary>
public sealed class RidinghoodIconLockEvent : GameEvent
{
    /// <summary>Seconds the event lasts.</summary>
    public const float Duration = 1f;

    private readonly List<(int Reel, int Row)> _iconsToLock;
    private readonly RidinghoodGraphicsDrawer? _graphicsDrawer;

    public RidinghoodIconLockEvent(List<(int Reel, int Row)> iconsToLock, GraphicsDrawerBase? drawer)
    {
        _iconsToLock = iconsToLock ?? throw new ArgumentNullException(nameof(iconsToLock));
        // Another kind of drawer becomes null here, and StartEvent then falls back to
        // GraphicsDrawerBase.Current.
        _graphicsDrawer = drawer as RidinghoodGraphicsDrawer;
    }

    public override void StartEvent()
    {
        OnStart();
        var reels = (_graphicsDrawer ?? GraphicsDrawerBase.Current)?.ReelGroup?.ReelStripes;
        // With no reels nothing locks, yet the event still runs its full time. Cells on a missing
        // reel or one that cannot lock are skipped.
        for (var i = 0; reels is not null && i < _iconsToLock.Count; i++)
        {
            var (reel, row) = _iconsToLock[i];
            if (reel >= 0 && reel < reels.Count && reels[reel] is LockIconReelStripe stripe)
            {
                stripe.LockIconAt(row);
            }
        }

        // Outside the loop, so several wilds share one sound.
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            SlotSoundController.Instance?.PlayAdditionalSound("icon_lock_", 0.05f, 0.9f, 1f);
        }
    }

    public override IEnumerator NextFrame()
    {
        var timer = Duration;
        while (timer > 0f)
        {
            yield return null;
            timer -= SlotClient.Engine.Timing.Time.DeltaTime;
        }

        OnFinish();
    }
}
