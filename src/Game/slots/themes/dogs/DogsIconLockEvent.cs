using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// The locks of a Dogs free spin, a frame after the reels stop: the server's locked cells, bottom rows first, lock one
/// pair after another, 0.17 s apart, each pair's click leading its first lock.
/// </summary>
public sealed class DogsIconLockEvent : IconLockEvent
{
    /// <summary>Seconds between two pairs of locks.</summary>
    public const float PairPause = 0.17f;

    private readonly SlotModel? _slotModel = ModelContainer.Instance?.Slot;

    public override IEnumerator NextFrame()
    {
        IsActive = false;
        yield return null;
        if (_slotModel?.Mechanics?.lockedIcons is not { } listed || GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes is not { } reels)
        {
            OnFinish();
            yield break;
        }

        var order = InLockOrder(listed);
        for (var i = 0; i < order.Count; i++)
        {
            var cell = order[i];
            if (cell.ReelId < 0 || cell.ReelId >= reels.Count || reels[cell.ReelId] is not LockIconReelStripe reel)
            {
                continue;
            }

            if (!reel.IsIconLocked(cell.IconId))
            {
                SlotSoundController.Instance?.PlayAdditionalSound("icon_lock", 0f, 0.5f, SlotSoundController.MaxVolume);
                if (i % 2 == 0 && i > 0)
                {
                    var timer = 0f;
                    while (timer < PairPause)
                    {
                        yield return null;
                        timer += Time.DeltaTime;
                    }
                }
            }

            reel.LockIconAt(cell.IconId);
        }

        OnFinish();
    }

    /// <summary>Bottom rows first; among equal rows the server's later entries first.</summary>
    public static List<IconPosition> InLockOrder(IReadOnlyList<IconPosition> listed)
    {
        ArgumentNullException.ThrowIfNull(listed);

        // Insertion sort by row keeps the server's order among equal rows; reversed, the bottom and the later come first.
        var order = new List<IconPosition>(listed.Count);
        for (var i = 0; i < listed.Count; i++)
        {
            var at = order.Count;
            while (at > 0 && order[at - 1].IconId > listed[i].IconId)
            {
                at--;
            }

            order.Insert(at, listed[i]);
        }

        order.Reverse();
        return order;
    }
}
