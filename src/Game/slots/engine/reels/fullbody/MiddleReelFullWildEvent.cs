namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>
/// The free spins' start on a tall-wild machine: the middle reel spins on its own once more and lands a full wild at
/// once; the event ends when every reel is at rest. The machine then holds that reel through the series.
/// </summary>
public class MiddleReelFullWildEvent : GameEvent
{
    private readonly ReelGroup _reelGroup;

    public MiddleReelFullWildEvent(ReelGroup reelGroup) => _reelGroup = reelGroup ?? throw new ArgumentNullException(nameof(reelGroup));

    /// <summary>The reel the event spins: the middle one.</summary>
    public ReelStripe? MiddleReel => _reelGroup.ReelStripes.Count > 0 ? _reelGroup.ReelStripes[_reelGroup.ReelStripes.Count / 2] : null;

    /// <inheritdoc/>
    public override void StartEvent()
    {
        base.StartEvent();
        if (MiddleReel is not { } reel)
        {
            return;
        }

        reel.StartSpin(false);
        reel.LoadIcons(IconIds.WILD_ICON, IconIds.WILD_ICON, IconIds.WILD_ICON);
        reel.StopSpin();
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        while (!_reelGroup.IsAllStripesIdle())
        {
            yield return null;
        }

        OnFinish();
    }
}
