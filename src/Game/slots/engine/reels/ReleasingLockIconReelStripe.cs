using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>
/// A holding reel that lets its held cells go with the slot's "icon_unlock" sound: all at once from the last to the
/// first with one sound for the reel (also when none was held), and each released cell leaves both of its maps.
/// </summary>
public class ReleasingLockIconReelStripe : LockIconReelStripe
{
    private readonly List<int> _rows = [];

    /// <summary>Unlocks every held cell from the last to the first with the unlock sound (also when none was held).</summary>
    public override void UnlockAllIcons()
    {
        _rows.Clear();
        _rows.AddRange(LockedIcons.Keys);
        for (var i = _rows.Count - 1; i >= 0; i--)
        {
            UnlockIconAt(_rows[i]);
        }

        _rows.Clear();
        PlayUnlockSound();
        ClearHelpers();
        CheckStopping();
    }

    public override void RefreshUnlockedIconAt(int lockedIconPosition)
    {
        base.RefreshUnlockedIconAt(lockedIconPosition);
        LockedIcons.Remove(lockedIconPosition);
        ShadowIcons.Remove(lockedIconPosition);
    }

    /// <summary>The release sound of a held cell.</summary>
    public void PlayUnlockSound() => SlotSoundController.Instance?.PlayAdditionalSound("icon_unlock", 0f, 0.5f, SlotSoundController.MaxVolume);
}
