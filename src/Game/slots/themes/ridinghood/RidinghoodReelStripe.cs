using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>A Riding Hood reel: it holds the wilds through the respins and lets them all go at once with a click.</summary>
public sealed class RidinghoodReelStripe : LockIconReelStripe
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

    public void PlayUnlockSound() => SlotSoundController.Instance?.PlayAdditionalSound("icon_unlock", 0f, 0.5f, SlotSoundController.MaxVolume);
}
