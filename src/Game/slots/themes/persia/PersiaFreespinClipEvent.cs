using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>
/// Free spins begin: the middle reel spins on its own to a full wild and stops at once; the event ends when every reel
/// is at rest. The first free spin then locks that reel under its chain.
/// </summary>
public sealed class PersiaFreespinClipEvent : GameEvent
{
    private readonly ReelGroup _reelGroup;

    public PersiaFreespinClipEvent(ReelGroup reelGroup) => _reelGroup = reelGroup ?? throw new ArgumentNullException(nameof(reelGroup));

    /// <summary>The reel the clip spins: the middle one.</summary>
    public ReelStripe? MiddleReel => _reelGroup.ReelStripes.Count > 0 ? _reelGroup.ReelStripes[_reelGroup.ReelStripes.Count / 2] : null;

    /// <inheritdoc/>
    public override void StartEvent()
    {
        OnStart();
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
