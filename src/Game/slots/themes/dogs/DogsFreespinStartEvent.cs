using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// The start of Dogs free spins: the first and the last reel cascade into three wilds (a reel showing them already
/// stays), and once every reel rests all their cells are locked until the series ends.
/// </summary>
public sealed class DogsFreespinStartEvent : GameEvent
{
    private readonly ReelGroup _reelGroup;

    public DogsFreespinStartEvent(ReelGroup reelGroup)
    {
        ArgumentNullException.ThrowIfNull(reelGroup);
        _reelGroup = reelGroup;
    }

    public override void StartEvent()
    {
        base.StartEvent();
        var reels = _reelGroup.ReelStripes;
        if (reels.Count == 0)
        {
            return;
        }

        TurnWild(reels[0]);
        if (reels.Count > 1)
        {
            TurnWild(reels[^1]);
        }
    }

    public override IEnumerator NextFrame()
    {
        while (!_reelGroup.IsAllStripesIdle())
        {
            yield return null;
        }

        var reels = _reelGroup.ReelStripes;
        if (reels.Count > 0)
        {
            LockAll(reels[0]);
            LockAll(reels[^1]);
        }

        OnFinish();
    }

    private static void TurnWild(ReelStripe reel)
    {
        for (var i = 0; i < reel.Icons.Count; i++)
        {
            if (reel.Icons[i].IconId != IconIds.WILD_ICON)
            {
                reel.StartSpin(false);
                reel.LoadIcons(IconIds.WILD_ICON, IconIds.WILD_ICON, IconIds.WILD_ICON);
                reel.StopSpin();
                return;
            }
        }
    }

    private static void LockAll(ReelStripe reel)
    {
        if (reel is not LockIconReelStripe locking)
        {
            return;
        }

        for (var row = 0; row < locking.Icons.Count; row++)
        {
            locking.LockIconAt(row);
        }
    }
}
