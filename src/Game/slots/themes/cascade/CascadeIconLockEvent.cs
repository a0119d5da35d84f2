using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// The hold of a cascading machine's free spin, a frame after the reels stop: the cells the server lists are held; a
/// record whose list is empty holds every wild and bonus icon on the reels instead. Without a record nothing is held.
/// </summary>
public abstract class CascadeIconLockEvent : IconLockEvent
{
    private readonly SlotModel? _slotModel = ModelContainer.Instance?.Slot;

    /// <summary>The answer carries a mechanics record with a list of held cells.</summary>
    public bool HasMechanics() => _slotModel?.Mechanics?.lockedIcons is not null;

    /// <summary>Holds the listed cells; false when the list is empty.</summary>
    public bool LockedIconsFromFreezeList()
    {
        var locked = _slotModel?.Mechanics?.lockedIcons;
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        if (locked is not { Count: > 0 } || reels is null)
        {
            return false;
        }

        for (var i = 0; i < locked.Count; i++)
        {
            var cell = locked[i];
            if (cell.ReelId >= 0 && cell.ReelId < reels.Count && reels[cell.ReelId] is LockIconReelStripe reel)
            {
                reel.LockIconAt(cell.IconId);
            }
        }

        return true;
    }

    /// <summary>Holds every wild and bonus icon on the reels, last reel first.</summary>
    public void LockedIconsFromReels()
    {
        Log.Debug("[" + GetType().Name + "] LockedIconsFromReels");
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        if (reels is null)
        {
            return;
        }

        for (var i = 0; i < reels.Count; i++)
        {
            if (reels[reels.Count - 1 - i] is not LockIconReelStripe reel)
            {
                continue;
            }

            var top = reel.IconsOffset + 2;
            for (var index = top; index >= reel.IconsOffset && index < reel.Icons.Count; index--)
            {
                if (IsLockedIcon(reel.Icons[index]))
                {
                    reel.LockIconAt(top - index);
                }
            }
        }
    }

    /// <summary>The icon shows the wild or the bonus icon.</summary>
    public static bool IsLockedIcon(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        return icon.IconId is IconIds.WILD_ICON or IconIds.BONUS_ICONS;
    }

    protected override void LockListedIcons()
    {
        if (HasMechanics() && !LockedIconsFromFreezeList())
        {
            LockedIconsFromReels();
        }
    }
}
