using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The locks of a Mafia free spin, a frame after the reels stop: the sheriff animates once for the cells the server
/// newly lists, each of them clicks as it locks; cells held already stay as they are.
/// </summary>
public sealed class MafiaIconLockEvent : IconLockEvent
{
    private const int SheriffReel = 2;
    private const int SheriffIndex = 2;

    /// <summary>Cells this event locked that were not held before.</summary>
    public int NewlyLocked { get; private set; }

    /// <summary>The sheriff animated for this event's locks.</summary>
    public bool SheriffAnimated { get; private set; }

    public override IEnumerator NextFrame()
    {
        IsActive = false;
        yield return null;
        var listed = ModelContainer.Instance?.Slot.Mechanics?.lockedIcons;
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        if (listed is null || reels is null)
        {
            OnFinish();
            yield break;
        }

        for (var i = 0; i < listed.Count; i++)
        {
            var cell = listed[i];
            if (cell.ReelId < 0 || cell.ReelId >= reels.Count || cell.IconId < 0 || cell.IconId > 2 || reels[cell.ReelId] is not LockIconReelStripe reel)
            {
                continue;
            }

            if (!reel.IsIconLocked(cell.IconId))
            {
                if (!SheriffAnimated && SheriffReel < reels.Count && SheriffIndex < reels[SheriffReel].Icons.Count)
                {
                    SheriffAnimated = true;
                    reels[SheriffReel].Icons[SheriffIndex].Animate(0);
                }

                NewlyLocked++;
                SlotSoundController.Instance?.PlayAdditionalSound("icon_lock", 0f, 0.5f, SlotSoundController.MaxVolume);
            }

            reel.LockIconAt(cell.IconId);
        }

        OnFinish();
    }
}
