using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>
/// A Kittie reel: it holds sticky wilds in front of it through the free spins. What spins and lands under a held wild
/// stays in the column (the wild is half transparent then), and letting a wild go waits for its fade before the cell
/// returns; the reel's lock records are emptied once the last of its fades has ended.
/// </summary>
public sealed class KittieReelStripe : LockIconReelStripe
{
    private readonly List<int> _positions = [];
    private readonly HashSet<int> _unlocking = [];

    /// <summary>Releases still fading.</summary>
    public int WaitingForUnlockingIsComplete { get; private set; }

    /// <summary>Holds the row's cell and lets its badge take the multiplier of the wild it shows.</summary>
    public override void LockIconAt(int lockedIconPosition)
    {
        base.LockIconAt(lockedIconPosition);
        var index = GetIconIndexForLocking(lockedIconPosition);
        if (LockedIcons.TryGetValue(index, out var held) && held is KittieIcon icon)
        {
            icon.UpdateMult(icon.Id);
        }
    }

    /// <summary>Lets every held cell go; the records stay until the fades have ended.</summary>
    public override void UnlockAllIcons()
    {
        _positions.Clear();
        _positions.AddRange(LockedIcons.Keys);
        for (var i = 0; i < _positions.Count; i++)
        {
            UnlockIconAt(_positions[i]);
        }

        _positions.Clear();
        TryToClearHelpers();
    }

    /// <summary>Starts the release of a held cell: it fades in and then returns to the column.</summary>
    public override void UnlockIconAt(int lockedIconPosition)
    {
        if (!LockedIcons.TryGetValue(lockedIconPosition, out var cell) || !_unlocking.Add(lockedIconPosition))
        {
            return;
        }

        WaitingForUnlockingIsComplete++;
        if (cell is KittieIcon icon)
        {
            icon.UnlockIconAndHandle(() => RefreshUnlockedIconAt(lockedIconPosition));
            return;
        }

        cell.UnlockIcon();
        RefreshUnlockedIconAt(lockedIconPosition);
    }

    /// <summary>The released cell is back in the column; the last release of the reel empties its records.</summary>
    public override void RefreshUnlockedIconAt(int lockedIconPosition)
    {
        if (LockedIcons.TryGetValue(lockedIconPosition, out var cell) && cell.Renderer is { } renderer)
        {
            renderer.SortingOrder = 0;
        }

        base.RefreshUnlockedIconAt(lockedIconPosition);
        if (!_unlocking.Remove(lockedIconPosition))
        {
            return;
        }

        WaitingForUnlockingIsComplete = Math.Max(0, WaitingForUnlockingIsComplete - 1);
        if (WaitingForUnlockingIsComplete == 0)
        {
            ClearHelpers();
        }
    }

    /// <summary>Empties the records at once when no release is fading.</summary>
    public void TryToClearHelpers()
    {
        if (WaitingForUnlockingIsComplete == 0)
        {
            ClearHelpers();
        }
    }

    /// <summary>The held rows' wilds turn half transparent while the reel spins beneath them.</summary>
    public void FadeWilds()
    {
        for (var index = 1; index <= 3; index++)
        {
            if (LockedIcons.TryGetValue(index, out var held) && held is KittieIcon icon)
            {
                icon.Fade();
            }
        }
    }

    /// <summary>The shadow takes the held index in the column as it is: what spins past under the wild stays in sight.</summary>
    public override void SwitchActionBeforeSpin(KeyValuePair<int, Icon> pair)
    {
        if (!ShadowIcons.TryGetValue(pair.Key, out var shadow) || pair.Key >= Icons.Count)
        {
            return;
        }

        Icons[pair.Key] = shadow;
        shadow.Number = pair.Key;
    }

    /// <summary>A shadow comes round into the column later as a cell of its own, so it is a Kittie cell with a badge too.</summary>
    protected override Icon AddShadowCell(GameObject shadowObject)
    {
        var shadow = shadowObject.AddComponent<KittieIcon>();
        KittieTheme.AddLock(shadow);
        return shadow;
    }

    protected override void BeforeAnimateStop()
    {
    }

    protected override void OnDestroy()
    {
        _unlocking.Clear();
        base.OnDestroy();
    }
}
