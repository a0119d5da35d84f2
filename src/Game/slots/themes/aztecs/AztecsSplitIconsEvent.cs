using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>
/// After a free spin's win lines: a tall wild that won with only some of its rows breaks into the pieces whose states
/// still agree; the broken pieces lock again one by one. It waits on the lock animations, at most
/// <see cref="LockWaitSeconds"/> for each wait, so a missing animation never holds the queue.
/// </summary>
public sealed class AztecsSplitIconsEvent(AztecsGraphicsDrawer? drawer) : GameEvent
{
    /// <summary>Longest wait for a lock animation.</summary>
    public const float LockWaitSeconds = 3f;

    private readonly AztecsGraphicsDrawer? _aztecsDrawer = drawer;
    private readonly List<AztecsIcon> _iconForUnlockList = [];
    private readonly List<AztecsIcon> _iconForLockList = [];
    private readonly List<AztecsIcon> _wilds = [];

    /// <summary>Cells split apart by this event (for the presentation's checks).</summary>
    public int SplitCount { get; private set; }

    public override void StartEvent()
    {
        OnStart();
        if (_aztecsDrawer is null)
        {
            return;
        }

        var reels = _aztecsDrawer.AztecsReelList;
        for (var r = 0; r < reels.Count; r++)
        {
            if (reels[r] is not { } reel)
            {
                continue;
            }

            _wilds.Clear();
            for (var i = 0; i < 3 && i < reel.Icons.Count; i++)
            {
                if (reel.GetIconByIndex(i) is AztecsIcon icon && icon.IsWild())
                {
                    _wilds.Add(icon);
                }
            }

            if (_wilds.Count == reel.AnimatedWildList.Count)
            {
                continue;
            }

            for (var i = 0; i < _wilds.Count; i++)
            {
                var full = reel.GetFullIconByPart(_wilds[i]);
                if (full.Count > 1 && !IconIsStillFull(full, reel))
                {
                    if (full.Count == 3)
                    {
                        SplitTripleIcon(full, reel);
                    }
                    else
                    {
                        SplitDoubleIcon(full, reel);
                    }
                }
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        var waited = 0f;
        while (LockAnimIsActive(_iconForUnlockList) && waited < LockWaitSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        LockIcons();
        waited = 0f;
        while (LockAnimIsActive(_iconForLockList) && waited < LockWaitSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        if (_aztecsDrawer is not null)
        {
            for (var r = 0; r < _aztecsDrawer.AztecsReelList.Count; r++)
            {
                _aztecsDrawer.AztecsReelList[r]?.ClearAnimatedIcon();
            }
        }

        OnFinish();
    }

    /// <summary>True when none or all of the tall icon's cells took part in the win.</summary>
    public static bool IconIsStillFull(List<AztecsIcon> cells, AztecsReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(reel);
        var animated = 0;
        for (var i = 0; i < cells.Count; i++)
        {
            animated += reel.AnimatedWildList.Contains(cells[i]) ? 1 : 0;
        }

        return animated == 0 || animated == cells.Count;
    }

    /// <summary>Breaks a three-row wild [bottom, anchor, top]: the rows whose states agree stay together.</summary>
    public void SplitTripleIcon(List<AztecsIcon> cells, AztecsReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(reel);
        var (bottom, anchor, top) = (cells[0], cells[1], cells[2]);
        _iconForUnlockList.Add(anchor);
        anchor.ShowIconLock(false);
        SplitCount++;
        if (bottom.UsedCount != top.UsedCount)
        {
            if (bottom.UsedCount == anchor.UsedCount)
            {
                reel.SplitTripleIcon(top, top.Number);
                _iconForLockList.Add(bottom);
                _iconForLockList.Add(top);
                reel.ShowAnimFire(reel.BottomBigFire);
            }
            else
            {
                reel.SplitTripleIcon(bottom, bottom.Number);
                _iconForLockList.Add(bottom);
                _iconForLockList.Add(anchor);
                reel.ShowAnimFire(reel.TopBigFire);
            }

            return;
        }

        reel.SplitTripleIcon(anchor, anchor.Number);
        _iconForLockList.Add(bottom);
        _iconForLockList.Add(anchor);
        _iconForLockList.Add(top);
        reel.ShowAnimFire(reel.TopBigFire);
    }

    /// <summary>Breaks a two-row wild [anchor, top] into two single wilds.</summary>
    public void SplitDoubleIcon(List<AztecsIcon> cells, AztecsReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(reel);
        var (anchor, top) = (cells[0], cells[1]);
        _iconForUnlockList.Add(anchor);
        anchor.ShowIconLock(false);
        SplitCount++;
        reel.SplitTripleIcon(anchor, anchor.Number);
        _iconForLockList.Add(anchor);
        _iconForLockList.Add(top);
        reel.ShowAnimFire(anchor.Number != 0 ? reel.TopSmallFire : reel.BottomSmallFire);
    }

    private void LockIcons()
    {
        for (var i = 0; i < _iconForLockList.Count; i++)
        {
            _iconForLockList[i].ShowIconLock(true);
        }
    }

    /// <summary>Some cell of the list still plays its lock animation.</summary>
    public static bool LockAnimIsActive(List<AztecsIcon> icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        for (var i = 0; i < icons.Count; i++)
        {
            if (icons[i].IsLockAnimationPlaying())
            {
                return true;
            }
        }

        return false;
    }

}
