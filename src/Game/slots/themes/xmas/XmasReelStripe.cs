using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// An Xmas reel: it holds the cells of the winning wild lines through the respins. A release by row (0 the top) puts
/// the held cell back into the column in place of its shadow and forgets both; the respins' end releases them all.
/// </summary>
public sealed class XmasReelStripe : DelayedStartReelStripe
{
    private readonly List<int> _keys = [];

    /// <summary>Releases the held cell of a visible row (0 the top), if that row is held.</summary>
    public override void UnlockIconAt(int lockedIconPosition)
    {
        if (IsIconLocked(lockedIconPosition))
        {
            UnlockIconUnsafe(lockedIconPosition);
        }
    }

    /// <summary>Releases the row's held cell by its list index and forgets the index.</summary>
    public void UnlockIconUnsafe(int lockedIconPosition)
    {
        var key = GetIconIndexForLocking(lockedIconPosition);
        UnlockIconExtension(key);
    }

    /// <summary>Releases every held cell by its list index, then empties both maps.</summary>
    public override void UnlockAllIcons()
    {
        _keys.Clear();
        _keys.AddRange(LockedIcons.Keys);
        for (var i = 0; i < _keys.Count; i++)
        {
            UnlockIconExtension(_keys[i]);
        }

        _keys.Clear();
        ClearHelpers();
    }

    /// <summary>The held cell of a list index unlocked, its shadow destroyed, the cell back in the column at that index; the index forgotten.</summary>
    public void UnlockIconExtension(int key)
    {
        base.UnlockIconAt(key);
        LockedIcons.Remove(key);
        ShadowIcons.Remove(key);
    }

    /// <summary>A shadow comes round into the column later as a cell of its own, so it is an Xmas cell with its frost.</summary>
    protected override Icon AddShadowCell(GameObject shadowObject)
    {
        var shadow = shadowObject.AddComponent<XmasIcon>();
        XmasTheme.AddFrost(shadow);
        return shadow;
    }
}
